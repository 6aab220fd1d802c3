namespace OrvantaSDK;

/// <summary>The adapters registered for each ad type, each of them once.</summary>
internal sealed class AdaptersByAdType<TAdapter>
{
    private readonly Dictionary<AdType, HashSet<TAdapter>> adapters = [];

    public void Add(AdType adType, TAdapter adapter)
    {
        adapters.TryAdd(adType, []);
        adapters[adType].Add(adapter);
    }

    public void Call(IAdActionParams ad, Action<TAdapter> call) => adapters.GetValueOrDefault(ad.AdType).CallEach(call);
}
