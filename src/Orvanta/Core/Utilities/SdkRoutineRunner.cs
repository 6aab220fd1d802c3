namespace OrvantaSDK;

/// <summary>Runs routines for the SDK's plain objects. A routine's first step runs inside the call that starts it.</summary>
public interface IRoutineRunner
{
    Routine Run(IEnumerator<Wait> routine);

    /// <summary>Calls the action after a delay in real seconds, in a later frame at the earliest.</summary>
    Routine Run(float delay, Action? action);

    void Stop(Routine? routine);
}

/// <inheritdoc cref="IRoutineRunner"/>
public sealed class SdkRoutineRunner : Behaviour, IRoutineRunner
{
    public Routine Run(IEnumerator<Wait> routine) => StartRoutine(routine);

    public Routine Run(float delay, Action? action) => Run(RoutinesUtility.CallMethodWithDelay(delay, action));

    public void Stop(Routine? routine)
    {
        if (routine is not null)
            StopRoutine(routine);
    }
}
