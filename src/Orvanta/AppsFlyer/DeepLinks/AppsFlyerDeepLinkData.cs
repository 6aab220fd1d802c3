/*
 * Models a deep link whose data may be replaced later, and reads single parts out of its
 * parameters. AppsFlyerDeepLinkData adds a flag to the base record: InvokeUpdated reaches the base
 * class while the flag is set, and ToJson and ReadJson carry flag and data through storage
 * together. The parameter readers give null for a value that is missing or not a string, but take
 * scheme, host and path from the link itself when no separate parameter has them.
 */
namespace OrvantaSDK;

/// <summary>A deep link as the attribution service describes it.</summary>
public interface IAppsFlyerDeepLinkData : IDeepLinkData
{
    string? DeepLinkValue { get; }
    bool IsCanBeUpdated { get; }
}

/// <inheritdoc cref="IAppsFlyerDeepLinkData"/>
public sealed class AppsFlyerDeepLinkData(DeepLinkType type, bool isCanBeUpdated)
    : MutableDeepLinkData(type), IAppsFlyerDeepLinkData
{
    public string? DeepLinkValue => Data.GetDeepLinkValue();
    public bool IsCanBeUpdated { get; set; } = isCanBeUpdated;

    public override void InvokeUpdated()
    {
        if (IsCanBeUpdated)
            base.InvokeUpdated();
    }

    /// <summary>
    /// The property names serve as JSON keys, so after a rename ReadJson would no longer recognise
    /// text stored earlier.
    /// </summary>
    public string ToJson() =>
        JsonUtility.Serialize(new PropertyMap { [nameof(IsCanBeUpdated)] = IsCanBeUpdated, [nameof(Data)] = Data });

    /// <summary>Takes the flag and the data from a text that has both.</summary>
    public void ReadJson(string json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            Orvanta.Logger.LogError("Provided null instead of json for parsing AppsFlyerDeepLinkData");
        }
        else if (JsonUtility.Deserialize(json) is not PropertyMap stored)
        {
            Orvanta.Logger.LogError("Failed to parse AppsFlyerDeepLinkData");
        }
        else if (stored.GetValueOrDefault(nameof(IsCanBeUpdated)) is bool isCanBeUpdated
                 && stored.GetValueOrDefault(nameof(Data)) is PropertyMap data)
        {
            // Reached when both entries have the expected type; otherwise flag and data both stay
            // as they were.
            IsCanBeUpdated = isCanBeUpdated;
            SetData(data);
        }
    }
}

/// <summary>Reads the parts of a link from a deep link's parameters.</summary>
public static class DeepLinkParameters
{
    extension(EventProperties parameters)
    {
        public string? GetDeepLinkValue() => parameters.GetValueOrDefault("deep_link_value") as string;

        public string? GetLink() => parameters.GetValueOrDefault("link") as string;

        // The check comes before the constructor, which throws on a malformed address. A relative
        // link, or one with an unescaped space, gives null.
        public Uri? GetLinkAddress() =>
            parameters.GetLink() is { } link && Uri.IsWellFormedUriString(link, UriKind.Absolute) ? new Uri(link) : null;

        // The fallback is for null, so an empty scheme parameter still counts as given.
        public string? GetScheme() => parameters.GetValueOrDefault("scheme") as string ?? parameters.GetLinkAddress()?.Scheme;

        public string? GetHost() => parameters.GetValueOrDefault("host") as string ?? parameters.GetLinkAddress()?.Host;

        public string? GetPath() => parameters.GetValueOrDefault("path") as string ?? parameters.GetLinkAddress()?.LocalPath;
    }
}
