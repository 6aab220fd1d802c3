namespace Skyfold;

/// <summary>
/// A designer's tween of this object, made at first use and kept, for a rule to play without knowing what it does.
/// </summary>
public sealed class TweenAnimation : Behaviour
{
    private Tween? tween;

    public required Func<Transform, Tween> Recipe { get; init; }

    private Tween Tween => tween ??= Recipe(Transform).KeepAfterCompletion();

    public Tween Restart()
    {
        Tween.Restart();
        return Tween;
    }

    public void PlayForward() => Tween.PlayForward();

    public void PlayBackwards() => tween?.PlayBackwards();

    public void Pause() => tween?.Pause();

    public void Rewind() => tween?.Rewind();

    public void Kill()
    {
        tween?.Kill();
        tween = null;
    }

    protected override void OnDestroy() => Kill();
}
