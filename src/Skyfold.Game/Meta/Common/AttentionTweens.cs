namespace Skyfold;

/// <summary>The endless little motions by which a button asks to be pressed.</summary>
internal static class AttentionTweens
{
    private const float SideButtonStrength = 0.08f;
    private const float WigglePauseSeconds = 2;
    private const float WiggleSeconds = 0.85f;
    private const float WiggleDegrees = 5;

    /// <summary>A running pulse of the scale.</summary>
    public static Tween Pulse(this Transform transform, float strength, float seconds) =>
        transform.PunchScale(new Vector3(strength), seconds, 0, 1).SetLoops(Tween.Endless).KeepAfterCompletion();

    public static Tween PulseAsSideButton(this Transform transform) => transform.Pulse(SideButtonStrength, 1);

    /// <summary>A shop row's pulse, waiting to be started. It runs in real time, so also under an ad.</summary>
    public static Tween PrepareRowHighlight(this Transform transform) => transform.Pulse(0.1f, 0.9f).InRealTime().Pause();

    public static Tween Wiggle(this Transform transform) =>
        Tweens.Sequence(transform)
            .AppendPause(WigglePauseSeconds)
            .Append(transform.PunchRotation(new Vector3(0, 0, WiggleDegrees), WiggleSeconds, 10, 1))
            .SetLoops(Tween.Endless);
}
