namespace Skyfold;

/// <summary>The host of routines that outlive whoever started them.</summary>
public sealed class RoutineRunner : Behaviour
{
    private static RoutineRunner? _instance;

    public static new RoutineHandle StartRoutine(IEnumerator<Wait> routine) =>
        new(_instance ?? throw new InvalidOperationException("The scene has no RoutineRunner."), routine);

    protected override void OnCreate()
    {
        if (_instance.IsAlive())
            Object.Destroy();
        else
            _instance = this;
    }
}

/// <summary>Starts a routine and holds it until <see cref="Stop"/>, even after it has ended by itself.</summary>
public struct RoutineHandle(Behaviour host, IEnumerator<Wait> steps)
{
    private Routine? routine = host.StartRoutine(steps);

    public readonly bool IsRunning => routine is not null;

    public void Stop()
    {
        routine?.Stop();
        routine = null;
    }
}
