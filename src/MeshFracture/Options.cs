namespace MeshFracture;

/// <summary>How the faces that cuts lay open look, and whether a piece that falls apart becomes several.</summary>
public abstract record CutOptions
{
    public bool DetectFloatingFragments { get; init; }

    /// <summary>The material of the caps. With none they take a darker shade of the mesh's own colours.</summary>
    public Material? InsideMaterial { get; init; }

    public Vector2 TextureScale { get; init; } = Vector2.One;

    public Vector2 TextureOffset { get; init; }
}

/// <summary>How a mesh is broken into random pieces.</summary>
public sealed record FractureOptions : CutOptions
{
    public int FragmentCount { get; init; } = 10;

    /// <summary>Whether the normals of the cuts may have a part along x; likewise for the other axes.</summary>
    public bool XAxis { get; init; } = true;

    public bool YAxis { get; init; } = true;

    public bool ZAxis { get; init; } = true;
}

/// <summary>How a mesh is cut in two, and how often the halves may be cut again.</summary>
public sealed record SliceOptions : CutOptions
{
    public bool EnableReslicing { get; init; }

    public int MaxResliceCount { get; init; } = 1;

    public bool InvokeCallbacks { get; init; }
}
