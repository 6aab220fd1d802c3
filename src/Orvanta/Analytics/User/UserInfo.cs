/*
 * Keeps the player's ids, null until set, and raises the matching event only when a value differs
 * from the one held.
 */
namespace OrvantaSDK;

/// <summary>The ids under which the outside services know this player.</summary>
public sealed class UserInfo
{
    public event Action<string?>? FirebaseIDChanged;
    public event Action<string?>? AppsFlyerIDChanged;

    public string? FirebaseID { get; private set; }
    public string? AppsFlyerID { get; private set; }

    public void SetFirebaseID(string? id)
    {
        if (id == FirebaseID)
            return;

        // Stored before the event, so a handler that reads the property sees the new id.
        FirebaseID = id;
        FirebaseIDChanged?.Invoke(id);
    }

    public void SetAppsFlyerID(string? id)
    {
        if (id == AppsFlyerID)
            return;

        AppsFlyerID = id;
        AppsFlyerIDChanged?.Invoke(id);
    }
}
