namespace Skyfold.Content;

/// <summary>
/// A level's unchanging world, laid out once and shown by <see cref="ToObject"/> as often as the level is loaded. Lay out what
/// matters first: it claims its ground, and what is scattered afterwards grows around it.
/// </summary>
public sealed class Landscape(Terrain terrain, WaterSurface? water = null, int seed = 1)
{
    /// <summary>For solid things other than the ground, on which the record line and the flag must not come to rest.</summary>
    public const int ObstacleLayer = 9;

    private const float MergedLength = 130f;
    private const float ClaimCell = 2f;

    /// <summary>The cosine of the steepest slope on which anything is scattered.</summary>
    private const float LeastUpright = 0.72f;

    /// <summary>Airplanes never get further from the centre line than this, so nothing beyond it needs to be solid.</summary>
    private const float SolidHalfWidth = 150f;

    private readonly Dictionary<Prop, List<ScatteredCopy>> copies = [];
    private readonly List<Shape> standing = [];
    private readonly List<Shape> lying = [];
    private readonly List<Shape> solids = [];
    private readonly List<Func<SceneObject>> moving = [];
    private readonly HashSet<(int, int)> claimed = [];

    /// <summary>Reused by every claim and every try of a scattering, of which a level makes many thousands.</summary>
    private readonly List<(int, int)> around = [];
    private readonly Random chance = new(seed);

    public Terrain Terrain { get; } = terrain;

    private Shape[] Standing => field ??= ByStretch(standing);
    private Shape[] Lying => field ??= ByStretch(lying);
    private Shape Solids => field ??= Shape.Combine(solids);

    /// <summary>The landscape's own repeatable chance.</summary>
    public float Between(float min, float max) => float.Lerp(min, max, chance.NextSingle());

    /// <summary>Keeps later scattering out of a circle.</summary>
    public void Claim(float x, float z, float radius)
    {
        foreach (var cell in CellsAround(x, z, radius))
            claimed.Add(cell);
    }

    /// <summary>Stands a copy on the ground.</summary>
    public void Place(Prop prop, float x, float z, float heading = 0f, float scale = 1f, Color? tint = null)
    {
        Place(prop, Terrain.On(x, z), heading, scale, tint);
        if (prop.Footprint > 0)
            Claim(x, z, prop.Footprint * scale);
    }

    public void Place(Prop prop, Vector3 position, float heading = 0f, float scale = 1f, Color? tint = null) => Place(
        prop,
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(heading))
            * Matrix4x4.CreateTranslation(position),
        tint);

    public void Place(Prop prop, Matrix4x4 placement, Color? tint = null)
    {
        if (!copies.TryGetValue(prop, out var list))
            copies[prop] = list = [];
        list.Add(new ScatteredCopy(placement, tint ?? Color.White));
        if (prop.Solid is { } solid && MathF.Abs(placement.Translation.X) < SolidHalfWidth)
            solids.Add(solid.Warp(point => Vector3.Transform(point, placement)));
    }

    /// <summary>Tries a copy about every <paramref name="spacing"/> units of dry, free and not too steep ground.</summary>
    /// <param name="prop">What to scatter.</param>
    /// <param name="spacing">Units between tries.</param>
    /// <param name="likelihood">From 0 to 1, for a point of the ground.</param>
    /// <param name="scale">The copies' sizes.</param>
    /// <param name="tints">Each copy takes a blend of two of these.</param>
    public void Scatter(Prop prop, float spacing, Func<Vector3, float> likelihood, FloatRange scale, params Color[] tints)
    {
        var grid = Terrain.Grid;
        for (var row = grid.FromZ + spacing; row < grid.ToZ - spacing; row += spacing)
        {
            for (var column = spacing - grid.HalfWidth; column < grid.HalfWidth - spacing; column += spacing)
            {
                var (x, z) = (column + Between(-0.45f, 0.45f) * spacing, row + Between(-0.45f, 0.45f) * spacing);
                if (chance.NextSingle() >= likelihood(Terrain.On(x, z)) || !HasRoom(prop, x, z))
                    continue;
                Color? tint = tints.Length == 0 ? null : Color.Lerp(Pick(tints), Pick(tints), Between(0, 0.3f));
                Place(prop, x, z, Between(0, 360), scale.At(chance.NextSingle()), tint);
            }
        }
    }

    /// <summary>
    /// Joins places with copies of a prop that runs from z = 0 to its own end, upright on any slope: a fence, a wall.
    /// </summary>
    public void Line(Prop prop, IEnumerable<Vector2> places)
    {
        var length = prop.Shape.Bounds.Max.Z;
        var points = places.Select(Terrain.On).ToList();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var placement = Matrix4x4.CreateTranslation(from);
            placement.X = new Vector4(Vector3.Cross(Vector3.Up, to - from).Normalized(), 0);
            placement.Z = new Vector4((to - from) / length, 0);
            Place(prop, placement);
            Claim(from.X, from.Z, ClaimCell);
        }
    }

    /// <summary>Adds a one-off model, given in world space, to the merged scenery.</summary>
    public void Build(Shape shape, bool isSolid = true)
    {
        standing.Add(shape);
        if (isSolid)
            solids.Add(shape);
    }

    /// <summary>Stands a one-off model on the ground, which it claims.</summary>
    public void Build(Shape shape, float x, float z, float heading = 0f)
    {
        Build(shape.Turn(0, heading, 0).Move(Terrain.On(x, z)));
        Claim(x, z, MathF.Max(shape.Bounds.Extents.X, shape.Bounds.Extents.Z) + 1);
    }

    /// <summary>
    /// Lays something low over the ground, such as a road or a crop, and claims it. Its y counts from the ground.
    /// </summary>
    public void Drape(Shape shape)
    {
        lying.Add(shape.Warp(point => point + Vector3.Up * Terrain.On(point.X, point.Z).Y));
        foreach (var face in shape.Faces)
            Claim(face.Center.X, face.Center.Z, ClaimCell);
    }

    /// <summary>Adds something that is built anew with each load because it moves or glows.</summary>
    public void Add(Func<SceneObject> recipe) => moving.Add(recipe);

    /// <summary>
    /// Welds every mesh that <see cref="ToObject"/> shows and readies the solid ones to collide, which is most of the work of
    /// showing the land. It makes no scene object, so a spare core can do it before the level is loaded; nothing else may show
    /// the land meanwhile.
    /// </summary>
    public void Prepare()
    {
        Terrain.Prepare();
        water?.Prepare();
        foreach (var shape in Standing.Concat(Lying))
            _ = shape.ToMesh();
        MeshCollider.Prepare(Solids.ToMesh(), Vector3.One);
        foreach (var prop in copies.Keys)
        {
            _ = prop.Shape.ToMesh();
            _ = prop.Far?.ToMesh();
        }
    }

    public SceneObject ToObject() => new SceneObject("Landscape")
        .WithChildren(water is null ? [Terrain.ToObject()] : [Terrain.ToObject(), water.ToObject()])
        .WithChildren(Standing.Select(shape => shape.ToObject("Buildings")))
        .WithChildren(Lying.Select(shape => shape.ToObject("Ground cover", castsShadows: false)))
        .WithChildren(copies.Select(kind => ToObject(kind.Key, kind.Value)))
        .WithChildren(moving.Select(recipe => recipe()))
        .WithChildren(new SceneObject("Obstacles") { Layer = ObstacleLayer }.With(new MeshCollider { Mesh = Solids.ToMesh() }));

    private static SceneObject ToObject(Prop prop, List<ScatteredCopy> placed) =>
        new SceneObject(prop.Name).With(new ScatterRenderer(prop.Shape.ToMesh(), placed)
        {
            Material = prop.Material,
            CastsShadows = prop.CastsShadows,
            DrawDistance = prop.DrawDistance,
            FarMesh = prop.Far?.ToMesh(),
            FarDistance = prop.FarDistance,
        });

    // In squares rather than strips across the whole land, so that what lies off to the side of the view, or out of the sun's
    // view of the shadows, is neither drawn nor cast.
    private static Shape[] ByStretch(List<Shape> shapes) =>
        Shape.Split(shapes, face =>
            (MathF.Floor(face.Center.Z / MergedLength + 0.4f), MathF.Floor(face.Center.X / MergedLength + 0.5f)));

    private List<(int, int)> CellsAround(float x, float z, float radius)
    {
        around.Clear();
        var (column, row, reach) = ((int)MathF.Round(x / ClaimCell), (int)MathF.Round(z / ClaimCell),
            (int)MathF.Round(radius / ClaimCell));
        for (var i = -reach; i <= reach; i++)
        {
            for (var j = -reach; j <= reach; j++)
            {
                if (i * i + j * j <= reach * reach + 1)
                    around.Add((column + i, row + j));
            }
        }
        return around;
    }

    private bool HasRoom(Prop prop, float x, float z) =>
        (water is null || Terrain.On(x, z).Y > water.Level + 0.5f)
        && Terrain.FaceAt(x, z).Normal.Y > LeastUpright
        && IsFree(x, z, prop.Footprint / 2);

    private bool IsFree(float x, float z, float radius)
    {
        foreach (var cell in CellsAround(x, z, radius))
        {
            if (claimed.Contains(cell))
                return false;
        }
        return true;
    }

    private Color Pick(Color[] colors) => colors[chance.Next(colors.Length)];
}
