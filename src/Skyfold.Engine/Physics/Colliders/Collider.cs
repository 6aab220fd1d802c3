namespace Skyfold.Engine;

/// <summary>How a surface grips and bounces. A body feels like the first of its solid colliders all over.</summary>
public sealed record PhysicsMaterial(float Friction = 0.6f, float Bounciness = 0f)
{
    public static readonly PhysicsMaterial Default = new();
}

/// <summary>
/// A shape that blocks bodies or, as a trigger, notices them. It belongs to the nearest body at or above it, if any.
/// </summary>
public abstract class Collider : Behaviour
{
    private Action? onMoved;

    private protected Collider() { }

    public bool IsTrigger
    {
        get;
        set { field = value; Reshape(); }
    }

    public PhysicsMaterial Material
    {
        get;
        set { field = value; Reshape(); }
    } = PhysicsMaterial.Default;

    public Body? Body
    {
        get
        {
            for (var at = Transform; at is not null; at = at.Parent)
            {
                if (at.Get<Body>() is { Enabled: true } body)
                    return body;
            }
            return null;
        }
    }

    /// <summary>The box around the shape in the world; just its object's position while it takes no part in the scene.</summary>
    public Bounds Bounds => SynchronisedVolume?.TightBox.ToBounds() ?? new Bounds(Transform.Position, Vector3.Zero);

    public override int ExecutionOrder => EngineOrder;

    internal Actor? Actor { get; set; }

    internal Volume? Volume { get; set; }

    /// <summary>Takes the collider's space to its actor's, as of the last time its volume was made.</summary>
    internal Matrix4x4 Placement { get; set; }

    internal bool IsQueued { get; set; }

    internal bool HasNewShape { get; set; }

    private Volume? SynchronisedVolume
    {
        get
        {
            if (IsActiveAndEnabled)
                PhysicsWorld.Current.Synchronise();
            return IsActiveAndEnabled ? Volume : null;
        }
    }

    /// <summary>The point of the shape that is nearest to a point; the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => SynchronisedVolume?.ClosestPoint(point) ?? Transform.Position;

    internal static void ReassignAllUnder(Transform root)
    {
        foreach (var collider in root.GetAllInChildren<Collider>())
            collider.Queue();
    }

    /// <summary>Writes the convex form of the collider, as a matrix places it, into a hull.</summary>
    internal abstract void Describe(in Matrix4x4 placement, Hull hull);

    internal void Queue()
    {
        if (IsQueued || (!IsActiveAndEnabled && Actor is null))
            return;
        PhysicsWorld.Current.Queue(this);
    }

    private protected void Reshape()
    {
        HasNewShape = true;
        Queue();
    }

    protected override void OnEnable()
    {
        Transform.Moved += onMoved ??= OnMoved;
        Reshape();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= onMoved;
        Queue();
    }

    private void OnMoved()
    {
        // The simulation moves a body as a whole, which changes nothing about how its colliders sit on it.
        if (Actor is not { IsBeingPosed: true })
            Queue();
    }
}
