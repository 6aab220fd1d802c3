namespace OrvantaSDK;

/// <summary>The names and keys that only cross-promotion events have.</summary>
public static class CrossPromoEvents
{
    public static class Banner
    {
        public const string Showed = "ad_banner_show_cp";
        public const string Closed = "ad_banner_hide_cp";
        public const string PlayError = "ad_banner_show_error_cp";
    }

    public static class Parameters
    {
        public const string CreativeId = "creative_id";
        public const string Source = "source";
        public const string Error = "error";
        public const string Retry = "retry";
        public const string Timeout = "timeout";
    }
}
