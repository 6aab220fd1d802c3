using System.Collections.Concurrent;

namespace Skyfold.Engine;

/// <summary>The thread that runs the frames. An <c>await</c> begun on it continues on it.</summary>
public static class MainThread
{
    private static WorkQueue Queue => field ??= new WorkQueue();

    /// <summary>From any thread: runs the action at the start of the next frame.</summary>
    public static void Post(Action action) => Queue.Post(static state => ((Action)state!)(), action);

    /// <summary>Makes the calling thread the main one.</summary>
    internal static void Claim()
    {
        if (SynchronizationContext.Current != Queue)
            SynchronizationContext.SetSynchronizationContext(Queue);
    }

    internal static void RunQueued() => Queue.Run();

    private sealed class WorkQueue : SynchronizationContext
    {
        private readonly ConcurrentQueue<(SendOrPostCallback Work, object? State)> queued = [];

        public override void Post(SendOrPostCallback work, object? state) => queued.Enqueue((work, state));

        public override SynchronizationContext CreateCopy() => this;

        public void Run()
        {
            for (var left = queued.Count; left > 0 && queued.TryDequeue(out var item); left--)
            {
                try
                {
                    item.Work(item.State);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
