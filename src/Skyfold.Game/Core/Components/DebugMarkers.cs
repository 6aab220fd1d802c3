namespace Skyfold;

/// <summary>Marks an object as a development aid: it removes itself from the game.</summary>
public sealed class UDebug : Behaviour
{
    protected override void OnCreate() => Object.DestroyThis();
}

// Markers of development aids that do nothing in the game.
public sealed class ColliderGizmo : Behaviour;

public sealed class SphereGizmo : Behaviour;

public sealed class UFPS : Behaviour;

public sealed class UGraphicsProfile : Behaviour;

public sealed class URenderScale : Behaviour;

public sealed class UOpenCheatMenuButton : Behaviour;
