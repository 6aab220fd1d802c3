namespace MeshFracture;

/// <summary>Two axes in a plane. A triangle that is clockwise in them faces along the plane's normal.</summary>
internal readonly record struct PlaneFrame(Vector3 First, Vector3 Second)
{
    /// <summary>The frame whose first axis runs from the second of two points to the first.</summary>
    public static PlaneFrame Along(Vector3 point0, Vector3 point1, Vector3 normal)
    {
        normal = normal.Normalized();
        var second = Vector3.Cross((point0 - point1).Normalized(), normal).Normalized();
        if (second == Vector3.Zero)
            second = Vector3.Cross(MathF.Abs(normal.X) < 0.5f ? Vector3.UnitX : Vector3.UnitY, normal).Normalized();
        return new PlaneFrame(Vector3.Cross(normal, second), second);
    }

    public Vector2 Project(Vector3 point) => new(Vector3.Dot(First, point), Vector3.Dot(Second, point));
}
