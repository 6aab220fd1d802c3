using static Skyfold.GatePlacement;
using static Skyfold.GateType;

namespace Skyfold.Content;

/// <summary>The launch hills. Each starts level, high behind the slingshot, and ends just above it.</summary>
public static class LaunchHills
{
    public static LaunchHillContainer Container => field ??= new()
    {
        LaunchHills = [TemplateOf(SkiJump), TemplateOf(Serpentine)],
    };

    /// <summary>Straight down, with a choice between rocket and anchor at the end.</summary>
    private static readonly LaunchHillModel SkiJump = new(
        "SkiJump",
        new Spline(
            new(0, 64, -290), new(0, 64, -262), new(0, 64, -240), new(0, 58, -205),
            new(0, 22, -110), new(0, 5, -45), new(0, 4, -18), new(0, 5, 0)),
        Deck: Color.Hex("#aed9fa"),
        Trim: Palette.Blue,
        Gates:
        [
            Gate(0.32f, Center, AddSpeed, 20),
            Gate(0.5f, Left, AddSpeed, 40), Gate(0.5f, Right, AddSpeed, -20),
            Gate(0.68f, Left, MultiplySpeed, 0.5f), Gate(0.68f, Right, MultiplySpeed, 1.5f),
            Gate(0.9f, Left, RocketBooster, 1), Gate(0.9f, Right, HallAchor, 1),
        ]);

    /// <summary>Two bends and a hump.</summary>
    private static readonly LaunchHillModel Serpentine = new(
        "Serpentine",
        new Spline(
            new(0, 64, -290), new(0, 64, -262), new(0, 64, -240), new(5, 57, -205), new(16, 38, -160),
            new(0, 31, -115), new(-9, 14, -75), new(-1, 5, -38), new(0, 4, -18), new(0, 5, 0)),
        Deck: Palette.PaleWood,
        Trim: Palette.Red,
        Gates:
        [
            Gate(0.32f, Left, AddSpeed, 10), Gate(0.32f, Right, AddSpeed, 35),
            Gate(0.5f, Left, HallAchor, 1), Gate(0.5f, Right, MultiplySpeed, 1.25f),
            Gate(0.68f, Left, MultiplySpeed, 1.5f), Gate(0.68f, Right, AddSpeed, -30),
            Gate(0.9f, Left, MultiplySpeed, 0.5f), Gate(0.9f, Right, RocketBooster, 1),
        ]);

    /// <summary>Welds the chutes, the bulk of the hills' build, which touches no scene object and so may run on a spare core.</summary>
    public static void WeldChutes()
    {
        foreach (var model in (LaunchHillModel[])[SkiJump, Serpentine])
            _ = model.Chute;
    }

    private static LaunchHill TemplateOf(LaunchHillModel model) => Template.Of<LaunchHill>(() => LaunchHillAssembly.Build(model));

    private static LaunchHillGateData Gate(float position, GatePlacement placement, GateType type, float value) =>
        new() { PositionOnSpline = position, GatePlacement = placement, GateType = type, Value = value };
}
