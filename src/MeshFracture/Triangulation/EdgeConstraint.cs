namespace MeshFracture;

/// <summary>
/// An edge that runs from one vertex to another, and the triangles on its sides. Equality ignores all but its ends.
/// </summary>
public sealed class EdgeConstraint(int v1, int v2, int t1 = -1, int t2 = -1, int t1Edge = 0) : IEquatable<EdgeConstraint>
{
    public int V1 { get; set; } = v1;

    public int V2 { get; set; } = v2;

    public int T1 { get; set; } = t1;

    public int T2 { get; set; } = t2;

    /// <summary>Which of the first triangle's edges this is.</summary>
    public int T1Edge { get; set; } = t1Edge;

    public bool Equals(EdgeConstraint? other) =>
        other is not null && ((V1, V2) == (other.V1, other.V2) || (V1, V2) == (other.V2, other.V1));

    public override bool Equals(object? obj) => Equals(obj as EdgeConstraint);

    public override int GetHashCode() => (V1, V2).GetHashCode() + (V2, V1).GetHashCode();

    public override string ToString() => $"Edge: T{T1}->T{T2} (V{V1}->V{V2})";
}
