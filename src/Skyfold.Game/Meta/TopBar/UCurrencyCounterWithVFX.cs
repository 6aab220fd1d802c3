namespace Skyfold;

/// <summary>A counter that fades with the HUD and collects a reward as a burst of particles flying into it.</summary>
public abstract class UCurrencyCounterWithVFX : UBaseCurrencyCounter
{
    private const float FadeOutSpeed = 0.6f;
    private const float LingerRealSeconds = 0.6f;
    private const float LongestFlightRealSeconds = 2;

    private UiParticles? spawnedParticleSystem;
    private Action? pendingClaim;
    private Tween? canvasFadeTween;
    private Tween? bounceTween;

    /// <summary>The template of the burst.</summary>
    public required UiParticles CollectParticleSystem { get; init; }

    public required ParticleAttractor ParticleAttractor { get; init; }
    public required Transform RootTransform { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public float FadeDuration { get; init; } = 0.4f;

    private Tween CanvasFadeTween =>
        canvasFadeTween ??= CanvasGroup.TweenAlpha(0, FadeDuration).InRealTime().KeepAfterCompletion().Pause();

    private Tween BounceTween =>
        bounceTween ??= RootTransform.PunchScale(new Vector3(0.075f), 0.15f, 0, 1)
            .SetLoops(5).InRealTime().KeepAfterCompletion().Pause();

    public void Fade()
    {
        SetInteractable(false);
        CanvasFadeTween.TimeScale = FadeOutSpeed;
        CanvasFadeTween.PlayForward();
    }

    public void Unfade()
    {
        SetInteractable(true);
        CanvasFadeTween.TimeScale = 1;
        CanvasFadeTween.PlayBackwards();
    }

    public void FadeImmediately()
    {
        SetInteractable(false);
        CanvasFadeTween.Complete();
    }

    public void UnfadeImmediately()
    {
        SetInteractable(true);
        CanvasFadeTween.Rewind();
    }

    /// <summary>
    /// Flies a burst into the counter. The claim runs exactly once: when the first particle arrives, or else when the effect
    /// is cut short by another one, by the counter's end or by the game's, or when no particle has arrived within two real
    /// seconds: a burst that misses the counter must not keep the reward from the player.
    /// </summary>
    public IEnumerator<Wait> ProcessCollectVFX(Vector3 spawnPosition, Transform particleParent, Action? claimRewardMethod)
    {
        FinishAnimation();
        var burst = Scene.Instantiate(CollectParticleSystem, spawnPosition, Quaternion.Identity, particleParent);
        spawnedParticleSystem = burst;
        pendingClaim = () =>
        {
            BounceTween.Restart();
            claimRewardMethod?.Invoke();
        };
        ParticleAttractor.Add(burst);
        ParticleAttractor.Enabled = true;
        ParticleAttractor.Arrived += Claim;

        var deadline = Time.RealTime + LongestFlightRealSeconds;
        while (spawnedParticleSystem == burst && pendingClaim is not null && Time.RealTime < deadline)
            yield return Wait.Frame;
        yield return Wait.RealSeconds(LingerRealSeconds);
        if (spawnedParticleSystem == burst)
            FinishAnimation();
    }

    public IEnumerator<Wait> ProcessCollectVFX(
        float delay, Vector3 spawnPosition, Transform particleParent, Action? claimRewardMethod)
    {
        yield return Wait.RealSeconds(delay);
        yield return Wait.For(ProcessCollectVFX(spawnPosition, particleParent, claimRewardMethod));
    }

    public void FinishAnimation()
    {
        Claim();
        ParticleAttractor.Enabled = false;
        ParticleAttractor.ClearListeners();
        if (spawnedParticleSystem is null)
            return;

        ParticleAttractor.Remove(spawnedParticleSystem);
        spawnedParticleSystem.Object.Destroy();
        spawnedParticleSystem = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A burst still under way keeps its attractor, or its particles would never arrive and the claim would wait.
        ParticleAttractor.Enabled = spawnedParticleSystem is not null;
        bounceTween?.Rewind();
    }

    protected override void OnQuit() => Claim();

    protected override void OnDestroy()
    {
        Claim();
        canvasFadeTween?.Kill();
        bounceTween?.Kill();
    }

    private void Claim()
    {
        var claim = pendingClaim;
        pendingClaim = null;
        claim?.Invoke();
    }

    private void SetInteractable(bool isInteractable) => CanvasGroup.Interactable = CanvasGroup.BlocksPointer = isInteractable;
}
