using static Skyfold.Content.IsleColors;
using static Skyfold.Content.Noise;

namespace Skyfold.Content;

/// <summary>
/// The sea of cloud and all that is heaped up on it. Its puffs alone are shaded smoothly, since facets would pass for rock.
/// </summary>
internal sealed class CloudSea
{
    /// <summary>About where the billows end along the way; an airplane that sinks to here is lost.</summary>
    public const float Level = -37f;

    private const float Floor = -45f;
    private const float FromZ = -420f, ToZ = 1900f;
    private const float HalfWidth = 800f;

    /// <summary>How far below the billows the sea lies, where it shows through the openings.</summary>
    private const float SeaLevel = -95f;

    /// <summary>
    /// The length along the way of one roll of the cloud: a crest that catches the sunrise and a trough in cool shade. It
    /// comes round every couple of seconds of a glide, so that the floor tells how fast it passes and how far below it is.
    /// </summary>
    private const float Roll = 105f;

    /// <summary>
    /// Holes in the floor where the sea shows far below, about one a roll, on alternate sides of the way and clear of where
    /// flights come down: (along, aside of the way, radius).
    /// </summary>
    private static readonly (float Z, float Aside, float Radius)[] Openings =
    [
        (195, 44, 26), (310, 54, 24), (410, -46, 26), (520, 56, 23), (640, -48, 26), (750, 46, 24), (880, -44, 26),
        (1060, 46, 23),
    ];

    private static Color WarmCloud { get; } = Color.Hex("#fff0dc");
    private static Color CoolCloud { get; } = Color.Hex("#d6d2ff");

    private readonly List<ScatteredCopy> billows = [];
    private readonly List<ScatteredCopy> puffs = [];

    public CloudSea()
    {
        Spread(spacing: 15, from: 0, to: 75);
        Spread(spacing: 34, from: 75, to: 245);
        Spread(spacing: 80, from: 245, to: 640);
    }

    /// <summary>The sea far below, which shows where the billows open.</summary>
    public static Terrain Depths { get; } = new(
        new TerrainGrid(HalfWidth, FromZ - 400, ToZ) { Cell = 150, OuterCell = 200 }, (_, _) => SeaLevel, (_, _) => DeepSea);

    /// <summary>Beyond this the billows and puffs are drawn with fewer faces; their smooth shading hides the difference.</summary>
    private const float FarDistance = 160f;

    private static Mesh Billow => field ??= Smooth(Dome(11, 4), lowest: 0);
    private static Mesh FarBillow => field ??= Smooth(Dome(7, 3), lowest: 0);
    private static Mesh Puff => field ??= Smooth(Ball(14, 8), lowest: -1);
    private static Mesh FarPuff => field ??= Smooth(Ball(8, 5), lowest: -1);

    /// <summary>A round puff of cloud.</summary>
    public void Add(Vector3 center, float radius, Color tint) => puffs.Add(new(
        Matrix4x4.CreateScale(radius, radius * 0.85f, radius) * Matrix4x4.CreateTranslation(center), tint));

    /// <summary>A fair-weather cloud about three times as wide as <paramref name="size"/>.</summary>
    public void Heap(Vector3 center, float size)
    {
        (float X, float Y, float Z, float Radius)[] parts =
            [(0, 0.3f, 0, 1), (0.95f, 0, -0.2f, 0.7f), (-0.9f, -0.05f, 0.1f, 0.66f), (-0.2f, -0.15f, -0.7f, 0.6f)];
        var turn = Rotations.Euler(0, Cell((int)center.X, (int)center.Z) * 80 - 40, 0);
        foreach (var (x, y, z, radius) in parts)
            Add(center + turn.Rotate(new Vector3(x, y, z)) * size, radius * size, Color.White);
    }

    public SceneObject ToObject()
    {
        // Lets wreckage and the flag rest among the billows' tops, where they can be seen. The record line leaves a gap over
        // them, where it would read as drawn across the air.
        var rest = new BoxCollider { Size = new Vector3(HalfWidth, 20, 2 * ToZ), Center = Vector3.Up * (Level - 10.5f) };
        return new SceneObject("Cloud sea") { Tag = LevelTags.Clouds }.With(rest)
            .WithChildren(Drawn("Billows", Billow, FarBillow, billows), Drawn("Puffs", Puff, FarPuff, puffs));

        static SceneObject Drawn(string name, Mesh mesh, Mesh far, List<ScatteredCopy> copies) =>
            new SceneObject(name).With(new ScatterRenderer(mesh, copies)
            {
                Material = Materials.Matte, CastsShadows = false, FarMesh = far, FarDistance = FarDistance,
            });
    }

    /// <summary>The upper half of a ball, with so many sides and points on its outline from the rim to the top.</summary>
    private static Shape Dome(int sides, int points) =>
        Shape.Lathe(sides, [.. Enumerable.Range(0, points).Select(i => MathF.SinCos(MathF.PI / 2 * i / (points - 1)))
            .Select(at => (OnAxis(at.Cos), at.Sin))]).Where(face => face.Normal.Y > 0);

    private static Shape Ball(int sides, int points) =>
        Shape.Lathe(sides, [.. Enumerable.Range(0, points).Select(i => MathF.SinCos(MathF.PI * i / (points - 1)))
            .Select(at => (OnAxis(at.Sin), -at.Cos))]);

    /// <summary>A radius that rounding left a hair off the axis, where the lathe's points must meet.</summary>
    private static float OnAxis(float radius) => MathF.Abs(radius) < 1e-5f ? 0 : radius;

    private static Mesh Smooth(Shape ball, float lowest)
    {
        // A lathe closes on its axis with triangles that have no area; they are dropped rather than drawn.
        Vector3[] corners = [.. ball.Faces.Where(face => face.A != face.B && face.B != face.C && face.C != face.A)
            .SelectMany(face => new[] { face.A, face.B, face.C })];
        Vector3[] points = [.. corners.Distinct()];
        return new Mesh
        {
            Vertices = points,
            Normals = [.. points.Select(point => Vector3.Normalize(point + Vector3.Up * 0.5f))],
            Colors = [.. points.Select(point => ColorAt(Maths.InverseLerp(lowest, 1, point.Y)))],
            Triangles = [.. corners.Select(corner => Array.IndexOf(points, corner))],
        };

        static Color ColorAt(float height) => Color.Lerp(Color.Lerp(CloudShade, CloudBlush, height / 0.6f), CloudTop, (height - 0.55f) / 0.4f);
    }

    /// <summary>1 inside an opening, falling to 0 at 1.6 times its radius, so that the billows round it thin out.</summary>
    private static float Openness(float x, float z)
    {
        var open = 0f;
        foreach (var (along, aside, radius) in Openings)
        {
            var distance = Vector2.Distance(new Vector2(x, z), new Vector2(Skyway.CourseAt(along) + aside, along));
            open = MathF.Max(open, 1 - Maths.InverseLerp(radius, radius * 1.6f, distance));
        }

        return open;
    }

    /// <summary>Fills a strip on either side of the centre line; the billows swell with their distance from it.</summary>
    private void Spread(float spacing, float from, float to)
    {
        for (var row = 0; FromZ + row * spacing < ToZ; row++)
        {
            for (var column = 0; from + column * spacing < to; column++)
            {
                foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                {
                    var stray = Offset(new Vector3(side * (column + 1), row, spacing), seed: 4);
                    var x = side * (from + (column + 0.5f + stray.X * 0.4f) * spacing);
                    var z = FromZ + (row + column % 2 * 0.5f + stray.Z * 0.4f) * spacing;
                    var open = Openness(x, z);
                    if (open >= 1)
                        continue;

                    // The rolls run across the way, bent a little by chance so that they do not read as ruled lines.
                    var roll = MathF.Sin(MathF.Tau * (z + 18 * Noise.Smooth(x, z, 90, seed: 6)) / Roll);
                    var radius = spacing * (0.74f + 0.22f * stray.Y) * (1 - 0.5f * open);
                    var swell = (1 + 0.24f * roll + 0.12f * Noise.Smooth(x, z, 40, seed: 7)) * (1 - 0.6f * open);
                    var size = Matrix4x4.CreateScale(radius, radius * (from == 0 ? 0.66f : 0.5f) * swell, radius);
                    var shade = Color.Lerp(Color.White, Color.Hex("#e4dcff"), Ramp(-0.1f, 0.6f, Noise.Smooth(x, z, 70)));
                    var tint = Color.Lerp(shade, roll > 0 ? WarmCloud : CoolCloud, MathF.Abs(roll));
                    billows.Add(new(size * Matrix4x4.CreateRotationY(row) * Matrix4x4.CreateTranslation(x, Floor, z), tint));
                }
            }
        }
    }
}
