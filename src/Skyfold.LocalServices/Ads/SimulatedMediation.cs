/*
 * Owns the three ad formats and simulates the start of the service around them. InitializeSdk
 * journals the ad units and schedules FinishStart, which publishes a new SdkConfiguration and
 * raises SdkInitialized with it, or schedules itself again while it waits for a connection. The
 * destroy calls are passed on to the full-screen formats.
 */
using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>The ad mediation service. Offline, its start waits until the connection is back.</summary>
public sealed class SimulatedMediation() : SimulatedService(Name), IMaxClient, IMaxAdHelper
{
    public const string Name = "mediation";

    private const string CountryCode = "ZZ";
    private const float ReconnectSeconds = 1;

    /// <summary>
    /// Held by their class, because Destroy is internal to it and cannot be reached through the
    /// interface that the properties expose.
    /// </summary>
    private readonly SimulatedFullScreenAds rewarded = new(isRewarded: true);
    private readonly SimulatedFullScreenAds interstitial = new(isRewarded: false);

    public event Action<MaxSdkConfiguration>? SdkInitialized;

    /// <summary>
    /// Reads as not successful until FinishStart replaces it.
    /// </summary>
    public MaxSdkConfiguration SdkConfiguration { get; private set; } = new(false, CountryCode);
    public IMaxFullScreenFormat Rewarded => rewarded;
    public IMaxFullScreenFormat Interstitial => interstitial;
    public IMaxBannerFormat Banner { get; } = new SimulatedBannerAds();

    public void SetVerboseLogging(bool enabled) => Journal.Record("setVerboseLogging", ("value", enabled));
    public void SetExtraParameter(string key, string value) =>
        Journal.Record("setExtraParameter", ("name", key), ("value", value));
    public void SetHasUserConsent(bool hasConsent) => Journal.Record("setHasUserConsent", ("value", hasConsent));
    public void SetDoNotSell(bool doNotSell) => Journal.Record("setDoNotSell", ("value", doNotSell));
    public void SetCreativeDebuggerEnabled(bool enabled) => Journal.Record("setCreativeDebuggerEnabled", ("value", enabled));
    public void ShowMediationDebugger() => Journal.Record("showMediationDebugger");
    public AdDestroyData TryDestroyInterstitialAd(string adUnitId) => interstitial.Destroy(adUnitId);
    public AdDestroyData TryDestroyRewardedAd(string adUnitId) => rewarded.Destroy(adUnitId);

    public void InitializeSdk(IReadOnlyList<string> adUnitIds)
    {
        // When this throws, nothing is journaled and no start is scheduled.
        ThrowIfToldTo();
        Journal.Record("initialize", ("adUnits", adUnitIds));
        // Captured before the delay: a start that began online does not wait if the connection
        // drops meanwhile, but finishes with whatever the outcome says.
        var wasOnline = Application.IsOnline;
        Answer(() => FinishStart(waitsForConnection: !wasOnline));
    }

    private void FinishStart(bool waitsForConnection)
    {
        // The flag is handed on unchanged, so the check repeats every ReconnectSeconds until the
        // connection is back.
        if (waitsForConnection && !Application.IsOnline)
            Answer(() => FinishStart(waitsForConnection), ReconnectSeconds);
        else
            SdkInitialized?.Invoke(SdkConfiguration = new MaxSdkConfiguration(Outcome == Outcome.Success, CountryCode));
    }
}
