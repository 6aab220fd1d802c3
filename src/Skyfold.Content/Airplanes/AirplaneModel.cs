namespace Skyfold.Content;

/// <summary>A propeller, modelled around the origin, and where it turns.</summary>
public sealed record Propeller(Shape Shape, Vector3 Position);

/// <summary>One of an airplane's six parts, modelled in place. Its name is a key of the string table.</summary>
public sealed record PartModel(string Name, Shape Shape)
{
    /// <summary>What shines by its own light.</summary>
    public Shape? Lights { get; init; }

    public Propeller[] Propellers { get; init; } = [];

    /// <summary>Where trails stream from.</summary>
    public Vector3[] Tips { get; init; } = [];

    /// <summary>A left wing from a right one.</summary>
    public PartModel Flipped() => this with
    {
        Shape = Shape.Flipped(),
        Lights = Lights?.Flipped(),
        Tips = [.. Tips.Select(tip => tip with { X = -tip.X })],
    };
}

/// <summary>
/// The look and character of an airplane type. Models span about 6 units, with the nose near z = 2 and the tail at z = -2.3, so
/// that they all fit the slingshot, carry the same rockets and can be exchanged in flight.
/// </summary>
public sealed record AirplaneModel(string Id, string Name)
{
    /// <summary>How far it flies when well upgraded; see FlightTuning.json.</summary>
    public required float Reach { get; init; }

    /// <summary>A factor on how sharply it steers.</summary>
    public float Agility { get; init; } = 1f;

    public float BlastRadius { get; init; } = 10f;
    public Material Finish { get; init; } = Materials.Glossy;

    public required PartModel Body { get; init; }

    /// <summary>The right wing. The left one is its mirror image.</summary>
    public required PartModel Wing { get; init; }

    public required PartModel Tail { get; init; }

    /// <summary>The fifth part: wheels, floats or fins.</summary>
    public required PartModel Gear { get; init; }

    public required PartModel Engine { get; init; }
    public required Shape Pilot { get; init; }
    public Shape? Bomb { get; init; }

    /// <summary>The same airplane made plainer, with its parts in the same order, for drawing it far away.</summary>
    public AirplaneModel? Far { get; init; }

    /// <summary>In the order of unlocking.</summary>
    public PartModel[] Parts => field ??= [Body, Wing, Wing.Flipped(), Tail, Gear, Engine];
}
