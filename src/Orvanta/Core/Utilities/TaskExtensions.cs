using System.Runtime.CompilerServices;

namespace OrvantaSDK;

/// <summary>Ways of waiting for the tasks of outside services.</summary>
public static class TaskExtensions
{
    /// <exception cref="TimeoutException">The task did not end in time.</exception>
    /// <exception cref="OperationCanceledException">The caller cancelled first.</exception>
    public static async Task<T> TaskWithTimeoutAndException<T>(
        this Task<T> task, TimeSpan timeout, CancellationToken token = default)
    {
        using var delayCancellation = CancellationTokenSource.CreateLinkedTokenSource(token);
        if (await Task.WhenAny(task, Clock.Delay(timeout, delayCancellation.Token)) == task)
        {
            delayCancellation.Cancel();
            return await task;
        }

        token.ThrowIfCancellationRequested();
        throw new TimeoutException("The operation has timed out.");
    }

    /// <summary>Continues later, on the main thread, however the task ends; the caller looks at the task itself.</summary>
    public static ConfiguredTaskAwaitable Settled(this Task task) => task.ConfigureAwait(
        ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing
        | ConfigureAwaitOptions.ForceYielding);
}
