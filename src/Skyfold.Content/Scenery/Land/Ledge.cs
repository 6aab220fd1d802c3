namespace Skyfold.Content;

/// <summary>The spur of rock that the launcher stands on, with the airplane's seat at the origin.</summary>
public static class Ledge
{
    public const float Top = -2.2f;

    private static readonly (float X, float Z)[] RightRim =
    [
        (0, 8.2f), (3, 7.7f), (5.6f, 6.4f), (7.6f, 4.6f), (8.6f, 1), (9, -4), (10.4f, -9), (11, -15),
        (14, -22), (18, -31), (12, -40),
    ];

    /// <summary>Solid ground on layer 0. <paramref name="top"/> colours each point of the flat top.</summary>
    public static Shape Model(float footY, Func<Vector3, Color> top, Color turf, params Color[] strata)
    {
        Vector3[] rim =
        [
            .. RightRim.Select(point => new Vector3(point.X, Top, point.Z)),
            .. RightRim.Skip(1).Reverse().Select(point => new Vector3(-point.X, Top, point.Z)),
        ];
        float[] bulges = [0.95f, 0.86f, 0.97f, 0.92f, 1.1f, 1.08f, 1.4f];
        var layer = (Top - 1 - footY) / (bulges.Length - 1);
        var rock = Shape.Loft([.. bulges.Select((bulge, i) => Ring(bulge, Top - 1 - i * layer))])
            .Paint(face => strata[(int)((Top - face.Center.Y) / layer) % strata.Length])
            .Warp(point => point.Y < Top - 2 ? point + Noise.Offset(point * 10, 1) * 0.9f : point);
        var lip = Shape.Loft(Ring(0.96f, Top - 1.5f), Ring(1.04f, Top - 0.9f), Ring(1.035f, Top - 0.3f), rim)
            .Where(face => face.Center.Y < Top - 0.01f).Paint(turf);
        var lawn = Shape.Surface([.. Enumerable.Range(0, 7).Select(i => Ring(1 - i / 6f, Top))]).Tint((point, _) => top(point));
        return rock.Mottle(0.06f) + lip.Mottle() + lawn.Mottle(0.025f);

        Vector3[] Ring(float size, float y) => [.. rim.Select(point => new Vector3(point.X * size, y, (point.Z + 8) * size - 8))];
    }

    /// <summary>
    /// A runway of planks with painted arrows, flush with the top, and a kerb of logs that sets it off from the land below.
    /// </summary>
    public static Shape Deck(Color planks, Color kerb, Color paint)
    {
        const int Planks = 24;
        const float Width = 9f, Plank = 1.05f, Length = Planks * Plank, Front = 8.6f, Middle = Front - Length / 2;
        var boards = Shape.Many(Planks, i => Shape.Box(Width + Noise.Cell(i, 1) * 0.5f, 0.4f, Plank - 0.06f, bevel: 0.05f)
            .Paint(planks * (0.9f + 0.14f * Noise.Cell(i, 2)))
            .Move(Noise.Cell(i, 3) * 0.3f - 0.15f, -0.14f, Front - (i + 0.5f) * Plank));
        var joists = Shape.Box(Width - 0.4f, 0.3f, Length - 0.2f).Paint(kerb * 0.7f).Move(0, -0.13f, Middle);
        var arrows = Shape.Sheet(new(0, 0, 0), new(0, 0, 1.3f), new(2.2f, 0, -0.4f), new Vector3(2.2f, 0, -1.7f)).Mirror()
            .Paint(paint).Move(0, 0.075f, 5.6f).Repeat(3, Vector3.Back * 7.4f);
        var log = Shape.Cylinder(0.22f, Length, 6).AlongZ().Move(0, 0.1f, Middle);
        var posts = Shape.Cylinder(0.3f, 1.1f, 7, bevel: 0.08f).Move(0, 0.1f, Front - 0.3f).Repeat(6, Vector3.Back * 4.6f);
        return (boards + joists + arrows + (log + posts).Paint(kerb).Move(Width / 2 - 0.2f, 0, 0).Mirror()).Move(0, Top, 0);
    }

    public static SceneObject ToObject(Shape model) => model.ToObject("Ledge").With(new MeshCollider { Mesh = model.ToMesh() });
}
