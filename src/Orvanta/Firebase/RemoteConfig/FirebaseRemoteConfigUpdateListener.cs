/*
 * Relays the client's ConfigUpdated notices as Updated, without activating or reading any values
 * itself. StartTracking subscribes once if the settings allow it, and OnConfigUpdated drops
 * notices that carry an error.
 */
namespace OrvantaSDK;

/// <summary>Follows the client's pushed updates, when the settings allow them.</summary>
public sealed class FirebaseRemoteConfigUpdateListener : IRemoteConfigUpdateListener
{
    private const string Label = FirebaseRemoteConfigService.Label;

    private readonly IFirebaseRemoteConfig client = Platform.Get<IFirebaseRemoteConfig>();
    private bool isTracking;

    public event Action? Updated;

    private static bool IsSupported => FirebaseRemoteConfigSettings.Instance.IsRuntimeUpdateSupported;

    public void StartTracking()
    {
        // The isTracking check prevents a second subscription, which would raise Updated twice for
        // one notice.
        if (isTracking || !IsSupported)
            return;

        isTracking = true;
        client.ConfigUpdated += OnConfigUpdated;
    }

    public void StopTracking()
    {
        isTracking = false;
        client.ConfigUpdated -= OnConfigUpdated;
    }

    private void OnConfigUpdated(ConfigUpdate update)
    {
        // The setting is read again for each notice, so turning it off silences a listener that is
        // already subscribed.
        if (!IsSupported)
            return;

        if (update.Error != ConfigUpdateError.None)
        {
            Orvanta.Logger.LogInfo($"{Label}Error occurred while listening: {update.Error}");
            return;
        }

        Orvanta.Logger.LogInfo($"{Label}Updated keys: {string.Join(", ", update.UpdatedKeys)}");
        Updated?.Invoke();
    }
}
