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
    /// A kerb of blocks along the rim, which sets the top off from the land below, and stepping stones up the middle
    /// unless <paramref name="withSteps"/> is false, for a level whose launcher view would show them cut off at its foot.
    /// </summary>
    public static Shape Stonework(Color stone, bool withSteps = true)
    {
        var rim = new Route([.. RightRim.Skip(1).Reverse().Select(point => (-point.X, point.Z)), .. RightRim]);
        var kerb = rim.Every(1.5f).Where(at => at.Place.Y > -18).Select((at, i) => Block(i, 0.9f, 0.75f, 1.42f)
            .Turn(0, float.RadiansToDegrees(MathF.Atan2(-at.Right.Y, at.Right.X)), 0)
            .Move(at.Place.X, 0.08f, at.Place.Y));
        var steps = Shape.Many(8, i => Block(i, 1.7f, 0.3f, 1.2f).Turn(0, Noise.Cell(i, 4) * 40 - 20, 0)
            .Move((i % 2 - 0.5f) * 2, -0.06f, -9.6f - i * 0.8f));
        return (withSteps ? Shape.Combine(kerb) + steps : Shape.Combine(kerb)).Move(0, Top, 0);

        Shape Block(int number, float width, float height, float depth) =>
            Shape.Box(width, height, depth, bevel: 0.14f).Jitter(0.05f, number)
                .Paint(stone * (0.88f + 0.16f * Noise.Cell(number, 2)));
    }

    public static SceneObject ToObject(Shape model) => model.ToObject("Ledge").With(new MeshCollider { Mesh = model.ToMesh() });
}
