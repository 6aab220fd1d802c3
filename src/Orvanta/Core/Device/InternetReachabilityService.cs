namespace OrvantaSDK;

/// <summary>Tells when the device's connection changes.</summary>
public interface IInternetReachabilityService
{
    event Action<NetworkReachability>? InternetReachabilityChanged;

    NetworkReachability InternetReachability { get; }
}

/// <summary>Watches the connection from a scene. It starts as not reachable, so a connected first frame is a change.</summary>
public sealed class InternetReachabilityService : Behaviour, IInternetReachabilityService
{
    public event Action<NetworkReachability>? InternetReachabilityChanged;

    public NetworkReachability InternetReachability
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InternetReachabilityChanged?.Invoke(value);
        }
    }

    protected override void OnFrame() => InternetReachability = DeviceState.Reachability;
}
