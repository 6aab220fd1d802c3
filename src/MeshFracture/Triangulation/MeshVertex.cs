namespace MeshFracture;

/// <summary>A corner of a triangle. Two vertices are equal when they are in exactly the same place.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public MeshVertex(Vector3 position) : this(position, Vector3.Zero, Vector2.Zero, Color.White) { }

    public bool Equals(MeshVertex other) => Position == other.Position;

    public override int GetHashCode() => Position.X.GetHashCode() ^ Position.Y.GetHashCode() << 2 ^ Position.Z.GetHashCode() >> 2;

    public override string ToString() => $"Position = {Position}, Normal = {Normal}, UV = {Uv}";
}
