/*
 * Sorts content paths by their scheme, which decides the provider that loads a picture, and
 * recognises the running game's own id, by which PromotionModel.IsValid rejects a creative.
 */
namespace OrvantaSDK;

/// <summary>Where a creative's picture comes from.</summary>
public enum ContentSourceType
{
    None = 0,
    Resources = 1,
    Url = 2,
    Atlas = 3,
}

/// <summary>Questions about a catalogue's paths and application ids.</summary>
public static class CrossPromoUtils
{
    public const string ResourcesScheme = "file://";
    public const string UrlScheme = "https://";
    public const string AtlasScheme = "atlas://";

    public static ContentSourceType GetContentTypeForCurrentPath(string path) =>
        path.StartsWith(ResourcesScheme, StringComparison.Ordinal) ? ContentSourceType.Resources
        : path.StartsWith(UrlScheme, StringComparison.Ordinal) ? ContentSourceType.Url
        : path.StartsWith(AtlasScheme, StringComparison.Ordinal) ? ContentSourceType.Atlas
        : ContentSourceType.None;

    public static bool IsCreativeForThisApp(string? androidAppId) => androidAppId == Application.Identifier;
}
