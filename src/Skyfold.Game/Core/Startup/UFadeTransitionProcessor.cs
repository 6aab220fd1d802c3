/*
 * Covers and uncovers the screen through FadeGroup's alpha, at once, in a routine of its own or in
 * steps that the caller waits for. The group's object is active during both tweens and goes
 * inactive when the cover is gone.
 */
namespace Skyfold;

/// <summary>A full-screen cover that fades in and out.</summary>
public class UFadeTransitionProcessor : Behaviour
{
    private const float FadeDuration = 0.25f;
    private const float UnfadeDuration = 0.5f;

    public required CanvasGroup FadeGroup { get; init; }

    public void Fade(bool resetAlpha) => StartRoutine(ProcessFade(resetAlpha));

    public void Unfade(bool resetAlpha) => StartRoutine(ProcessUnfade(resetAlpha));

    public void ImmediatelyFade() => Set(alpha: 1, shown: true);

    public void ImmediatelyUnfade() => Set(alpha: 0, shown: false);

    public IEnumerator<Wait> ProcessFade(bool resetAlpha)
    {
        // Without a reset, a finished cover costs no wait, and a half-faded one goes on from its
        // present alpha.
        if (!resetAlpha && FadeGroup.Alpha == 1)
            yield break;
        Set(resetAlpha ? 0 : FadeGroup.Alpha, shown: true);
        yield return Wait.For(FadeGroup.TweenAlpha(1, FadeDuration));
    }

    public IEnumerator<Wait> ProcessUnfade(bool resetAlpha)
    {
        if (!resetAlpha && FadeGroup.Alpha == 0)
            yield break;
        Set(resetAlpha ? 1 : FadeGroup.Alpha, shown: true);
        yield return Wait.For(FadeGroup.TweenAlpha(0, UnfadeDuration));
        // Hidden only after the tween, or the fade would not be seen.
        FadeGroup.Object.SetActive(false);
    }

    private void Set(float alpha, bool shown)
    {
        FadeGroup.Alpha = alpha;
        FadeGroup.Object.SetActive(shown);
    }
}
