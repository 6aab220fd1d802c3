namespace Skyfold.Engine;

/// <summary>Where particles are born and which way they set out, relative to the effect's object.</summary>
public sealed class EmitterShape
{
    private readonly Func<Random, (Vector3 Position, Vector3 Direction)> pick;

    private EmitterShape(Func<Random, (Vector3, Vector3)> pick) => this.pick = pick;

    /// <summary>From inside a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0f) => new(random =>
    {
        var direction = Cap(random, 180f);
        return (direction * radius * MathF.Cbrt(random.NextSingle()), direction);
    });

    /// <summary>From a disc, within <paramref name="degrees"/> of its axis, which is up unless given.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0f, Vector3? axis = null)
    {
        var turn = Rotations.FromTo(Vector3.UnitZ, axis ?? Vector3.UnitY);
        return new(random =>
        {
            var direction = Cap(random, degrees);
            var offset = (direction with { Z = 0 }).Normalized() * radius * MathF.Sqrt(random.NextSingle());
            return (Vector3.Transform(offset, turn), Vector3.Transform(direction, turn));
        });
    }

    /// <summary>From the rim of a circle, outwards or all one way. Its axis is forward unless given.</summary>
    public static EmitterShape Circle(float radius = 0f, Vector3? axis = null, Vector3? direction = null)
    {
        var turn = Rotations.FromTo(Vector3.UnitZ, axis ?? Vector3.UnitZ);
        return new(random =>
        {
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            var outwards = Vector3.Transform(new Vector3(cos, sin, 0), turn);
            return (outwards * radius, direction ?? outwards);
        });
    }

    /// <summary>From inside a box, all one way: up unless given.</summary>
    public static EmitterShape Box(Vector3 size, Vector3? direction = null) => new(random =>
        ((new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * size,
            direction ?? Vector3.UnitY));

    internal (Vector3 Position, Vector3 Direction) Pick(Random random) => pick(random);

    private static Vector3 Cap(Random random, float degrees)
    {
        var z = float.Lerp(MathF.Cos(float.DegreesToRadians(degrees)), 1f, random.NextSingle());
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var across = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        return new Vector3(cos * across, sin * across, z);
    }
}
