/*
 * Reports level starts, wins and losses, upgrades, playing time, rewards and offers to the
 * analytics client and the SDK's event helpers. Most methods build a colon-separated event name
 * and pass it to Send, and those fed by a growing count ask EventSampling first whether that count
 * is reported. The client, level name and level number are looked up anew at each use, so an event
 * describes the level that is current when it is sent. A level start also begins a frame count
 * held in static fields, which the win or fail event ends and turns into a frame rate.
 */
using OrvantaSDK;
using OrvantaSDK.Module.InAppPurchasing;
using Skyfold;

namespace Analytics;

/// <summary>
/// Turns the game's moments into analytics events. Banner, interstitial and rewarded-video shows and clicks have no event of
/// the game's own: the SDK reports them itself, so the ad code has nothing here to call for them.
/// </summary>
public static class AnalyticsManager
{
    private const string AbTestService = "QVEX";
    private const int LowestGoodFrameRate = 25;

    /// <summary>
    /// Frames and their summed real seconds since the last level start. Being static, they can
    /// measure one flight at a time.
    /// </summary>
    private static int frameCount;
    private static float dt;

    private static IGameAnalyticsClient Client => Platform.Get<IGameAnalyticsClient>();

    private static string LevelName => GlobalDependencyScope.ObjectResolver.Resolve<LevelLoader>().GetCurrentLevelName();

    /// <summary>
    /// The saved level counts from zero, so a stored 0 is reported as level 1.
    /// </summary>
    private static int LevelNumber => GlobalDependencyScope.ObjectResolver.Resolve<PlayerAccount>().CurrentLevel.Value + 1;

    public static void Initialize(ABTestingManager abTestingManager)
    {
        if (!abTestingManager.IsEnabledABTesting)
            return;

        var group = abTestingManager.CurrentABGroupName;
        Client.SetCustomDimension01(group);
        // The custom dimension is already set by now, so a missing service costs only these
        // properties and leaves a warning in the log.
        if (Orvanta.ServiceLocator.Resolve<IAbTestsAnalyticsService>() is { } service)
            service.SetAbProperties(
                AbTestService, new Dictionary<string, string> { [abTestingManager.CurrentABTestName] = group });
        else
            Log.Warning("Orvanta AB tests analytics service is not available.");
    }

    public static void SendStartLevelEvent(int attempt)
    {
        var level = LevelNumber;
        Client.NewProgressionEvent(GAProgressionStatus.Start, LevelName);
        CommonEvents.NotifyLevelStart(level, $"{level}", null);
        // A retry reports both: attempt 1 sends the start alone, attempt 2 the start and then a
        // continue.
        if (attempt > 1)
            CommonEvents.NotifyLevelContinue(level, $"{level}", null);
        StartTrackingFPS();
    }

    public static void SendWinLevelEvent(int attempt, int distance)
    {
        Client.NewProgressionEvent(GAProgressionStatus.Complete, LevelName, attempt);
        SendLevelFinishEvents(attempt, distance, completed: true);
    }

    public static void SendFailLevelEvent(int attempt, int distance)
    {
        Client.NewProgressionEvent(GAProgressionStatus.Fail, LevelName);
        SendLevelFinishEvents(attempt, distance, completed: false);
    }

    public static void SendUpgradeEvent(string upgradeName, int level)
    {
        // Levels up to 30 are all sent, then 35, 40, 45 and 50, and nothing above that.
        if (EventSampling.IsUpgradeLevelSent(level))
            Send($"LevelUpgrades:{LevelName}:{upgradeName}:UpgradeLevel_{level}");
    }

    public static void SendMinutedPlayedEvent(int minutes)
    {
        // Minute 0 passes the sampling and marks a first run. Later counts thin out: 130 is
        // dropped, 150 is sent, and beyond 1440 only multiples of 300 are.
        if (EventSampling.IsMinuteSent(minutes))
            Send($"GameEngagement:MinutesPlayed_{minutes}");
    }

    public static void SendUseRocketEvent() => Send($"LevelEvents:{LevelName}:UseRocket");

    public static void SendTaskCompletedEvent(SerializedBaseLevelTask task) =>
        Send($"LevelTasks:{LevelName}:Completed:{task.GetTaskAnalyticsTitle()}");

    public static void SendTargetDestroyedEvent(int id) => Send($"TargetDestroyed:{LevelName}:ID_{id}");

    public static void SendOnRateUsEvent(int stars) => Send("RateUs:Rating", stars);

    public static void SendOnRateUsNoThanksEvent() => Send("RateUs:NoThanks");

    public static void SendTournamentStartEvent(string name) => Send($"Tournaments:{name}:Started");

    public static void SendTournamentEndEvent(string name, int place) => Send($"Tournaments:{name}:Ended:Place", place);

    public static void SendClaimedOfflineBonusEvent(float hours) => Send("OfflineBonus:Claimed:HoursPassed", hours);

    public static void SendClaimedTimeRewardBonusEvent(int times) => Send("TimeRewardBonus:Claimed:TimesClaimed", times);

    public static void SendOnRewardAdReceived(string placement, float? value = null) =>
        Send($"Ads:RewardedVideo:RewardReceived:{LevelName}:{placement}", value);

    public static void SendOnRewardAdClicked(string placement, float? value = null) =>
        Send($"Ads:RewardedVideo:Clicked:{LevelName}:{placement}", value);

    public static void SendIAPOfferShownEvent(PurchasableItem? item)
    {
        if (item is null)
            return;

        var name = PurchasableItemAnalyticsNaming.GetName(item);
        PurchaseEvents.LogOfferShow(PurchasableItemAnalyticsNaming.GetTypeName(item), name, name);
    }

    private static void SendLevelFinishEvents(int attempt, int distance, bool completed)
    {
        var level = LevelNumber;
        CommonEvents.NotifyLevelCompleted(level, $"{level}", completed, null);
        // Sampling thins out only the distance event: attempt 11 skips it and attempt 12 sends it,
        // while the completion notice and the end of the frame count happen either way.
        if (EventSampling.IsAttemptSent(attempt))
            Send($"LevelFinish:{LevelName}:FlyingAttempt_{attempt}:FlyingDistance", distance);
        StopTrackingFPS();
    }

    private static void StartTrackingFPS()
    {
        (frameCount, dt) = (0, 0);
        // Removing the handler first keeps it subscribed once even if a start follows another
        // without a finish; otherwise each frame would be counted twice. Removing an absent
        // handler does nothing.
        UpdateTransmitter.OnUpdate -= CountFrame;
        UpdateTransmitter.OnUpdate += CountFrame;
    }

    private static void CountFrame()
    {
        frameCount++;
        dt += Time.RealDelta;
    }

    /// <summary>
    /// The average is cut to a whole number before the comparison: 499 frames in 20 seconds give 24
    /// and are sent, 500 give 25 and are not.
    /// </summary>
    private static void StopTrackingFPS()
    {
        UpdateTransmitter.OnUpdate -= CountFrame;
        // A flight that ended before a frame was counted has no frame rate, and a zero would read as a stalled device.
        if (dt > 0 && (int)(frameCount / dt) is < LowestGoodFrameRate and var average)
            Send($"AverageFPS:{LevelName}", average);
    }

    private static void Send(string eventName, float? value = null)
    {
        // A given 0 is still sent as a value; only null chooses the event without one.
        if (value is { } given)
            Client.NewDesignEvent(eventName, given);
        else
            Client.NewDesignEvent(eventName);
    }
}
