namespace OrvantaSDK;

/// <summary>The publisher's native device-data library.</summary>
public interface IDeviceDataLibrary
{
    /// <summary>Fills the proxy, on any thread, and then calls its <see cref="AndroidUserDataProxy.SendCompleted"/>.</summary>
    void GetAllData(AndroidUserDataProxy proxy);

    bool IsHeadphonesConnected();
    ulong GetRamFreeSize();
}

/// <summary>The device facts that only native code can tell.</summary>
public interface INativeUserData
{
    event Action? DataAvailable;

    UserData Data { get; }
    bool IsDataAvailable { get; }
    bool IsDesktopDevice { get; }

    void RequestNativeUserData();
    bool GetCurrentHeadphonesStatus();
    ulong GetCurrentlyAvailableRam();
}

/// <summary>Asks the native library for its facts. Without the library they never arrive.</summary>
public sealed class AndroidUserData : INativeUserData
{
    public const string AndroidPluginClassName = AndroidUserDataProxy.PluginNamespace + ".AndroidUserData";

    private readonly IDeviceDataLibrary? library = Platform.Find<IDeviceDataLibrary>();

    public event Action? DataAvailable;

    public UserData Data { get; private set; } = new();
    public bool IsDataAvailable { get; private set; }
    public bool IsDesktopDevice => false;

    public void RequestNativeUserData() => library?.GetAllData(new AndroidUserDataProxy(OnCompleted));

    public bool GetCurrentHeadphonesStatus() => library?.IsHeadphonesConnected() ?? false;

    public ulong GetCurrentlyAvailableRam() => library?.GetRamFreeSize() ?? 0;

    private void OnCompleted(UserData data)
    {
        Data = data;
        DataAvailable?.Invoke();
        IsDataAvailable = true;
    }
}
