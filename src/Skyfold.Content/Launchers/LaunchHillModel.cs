namespace Skyfold.Content;

/// <summary>A launch hill's course, colours and gates, and the chute on trestles that follows from them.</summary>
public sealed record LaunchHillModel(string Name, Spline Track, Color Deck, Color Trim, LaunchHillGateData[] Gates)
{
    public const float Width = 13f;

    private const float SectionLength = 4f;
    private const int SectionsPerTrestle = 6;
    private const float FootY = -40f;

    private const int BoardsPerSection = 4;
    private const float BoardDepth = 0.14f;

    /// <summary>The share of a section that each seam between boards takes.</summary>
    private const float SeamShare = 0.04f;

    /// <summary>The painted lanes stand just outside the reach of the steering, and the paint just above the boards.</summary>
    private const float LaneX = 4.1f;
    private const float LaneWidth = 0.32f;
    private const float PaintHeight = 0.03f;

    /// <summary>Boards differ a little in tone, in no order that the eye picks up.</summary>
    private static readonly float[] BoardShades = [1f, 0.9f, 0.96f, 0.86f, 0.93f, 1.03f, 0.88f];

    private readonly Lock welding = new();

    /// <summary>
    /// The chute on its trestles, welded once whichever thread asks first: the start has a spare core weld it while the main
    /// thread builds the start scene.
    /// </summary>
    public Mesh Chute
    {
        get
        {
            lock (welding)
                return field ??= (Shape.Many(Sections, Section) + Shape.Many(Sections / SectionsPerTrestle + 1, Trestle)).ToMesh();
        }
    }

    private int Sections => (int)(Track.Length / SectionLength);

    /// <summary>
    /// A stretch of the chute: boards laid across a dark bed that shows in the seams between them, a painted lane on either side
    /// of the reach of the steering, a dashed middle line between the side gates, and raised kerbs at the edges.
    /// </summary>
    private Shape Section(int index)
    {
        const float Edge = Width / 2;
        var isEven = index % 2 == 0;
        var isLip = index >= Sections - 2;
        var board = isLip ? Palette.Yellow : Deck;
        var bed = Sweep(index, 1, (-Edge, -0.7f), (-Edge, -BoardDepth), (Edge, -BoardDepth), (Edge, -0.7f)).Paint(board * 0.6f);
        var boards = Shape.Many(BoardsPerSection, i =>
            Strip(index + i / (float)BoardsPerSection, 1f / BoardsPerSection - SeamShare, -Edge, Edge, 0)
                .Paint(board * BoardShades[(index * BoardsPerSection + i) * 5 % BoardShades.Length]));
        var lanes = Shape.Combine(new[] { -1f, 1f }.Select(side =>
            Strip(index, 1, side * LaneX - LaneWidth / 2, side * LaneX + LaneWidth / 2, PaintHeight)));
        var kerbs = Shape.Combine(new[] { -1f, 1f }.Select(side =>
            Sweep(index, 1, (side * Edge, -0.9f), (side * Edge, 0.2f), (side * (Edge + 0.7f), 1.1f), (side * (Edge + 1.3f), 1.1f),
                (side * (Edge + 1.3f), -0.9f))));
        var centerLine = isEven ? Strip(index, 1, -0.15f, 0.15f, PaintHeight).Paint(Palette.White) : Shape.Empty;
        return bed + boards + lanes.Paint(Trim) + kerbs.Paint(isEven ? Trim : Palette.White) + centerLine;
    }

    /// <summary>
    /// A flat strip facing up, between two distances across the track, from a section's start for a share of a section. Boards
    /// and paint are only their tops: their edges are too thin to be seen.
    /// </summary>
    private Shape Strip(float section, float length, float left, float right, float height)
    {
        var (from, to) = (Track.Sample(section / (double)Sections), Track.Sample((section + length) / (double)Sections));
        return Shape.Sheet(from.Offset(new Vector3(left, height, 0)), to.Offset(new Vector3(left, height, 0)),
            to.Offset(new Vector3(right, height, 0)), from.Offset(new Vector3(right, height, 0)));
    }

    /// <summary>An outline, given across the track, swept along it from a section's start for a share of a section.</summary>
    private Shape Sweep(float section, float length, params (float X, float Y)[] outline)
    {
        var (from, to) = (Track.Sample(section / (double)Sections), Track.Sample((section + length) / (double)Sections));
        return Shape.Loft(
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
