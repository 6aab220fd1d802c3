/*
 * Sends vibrations to the device's motor after checking the player's setting, which lives in the
 * player account. Initialize must come first, because the setting is read from the account it
 * stores. Presets and emphases go straight to the motor, while a constant vibration is a routine
 * that fires pulses until its time is up. That routine and UpdateConstant share the static
 * intensity and sharpness.
 */
namespace Skyfold;

/// <summary>Plays the game's vibrations, unless the player has switched them off.</summary>
public static class VibrationManager
{
    /// <summary>A continuous vibration is a train of overlapping pulses; real seconds.</summary>
    public const float ConstantVibrationDuration = 0.2f, ConstantVibrationInterval = 0.16f;

    private static PlayerAccount playerAccount = null!;
    /// <summary>
    /// Read afresh at each pulse, which lets UpdateConstant change a vibration that is already
    /// running.
    /// </summary>
    private static float constantIntensity, constantSharpness;
    private static RoutineHandle constantRoutine;

    public static bool IsVibrationEnabled => playerAccount.IsEnabledVibration.Value;

    public static bool IsVibrationDisabled => !IsVibrationEnabled;

    private static IHaptics? Haptics => Platform.Find<IHaptics>();

    public static void Initialize(PlayerAccount playerAccountInstance) => playerAccount = playerAccountInstance;

    public static void PlayLightImpact() => PlayPreset(HapticPreset.LightImpact);

    public static void PlayMediumImpact() => PlayPreset(HapticPreset.MediumImpact);

    public static void PlayPreset(HapticPreset preset)
    {
        if (IsVibrationEnabled)
            Haptics?.PlayPreset(preset);
    }

    public static void PlayEmphasis(float amplitude, float frequency)
    {
        if (IsVibrationEnabled)
            Haptics?.PlayEmphasis(amplitude, frequency);
    }

    public static void PlayConstant(float intensity, float sharpness, float duration)
    {
        if (IsVibrationDisabled)
            return;
        // Without this, the earlier routine would go on pulsing beside the new one.
        constantRoutine.Stop();
        UpdateConstant(intensity, sharpness);
        constantRoutine = RoutineRunner.StartRoutine(ProcessConstantVibration(duration));
    }

    /// <summary>
    /// Only stores the values; a running vibration picks them up at its next pulse.
    /// </summary>
    public static void UpdateConstant(float intensity, float sharpness) =>
        (constantIntensity, constantSharpness) = (intensity, sharpness);

    public static void Stop()
    {
        // The routine ends first, so that no new pulse follows once the motor is silent.
        constantRoutine.Stop();
        Haptics?.Stop();
    }

    public static void ToggleVibration()
    {
        if (IsVibrationEnabled)
            DisableVibration();
        else
            EnableVibration();
    }

    public static void DisableVibration()
    {
        if (IsVibrationDisabled)
            return;
        playerAccount.IsEnabledVibration.Value = false;
        // The running routine does not look at the setting, so it has to be stopped here.
        Stop();
    }

    public static void EnableVibration() => playerAccount.IsEnabledVibration.Value = true;

    private static IEnumerator<Wait> ProcessConstantVibration(float duration)
    {
        var sinceLastPulse = Pulse();
        while (duration > 0)
        {
            // Each pulse lasts 0.2 s and the next is due after 0.16 s, which leaves 0.04 s of
            // overlap to cover a late frame. At 60 frames per second the tenth frame, at about
            // 0.167 s, triggers it.
            if (sinceLastPulse >= ConstantVibrationInterval)
                sinceLastPulse = Pulse();
            yield return Wait.Frame;
            duration -= Time.RealDelta;
            sinceLastPulse += Time.RealDelta;
        }

        // Cuts off the rest of the last pulse, which could otherwise outlast the requested
        // duration.
        Stop();

        static float Pulse()
        {
            Haptics?.PlayConstant(constantIntensity, constantSharpness, ConstantVibrationDuration);
            return 0;
        }
    }
}
