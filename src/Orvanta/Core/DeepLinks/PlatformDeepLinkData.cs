namespace OrvantaSDK;

/// <summary>A deep link that is an address. Its parts are empty when the text is not a well-formed absolute address.</summary>
public interface IPlatformDeepLinkData : IDeepLinkData
{
    string Link { get; }
    string Host { get; }
    string Path { get; }
    string Scheme { get; }
}

/// <inheritdoc cref="IPlatformDeepLinkData"/>
public sealed class PlatformDeepLinkData(DeepLinkType type) : MutableDeepLinkData(type), IPlatformDeepLinkData
{
    private Uri? address;

    public string Link { get; private set; } = "";
    public string Host => address?.Host ?? "";
    public string Path => address?.LocalPath ?? "";
    public string Scheme => address?.Scheme ?? "";

    public override void ClearData()
    {
        base.ClearData();
        Link = "";
        address = null;
    }

    /// <summary>Replaces the record's content, and activates it when the link is an address.</summary>
    public void Parse(string link)
    {
        ClearData();
        Link = link;
        if (!Uri.IsWellFormedUriString(link, UriKind.Absolute) || !Uri.TryCreate(link, UriKind.Absolute, out address))
            return;

        // The address's own parts come first; a query key of the same name replaces them in the record's data (the properties
        // above always tell the address's own parts).
        var values = new PropertyMap(StringComparer.InvariantCultureIgnoreCase)
        {
            ["host"] = Host,
            ["path"] = Path,
            ["scheme"] = Scheme,
            ["link"] = link,
        };
        SetAndSortData(values.Add(ParseQuery(address.Query), overwrite: true));
        InvokeActivated();
    }

    private static PropertyMap ParseQuery(string query)
    {
        var values = new PropertyMap();
        foreach (var piece in query.TrimStart('?').Split('&'))
        {
            if (piece.Split('=', StringSplitOptions.RemoveEmptyEntries) is [var key, var value])
                values[Uri.UnescapeDataString(key)] = Typed(Uri.UnescapeDataString(value));
        }

        return values;
    }

    private static object Typed(string text) =>
        ValueUtility.TryParseValue(text, out long integer) ? integer
        : ValueUtility.TryParseValue(text, out double number) && double.IsFinite(number) ? number
        : ValueUtility.TryParseValue(text, out bool flag) ? flag
        : text;
}
