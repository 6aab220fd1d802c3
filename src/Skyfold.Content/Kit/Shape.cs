namespace Skyfold.Content;

/// <summary>
/// A flat-shaded, vertex-coloured model under construction. Shapes never change: every call gives a new one, so
/// <c>Shape.Box(4, 3, 6).Paint(wall) + Shape.Gable(5, 2, 7).Paint(roof).Move(0, 1.5f, 0)</c> is a house.
/// </summary>
public sealed partial class Shape
{
    private readonly Face[] faces;
    private Mesh? mesh;

    public Shape(IEnumerable<Face> faces) => this.faces = [.. faces.Where(face => face.HasArea)];

    /// <summary>Takes the array over, so that a shape made from a sized array is allocated once.</summary>
    private Shape(Face[] faces) => this.faces = WithArea(faces);

    public static Shape Empty { get; } = new([]);

    public IReadOnlyList<Face> Faces => faces;

    public Bounds Bounds
    {
        get
        {
            if (faces.Length == 0)
                return default;
            var (min, max) = (faces[0].A, faces[0].A);
            foreach (var face in faces)
            {
                min = Vector3.MinNative(Vector3.MinNative(Vector3.MinNative(min, face.A), face.B), face.C);
                max = Vector3.MaxNative(Vector3.MaxNative(Vector3.MaxNative(max, face.A), face.B), face.C);
            }
            return Bounds.Between(min, max);
        }
    }

    /// <summary>Whether every edge is met by one running the other way, as a mesh that breaks needs.</summary>
    public bool IsClosed => faces
        .SelectMany(face => new[] { (From: face.A, To: face.B), (From: face.B, To: face.C), (From: face.C, To: face.A) })
        .Select(edge => (From: Snap(edge.From), To: Snap(edge.To)))
        .SelectMany(edge => new[] { (Edge: edge, Count: 1), (Edge: (From: edge.To, To: edge.From), Count: -1) })
        .GroupBy(use => use.Edge, use => use.Count)
        .All(uses => uses.Sum() == 0);

    /// <summary>Of a closed shape; negative when it is inside out.</summary>
    public float Volume => faces.Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C))) / 6;

    public static Shape operator +(Shape a, Shape b) => Combine(a, b);

    public static Shape Combine(params IEnumerable<Shape> shapes)
    {
        var parts = shapes.ToArray();
        var combined = new Face[parts.Sum(part => part.faces.Length)];
        var start = 0;
        foreach (var part in parts)
        {
            part.faces.CopyTo(combined, start);
            start += part.faces.Length;
        }
        return new(combined);
    }

    /// <summary>Combines the shapes made for 0 to <paramref name="count"/> - 1.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Combine(Enumerable.Range(0, count).Select(make));

    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Shape Move(Vector3 offset) => Warp(point => point + offset);

    /// <summary>Turns about the origin by Euler degrees.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Rotations.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Warp(point => Vector3.Transform(point, rotation));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z)
    {
        // A mirroring scale turns the faces inside out, which the same pass mends.
        var factor = new Vector3(x, y, z);
        return x * y * z < 0
            ? new(faces.Select(face =>
                new Face(face.A * factor, face.C * factor, face.B * factor, face.ColorA, face.ColorC, face.ColorB)))
            : Warp(point => point * factor);
    }

    /// <summary>Lays what stood along y along z, top forward: a lathed fuselage, barrel or rocket.</summary>
    public Shape AlongZ() => Warp(point => new Vector3(point.X, -point.Z, point.Y));

    /// <summary>Lays what stood along y along x, top to the right: a wheel or an axle.</summary>
    public Shape AlongX() => Warp(point => new Vector3(point.Y, -point.X, point.Z));

    /// <summary>Lifts the shape until its lowest point is at y = 0.</summary>
    public Shape Grounded() => Move(0, -Bounds.Min.Y, 0);

    /// <summary>The shape as seen in a mirror at x = 0: a left wing from a right one.</summary>
    public Shape Flipped() => Scale(-1, 1, 1);

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Mirror() => this + Flipped();

    /// <summary>Copies in a row, each one <paramref name="step"/> further.</summary>
    public Shape Repeat(int count, Vector3 step) => Many(count, i => Move(step * i));

    /// <summary>Copies turned evenly about an axis through the origin, which is up unless given.</summary>
    public Shape Around(int count, Vector3? axis = null) =>
        Many(count, i => Turn(Quaternion.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau * i / count)));

    /// <summary>Narrows the shape from full width at its bottom to a share of that at its top.</summary>
    public Shape Taper(float topShare)
    {
        var box = Bounds;
        return Warp(point =>
        {
            var share = float.Lerp(1, topShare, Maths.InverseLerp(box.Min.Y, box.Max.Y, point.Y));
            return new Vector3(point.X * share, point.Y, point.Z * share);
        });
    }

    /// <summary>Moves each corner by up to <paramref name="distance"/>. Corners that met still meet.</summary>
    public Shape Jitter(float distance, int seed = 0) => Warp(point => point + Noise.Offset(Snap(point), seed) * distance);

    public Shape Warp(Func<Vector3, Vector3> move) =>
        new(faces.Select(face => face with { A = move(face.A), B = move(face.B), C = move(face.C) }));

    /// <summary>Keeps some faces only, to save drawing those that nobody sees. The result is open.</summary>
    public Shape Where(Func<Face, bool> keep) => new(faces.Where(keep));

    /// <summary>Cuts the shape into one piece for each key, so that the pieces can be culled apart.</summary>
    public Shape[] Split<TKey>(Func<Face, TKey> keyOf) where TKey : notnull => Split([this], keyOf);

    /// <summary>Cuts shapes into the pieces that their combination would be cut into, without making the combination.</summary>
    public static Shape[] Split<TKey>(IReadOnlyList<Shape> shapes, Func<Face, TKey> keyOf) where TKey : notnull
    {
        // Pieces in the order in which their first faces come, each face in its own order, with each piece's array sized once.
        Dictionary<TKey, int> pieceOf = [];
        var pieces = new int[shapes.Sum(shape => shape.faces.Length)];
        List<int> sizes = [];
        var at = 0;
        foreach (var shape in shapes)
        {
            foreach (var face in shape.faces)
            {
                var key = keyOf(face);
                if (!pieceOf.TryGetValue(key, out pieces[at]))
                {
                    pieceOf[key] = pieces[at] = sizes.Count;
                    sizes.Add(0);
                }
                sizes[pieces[at++]]++;
            }
        }

        var split = sizes.ConvertAll(size => new Face[size]);
        var filled = new int[split.Count];
        at = 0;
        foreach (var shape in shapes)
        {
            foreach (var face in shape.faces)
            {
                var piece = pieces[at++];
                split[piece][filled[piece]++] = face;
            }
        }
        return [.. split.Select(piece => new Shape(piece))];
    }

    public Shape InsideOut() =>
        new(faces.Select(face => new Face(face.A, face.C, face.B, face.ColorA, face.ColorC, face.ColorB)));

    /// <summary>Makes a sheet visible from behind too.</summary>
    public Shape BothSides() => this + InsideOut();

    public Shape Paint(Color color) => Paint(_ => color);

    /// <summary>Paints the shape with light: in an opaque material it keeps this colour in sun and shade.</summary>
    public Shape Glow(Color color) => Paint(color.WithAlpha(0));

    /// <summary>Colours each face by its place, its normal or the colour it has.</summary>
    public Shape Paint(Func<Face, Color> colorOf) => new(faces.Select(face => new Face(face.A, face.B, face.C, colorOf(face))));

    /// <summary>Repaints only some faces: a stripe, a belly, a snowy top.</summary>
    public Shape Paint(Color color, Func<Face, bool> where) =>
        new(faces.Select(face => where(face) ? new Face(face.A, face.B, face.C, color) : face));

    /// <summary>Gives the sides of a lathed shape the colours in turn, like a balloon's.</summary>
    public Shape Striped(int sides, params Color[] colors) => Paint(face =>
        colors[(int)(MathF.Atan2(face.Center.X, face.Center.Z) / MathF.Tau * sides + sides + 0.5f) % sides % colors.Length]);

    /// <summary>Blends from one colour at the shape's bottom to another at its top.</summary>
    public Shape Paint(Color bottom, Color top)
    {
        var box = Bounds;
        return Tint((point, _) => Color.Lerp(bottom, top, Maths.InverseLerp(box.Min.Y, box.Max.Y, point.Y)));
    }

    /// <summary>Recolours each corner from its place and its colour.</summary>
    public Shape Tint(Func<Vector3, Color, Color> tint) => new(faces.Select(face =>
        new Face(face.A, face.B, face.C, tint(face.A, face.ColorA), tint(face.B, face.ColorB), tint(face.C, face.ColorC))));

    /// <summary>Makes each face a little lighter or darker, as hand-cut facets are.</summary>
    public Shape Mottle(float amount = 0.05f) => new(faces.Select(face =>
    {
        var shade = 1 + Noise.Offset(Snap(face.Center), 0).X * amount;
        return face with { ColorA = face.ColorA * shade, ColorB = face.ColorB * shade, ColorC = face.ColorC * shade };
    }));

    /// <summary>The shape's one mesh, shared by all who ask, so that its copies are drawn together.</summary>
    public Mesh ToMesh() => mesh ??= MeshWelder.Weld(faces);

    /// <summary>A dormant object that draws the shape, in <see cref="Materials.Matte"/> unless another is given.</summary>
    public SceneObject ToObject(string name, Material? material = null, bool castsShadows = true) =>
        new SceneObject(name).With(new MeshRenderer(ToMesh(), material ?? Materials.Matte) { CastsShadows = castsShadows });

    private static Face[] WithArea(Face[] faces)
    {
        var kept = 0;
        foreach (var face in faces)
            kept += face.HasArea ? 1 : 0;
        if (kept == faces.Length)
            return faces;
        var withArea = new Face[kept];
        kept = 0;
        foreach (var face in faces)
        {
            if (face.HasArea)
                withArea[kept++] = face;
        }
        return withArea;
    }

    private static Vector3 Snap(Vector3 point) => Vector3.Round(point * 1009f) + Vector3.Zero;
}
