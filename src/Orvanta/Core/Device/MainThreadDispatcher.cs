namespace OrvantaSDK;

/// <summary>Runs work that was queued from any thread on the main thread, at its next frame.</summary>
public interface IMainThreadDispatcher
{
    void Enqueue(Action action);
}

/// <inheritdoc cref="IMainThreadDispatcher"/>
public sealed class MainThreadDispatcher : Component, IMainThreadDispatcher
{
    public void Enqueue(Action action) => MainThread.Post(action);
}
