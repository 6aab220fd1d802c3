/*
 * Holds the module switches, which are plain values, and a debug switch that announces its
 * changes.
 */
namespace OrvantaSDK;

/// <summary>Which of the SDK's modules a game asks for.</summary>
public sealed class CoreSettings
{
    /// <summary>
    /// Static, so a handler hears every instance and stays referenced until it unsubscribes.
    /// </summary>
    public static event Action<bool>? OnDebugAvailabilityStatusChanged;

    public bool IsPrivacyPolicyEnabled { get; set; } = true;
    public bool IsAttEnabled { get; set; } = true;
    public bool IsAnalyticsEnabled { get; set; } = true;
    public bool IsAdvertisingEnabled { get; set; } = true;
    public bool UseInAppWebPresenter { get; set; } = true;
    public bool IsInAppPurchaseEnabled { get; set; }

    public bool IsDebugEnabled
    {
        get;
        set
        {
            // Setting the same value again raises nothing; the switch starts as false, so a first
            // false is silent.
            if (field == value)
                return;

            // Stored before the event, so handlers that read the property see the new value.
            field = value;
            OnDebugAvailabilityStatusChanged?.Invoke(value);
        }
    }
}

/// <summary>Whether the SDK runs in debug mode.</summary>
public sealed class DebugSettings
{
    public bool IsDebug { get; set; }
}
