namespace Skyfold;

/// <summary>A panel that fades in and out in real time. It takes clicks only while it is fully shown.</summary>
public sealed class UCanvasGroup : Behaviour
{
    private Tween? fade;

    /// <summary>The panel's group; by default the one on this object.</summary>
    public CanvasGroup? CanvasGroup { get => field ??= Get<CanvasGroup>(); init; }

    public float FadeDuration { get; init; } = 0.3f;

    /// <summary>Hides the panel when it is created.</summary>
    public bool DeactivatesImmediately { get; init; }

    public bool IsActivated { get; private set; } = true;

    public Transform? CanvasTransform => CanvasGroup?.Transform;

    public void Activate(bool isActive)
    {
        if (isActive)
            Activate();
        else
            Deactivate();
    }

    public void Activate()
    {
        if (PrepareFade() is not { } tween || IsActivated)
            return;
        IsActivated = true;
        CanvasGroup!.Object.SetActive(true);
        tween.PlayBackwards();

        // Hidden and shown within one frame: there is nothing to play back, and the panel is as good as fully shown.
        if (!tween.IsPlaying)
            ActivateImmediately();
    }

    public void Deactivate()
    {
        if (PrepareFade() is not { } tween || !IsActivated)
            return;
        IsActivated = false;
        SetInteractable(false);
        tween.PlayForward();
    }

    /// <summary>Makes the panel opaque at once, but leaves its object switched as it is.</summary>
    public void ActivateImmediately()
    {
        PrepareFade()?.Rewind();
        IsActivated = true;
        SetInteractable(true);
    }

    public void DeactivateImmediately()
    {
        var tween = PrepareFade();
        IsActivated = false;
        SetInteractable(false);
        tween?.Complete();
        CanvasGroup?.Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (PrepareFade() is null)
            Log.Warning($"Canvas group is null in {Name}");
    }

    protected override void OnDestroy() => fade?.Kill();

    /// <summary>Sets up on first use, since a panel under an inactive parent can be called before it is created.</summary>
    private Tween? PrepareFade()
    {
        if (fade is not null || CanvasGroup is not { } group)
            return fade;
        group.Alpha = 1;
        fade = group.TweenAlpha(0, FadeDuration).InRealTime().Pause().KeepAfterCompletion()
            .OnRewind(() => SetInteractable(true))
            .OnComplete(() => group.Object.SetActive(false));
        if (DeactivatesImmediately)
            DeactivateImmediately();
        return fade;
    }

    private void SetInteractable(bool interactable)
    {
        CanvasGroup?.Interactable = interactable;
        CanvasGroup?.BlocksPointer = interactable;
    }
}
