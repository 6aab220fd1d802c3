namespace Skyfold;

/// <summary>Passes the frame and the physics step on to plain objects.</summary>
public sealed class UpdateTransmitter : Behaviour
{
    public static event Action? OnUpdate;
    public static event Action? OnLateUpdate;
    public static event Action? OnFixedUpdate;

    protected override void OnFrame() => OnUpdate?.Invoke();

    protected override void OnLateFrame() => OnLateUpdate?.Invoke();

    protected override void OnPhysicsStep() => OnFixedUpdate?.Invoke();

    protected override void OnDestroy() => OnUpdate = OnLateUpdate = OnFixedUpdate = null;
}
