namespace Skyfold.Content;

/// <summary>A launch hill's course, colours and gates, and the chute on trestles that follows from them.</summary>
public sealed record LaunchHillModel(string Name, Spline Track, Color Deck, Color Trim, LaunchHillGateData[] Gates)
{
    public const float Width = 13f;

    private const float SectionLength = 4f;
    private const int SectionsPerTrestle = 6;
    private const float FootY = -40f;

    public Shape Chute => field ??= Shape.Many(Sections, Section) + Shape.Many(Sections / SectionsPerTrestle + 1, Trestle);

    private int Sections => (int)(Track.Length / SectionLength);

    private Shape Section(int index)
    {
        const float Edge = Width / 2;
        var (from, to) = (Track.Sample(index / (double)Sections), Track.Sample((index + 1) / (double)Sections));
        var isEven = index % 2 == 0;
        var isLip = index >= Sections - 2;
        var deck = Sweep((-Edge, -0.7f), (-Edge, 0), (Edge, 0), (Edge, -0.7f))
            .Paint(isLip ? Palette.Yellow : isEven ? Deck : Deck * 0.93f);
        var kerbs = Shape.Combine(new[] { -1f, 1f }.Select(side =>
            Sweep((side * Edge, -0.9f), (side * Edge, 0.2f), (side * (Edge + 0.7f), 1.1f), (side * (Edge + 1.3f), 1.1f),
                (side * (Edge + 1.3f), -0.9f))));
        var centerLine = isEven
            ? Sweep((-0.15f, 0), (-0.15f, 0.04f), (0.15f, 0.04f), (0.15f, 0)).Paint(Palette.White) : Shape.Empty;
        return deck + kerbs.Paint(isEven ? Trim : Palette.White) + centerLine;

        Shape Sweep(params (float X, float Y)[] outline) => Shape.Loft(
            [.. outline.Select(point => from.Offset(new Vector3(point.X, point.Y, 0)))],
            [.. outline.Select(point => to.Offset(new Vector3(point.X, point.Y, 0)))]);
    }

    private Shape Trestle(int index)
    {
        const float Edge = Width / 2 + 1f;
        const float StoreyHeight = 14f;
        var sample = Track.Sample(index * SectionsPerTrestle / (double)Sections);
        var height = sample.Position.Y - FootY;
        var leg = Airframe.Strut(new(Edge, -0.5f, 0), new(Edge, -height, 0), Palette.Wood, 0.9f);
        var braces = Airframe.Strut(new(Edge, -1.5f, 0), new(-Edge, -1.5f - StoreyHeight, 0), Palette.DarkWood, 0.5f)
            .Repeat((int)(height / StoreyHeight), new(0, -StoreyHeight, 0));
        var flag = Airframe.Strut(new(Edge, 1, 0), new(Edge, 6, 0), Palette.White, 0.2f)
            + Shape.Extrude(0.08f, (0, 0), (0, 1.5f), (2.3f, 0.75f)).Paint(index % 2 == 0 ? Palette.Yellow : Trim)
                .Move(Edge, 4.5f, 0);
        return (leg + braces + flag).Mirror().Turn(Rotations.Look(sample.Forward with { Y = 0 })).Move(sample.Position);
    }
}
