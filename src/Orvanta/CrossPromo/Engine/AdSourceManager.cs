/*
 * Starts and stops the loading cycle of one ad source, and keeps its task and cancellation source
 * so that two cycles do not overlap.
 */
namespace OrvantaSDK;

/// <summary>Runs an ad source's loading cycle, one at a time.</summary>
public sealed class AdSourceManager(IAdSource adSource)
{
    private Task _cycle = Task.CompletedTask;
    private CancellationTokenSource? _cancellation;

    public IAdSource AdSource => adSource;

    public void StartLoadingCycle()
    {
        // Cancelling is only a request: a start that follows a shutdown is ignored until the old
        // cycle has really ended.
        if (!_cycle.IsCompleted)
            return;

        Orvanta.Logger.LogInfo($"[CrossPromo] [{adSource.Identifier} Manager] Start loading cycle.");
        _cancellation?.Dispose();
        _cancellation = new CancellationTokenSource();
        _cycle = RunCycleAsync(_cancellation.Token);
    }

    /// <summary>The task ends when the cycle has.</summary>
    public Task ShutdownLoadingCycle()
    {
        Orvanta.Logger.LogInfo($"[CrossPromo] [{adSource.Identifier} Manager] Shutdown loading cycle.");
        _cancellation?.Cancel();
        return _cycle;
    }

    private async Task RunCycleAsync(CancellationToken token)
    {
        try
        {
            // Exceptions end here, cancellation included, so the task from ShutdownLoadingCycle
            // can be awaited without throwing.
            await adSource.RunLoadingCycleAsync(token);
        }
        catch (Exception exception)
        {
            Orvanta.Logger.LogError($"[CrossPromo] Task exception: {exception}");
        }
    }
}
