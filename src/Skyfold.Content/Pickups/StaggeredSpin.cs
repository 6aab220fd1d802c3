namespace Skyfold.Content;

/// <summary>
/// Starts a spinning coin of a burst further round its spin the later it came, so that the burst's coins never all stand
/// edge-on at once.
/// </summary>
internal sealed class StaggeredSpin : Behaviour
{
    /// <summary>How far round its spin each coin starts beyond the one before it, in degrees.</summary>
    public required float DegreesApart { get; init; }

    // By the first frame the coin hangs in its burst, among the coins before it.
    protected override void OnFirstFrame() =>
        Transform.Rotate(Vector3.Up * DegreesApart * (Transform.Parent?.SiblingIndex ?? 0));
}
