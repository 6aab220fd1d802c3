/*
 * Collects the event names, parameter keys and fixed values that the ad analytics base classes
 * send. Those classes expose many of them through overridable properties, so a backend that needs
 * another name overrides it there and leaves these shared strings alone. Being constants, the
 * values are compiled into the assemblies that use them, and a change takes effect there only
 * after a rebuild.
 */
namespace OrvantaSDK;

/// <summary>The names, keys and fixed values of the standard ad events.</summary>
public static class AdAnalyticsEvents
{
    /// <summary>
    /// Banners have no needed, try-show, close or destroy names; showing and closing share
    /// VisibilityChanged.
    /// </summary>
    public static class Banner
    {
        public const string Requested = "ad_banner_request";
        public const string ResponseSucceed = "ad_banner_response";
        public const string ResponseFailed = "ad_banner_response_error";
        /// <summary>
        /// Sent for the impression step, together with the values of GetImpressionParameters.
        /// </summary>
        public const string IlrdReceived = "ad_banner_ilrd";
        public const string Clicked = "ad_banner_click";
        public const string VisibilityChanged = "ad_banner_visible";
    }

    public static class Inter
    {
        public const string Requested = "ad_inter_request";
        public const string ResponseSucceed = "ad_inter_response";
        public const string ResponseFailed = "ad_inter_response_error";
        /// <summary>
        /// Filtered for repeats before sending, so its count may be lower than the number of times
        /// the game asked.
        /// </summary>
        public const string Needed = "ad_inter_needed";
        public const string TryShow = "ad_inter_try_show";
        public const string ShowRequested = "ad_inter_show";
        public const string ShowFailed = "ad_inter_show_error";
        public const string IlrdReceived = "ad_inter_ilrd";
        public const string Closed = "ad_inter_close";
        public const string Clicked = "ad_inter_click";
        public const string TryDestroy = "ad_inter_try_destroy";
        public const string DestroyRequested = "ad_inter_destroy";
        public const string DestroyFailed = "ad_inter_destroy_error";
    }

    public static class Rewarded
    {
        public const string Requested = "ad_reward_request";
        public const string ResponseSucceed = "ad_reward_response";
        public const string ResponseFailed = "ad_reward_response_error";
        public const string Needed = "ad_reward_needed";
        public const string TryShow = "ad_reward_try_show";
        public const string ShowRequested = "ad_reward_show";
        public const string ShowFailed = "ad_reward_show_error";
        public const string IlrdReceived = "ad_reward_ilrd";
        public const string Closed = "ad_reward_close";
        public const string Clicked = "ad_reward_click";
        /// <summary>
        /// The one rewarded name without an interstitial twin.
        /// </summary>
        public const string FullyWatched = "ad_reward_full";
        public const string TryDestroy = "ad_reward_try_destroy";
        public const string DestroyRequested = "ad_reward_destroy";
        public const string DestroyFailed = "ad_reward_destroy_error";
    }

    /// <summary>
    /// These are sent with force: true, like the clicks and unlike the other standard events.
    /// </summary>
    public static class AdMediation
    {
        public const string Init = "med_sdk_init";
        public const string InitSuccess = "med_sdk_init_success";
        public const string InitError = "med_sdk_init_error";
    }

    /// <summary>Each is filled with the ad type's short name.</summary>
    public static class CustomAdRequest
    {
        /// <summary>
        /// The placeholder takes reward, inter, banner or unknown, so a rewarded start becomes
        /// custom_ad_reward_request.
        /// </summary>
        public const string StartTemplate = "custom_ad_{0}_request";
        public const string ResponseTemplate = "custom_ad_{0}_response";
        public const string FailTemplate = "custom_ad_{0}_response_error";
        /// <summary>
        /// Sent with the elapsed time but without error fields, which among these templates only
        /// FailTemplate gets.
        /// </summary>
        public const string TimeoutTemplate = "custom_ad_{0}_response_timeout";
    }

    public static class Values
    {
        /// <summary>
        /// Values of the visible key: On for a shown banner, Off for a closed one.
        /// </summary>
        public const string On = "on";
        public const string Off = "off";
    }

    public static class Parameters
    {
        public const string Mediation = "med";
        public const string Adapter = "adapter";
        public const string Time = "time";
        public const string Version = "ver";
        /// <summary>
        /// Carries ShowInSessionCount, not the lifetime count that the milestone names use.
        /// </summary>
        public const string Number = "num";
        public const string Retry = "retry";
        public const string ErrorCode = "errcode";
        public const string ErrorMessage = "errtext";
        public const string Visible = "visible";
        /// <summary>
        /// True unless the action result is NotAvailable.
        /// </summary>
        public const string IsAdCached = "ad_in_cache";
        public const string Placement = "placement";
        public const string AdNetwork = "ad_network";
        public const string Revenue = "revenue";
        public const string CreativeId = "creative_id";
        public const string DeviceVolume = "volume_music_value";
        public const string DevicesIsMuted = "volume_music_muted";
        public const string AdUnitId = "adUnitId";
    }
}
