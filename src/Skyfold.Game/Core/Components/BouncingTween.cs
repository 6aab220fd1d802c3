/*
 * Starts an endless scale punch on the first frame, each beat lasting 0.7 seconds, with
 * IsIndependentUpdate handed to InRealTime.
 */
namespace Skyfold;

/// <summary>Makes its object throb for ever.</summary>
public sealed class BouncingTween : Behaviour
{
    private const float Swell = 0.2f;
    private const float BeatSeconds = 0.7f;

    public bool IsIndependentUpdate { get; init; }

    protected override void OnFirstFrame() =>
        Transform.PunchScale(new Vector3(Swell), BeatSeconds, vibrato: 0).SetLoops(Tween.Endless).InRealTime(IsIndependentUpdate);
}
