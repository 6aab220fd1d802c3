namespace Skyfold.Content;

/// <summary>The way through the Cloud Isles: how it winds, what bars the straight line, and where flights come down.</summary>
internal static class Skyway
{
    public const float FinishZ = 1200f;

    private static readonly (float Z, float X)[] Bends =
        [(0, 0), (110, 0), (300, 17), (540, -17), (780, 14), (930, 0), (FinishZ, 0)];

    /// <summary>One on the inside of each bend, then a strait between two, and a low squall to clear before the goal.</summary>
    public static Thunderhead[] Storms { get; } =
    [
        new(-12, 305), new(12, 545), new(-16, 785), new(-31, 935, Top: 38), new(31, 945, Top: 38),
    ];

    // Low isles under the way, each about where flights end after a few more upgrades. The hamlet lies toward the inside of the
    // next bend, clear of the low flights that swing wide out of the last one and would pass just under its rim. The depot
    // lies lowest, just over the cloud tops, so that flights gliding down halfway come over its stores rather than at its cliff.
    public static Isle Pasture { get; } = new(0, -16, 88, 21);
    public static Isle Orchard { get; } = new(2, -23, 168, 17);
    public static Isle Hamlet { get; } = new(-12, -22, 425, 18);
    public static Isle Depot { get; } = new(-12, -31, 605, 16);
    public static Isle Watch { get; } = new(16, -24, 850, 17);

    public static float CourseAt(float z)
    {
        var next = Math.Max(1, Array.FindIndex(Bends, bend => bend.Z >= MathF.Min(z, FinishZ)));
        return float.Lerp(Bends[next - 1].X, Bends[next].X, Noise.Ramp(Bends[next - 1].Z, Bends[next].Z, z));
    }

    /// <summary>The middle of the way at a distance and a height.</summary>
    public static Vector3 At(float z, float y) => new(CourseAt(z), y, z);
}
