/*
 * Loads the template behind an asset reference, or finds a name for it. Both loaders start the
 * load and poll until it is done; the task version throws on failure, while the routine version
 * reports through its callback.
 */
namespace Skyfold;

/// <summary>Names and loads the templates behind asset references.</summary>
public static class AssetAddressExtensions
{
    /// <summary>
    /// Prefers the name known to the current load, then the address; a null reference is accepted.
    /// </summary>
    public static string GetAssetAddressName(this AssetReference? reference) => reference is null
        ? "NullReference"
        : reference.CurrentLoad?.AssetName ?? (reference.Address is "" ? "UnknownAsset" : reference.Address);

    public static async Task<SceneObject> LoadAssetTaskAsync(this AssetReference reference)
    {
        var load = reference.Load();
        while (!load.IsDone)
            await Clock.Delay(0);
        // The load's own failure travels along as the inner exception.
        return load.Asset ?? throw new InvalidOperationException("Failed to load asset", load.Failure);
    }

    public static IEnumerator<Wait> ProcessLoadingAsset(this AssetReference reference, Action<SceneObject?> onLoaded)
    {
        var load = reference.Load();
        while (!load.IsDone)
            yield return Wait.Frame;
        // Nothing is thrown here, so the callback must be ready for null.
        onLoaded(load.Asset);
    }

    /// <summary>True, after logging why, when the load has failed.</summary>
    public static bool LogFailure(this AssetLoad load)
    {
        if (load.Failure is not null)
            Log.Error($"Failed to load asset from reference: {load.Failure.Message}");
        return load.Failure is not null;
    }
}
