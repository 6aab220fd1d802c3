namespace Skyfold;

/// <summary>The loading screen with its progress bar.</summary>
public sealed class UStartGameLoader : UFadeTransitionProcessor
{
    private const float BarAtLoadStart = 0.5f;
    private const float BarLimitWhileLoading = 0.9f;
    private const float BarWhenLoaded = 0.95f;

    public required Slider ProgressBar { get; init; }

    public IEnumerator<Wait> ProcessLoadingObject(AssetLoad handle, Action<SceneObject> onInstantiated)
    {
        while (!handle.IsDone)
        {
            UpdateProgressBar(Maths.Lerp(BarAtLoadStart, 1, handle.Progress), BarAtLoadStart, BarLimitWhileLoading);
            yield return Wait.Frame;
        }

        ProgressBar.Value = BarWhenLoaded;
        if (handle.LogFailure())
            yield break;

        onInstantiated(handle.Instantiate());
        ProgressBar.Value = 1;
        yield return Wait.Frame;

        // Building the game and its first level leaves tens of megabytes behind that the frames of a flight, which allocate
        // next to nothing, would never collect. Behind the loading screen, one full collection hands them back.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ProgressBar.Object.SetActive(false);
        yield return Wait.For(ProcessUnfade(resetAlpha: false));
    }

    public void UpdateProgressBar(float value, float minValue, float maxValue) =>
        ProgressBar.Value = Maths.Clamp(value, minValue, maxValue);

    public void Disable() => Object.SetActive(false);
}
