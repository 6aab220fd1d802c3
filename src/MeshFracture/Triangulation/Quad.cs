namespace MeshFracture;

/// <summary>
/// Two triangles that share the edge from Q1 to Q2. Q4 is the third corner of T1 and Q3 that of T2; the rest are their other
/// neighbours, on the side of Q1 (left) and of Q2 (right).
/// </summary>
public readonly record struct Quad(int Q1, int Q2, int Q3, int Q4, int T1, int T2, int T1L, int T1R, int T2L, int T2R)
{
    public override string ToString() => $"T{T1}/T{T2} (V{Q1},V{Q2},V{Q3},V{Q4})";
}
