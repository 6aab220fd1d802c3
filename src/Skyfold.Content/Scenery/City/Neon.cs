namespace Skyfold.Content;

/// <summary>Glowing tubes, the words bent from them, and the light that they spill. Flat things face the launcher.</summary>
public static class Neon
{
    private const float LetterPitch = 3.1f, LetterHeight = 4f;

    /// <summary>Each letter's tubes, as the digits of x (0 to 2) and y (0 to 4) of their corners.</summary>
    private static readonly Dictionary<char, string> Letters = new()
    {
        ['A'] = "0003142320 0222", ['C'] = "241403011020", ['D'] = "00041423211000", ['E'] = "24040020 0212",
        ['F'] = "240400 0212", ['H'] = "0004 2024 0222", ['I'] = "1014 0020 0424", ['J'] = "24211001", ['L'] = "040020",
        ['N'] = "00042024", ['O'] = "0004242000", ['P'] = "0004242202", ['S'] = "240402222000", ['T'] = "1014 0424",
        ['X'] = "0024 0420", ['Y'] = "041224 1210", ['Z'] = "04240020", [' '] = "",
    };

    /// <summary>A flat line through points of the plane z = 0.</summary>
    public static Shape Stroke(float width, params Vector2[] points) => new(points.Zip(points.Skip(1)).SelectMany(leg =>
    {
        var along = new Vector3(Vector2.Normalize(leg.Second - leg.First) * width / 2, 0);
        var (from, to) = (new Vector3(leg.First, 0) - along * 0.8f, new Vector3(leg.Second, 0) + along * 0.8f);
        var left = new Vector3(-along.Y, along.X, 0);
        return new Face[]
        {
            new(from - left, from + left, to + left, Color.White), new(from - left, to + left, to - left, Color.White),
        };
    }));

    /// <summary>A word on a framed board, centred. Its letters are 4 units tall.</summary>
    public static Shape Sign(string word, Color letters, Color frame, Color board, bool readsDown = false)
    {
        var step = readsDown ? new Vector2(0, -LetterHeight - 1.3f) : new Vector2(LetterPitch, 0);
        var half = Vector2.Abs(step) * (word.Length - 1) / 2 + new Vector2(2.5f, 3.4f);
        Vector2[][] tubes =
        [
            .. word.SelectMany((letter, i) => Letters[letter].Split(' ').Select(tube => tube.Chunk(2)
                .Select(digits => new Vector2(digits[0] - '1', digits[1] - '2') + step * (i - (word.Length - 1) / 2f)).ToArray())),
        ];
        return Shape.Box(2 * half.X, 2 * half.Y, 0.8f).Glow(Color.Lerp(board, letters, 0.12f))
            + Bent(0.95f, 0.5f).Glow(Color.Lerp(board, letters, 0.6f))
            + Bent(0.45f, 0.6f).Glow(Color.Lerp(letters, Color.White, 0.6f))
            + Stroke(0.45f, half, half with { Y = -half.Y }, -half, half with { X = -half.X }, half).Move(0, 0, -0.5f).Glow(frame);

        Shape Bent(float width, float ahead) => Shape.Combine(tubes.Select(tube => Stroke(width, tube))).Move(0, 0, -ahead);
    }

    /// <summary>A disc of light that fades out towards its rim, for <see cref="Materials.Beam"/>.</summary>
    public static Shape Halo(float radius, Color color, float strength, int sides = 10) =>
        new(Enumerable.Range(0, sides).Select(i => new Face(
            Vector3.Zero, OnCircle(radius, i, sides), OnCircle(radius, i + 1, sides),
            color.WithAlpha(strength), color.WithAlpha(0), color.WithAlpha(0))));

    /// <summary>A <see cref="Halo"/> that lies on the ground or on water.</summary>
    public static Shape Pool(float radius, Color color, float strength) => Halo(radius, color, strength).Turn(90, 0, 0);

    /// <summary>A flat ring, or the first share of one, clockwise from the top.</summary>
    public static Shape Ring(float radius, float width, int sides = 24, float share = 1) => Shape.Many((int)(sides * share), i =>
        Shape.Sheet(OnCircle(radius - width / 2, i, sides), OnCircle(radius + width / 2, i, sides),
            OnCircle(radius + width / 2, i + 1, sides), OnCircle(radius - width / 2, i + 1, sides)));

    private static Vector3 OnCircle(float radius, int corner, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * corner / sides);
        return new Vector3(sin, cos, 0) * radius;
    }
}
