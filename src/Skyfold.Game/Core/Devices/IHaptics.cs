/*
 * Names the ready-made vibration patterns and the calls through which the game starts and stops
 * the device's motor.
 */
namespace Skyfold;

public enum HapticPreset { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact }

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void PlayPreset(HapticPreset preset);

    void PlayEmphasis(float amplitude, float frequency);

    void PlayConstant(float intensity, float sharpness, float seconds);

    void Stop();
}
