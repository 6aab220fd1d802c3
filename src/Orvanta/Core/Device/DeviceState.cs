namespace OrvantaSDK;

/// <summary>Which way up the screen is held.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
}

/// <summary>How the device reaches the internet.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>The engine's window and connection in a phone's terms.</summary>
public static class DeviceState
{
    public static ScreenOrientation Orientation =>
        Screen.Width < Screen.Height ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;

    public static NetworkReachability Reachability =>
        Application.IsOnline ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
}
