namespace Skyfold.Level;

/// <summary>
/// The colliders in a sphere, in a borrowed buffer. An explosion sets off others while it still reads its own scan,
/// so each depth of the chain borrows a different one.
/// </summary>
internal sealed class SphereScan : IDisposable
{
    private const int MaxColliders = 300;

    private static readonly List<SphereScan> Spare = [];

    private readonly Collider[] colliders = new Collider[MaxColliders];
    private readonly HashSet<DestructionObject> visited = [];
    private int count;

    public ReadOnlySpan<Collider> Colliders => colliders.AsSpan(0, count);

    public static SphereScan Of(Vector3 center, float radius, int layerMask = ~0)
    {
        var scan = Spare.Count > 0 ? Spare[^1] : new SphereScan();
        Spare.Remove(scan);
        scan.count = Physics.OverlapSphere(center, radius, scan.colliders, layerMask);
        return scan;
    }

    /// <summary>True the first time only, so that an object with several colliders is hit once.</summary>
    public bool Visit(DestructionObject destructionObject) => visited.Add(destructionObject);

    public void Dispose()
    {
        Array.Clear(colliders, 0, count);
        visited.Clear();
        Spare.Add(this);
    }
}
