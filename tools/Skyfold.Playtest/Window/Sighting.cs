namespace Skyfold.Playtest;

/// <summary>How a part of the picture looks. Places are shares of the picture's size, from its top left.</summary>
internal sealed record Sighting(Vector2 Center, Vector2 Size, Vector3[] Colors)
{
    private const int SamplesAcross = 24;

    /// <summary>The distance between two colours, each channel 0 to 1, from which a player would call them different.</summary>
    private const float VisibleDifference = 0.15f;

    /// <summary>Buttons pulse and hints move, so only this share of the colours has to agree.</summary>
    private const float AgreeingShare = 0.6f;

    /// <summary>
    /// Another driver may draw every colour a little lighter or darker; the same light and shade in the same places,
    /// correlated this well and not far off in colour, is still the same thing.
    /// </summary>
    private const float AgreeingShade = 0.85f, ColorShift = 0.25f;

    /// <summary>The share of colours that must agree for two sightings of one place to be the same picture still.</summary>
    private const float UnchangedShare = 0.9f;

    private static readonly Vector3 Luma = new(0.2126f, 0.7152f, 0.0722f);

    public static Sighting Of(Vector2 center, Vector2 size, Func<Vector2, Vector3> colorAt) => new(center, size,
    [
        .. Enumerable.Range(0, SamplesAcross * SamplesAcross)
            .Select(i => new Vector2(i % SamplesAcross + 0.5f, i / SamplesAcross + 0.5f) / SamplesAcross)
            .Select(share => colorAt(center + (share - new Vector2(0.5f)) * size)),
    ]);

    private Vector3 Mean => Colors.Aggregate(Vector3.Zero, (sum, color) => sum + color) / Colors.Length;

    public bool LooksLike(Sighting other) => AgreementWith(other) >= AgreeingShare
        || (ShadeCorrelationWith(other) >= AgreeingShade && Vector3.Distance(Mean, other.Mean) < ColorShift);

    /// <summary>Whether the place still shows what it showed, but for small things such as a button under the pointer.</summary>
    public bool IsNearly(Sighting before) => AgreementWith(before) >= UnchangedShare;

    /// <summary>How this compares with what was expected, for a message when it never came.</summary>
    public string DescribeAgainst(Sighting expected) =>
        $"{AgreementWith(expected):P0} of the colours agreed (needed {AgreeingShare:P0}), light and shade correlated "
        + $"{ShadeCorrelationWith(expected):F2} (needed {AgreeingShade:F2}), mean colour {Format(Mean)} against {Format(expected.Mean)}";

    private float AgreementWith(Sighting other) =>
        (float)Colors.Zip(other.Colors, Vector3.Distance).Count(distance => distance < VisibleDifference) / Colors.Length;

    private float ShadeCorrelationWith(Sighting other)
    {
        var (mine, theirs) = (Colors.Select(Shade).ToArray(), other.Colors.Select(Shade).ToArray());
        var (myMean, theirMean) = (mine.Average(), theirs.Average());
        var (product, mySquares, theirSquares) = (0f, 0f, 0f);
        for (var i = 0; i < mine.Length; i++)
        {
            var (a, b) = (mine[i] - myMean, theirs[i] - theirMean);
            (product, mySquares, theirSquares) = (product + a * b, mySquares + a * a, theirSquares + b * b);
        }

        return mySquares * theirSquares < 1e-8f ? 0 : product / MathF.Sqrt(mySquares * theirSquares);
    }

    private static float Shade(Vector3 color) => Vector3.Dot(color, Luma);

    private static string Format(Vector3 color) => $"({color.X:F2}, {color.Y:F2}, {color.Z:F2})";
}
