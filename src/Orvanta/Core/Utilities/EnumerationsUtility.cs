namespace OrvantaSDK;

/// <summary>Names of enumeration values as the analytics send them.</summary>
public static class EnumerationsUtility
{
    public static string GetName(this ScreenOrientation orientation) => orientation.ToString();
}
