namespace Skyfold.Engine;

/// <summary>A component that the engine calls back while it is enabled on an active object, and that can host routines.</summary>
public abstract partial class Behaviour : Component
{
    /// <summary>The execution order of the engine's own behaviours, which are ready before any of the game's.</summary>
    protected const int EngineOrder = -20000;

    private bool isCreated;
    private bool isRetired;
    private List<Routine>? routines;

    /// <summary>Switches the callbacks; routines go on regardless.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Sync();
        }
    } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Lower orders are called first; equal ones in the order of their creation.</summary>
    public virtual int ExecutionOrder => 0;

    internal long Serial { get; private set; }
    internal bool HadFirstFrame { get; private set; }

    /// <summary>A bit for each <see cref="Callback"/> whose list holds this behaviour.</summary>
    internal int ListedIn { get; set; }

    /// <summary>Runs the routine up to its first wait. It ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Object.IsActive || isRetired)
        {
            Log.Warning($"A routine cannot start on {this}: its object is inactive.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator<Wait> steps) => routines?.Find(routine => routine.Steps == steps)?.Stop();

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    /// <summary>Delivers whichever of creation, enabling and disabling is due.</summary>
    internal void Sync()
    {
        if (!isCreated && !isRetired && Object.IsActive)
        {
            isCreated = true;
            Serial = Scene.NextSerial();
            Call(Callback.Create);
        }

        var wanted = Enabled && Object.IsActive && !isRetired;
        if (wanted == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = wanted;
        if (wanted)
            Callbacks.Enlist(this);
        Call(wanted ? Callback.Enable : Callback.Disable);
    }

    internal void Retire()
    {
        isRetired = true;
        Sync();
        StopAllRoutines();
    }

    internal void RunDestroy()
    {
        if (!isCreated)
            return;
        isCreated = false;
        Call(Callback.Destroy);
    }

    internal void Call(Callback callback)
    {
        var outer = EngineLoop.Running;
        EngineLoop.Running = this;
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }

        EngineLoop.Running = outer;
    }

    /// <summary>Once, when the object first becomes active, with its whole tree in place; even when not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first of the recurring callbacks.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and tweens, before <see cref="OnLateFrame"/>.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a behaviour that had its <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.FirstFrame: HadFirstFrame = true; OnFirstFrame(); break;
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.Animate: OnAnimate(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.FocusChanged: OnFocusChanged(Application.HasFocus); break;
            case Callback.PauseChanged: OnPauseChanged(Application.IsPaused); break;
            case Callback.Quit: OnQuit(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
        }
    }
}
