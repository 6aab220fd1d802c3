/*
 * Draws a fan of multipliers as an SVG sprite, lays labels and a pointer over it, and gives
 * UMultiplyMoneyBar the matching angles. Edge turns a position counted in sections into an angle,
 * and OnCircle turns that angle into a point. Drawing, labels and the bar's sections all go
 * through Edge, so a change to Sections or the sweep moves them together. The stop button's click
 * goes to the bar's OnRewardButtonClick.
 */
using static System.FormattableString;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The result screen's arc of multipliers, its swinging pointer and the button that stops it.</summary>
internal static class MultiplyGauge
{
    /// <summary>
    /// The middle line of the coloured band, not its rim: with a thickness of 104 the band reaches
    /// from 708 to 812.
    /// </summary>
    private const float Radius = 760;
    private const float Thickness = 104;
    /// <summary>
    /// Five sections share twice this angle, 54 degrees, which gives each 10.8.
    /// </summary>
    private const float HalfSweepDegrees = 27;

    /// <summary>
    /// Serves as both the SVG's view box and the picture's size, so one drawing unit equals one
    /// layout unit and the labels fit the drawn bands.
    /// </summary>
    private static readonly Vector2 ArcSize = new(800, 220);

    /// <summary>From the left, where the pointer is slowest.</summary>
    private static readonly (float Multiplier, Tone Tone)[] Sections =
        [(1.5f, Tone.Teal), (2, Tone.Green), (3, Tone.Gold), (4, Tone.Orange), (5, Tone.Red)];

    /// <summary>From the top of the arc's picture down to the centre of its circle.</summary>
    private static float CentreDepth => Radius + Thickness / 2 + 10;

    private static Sprite Arc => field ??= DrawArc();

    public static SceneObject Build()
    {
        // Made into an array because the labels are used twice, as children and in BarSections. A
        // lazy query would create a second set there, and the bar would hold labels that are not
        // on screen.
        var labels = Sections.Select((section, i) =>
            Text(Invariant($"x{section.Multiplier}"), 48, 130).Tinted(Color.Hex("#fff3d0")).Tilted(Edge(i + 0.5f))
                .Shift(OnCircle(Edge(i + 0.5f), Radius).X, OnCircle(Edge(i + 0.5f), Radius).Y + 3)).ToArray();
        // An empty box at the circle's centre with the picture 692 above it, 16 short of the
        // band's inner edge. Turning the box therefore swings the picture along the arc.
        var pointer = Box(0, 0, Picture(Icons.Pointer, 92).Shift(0, Radius - Thickness / 2 - 16));

        var gauge = Box(ArcSize.X, 396,
            Picture(Arc, ArcSize.X, ArcSize.Y).Pin(Alignment.Top),
            Box(0, 0, [.. labels, pointer]).Pin(Alignment.Top, 0, -CentreDepth),
            Buttons.Of(Tone.Blue, 560, 170, out var stop,
                Picture(Icons.Video, 104).Pin(Alignment.Left, 34).As(out var video),
                Text("HUD_FREE", 38, 140).Localized().Pin(Alignment.Left, 18).As(out var free),
                Text("HUD_MULTIPLY", 38, 370).Localized().Shift(56, 36),
                Row(6, Picture(Icons.Coin, 64), Words("+0", 60).Tinted(Theme.GoldText).Out(out Label prize)).Shift(56, -24))
                .Named("Multiply").Pin(Alignment.Bottom)).Named("Multiply gauge");

        // Angles fall from left to right, so MinAngle is 26 and MaxAngle is -26, one degree inside
        // the arc's ends. Each section's pair runs the same way: the first spans 27 to 16.2, the
        // next starts at 16.2.
        stop.Clicked += gauge.Add(new UMultiplyMoneyBar
        {
            ArrowRootTransform = pointer.Transform,
            MinAngle = HalfSweepDegrees - 1,
            MaxAngle = 1 - HalfSweepDegrees,
            StartAngle = HalfSweepDegrees - 1,
            ArrowMinMovementSpeed = 24,
            ArrowMaxMovementSpeed = 90,
            FreeTextObject = free,
            AdsRewardIconObject = video,
            ButtonMoneyText = prize,
            RewardButtonBounceAnimation = () => stop.Transform.TweenScale(new Vector3(1.05f), 0.6f)
                .SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopKind.Yoyo),
            BarSections =
            [
                .. Sections.Select((section, i) => new UMultiplyMoneyBar.RWBarSection
                {
                    Multiplier = section.Multiplier,
                    SectionMultiplierText = labels[i].Get<Label>()!,
                    MinMaxAngleZ = new Vector2(Edge(i), Edge(i + 1)),
                }),
            ],
        }).OnRewardButtonClick;
        return gauge;
    }

    /// <summary>The angle, anticlockwise from straight up, after so many sections.</summary>
    private static float Edge(float sections) => HalfSweepDegrees * (1 - 2 * sections / Sections.Length);

    /// <summary>
    /// The sine is negated because positive angles turn anticlockwise, to the left, while X grows
    /// to the right. Y grows upwards here.
    /// </summary>
    private static Vector2 OnCircle(float degrees, float radius) =>
        new Vector2(-MathF.Sin(float.DegreesToRadians(degrees)), MathF.Cos(float.DegreesToRadians(degrees))) * radius;

    private static Sprite DrawArc()
    {
        // Three strokes per section, later ones painted over earlier ones. The main colour covers
        // 720 to 812 and leaves 12 of the lip at the inner edge, and the light strip covers 792 to
        // 812. Stopping 0.02 short at both ends lets the ink behind show between sections.
        var bands = Sections.Select((section, i) =>
            Band(i + 0.02f, i + 0.98f, Radius, Thickness, section.Tone.Lip)
            + Band(i + 0.02f, i + 0.98f, Radius + 6, Thickness - 12, section.Tone.Main)
            + Band(i + 0.02f, i + 0.98f, Radius + Thickness / 2 - 10, 20, section.Tone.Light));
        // Invariant formatting keeps a decimal point in the numbers, as a culture's decimal comma
        // would break the SVG. The ink stroke comes first so that the bands lie on it.
        var svg = Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {ArcSize.X} {ArcSize.Y}" fill="none">""")
            + Band(-0.035f, Sections.Length + 0.035f, Radius - 2, Thickness + 20, Theme.InkHex) + string.Concat(bands) + "</svg>";
        return Sprite.FromSvg("Multiply arc", svg, ArcSize);

        static string Band(float from, float to, float radius, float width, string color) => Invariant($"""
            <path d="M{At(from, radius)}A{radius} {radius} 0 0 1 {At(to, radius)}" stroke="{color}" stroke-width="{width}"/>
            """);

        static string At(float sections, float radius)
        {
            // SVG measures Y downwards from the top, so the height is subtracted from the centre's
            // depth of 822. The middle of the arc, 2.5 sections at radius 760, has angle 0 and
            // becomes "400 62".
            var point = OnCircle(Edge(sections), radius);
            return Invariant($"{ArcSize.X / 2 + point.X} {CentreDepth - point.Y}");
        }
    }
}
