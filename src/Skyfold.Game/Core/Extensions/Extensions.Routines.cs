namespace Skyfold;

// Delayed calls. Each runs as a routine of its host, so it never happens once the host's object is inactive or destroyed.
public static partial class Extensions
{
    public static Routine Invoke(this Behaviour host, float delay, Action action, bool useRealSeconds = false) =>
        host.Invoke(useRealSeconds ? Wait.RealSeconds(delay) : Wait.Seconds(delay), action);

    public static Routine InvokeWithOneFrameSkip(this Behaviour host, Action action) => host.Invoke(Wait.Frame, action);

    public static Routine Invoke(this Behaviour host, Wait wait, Action action)
    {
        return host.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Calls the action in every frame with a value that runs evenly from start to end.</summary>
    public static Routine Tween(this Behaviour host, float time, float start, float end, Action<float> action, float delay = 0)
    {
        return host.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            if (delay > 0)
                yield return Wait.Seconds(delay);
            for (var began = Time.Now; Time.Now - began < time;)
            {
                action(Maths.Lerp(start, end, (Time.Now - began) / time));
                yield return Wait.Frame;
            }

            action(end);
        }
    }

    /// <summary>Ends when the event that the two actions subscribe to and unsubscribe from has been raised.</summary>
    public static IEnumerator<Wait> WaitForEventRoutine(Action<Action> subscribe, Action<Action> unsubscribe)
    {
        var raised = false;
        Action listener = () => raised = true;
        subscribe(listener);
        while (!raised)
            yield return Wait.Frame;
        unsubscribe(listener);
    }

    public static IEnumerator<Wait> WaitForEventRoutine<T>(Action<Action<T>> subscribe, Action<Action<T>> unsubscribe)
    {
        Action<T>? listener = null;
        return WaitForEventRoutine(raise => subscribe(listener = _ => raise()), _ => unsubscribe(listener!));
    }
}
