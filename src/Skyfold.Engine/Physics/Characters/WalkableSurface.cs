namespace Skyfold.Engine;

/// <summary>
/// The ground within a box around its object on which agents can walk, found from the static colliders there. It is a grid of
/// heights, so it has one floor: the topmost.
/// </summary>
public sealed class WalkableSurface : Behaviour
{
    private static readonly List<WalkableSurface> Surfaces = [];

    public Vector3 Size { get; init; } = new(40f, 20f, 40f);

    public float CellSize { get; init; } = 0.5f;

    public float AgentRadius { get; init; } = 0.5f;

    public float AgentHeight { get; init; } = 2f;

    public float StepHeight { get; init; } = 0.4f;

    /// <summary>In degrees.</summary>
    public float SlopeLimit { get; init; } = 45f;

    public LayerMask Layers { get; init; } = LayerMask.All;

    public override int ExecutionOrder => EngineOrder;

    /// <summary>None until the surface is built; a new one after each build.</summary>
    internal WalkGrid? Grid { get; private set; }

    /// <summary>Surveys the ground as it is now. Agents that are under way find new paths.</summary>
    public void Build()
    {
        var area = new Bounds(Transform.Position, Size);
        var highestRise = MathF.Max(StepHeight, CellSize * MathF.Tan(SlopeLimit * Maths.ToRadians));
        Grid = new WalkGrid(area, CellSize, highestRise, top => FloorUnder(top, area.Size.Y));
    }

    internal static WalkGrid? GridAt(Vector3 position)
    {
        foreach (var surface in Surfaces)
        {
            if (surface.Grid is { } grid && grid.Area.Contains(position))
                return grid;
        }
        return null;
    }

    protected override void OnEnable() => Surfaces.Add(this);

    protected override void OnDisable() => Surfaces.Remove(this);

    private static bool IsScenery(Collider collider) =>
        collider.Body is null && collider is not CapsuleMover && collider.GetInParent<NavigationAgent>() is null;

    private float? FloorUnder(Vector3 top, float depth)
    {
        var queries = PhysicsWorld.Current.Queries;
        var scenery = new QueryFilter(Layers, IncludeTriggers: false) { Condition = static (collider, _) => IsScenery(collider) };
        if (!queries.Cast(Probe.Sphere(top, 0f), Vector3.Down, depth, scenery, out var floor))
            return null;
        if (Vectors.Angle(floor.Normal, Vector3.Up) > SlopeLimit)
            return null;

        var reach = MathF.Max((AgentHeight - StepHeight) / 2f - AgentRadius, 0f);
        var middle = floor.Point + Vector3.Up * (StepHeight + AgentRadius + reach);
        Collider obstacle = null!;
        var room = new Probe(middle, Quaternion.Identity, Vector3.Up * reach, AgentRadius);
        return queries.Overlap(room, scenery, new Span<Collider>(ref obstacle)) == 0 ? floor.Point.Y : null;
    }
}
