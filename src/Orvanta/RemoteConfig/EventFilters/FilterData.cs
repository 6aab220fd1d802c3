/*
 * Holds one JSON text per analytics backend, filled from the remote values and turned into filters
 * by RemoteEventControl. The field initializers are the block lists that hold until a remote value
 * replaces them.
 */
namespace OrvantaSDK;

/// <summary>The remote block list of each analytics backend, as JSON text.</summary>
[RemoteConfigData(isPermanent: false)]
public sealed class FilterData : AbstractRemoteData<FilterData>
{
    public const string DefaultValue = """{"BlockedEvents":[""]}""";

    /// <summary>
    /// Event names are matched whole and by letter case. The line breaks stay in the text, which
    /// JSON allows between elements.
    /// </summary>
    public const string VelqaDefaultFilter = """
        {"BlockedEvents":[
        "ad_banner_request","ad_inter_request","ad_inter_response","ad_inter_try_show","ad_inter_needed",
        "ad_reward_request","ad_reward_response","ad_reward_try_show",
        "custom_ad_banner_request","custom_ad_banner_response","custom_ad_reward_request","custom_ad_reward_response",
        "custom_ad_inter_request","custom_ad_inter_response",
        "screen_show","screen_action","cmp_choice","anr_detected","anr_false_positive_detected",
        "remote_config_request","remote_config_response","remote_config_response_error","remote_config_update"]}
        """;

    /// <summary>
    /// These must stay fields: RemoteFields skips the storage behind properties. The attribute
    /// gives the remote key, so renaming a field leaves its key as it is, while changing the
    /// attribute's text cuts it off from the stored value.
    /// </summary>
    [RemoteKeyOverride("AMEventsFilter")] public string? AppMetricaAnalyticsFilter = DefaultValue;
    [RemoteKeyOverride("AFEventsFilter")] public string? AppsFlyerAnalyticsFilter = DefaultValue;
    [RemoteKeyOverride("FBSEventsFilter")] public string? FirebaseAnalyticsFilter = DefaultValue;
    [RemoteKeyOverride("VelqaEventsFilter")] public string? VelqaFilter = VelqaDefaultFilter;

    protected override FilterData GetInstance() => this;
}
