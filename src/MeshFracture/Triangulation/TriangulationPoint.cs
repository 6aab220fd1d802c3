namespace MeshFracture;

/// <summary>A point in the plane that is being triangulated, and its place in the caller's list.</summary>
public sealed class TriangulationPoint(int index, Vector2 coords) : IBinSortable
{
    public Vector2 Coords { get; set; } = coords;

    public int Bin { get; set; }

    public int Index => index;

    public override string ToString() => $"{Coords} -> {Bin}";
}
