namespace Skyfold.Content;

/// <summary>Where a terrain lies and how finely it is cut: fine in the flight corridor, coarse to either side.</summary>
public sealed record TerrainGrid(float HalfWidth, float FromZ, float ToZ)
{
    public float Cell { get; init; } = 5.5f;
    public float CorridorHalfWidth { get; init; } = 75f;
    public float OuterCell { get; init; } = 13f;
}

/// <summary>Faceted ground made from a height and a colour function, drawn in chunks and solid on layer 0.</summary>
public sealed class Terrain
{
    private const float ChunkLength = 160f;

    /// <summary>The share of a cell by which a corner strays, which hides the grid.</summary>
    private const float Stray = 0.3f;

    private readonly float[] columns;
    private readonly Face[,][] cells;

    /// <param name="grid">Its extent.</param>
    /// <param name="heightAt">From x and z.</param>
    /// <param name="colorAt">From a point of the ground and the normal of its face.</param>
    public Terrain(TerrainGrid grid, Func<float, float, float> heightAt, Func<Vector3, Vector3, Color> colorAt)
    {
        Grid = grid;
        columns = Columns(grid);
        var rows = (int)((grid.ToZ - grid.FromZ) / grid.Cell);
        var corners = new Vector3[columns.Length, rows + 1];
        for (var i = 0; i < columns.Length; i++)
        {
            for (var j = 0; j <= rows; j++)
            {
                var stray = Noise.Offset(new Vector3(i, j, 0), seed: 1) * Stray * grid.Cell;
                var (x, z) = (columns[i] + stray.X, grid.FromZ + j * grid.Cell + stray.Z);
                corners[i, j] = new Vector3(x, heightAt(x, z), z);
            }
        }

        cells = new Face[columns.Length - 1, rows][];
        for (var i = 0; i < columns.Length - 1; i++)
        {
            for (var j = 0; j < rows; j++)
            {
                var (a, b, c, d) = (corners[i, j], corners[i, j + 1], corners[i + 1, j + 1], corners[i + 1, j]);
                cells[i, j] = Vector3.Distance(a, c) < Vector3.Distance(b, d)
                    ? [Painted(a, b, c), Painted(a, c, d)]
                    : [Painted(a, b, d), Painted(b, c, d)];
            }
        }

        Surface = new Shape(cells.Cast<Face[]>().SelectMany(cell => cell)).Mottle(0.024f);

        Face Painted(Vector3 a, Vector3 b, Vector3 c)
        {
            var face = new Face(a, b, c, Color.White);
            return face with { ColorA = Corner(a), ColorB = Corner(b), ColorC = Corner(c) };

            // Read part of the way towards the middle, colours flow across the land and facets still show.
            Color Corner(Vector3 corner) => colorAt(Vector3.Lerp(corner, face.Center, 0.35f), face.Normal);
        }
    }

    public TerrainGrid Grid { get; }
    public Shape Surface { get; }

    private Shape[] Chunks => field ??= Surface.Split(face => ChunkOf(face.Center));

    /// <summary>The point of the ground at x and z, exactly on the facet that is drawn there.</summary>
    public Vector3 On(float x, float z)
    {
        var face = FaceAt(x, z);
        var normal = face.Normal;
        return new Vector3(x, face.A.Y - (normal.X * (x - face.A.X) + normal.Z * (z - face.A.Z)) / normal.Y, z);
    }

    public Vector3 On(Vector2 place) => On(place.X, place.Y);

    public Face FaceAt(float x, float z)
    {
        var found = Array.BinarySearch(columns, x);
        var column = Math.Clamp(found < 0 ? ~found - 1 : found, 1, cells.GetLength(0) - 2);
        var row = Math.Clamp((int)((z - Grid.FromZ) / Grid.Cell), 1, cells.GetLength(1) - 2);
        for (var near = 0; near < 9; near++)
        {
            foreach (var face in cells[column - 1 + near % 3, row - 1 + near / 3])
            {
                if (IsRightOf(face.A, face.B) && IsRightOf(face.B, face.C) && IsRightOf(face.C, face.A))
                    return face;
            }
        }

        return cells[column, row][0];

        bool IsRightOf(Vector3 from, Vector3 to) => (to.Z - from.Z) * (x - from.X) >= (to.X - from.X) * (z - from.Z);
    }

    /// <summary>
    /// Welds the meshes that <see cref="ToObject"/> shows and readies them to collide; see <see cref="Landscape.Prepare"/>.
    /// </summary>
    public void Prepare()
    {
        foreach (var chunk in Chunks)
            MeshCollider.Prepare(chunk.ToMesh(), Vector3.One);
    }

    public SceneObject ToObject() => new SceneObject("Terrain").WithChildren(Chunks.Select(chunk =>
        chunk.ToObject("Ground", castsShadows: false).With(new MeshCollider { Mesh = chunk.ToMesh() })));

    private static float[] Columns(TerrainGrid grid)
    {
        List<float> right = [];
        for (var x = grid.Cell / 2; x < grid.HalfWidth + grid.OuterCell;)
        {
            right.Add(x);
            x += x < grid.CorridorHalfWidth ? grid.Cell : grid.OuterCell;
        }

        return [.. right.Select(x => -x).Reverse(), .. right];
    }

    private (int Stretch, int Side) ChunkOf(Vector3 point) =>
        ((int)((point.Z - Grid.FromZ) / ChunkLength), MathF.Abs(point.X) < Grid.CorridorHalfWidth ? 0 : MathF.Sign(point.X));
}
