namespace MeshFracture;

/// <summary>What sets a fracture off.</summary>
public enum TriggerType { Collision = 0, Trigger = 1, Keyboard = 2 }

/// <summary>When an object breaks, or a frozen fragment comes loose.</summary>
public sealed record TriggerOptions
{
    public TriggerType TriggerType { get; init; } = TriggerType.Collision;

    public float MinimumCollisionForce { get; init; }

    public bool FilterCollisionsByTag { get; init; }

    public IReadOnlyList<string> TriggerAllowedTags { get; init; } = [];

    public Key? TriggerKey { get; init; }

    public bool IsTagAllowed(string tag) => TriggerAllowedTags.Contains(tag);

    internal bool IsHardEnough(in Contact contact) =>
        contact.Points.Count > 0 && contact.Impulse.Length() / Time.StepLength > MinimumCollisionForce;
}

/// <summary>Who is told of a fracture.</summary>
public sealed record CallbackOptions
{
    /// <summary>Called just before, with what caused it, the object and the point.</summary>
    public Action<Collider?, SceneObject, Vector3>? OnFracture { get; init; }

    public Action? OnCompleted { get; init; }

    public void CallOnFracture(Collider? instigator, SceneObject fracturedObject, Vector3 point) =>
        OnFracture?.Invoke(instigator, fracturedObject, point);
}

/// <summary>Whether fragments break again, and how many times over.</summary>
public sealed record RefractureOptions
{
    public bool EnableRefracturing { get; init; }

    public int MaxRefractureCount { get; init; } = 1;

    /// <summary>Whether the completion of those later fractures is reported too.</summary>
    public bool InvokeCallbacks { get; init; }
}

/// <summary>How an object that was broken ahead of time comes apart.</summary>
public sealed record PrefractureOptions
{
    public bool UnfreezeAll { get; init; } = true;

    public bool SaveFragmentsToDisk { get; init; }

    public string SaveLocation { get; init; } = "";
}
