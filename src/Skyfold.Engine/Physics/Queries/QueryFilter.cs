namespace Skyfold.Engine;

/// <summary>Which colliders a query is after.</summary>
internal readonly record struct QueryFilter(LayerMask? Layers, bool IncludeTriggers)
{
    /// <summary>A further test of each collider. It is handed the <see cref="Asker"/>, so that it need capture nothing.</summary>
    public Func<Collider, Transform, bool>? Condition { get; init; }

    public Transform Asker { get; init; } = null!;

    /// <summary>What an object could run into: anything solid that is no part of it.</summary>
    public static QueryFilter InTheWayOf(Transform mover) => new(Layers: null, IncludeTriggers: false)
    {
        Asker = mover,
        Condition = static (collider, mover) => !collider.Transform.IsWithin(mover),
    };

    /// <summary>The same, but only what never moves.</summary>
    public static QueryFilter WallsFor(Transform mover) => InTheWayOf(mover) with
    {
        Condition = static (collider, _) => collider.Actor!.Body is null,
    };

    public bool Accepts(Collider collider) =>
        Layers?.Contains(collider.Object.Layer) != false && Condition?.Invoke(collider, Asker) != false;
}
