namespace Skyfold.Playtest;

/// <summary>How a part of the picture looks. Places are shares of the picture's size, from its top left.</summary>
internal sealed record Sighting(Vector2 Center, Vector2 Size, Vector3[] Colors)
{
    private const int SamplesAcross = 24;

    /// <summary>The distance between two colours, each channel 0 to 1, from which a player would call them different.</summary>
    private const float VisibleDifference = 0.15f;

    /// <summary>Buttons pulse and hints move, so only this share of the colours has to agree.</summary>
    private const float AgreeingShare = 0.6f;

    public static Sighting Of(Vector2 center, Vector2 size, Func<Vector2, Vector3> colorAt) => new(center, size,
    [
        .. Enumerable.Range(0, SamplesAcross * SamplesAcross)
            .Select(i => new Vector2(i % SamplesAcross + 0.5f, i / SamplesAcross + 0.5f) / SamplesAcross)
            .Select(share => colorAt(center + (share - new Vector2(0.5f)) * size)),
    ]);

    public bool LooksLike(Sighting other) =>
        Colors.Zip(other.Colors, Vector3.Distance).Count(distance =>
            distance < VisibleDifference) >= AgreeingShare * Colors.Length;
}
