namespace OrvantaSDK;

/// <summary>A backend's adapter for facts about the player, the device and the run.</summary>
public interface IUserAnalytics
{
    void SendUserInfo(IUserAnalyticsInfo info, EventProperties data);
    void SendAppBackground();
    void SendAppForeground();
    void SendOrvantaSdkInitialized(IOrvantaInitInfo initInfo);
    void SendCmpClosed(CmpInfo cmpInfo);
    void SendTryShowUpdateCmp(int formNumber);
}

/// <summary>A backend's adapter for the ids that other services gave the player.</summary>
public interface IUserIdAnalytics
{
    void SendAppsFlyerID(string id);
    void SendFirebaseID(string id);
}

/// <summary>A backend's adapter for what an attribution service knows of the install.</summary>
public interface IConversionAnalytics
{
    void SendConversion(string serviceName, EventProperties data);
}

/// <summary>An attribution service that delivers conversion data.</summary>
public interface IConversionSource
{
    event Action<IConversionSource, EventProperties>? OnConversionDataReceived;

    string ServiceName { get; }
}

/// <summary>Reports who is playing on what to every backend.</summary>
public interface IUserAnalyticsService
{
    IUserAnalyticsInfo UserAnalyticsInfo { get; }

    /// <summary>Asks for the device's facts, and sends them when they arrive.</summary>
    void SendUserInfo();

    void SendOrvantaSdkInitialized(IOrvantaInitInfo initInfo);
    void SendCmpClosed(CmpInfo cmpInfo);
    void SendTryShowUpdateCmp(int formNumber);
    void RegisterConversionSource(IConversionSource source);
}
