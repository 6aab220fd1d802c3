namespace OrvantaSDK;

/// <summary>The waits that the SDK's routines share. All of them count real seconds.</summary>
public static class RoutinesUtility
{
    public static Routine StartRoutineWithDelay(this Behaviour host, float delay, Action? action) =>
        host.StartRoutine(CallMethodWithDelay(delay, action));

    public static IEnumerator<Wait> CallMethodWithDelay(float delay, Action? method)
    {
        yield return Wait.RealSeconds(delay);
        method?.Invoke();
    }

    /// <summary>Despite its name, waits <em>until</em> the condition holds or the time-out passes; then calls back.</summary>
    public static IEnumerator<Wait> WaitWhile(Func<bool> condition, float timeout, Action? onCompleted = null)
    {
        var start = Time.RealTime;
        while (!condition() && Time.RealTime - start < timeout)
            yield return Wait.Frame;
        onCompleted?.Invoke();
    }

    /// <summary>Counts only the frames that both begin and end in the foreground, and reports the length of each.</summary>
    public static IEnumerator<Wait> WaitWithoutBackgroundTime(float time, Action<float>? onTick = null)
    {
        var engine = Orvanta.ServiceLocator.Require<IEngineEventsDispatcher>();
        for (var passed = 0f; passed < time;)
        {
            var wasInForeground = IsInForeground();
            var stamp = AppState.RealtimeSinceStartupWithoutBackground;
            yield return Wait.Frame;
            if (!wasInForeground || !IsInForeground())
                continue;

            var delta = AppState.RealtimeSinceStartupWithoutBackground - stamp;
            passed += delta;
            onTick?.Invoke(delta);
        }

        bool IsInForeground() => engine.IsFocused && !engine.IsPaused;
    }

    /// <summary>Ends the wait at its next check.</summary>
    public static void Skip(this RealTimeWait wait) => wait.WaitTime = -1f;
}

/// <summary>A wait in real seconds whose length can be changed while it runs.</summary>
public sealed class RealTimeWait(float waitTime)
{
    public float WaitTime { get; set; } = waitTime;

    public Wait Begin()
    {
        var start = Time.RealTime;
        return Wait.Until(() => Time.RealTime - start >= WaitTime);
    }
}
