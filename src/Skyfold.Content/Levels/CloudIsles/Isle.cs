using static Skyfold.Content.IsleColors;

namespace Skyfold.Content;

/// <summary>A floating island: a flat lawn around (x, y, z) on a keel of rock about as deep as its radius.</summary>
internal sealed record Isle(float X, float Y, float Z, float Radius)
{
    private const float ModelRadius = 20f;
    private const int Sides = 14;

    private static Prop[] Models => field ??= [.. Enumerable.Range(0, 3).Select(seed => Model(seed))];

    private static Shape Hull => field ??= Shape.Lathe(10, (0, -22), (11, -11), (ModelRadius, -2), (ModelRadius, 0));

    public Vector3 Top => new(X, Y, Z);

    private float Scale => Radius / ModelRadius;

    /// <summary>A point of the lawn, counted from its middle.</summary>
    public Vector3 At(float x, float z) => Top + new Vector3(x, 0, z);

    /// <summary>The point of the lawn in a direction (0 is onward) and at a share of the radius.</summary>
    public Vector3 Toward(float degrees, float share) =>
        Top + Rotations.Euler(0, degrees, 0).Rotate(Vector3.Forward * Radius * share);

    /// <summary>
    /// Draws the isle in the land, with a lawn that the flag and the record line find: a flight can come to rest on any isle,
    /// a side one beside the way as well, and a flag that looked only for the way's isles would fall through to the clouds.
    /// </summary>
    public Isle Raise(Landscape land)
    {
        land.Place(Models[(int)MathF.Abs(X + Z) % Models.Length], Top, heading: Z * 7, Scale);
        land.Add(() => new SceneObject("Isle") { Layer = LevelLayers.Default }
            .At(Top).Scaled(Scale).With(new MeshCollider { Mesh = Hull.ToMesh(), IsConvex = true }));
        return this;
    }

    /// <summary>Past this an isle is drawn with half its sides, which its distance and the haze hide.</summary>
    private const float FarDistance = 260f;

    private static Prop Model(int seed) =>
        Model(seed, Sides) with { Far = Model(seed, Sides / 2).Shape, FarDistance = FarDistance };

    private static Prop Model(int seed, int sides)
    {
        var lawn = Shape.Surface(Ring(1, 0), Ring(0.7f, 0), Ring(0.35f, 0), Ring(0, 0))
            .Tint((point, _) => Color.Lerp(Turf, SunnyTurf, Noise.Ramp(-0.7f, 0.7f, Noise.Smooth(point.X, point.Z, 9, seed))));
        var lip = Shape.Surface(Ring(0.94f, -2.6f), Ring(1.05f, -2.2f, ragged: 0.9f), Ring(1.05f, -0.7f), Ring(1, 0))
            .Paint(Leaf, Turf);
        var keel = Shape.Surface(Ring(0, -23), Ring(0.24f, -17, 2), Ring(0.5f, -13.5f, 1.8f), Ring(0.6f, -9.5f, 1.2f),
            Ring(0.86f, -7.5f, 1.2f), Ring(0.97f, -1.5f));
        var spurs = Shape.Many(4, i => Shape.Lathe(5, (0, -13 - 5 * Noise.Cell(i, seed)), (3.4f, -9), (5, -4))
            .Where(face => face.Normal.Y < 0.9f).Move(0, 0, 12).Turn(0, i * 90 + seed * 25, 0).Jitter(0.7f, seed));
        var rock = (keel + spurs).Paint(face => Color.Lerp(Keel, Cliff, Noise.Ramp(-19, -4, face.Center.Y)));
        return new Prop("Isle", lawn.Mottle(0.025f) + lip.Mottle() + rock.Mottle(0.08f));

        Vector3[] Ring(float size, float y, float ragged = 0) =>
        [
            .. Enumerable.Range(0, sides).Select(side => side * Sides / sides).Select(i => Rotations.Euler(0, 360f * i / Sides, 0)
                .Rotate(new Vector3(
                    0,
                    y + ragged * (2 * Noise.Cell(i, (int)y, seed) - 1),
                    ModelRadius * size * (0.93f + 0.16f * Noise.Cell(i, seed) + 0.1f * ragged * (Noise.Cell((int)y, i) - 0.5f))))),
        ];
    }
}
