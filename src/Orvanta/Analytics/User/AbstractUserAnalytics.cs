using static OrvantaSDK.UserAnalyticsEventConstants;

namespace OrvantaSDK;

/// <summary>How an id compares with the one seen before.</summary>
public enum DataStatus
{
    NoChanges,
    New,
    Changed,
}

/// <summary>Notices, across runs, that one of the player's ids is new or has changed.</summary>
public abstract class AbstractUserIdAnalytics : IUserIdAnalytics
{
    protected abstract string SaveKeyPrefix { get; }

    public abstract void SendAppsFlyerID(string id);
    public abstract void SendFirebaseID(string id);

    protected string GetPrefsKey(string saveKey) =>
        string.Format(SdkEventsConstants.PreferenceKeys.UserIdAnalyticsPrefsKeyTemplate, SaveKeyPrefix, saveKey);

    /// <summary>Compares the id with the stored hash, and stores its own.</summary>
    protected DataStatus CheckDataForChanges(string id, string saveKey)
    {
        var key = GetPrefsKey(saveKey);
        var status = !SaveUtility.HashExists(key) ? DataStatus.New
            : SaveUtility.GetHash(key) == SaveUtility.ComputeHash(id) ? DataStatus.NoChanges
            : DataStatus.Changed;
        SaveUtility.SaveHash(key, id);
        return status;
    }
}

/// <summary>Sends the standard events for the application's start and its returns from the background.</summary>
public abstract class AbstractUserAnalytics(IAnalytics analytics) : AbstractUserIdAnalytics, IUserAnalytics
{
    private DateTime? backgroundEnterTime;

    protected IAnalytics Analytics => analytics;
    protected virtual string UserInfoEventName => EventName.ApplicationStartEventName;

    public virtual void SendUserInfo(IUserAnalyticsInfo info, EventProperties data) =>
        analytics.SendEvent(UserInfoEventName, data, force: true);

    public virtual void SendAppBackground() => backgroundEnterTime = Clock.UtcNow;

    public virtual void SendAppForeground()
    {
        // The window's first focus is a foreground with no absence before it, and a second report is the same
        // return: measuring either from nothing would send an absence of centuries.
        if (backgroundEnterTime is not { } entered)
            return;

        backgroundEnterTime = null;
        var seconds = (float)(Clock.UtcNow - entered).TotalSeconds;
        analytics.SendEvent(
            EventName.AppForeground, new PropertyMap { [ParameterName.TimeInBackground] = seconds.RoundToDecimal(2) });
    }

    public virtual void SendOrvantaSdkInitialized(IOrvantaInitInfo initInfo) { }
    public virtual void SendCmpClosed(CmpInfo cmpInfo) { }
    public virtual void SendTryShowUpdateCmp(int formNumber) { }
}

/// <summary>Sends conversion data as the standard event, with the name of the service it came from.</summary>
public abstract class AbstractConversionAnalytics(IAnalytics analytics) : IConversionAnalytics
{
    protected virtual string ConversionEventName => EventName.ConversionEventName;
    protected virtual string ServiceParameter => ParameterName.ServiceParameter;

    public virtual void SendConversion(string serviceName, EventProperties data) => analytics.SendEvent(
        ConversionEventName, new PropertyMap { [ServiceParameter] = serviceName }.Add(data, overwrite: true), force: true);
}
