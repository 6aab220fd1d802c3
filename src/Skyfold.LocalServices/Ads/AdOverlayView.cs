namespace Skyfold.LocalServices;

/// <summary>A simulated full-screen ad. It counts real time, since the game is all but stopped behind it.</summary>
public sealed class AdOverlayView : Behaviour
{
    private float started;
    private float seconds;
    private float closableAfter;
    private int shownSecondsLeft;

    public event Action? Clicked;

    /// <summary>Raised once, with whether the ad ran to its end.</summary>
    public event Action<bool>? Ended;

    public required Button CloseButton { get; init; }
    public required Button AdButton { get; init; }
    public required Slider Progress { get; init; }
    public required Label Countdown { get; init; }

    /// <summary>Shown under a video that pays a reward.</summary>
    public required SceneObject RewardHint { get; init; }

    /// <summary>Shown once the ad has been clicked, in place of the page that a real one would open.</summary>
    public required SceneObject ClickNote { get; init; }

    public required IReadOnlyList<SceneObject> Creatives { get; init; }

    public void Play(int creative, float lengthSeconds, float closableAfterSeconds, bool isRewarded)
    {
        (started, seconds, closableAfter) = (Time.RealTime, lengthSeconds, closableAfterSeconds);
        Creatives[creative % Creatives.Count].SetActive(true);
        RewardHint.SetActive(isRewarded);
        CloseButton.Clicked += () => End(wasWatched: false);
        AdButton.Clicked += () =>
        {
            ClickNote.SetActive(true);
            Clicked?.Invoke();
        };
        OnFrame();
    }

    protected override void OnFrame()
    {
        var elapsed = Time.RealTime - started;
        Progress.Value = elapsed / seconds;
        CloseButton.Object.SetActive(elapsed >= closableAfter);

        var secondsLeft = (int)MathF.Ceiling(seconds - elapsed);
        if (secondsLeft <= 0)
            End(wasWatched: true);
        else if (secondsLeft != shownSecondsLeft)
            Countdown.Text = $"{shownSecondsLeft = secondsLeft}";
    }

    private void End(bool wasWatched)
    {
        Object.SetActive(false);
        Object.Destroy();
        Ended?.Invoke(wasWatched);
    }
}
