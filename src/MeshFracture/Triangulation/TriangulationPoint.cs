namespace MeshFracture;

/// <summary>A point in the plane that is being triangulated, and its place in the caller's list.</summary>
public sealed class TriangulationPoint(int index, Vector2 coords) : IBinSortable
{
    public Vector2 Coords { get; set; } = coords;

    public int Bin { get; set; }

    public int Index { get; private set; } = index;

    internal void Reset(int newIndex, Vector2 coords) => (Index, Coords, Bin) = (newIndex, coords, 0);

    public override string ToString() => $"{Coords} -> {Bin}";
}
