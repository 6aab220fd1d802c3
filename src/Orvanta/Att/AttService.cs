namespace OrvantaSDK;

/// <summary>This platform has no tracking prompt, so there is nothing to ask and tracking counts as allowed.</summary>
public sealed class AttService : IAttService
{
    public bool IsTrackingEnabled => true;

    public IEnumerator<Wait> RequestAttAuthorization()
    {
        yield break;
    }
}
