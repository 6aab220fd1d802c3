namespace Skyfold.Content;

/// <summary>The sight of water wherever a terrain dips below a level. The level adds the trigger that makes it wet.</summary>
public sealed class WaterSurface(Terrain terrain, float level, Color shallow, Color deep)
{
    private const float SeaDepth = 40f;

    public float Level { get; } = level;

    /// <summary>The depth at which the colour is wholly the deep one.</summary>
    public float DeepAt { get; init; } = 3.5f;

    /// <summary>How far open water goes on around the terrain, for a coast or an island.</summary>
    public float OpenSea { get; init; }

    private Mesh Surface => field ??= BuildSurface();

    /// <summary>Builds the mesh that <see cref="ToObject"/> shows; see <see cref="Landscape.Prepare"/>.</summary>
    public void Prepare() => _ = Surface;

    public SceneObject ToObject() =>
        new SceneObject("Water surface").With(new MeshRenderer(Surface, Materials.Water) { CastsShadows = false });

    // The surface has the bed's own triangles, so the depth that the shader reads is 0 exactly along the shore.
    private Mesh BuildSurface()
    {
        var bed = terrain.Surface.Faces.Where(face => MathF.Min(face.A.Y, MathF.Min(face.B.Y, face.C.Y)) < Level).Concat(SeaBed())
            .SelectMany(face => new[] { face.A, face.B, face.C }).ToArray();
        var points = bed.Distinct().ToArray();
        var numbers = points.Index().ToDictionary(point => point.Item, point => point.Index);
        return new Mesh
        {
            Vertices = [.. points.Select(point => point with { Y = Level })],
            Colors = [.. points.Select(point => Color.Lerp(shallow, deep, (Level - point.Y) / DeepAt))],
            Uvs = [.. points.Select(point => new Vector2(Level - point.Y, 0))],
            Triangles = [.. bed.Select(point => numbers[point])],
        };
    }

    /// <summary>A deep frame around the terrain, which reaches a little in under its ragged edge.</summary>
    private IEnumerable<Face> SeaBed()
    {
        if (OpenSea <= 0)
            return [];
        var (inner, outer) = (Corners(-terrain.Grid.OuterCell), Corners(OpenSea));
        return Shape.Many(4, i => Shape.Sheet(inner[i], outer[i], outer[(i + 1) % 4], inner[(i + 1) % 4])).Faces;

        Vector3[] Corners(float margin)
        {
            var (x, y, near, far) = (terrain.Grid.HalfWidth + margin, Level - SeaDepth, terrain.Grid.FromZ - margin,
                terrain.Grid.ToZ + margin);
            return [new(-x, y, near), new(-x, y, far), new(x, y, far), new(x, y, near)];
        }
    }
}
