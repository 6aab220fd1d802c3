namespace Skyfold.Content;

// The solids to start from. All are white and, but for Sheet and Surface, closed; they are centred on the origin unless they say
// otherwise.
public sealed partial class Shape
{
    /// <summary>How many recipes run on this thread to make a stand-in for far away.</summary>
    [ThreadStatic]
    private static int plainRecipes;

    /// <summary>
    /// Follows a recipe with fewer segments in its rounds and balls, for a stand-in of the same size and colours that is drawn
    /// where the shape covers a few pixels only.
    /// </summary>
    public static T Plainly<T>(Func<T> recipe)
    {
        plainRecipes++;
        try
        {
            return recipe();
        }
        finally
        {
            plainRecipes--;
        }
    }

    /// <summary>The sides of a round, halved in a plain recipe down to a hexagon, and a thin one's to a square.</summary>
    private static int SidesOfRound(int sides) =>
        plainRecipes == 0 ? sides : sides > 6 ? Math.Max(6, sides / 2) : Math.Min(sides, 4);

    public static Shape Box(float width, float height, float depth, float bevel = 0f)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.98f);
        var (x, y, z) = (half.X - bevel, half.Y - bevel, half.Z - bevel);
        return Loft(Ring(-half.Y, x, z), Ring(-y, half.X, half.Z), Ring(y, half.X, half.Z), Ring(half.Y, x, z));

        Vector3[] Ring(float level, float outerX, float outerZ) =>
        [
            new(x, level, outerZ), new(outerX, level, z), new(outerX, level, -z), new(x, level, -outerZ),
            new(-x, level, -outerZ), new(-outerX, level, -z), new(-outerX, level, z), new(-x, level, outerZ),
        ];
    }

    /// <summary>A profile of (radius, height) points turned about the y axis, with flat ends where the radius is not 0.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile)
    {
        sides = SidesOfRound(sides);
        return Loft([.. profile.Select(point => Circle(sides, point.Radius, point.Y))]);
    }

    public static Shape Cylinder(float radius, float height, int sides = 10, float bevel = 0f) =>
        Lathe(sides, (radius - bevel, -height / 2), (radius, bevel - height / 2), (radius, height / 2 - bevel),
            (radius - bevel, height / 2));

    /// <summary>Stands on y = 0.</summary>
    public static Shape Cone(float radius, float height, int sides = 10, float topRadius = 0f) =>
        Lathe(sides, (radius, 0), (topRadius, height));

    /// <summary>A roof that stands on y = 0, its ridge along z.</summary>
    public static Shape Gable(float width, float height, float depth) =>
        Extrude(depth, (-width / 2, 0), (0, height), (width / 2, 0));

    /// <summary>An outline of (x, y) points, which may be concave, given depth along z.</summary>
    public static Shape Extrude(float depth, params (float X, float Y)[] outline) => Loft(
        [.. outline.Select(point => new Vector3(point.X, point.Y, -depth / 2))],
        [.. outline.Select(point => new Vector3(point.X, point.Y, depth / 2))]);

    /// <summary>A star of this many points, pointing up along y and given depth along z: a badge, a rosette, a flower.</summary>
    public static Shape Star(int points, float outer, float inner, float depth) => Extrude(depth, [.. Enumerable.Range(0, points * 2)
        .Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 + MathF.PI * i / points);
            var radius = i % 2 == 0 ? outer : inner;
            return (cos * radius, sin * radius);
        })]);

    /// <summary>
    /// A right wing with a rounded tip: its root at x = 0, its leading edge towards +z, its tip swept back and raised.
    /// </summary>
    public static Shape Wing(float span, float rootChord, float tipChord, float thickness, float sweep = 0f, float rise = 0f)
    {
        (float Y, float Z)[] airfoil = [(0, 0.5f), (0.5f, 0.36f), (0.62f, 0.1f), (0.06f, -0.5f), (-0.06f, -0.5f), (-0.38f, 0.3f)];

        // The ribs from two thirds out are where the stripes and tips of painted wings begin; the one inside them only bends
        // the leading edge a little.
        return plainRecipes > 0
            ? Loft(Rib(0f, 1f), Rib(0.66f, 1f), Rib(0.78f, 1f), Rib(0.9f, 1f), Rib(0.97f, 0.8f), Rib(1f, 0.45f))
            : Loft(Rib(0f, 1f), Rib(0.35f, 1f), Rib(0.66f, 1f), Rib(0.78f, 1f), Rib(0.9f, 1f), Rib(0.97f, 0.8f), Rib(1f, 0.45f));

        Vector3[] Rib(float share, float size)
        {
            var chord = float.Lerp(rootChord, tipChord, share) * size;
            var center = new Vector3(span, rise, -sweep) * share;
            return [.. airfoil.Select(point =>
                center + new Vector3(0, point.Y * thickness * chord / rootChord, point.Z * chord))];
        }
    }

    /// <summary>
    /// A ball of 20 faces at detail 0, and four times as many at each further step; a step less in a plain recipe.
    /// </summary>
    public static Shape Sphere(float radius, int detail = 1)
    {
        detail = plainRecipes > 0 ? Math.Max(detail - 1, 0) : detail;
        const float RingHeight = 0.4472136f, RingRadius = 0.8944272f;
        var (upper, lower) = (Circle(5, RingRadius, RingHeight), Circle(5, RingRadius, -RingHeight, turn: 0.5f));
        var ball = Loft(Circle(5, 0, 1), upper, lower, Circle(5, 0, -1)).faces;
        for (var i = 0; i < detail; i++)
        {
            var finer = new Face[ball.Length * 4];
            for (var j = 0; j < ball.Length; j++)
                Quarter(ball[j], finer.AsSpan(j * 4, 4));
            ball = finer;
        }
        return new Shape(ball).Scale(radius);

        static void Quarter(Face face, Span<Face> quarters)
        {
            var (a, b, c, color) = (face.A, face.B, face.C, face.Color);
            var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
            (quarters[0], quarters[1], quarters[2], quarters[3]) =
                (new(a, ab, ca, color), new(ab, b, bc, color), new(ca, bc, c, color), new(ab, bc, ca, color));
        }
    }

    /// <summary>An uneven ball: a rock, a tree's crown, a puff of smoke.</summary>
    public static Shape Lump(float radius, int seed = 0, int detail = 1, float roughness = 0.13f) =>
        Sphere(1, detail).Jitter(roughness, seed).Scale(radius);

    /// <summary>A ring lying flat around the y axis.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 16, int tubeSides = 6)
    {
        var tube = Circle(SidesOfRound(tubeSides), thickness / 2, 0);
        sides = SidesOfRound(sides);
        var skin = Surface([.. tube.Append(tube[0]).Select(point => Circle(sides, radius + point.X, point.Z))]);
        return skin.Volume < 0 ? skin.InsideOut() : skin;
    }

    /// <summary>A straight bar between two points: a strut, a rail, a rope.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float thickness, int sides = 4)
    {
        var radius = thickness / 2 / MathF.Cos(MathF.PI / sides);
        return Cone(radius, Vector3.Distance(from, to), sides, radius).AlongZ().Turn(Rotations.Look(to - from)).Move(from);
    }

    /// <summary>A pipe through points, each with its radius: a branch, a horn, an arch.</summary>
    public static Shape Tube(int sides, params (Vector3 Point, float Radius)[] path)
    {
        sides = SidesOfRound(sides);
        var (rings, heading, turn) = (new Vector3[path.Length][], Vector3.UnitY, Quaternion.Identity);
        for (var i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)].Point - path[Math.Max(i - 1, 0)].Point);
            (turn, heading) = (Rotations.FromTo(heading, along) * turn, along);
            rings[i] = [.. Circle(sides, path[i].Radius, 0).Select(point => path[i].Point + Vector3.Transform(point, turn))];
        }

        return Loft(rings);
    }

    /// <summary>A skin over rings of equally many points, with both ends closed. Either direction of the rings will do.</summary>
    public static Shape Loft(params Vector3[][] rings)
    {
        var solid =
            new Shape(Skin(rings).Concat(Polygon.Fill([.. Enumerable.Reverse(rings[0])])).Concat(Polygon.Fill(rings[^1])));
        return solid.Volume < 0 ? solid.InsideOut() : solid;
    }

    /// <summary>An open skin over rings. It faces up where they run clockwise seen from above and shrink.</summary>
    public static Shape Surface(params Vector3[][] rings) => new(Skin(rings));

    /// <summary>A flat polygon, seen from the side where its corners run clockwise: a window, a sail, a decal.</summary>
    public static Shape Sheet(params Vector3[] corners) => new(Polygon.Fill(corners));

    /// <summary>An upright rectangle that faces -z, towards the launcher.</summary>
    public static Shape Sheet(float width, float height) =>
        Sheet(new(-width / 2, -height / 2, 0), new(-width / 2, height / 2, 0), new(width / 2, height / 2, 0),
            new Vector3(width / 2, -height / 2, 0));

    private static Vector3[] Circle(int sides, float radius, float y, float turn = 0f) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f - turn) / sides))
            .Select(angle => new Vector3(angle.Sin * radius, y, angle.Cos * radius)),
    ];

    private static IEnumerable<Face> Skin(Vector3[][] rings)
    {
        foreach (var (ring, next) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < ring.Length; i++)
            {
                var j = (i + 1) % ring.Length;
                yield return new Face(ring[i], ring[j], next[j], Color.White);
                yield return new Face(ring[i], next[j], next[i], Color.White);
            }
        }
    }
}
