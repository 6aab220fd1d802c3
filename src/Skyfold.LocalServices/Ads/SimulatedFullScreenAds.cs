/*
 * Loads and shows one kind of full-screen ad, chosen by the constructor's flag. Load has the base
 * class fill Ad, which is the only state between calls: IsReady tests it, and Show and Destroy
 * take it away. Show either posts a display failure or instantiates an AdOverlayView, and Play
 * turns the overlay's click and end into the format's own events. Those events are posted to the
 * main thread, in the order in which listeners should see them.
 */
using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>
/// Rewarded videos or interstitials. The outcome under the format's name decides its loads; the one under
/// <see cref="DisplayName"/> whether a loaded ad opens. Every show ends in exactly one of hidden and failed.
/// </summary>
public sealed class SimulatedFullScreenAds(bool isRewarded)
    : SimulatedAdFormat(
        isRewarded ? RewardedName : InterstitialName, isRewarded ? "REWARDED" : "INTER", isRewarded ? 0.012 : 0.007),
        IMaxFullScreenFormat
{
    public const string RewardedName = "rewarded";
    public const string InterstitialName = "interstitial";
    public const string DisplayName = "ad-display";
    public const float RewardedSeconds = 3;
    public const float InterstitialSeconds = 5;
    public const float InterstitialClosableAfterSeconds = 1;

    public event Action<string, MaxAdInfo>? Displayed;
    public event Action<string, MaxErrorInfo, MaxAdInfo?>? DisplayFailed;
    public event Action<string, MaxReward, MaxAdInfo>? ReceivedReward;
    public event Action<string, MaxAdInfo>? Hidden;

    public bool IsReady(string adUnitId) => Ad is not null;

    public void Load(string adUnitId)
    {
        Journal.Record("load");
        Answer(() => Respond(adUnitId), LoadSeconds);
    }

    public void Show(string adUnitId, string placement)
    {
        Journal.Record("show", ("placement", placement));
        // The placement is known only now, so a copy of the ad carries it into the events that
        // follow.
        var ad = Ad is null ? null : Ad with { Placement = placement };
        // Cleared before the checks below, so a loaded ad is spent by one Show even if it fails to
        // open, and IsReady stays false until the next fill.
        Ad = null;

        if (ad is null || ServiceOutcomes.Current.OutcomeOf(DisplayName) != Outcome.Success
            || Assets.Load<AdOverlayView>(nameof(AdOverlayView)) is not { } template)
        {
            Journal.Record("displayFailed", ("placement", placement));
            // The ad passed on is null when nothing was loaded, and otherwise the one that was
            // spent.
            MainThread.Post(() => DisplayFailed?.Invoke(adUnitId, new MaxErrorInfo(-4205, "The ad could not be displayed"), ad));
            return;
        }

        // The overlay is up at once, so that the second half of a double click cannot reach the game.
        Play(Scene.Instantiate(template), ad);
        MainThread.Post(() =>
        {
            Report("displayed", Displayed, ad);
            ReportRevenue(ad);
        });
    }

    /// <summary>
    /// Answers at once, unlike Load. When it reports failure for a loaded ad, that ad stays ready
    /// to show.
    /// </summary>
    internal AdDestroyData Destroy(string adUnitId)
    {
        Journal.Record("destroy");
        if (Ad is null || Outcome == Outcome.Failure)
            return new AdDestroyData(adUnitId, IsSuccess: false, "The ad could not be destroyed");
        Ad = null;
        return new AdDestroyData(adUnitId, IsSuccess: true);
    }

    private void Play(AdOverlayView view, MaxAdInfo ad)
    {
        view.Clicked += () => MainThread.Post(() => ReportClick(ad));
        view.Ended += wasWatched => MainThread.Post(() =>
        {
            // Closing the video early gives no reward, only the hidden event. The reward comes
            // first, so a listener to Hidden can already know whether it was earned.
            if (isRewarded && wasWatched)
                Report("reward", (id, info) => ReceivedReward?.Invoke(id, new MaxReward("reward", 1), info), ad);
            Report("hidden", Hidden, ad);
        });

        // The offset keeps the two formats from showing the same creative at equal counts: with 2
        // creatives and a count of 1, the video shows index 1 and the interstitial index 0.
        if (isRewarded)
            view.Play(Creative, RewardedSeconds, closableAfterSeconds: 0, isRewarded);
        else
            view.Play(Creative + 1, InterstitialSeconds, InterstitialClosableAfterSeconds, isRewarded);
    }
}
