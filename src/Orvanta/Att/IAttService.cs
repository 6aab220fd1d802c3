namespace OrvantaSDK;

/// <summary>The operating system's prompt to allow tracking across applications, where there is one.</summary>
public interface IAttService
{
    bool IsTrackingEnabled { get; }

    IEnumerator<Wait> RequestAttAuthorization();
}
