namespace Skyfold.Content;

/// <summary>A triangle of a <see cref="Shape"/>, clockwise from outside, with a colour at each corner.</summary>
public readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Color ColorA, Color ColorB, Color ColorC)
{
    public Face(Vector3 a, Vector3 b, Vector3 c, Color color) : this(a, b, c, color, color, color)
    {
    }

    public Vector3 Center => (A + B + C) / 3;
    public Vector3 Normal =>
        Vector3.Cross(B - A, C - A) is var across && across != Vector3.Zero ? Vector3.Normalize(across) : Vector3.UnitY;
    public Color Color => ColorA;

    internal bool HasArea => A != B && B != C && C != A;
}
