/*
 * Asks the player for a star rating and takes high ratings on to the store's review. Showing the
 * window saves a flag, and a later OnInit that finds it destroys the object. The first answer sets
 * isActivated, which shuts out further clicks. A refusal then ends the window at once, while a
 * rating first plays out in a routine.
 */
namespace Skyfold;

/// <summary>Asks once for a rating. Four or five stars lead on to the store's review.</summary>
public sealed class URateUs : UUpgradesTabWindow
{
    private const string WasShownKey = "RateUsWasShowed";
    private const int FewestStarsForReview = 4;
    private const float StarsShownSeconds = 0.8f;
    private const float LongestRequestRealSeconds = 1.8f;

    [Inject] private PlayerAccount playerAccount = null!;

    private bool isActivated;

    public required Image[] StarImages { get; init; }
    public required Sprite ActiveStarSprite { get; init; }
    public required Sprite InactiveStarSprite { get; init; }
    public required UCanvasGroup RootCanvasGroup { get; init; }

    private static bool WasShown => BoolPreferences.GetBool(WasShownKey, false);

    public bool CanShowRateUs() => playerAccount.IsFeatureCanBeEnabled<RateUsConfig>();

    protected override void OnInit()
    {
        if (WasShown)
            Object.Destroy();
    }

    public override void ShowWindowAutomatically(Action onDeactivatedCompletely)
    {
        base.ShowWindowAutomatically(onDeactivatedCompletely);
        // Passing the turn here leaves the saved flag unset, so the question can still be asked
        // another time.
        if (!Application.IsOnline || !CanShowRateUs())
        {
            OnWindowDeactivatedCompletely();
            return;
        }

        ShowStars(0);
        // Saved on showing, not on answering, so quitting the game with the window open still
        // counts as having been asked.
        BoolPreferences.SetBool(WasShownKey, true);
        RootCanvasGroup.Activate();
    }

    public void OnRateClick(int starNumber)
    {
        if (isActivated)
            return;

        isActivated = true;
        AnalyticsManager.SendOnRateUsEvent(starNumber);
        ShowStars(starNumber);
        RoutineRunner.StartRoutine(Thank(starNumber));
    }

    public void NoThanks()
    {
        if (isActivated)
            return;

        isActivated = true;
        AnalyticsManager.SendOnRateUsNoThanksEvent();
        DestroyObject();
    }

    private static IEnumerator<Wait> Review(IReviewService service)
    {
        // The request runs while the stars are on view. One that is done after 0.5 seconds still
        // waits for 0.8, and a slow one is given up at 1.8, which is 1 second after the stars'
        // time.
        var deadline = Time.RealTime + LongestRequestRealSeconds;
        var request = service.RequestReviewFlow();
        yield return Wait.RealSeconds(StarsShownSeconds);
        yield return Wait.Until(() => request.IsCompleted || Time.RealTime >= deadline);
        // A request that failed, was cancelled or is still running skips the review, so reading
        // Result can neither block nor throw.
        if (request.IsCompletedSuccessfully)
            yield return Wait.For(service.LaunchReviewFlow(request.Result));
    }

    private IEnumerator<Wait> Thank(int stars)
    {
        yield return stars >= FewestStarsForReview && Platform.Find<IReviewService>() is { } service
            ? Wait.For(Review(service))
            : Wait.Seconds(StarsShownSeconds);
        // The routine runs on RoutineRunner, not on this object, which may have been destroyed
        // during the wait.
        if (this.IsAlive())
            DestroyObject();
    }

    private void ShowStars(int count)
    {
        // A count of 3 lights the images at 0 to 2, and a count of 0 clears the row.
        for (var i = 0; i < StarImages.Length; i++)
            StarImages[i].Sprite = i < count ? ActiveStarSprite : InactiveStarSprite;
    }

    private void DestroyObject()
    {
        Object.Destroy();
        OnWindowDeactivatedCompletely();
    }
}
