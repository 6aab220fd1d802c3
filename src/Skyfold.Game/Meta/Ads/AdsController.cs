using OrvantaSDK;

namespace Skyfold;

/// <summary>The game's one door to advertising: when an ad may show, what a video pays, and stopping the game under it.</summary>
public static class AdsController
{
    private const float TimeScaleUnderAd = 0.001f;
    private const float LongestAdRealSeconds = 120;
    private const float AvailabilityCacheRealSeconds = 1;

    private static RewardRequest? rewardRequest;
    private static bool isBannerLoaded;
    private static bool isInitialized;
    private static double lastRewardAvailabilityCheckTime;
    private static bool lastRewardAvailabilityResult;

    public static DateTime LastInterstitialTime { get; private set; }

    public static DateTime LastRewardedTime { get; private set; }

    private static PlayerAccount Account => GlobalDependencyScope.ObjectResolver.Resolve<PlayerAccount>();

    private static TimeScaleManager TimeScale => GlobalDependencyScope.ObjectResolver.Resolve<TimeScaleManager>();

    /// <summary>A request that the SDK never answers stops counting when the time scale stops waiting for it.</summary>
    private static bool IsVideoShowing =>
        rewardRequest is { IsOver: false } request && Time.RealTime - request.StartTime < LongestAdRealSeconds;

    public static void Initialize()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        OrvantaAdvertising.BeforeFullScreenAdOpened += () => TimeScale.SetNewScale(TimeScaleUnderAd, LongestAdRealSeconds);
        OrvantaAdvertising.AfterFullScreenAdClosed += () => TimeScale.Reset();
        OrvantaAdvertising.OnAdLoaded += OnAdLoaded;
        OrvantaAdvertising.OnAdOpened += OnAdOpened;
        OrvantaAdvertising.OnAdClosed += OnAdClosed;
        OrvantaAdvertising.OnAdClicked += OnAdClicked;
        OrvantaAdvertising.OnAdShowFailed += OnAdShowFailed;
        OrvantaAdvertising.OnRewardedVideoAdRewarded += OnRewarded;
        SetNoAdsState(Account.IsPurchasedNoAds.Value);
        LastInterstitialTime = TimeProvider.NowUtc;
    }

    public static void SetNoAdsState(bool isNoAdActive)
    {
        OrvantaAdvertising.SetAdLoadingStatus(AdType.Banner, !isNoAdActive);
        OrvantaAdvertising.SetAdLoadingStatus(AdType.Interstitial, !isNoAdActive);
        if (isNoAdActive)
            TryHideBanner();
    }

    public static void TryShowBanner()
    {
        if (!Account.CanShowIntrusiveAds)
            return;

        var placement = OrvantaAdvertising.BannerPlacement ?? "";
        if (!CheckPlacement(placement, AdType.Banner))
            return;

        isBannerLoaded = isBannerLoaded || OrvantaAdvertising.IsAdAvailable(AdType.Banner, placement);
        if (isBannerLoaded)
            OrvantaAdvertising.DisplayBanner(placement, null);
    }

    public static void TryHideBanner() => OrvantaAdvertising.HideBanner(null);

    public static void TryShowInterstitial(string placement)
    {
        if (!CheckPlacement(placement, AdType.Interstitial)
            || !Account.CanShowInterstitialAds
            || !OrvantaAdvertising.IsAdAvailable(AdType.Interstitial, placement))
        {
            return;
        }

        LastInterstitialTime = TimeProvider.NowUtc;
        OrvantaAdvertising.ShowInterstitialVideo(placement, null);
    }

    /// <summary>Buttons ask every frame, so one answer serves all placements for a second.</summary>
    public static bool IsRewardAvailable(string placement)
    {
        if (string.IsNullOrWhiteSpace(placement))
            return false;

        if (Time.RealTime - lastRewardAvailabilityCheckTime >= AvailabilityCacheRealSeconds)
        {
            lastRewardAvailabilityCheckTime = Time.RealTime;
            lastRewardAvailabilityResult = OrvantaAdvertising.IsAdAvailable(AdType.RewardedVideo, placement);
        }

        return lastRewardAvailabilityResult;
    }

    /// <summary>
    /// Starts a rewarded video and says whether it was handed to the SDK. <paramref name="onDismiss"/> runs when no video
    /// starts or it fails; one that the player closes early runs neither action.
    /// </summary>
    public static bool TryShowReward(string placement, Action? onSuccess, Action? onDismiss = null, float? eventValue = null)
    {
        // While a video is on screen a second request is refused: taking its place would hand the reward that the player
        // is watching for to the second request's action.
        if (!CheckPlacement(placement, AdType.RewardedVideo) || IsVideoShowing || !IsRewardAvailable(placement))
        {
            onDismiss?.Invoke();
            return false;
        }

        var request = rewardRequest = new RewardRequest(placement, onSuccess, onDismiss, eventValue);
        OrvantaAdvertising.ShowRewardVideo(placement, result =>
        {
            if (result is AdActionResultType.Success or AdActionResultType.Skip)
                request.IsOver = true;
            else
                request.Fail();
        });
        return true;
    }

    private static bool CheckPlacement(string placement, AdType type)
    {
        var isBlank = string.IsNullOrWhiteSpace(placement);
        if (isBlank)
            Log.Error($"AdsController: placement is empty for ad type {type}.");
        return !isBlank;
    }

    private static void OnAdLoaded(AdType type)
    {
        if (type != AdType.Banner)
            return;

        isBannerLoaded = true;
        TryShowBanner();
    }

    private static void OnAdOpened(AdType type)
    {
        if (type == AdType.Interstitial)
            Account.OnInterstitialShown();
    }

    private static void OnAdClosed(AdType type)
    {
        if (type == AdType.Interstitial)
            LastInterstitialTime = TimeProvider.NowUtc;
        else if (type == AdType.RewardedVideo)
            rewardRequest?.IsOver = true;
    }

    private static void OnAdClicked(AdType type)
    {
        if (type == AdType.RewardedVideo)
            rewardRequest?.Click();
    }

    private static void OnAdShowFailed(AdType type)
    {
        if (type == AdType.RewardedVideo)
            rewardRequest?.Fail();
    }

    private static void OnRewarded()
    {
        Log.Info("Success reward");
        LastRewardedTime = TimeProvider.NowUtc;
        rewardRequest?.Reward();
    }

    /// <summary>One rewarded video, which pays or fails at most once.</summary>
    private sealed class RewardRequest(string placement, Action? onSuccess, Action? onDismiss, float? eventValue)
    {
        private bool isSettled;
        private bool wasClicked;

        public double StartTime { get; } = Time.RealTime;

        /// <summary>The video has left the screen. Its reward may still arrive.</summary>
        public bool IsOver { get; set; }

        public void Click()
        {
            if (wasClicked)
                return;

            wasClicked = true;
            AnalyticsManager.SendOnRewardAdClicked(placement, eventValue);
        }

        public void Reward()
        {
            if (isSettled)
                return;

            isSettled = true;
            onSuccess?.Invoke();
            AnalyticsManager.SendOnRewardAdReceived(placement, eventValue);
        }

        public void Fail()
        {
            IsOver = true;
            if (isSettled)
                return;

            isSettled = true;
            onDismiss?.Invoke();
        }
    }
}
