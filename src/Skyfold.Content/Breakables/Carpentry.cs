namespace Skyfold.Content;

/// <summary>The pieces that buildings have in common. Flat ones are centred, and face the launcher.</summary>
public static class Carpentry
{
    /// <summary>A box that stands on y = 0.</summary>
    public static Shape Block(float width, float height, float depth, float bevel = 0f) =>
        Shape.Box(width, height, depth, bevel).Move(0, height / 2, 0);

    /// <summary>Four walls with a gable at the front and the back.</summary>
    public static Shape GabledWalls(float width, float height, float rise, float depth) =>
        Shape.Extrude(depth, (-width / 2, 0), (-width / 2, height), (0, height + rise), (width / 2, height), (width / 2, 0));

    /// <summary>Rows of tiles over a gable of that size, with eaves all round; it stands on y = 0.</summary>
    public static Shape TiledRoof(float width, float rise, float depth, Color color)
    {
        const int Rows = 4;
        const float Eaves = 1f, Thickness = 0.35f, Lap = 0.3f;
        var reach = width / 2 + Eaves;
        List<(float X, float Y)> side = [];
        for (var row = 1; row <= Rows; row++)
        {
            side.Add(At(reach * row / Rows, Thickness + Lap));
            side.Add(At(reach * row / Rows - 0.05f, row < Rows ? Thickness : 0));
        }

        var outline = side.Prepend(At(0, Thickness + Lap)).Append(At(0, 0))
            .Concat(Enumerable.Reverse(side).Select(point => (-point.X, point.Y)));
        return Shape.Extrude(depth + 2 * Eaves, [.. outline]).Paint(face => face.Normal.Y > 0.3f ? color : color * 0.8f);

        (float, float) At(float x, float above) => (x, rise * (1 - 2 * x / width) + above);
    }

    public static Shape Window(float width, float height, Color frame) =>
        Shape.Box(width + 0.5f, height + 0.5f, 0.3f).Paint(frame)
        + Shape.Box(width, height, 0.36f).Paint(Palette.Window * 0.8f, Palette.Window)
        + (Shape.Box(0.16f, height, 0.44f) + Shape.Box(width, 0.16f, 0.44f)).Paint(frame);

    /// <summary>A round-headed opening that stands on y = 0.</summary>
    public static Shape Arch(float width, float height, float depth)
    {
        var curve = Enumerable.Range(0, 7).Select(i => MathF.SinCos(MathF.PI * i / 6))
            .Select(angle => (-angle.Cos * width / 2, height - width / 2 + angle.Sin * width / 2));
        return Shape.Extrude(depth, [(-width / 2, 0), .. curve, (width / 2, 0)]);
    }

    /// <summary>A frame with a cross in it, as on a crate or a barn door.</summary>
    public static Shape Brace(float width, float height, float board)
    {
        var (x, y) = ((width - board) / 2, (height - board) / 2);
        return Shape.Box(board, height, 0.24f).Move(x, 0, 0).Mirror()
            + Shape.Box(width - 2 * board, board, 0.24f).Move(0, -y, 0).Repeat(2, Vector3.Up * 2 * y)
            + Shape.Box(board * 0.8f, 2 * float.Hypot(x, y), 0.16f).Turn(0, 0, MathF.Atan2(x, y) * Maths.ToDegrees).Mirror();
    }

    /// <summary>Stands on y = 0.</summary>
    public static Shape Ladder(float height) =>
        Block(0.18f, height, 0.18f).Move(0.6f, 0, 0).Mirror()
        + Shape.Box(1.2f, 0.14f, 0.14f).Move(0, 0.7f, 0).Repeat((int)(height / 0.9f), Vector3.Up * 0.9f);

    /// <summary>
    /// The stones of four walls round a rectangle on y = 0, each in its place, laid in courses: the front and back walls run
    /// through the corners in even courses, the side walls in odd ones, and the joints of odd courses fall half a stone along.
    /// </summary>
    public static IEnumerable<Shape> Courses(float width, float depth, float height, int courses, float stoneLength,
        float thickness, float bevel = 0f)
    {
        var rise = height / courses;
        for (var course = 0; course < courses; course++)
        {
            var (isOdd, y) = (course % 2 == 1, course * rise);
            foreach (var (from, to) in Stones(width, runsThrough: !isOdd, isStaggered: isOdd))
            {
                var stone = Block(to - from, rise, thickness, bevel).Move((from + to) / 2, y, 0);
                yield return stone.Move(0, 0, (depth - thickness) / 2);
                yield return stone.Move(0, 0, (thickness - depth) / 2);
            }

            foreach (var (from, to) in Stones(depth, runsThrough: isOdd, isStaggered: isOdd))
            {
                var stone = Block(thickness, rise, to - from, bevel).Move(0, y, (from + to) / 2);
                yield return stone.Move((width - thickness) / 2, 0, 0);
                yield return stone.Move((thickness - width) / 2, 0, 0);
            }
        }

        // Along one face of a course. The inner corner is a joint in every other course, so no joint between stones comes near
        // it, nor lies beyond it, where it would leave a sliver of a stone.
        IEnumerable<(float From, float To)> Stones(float length, bool runsThrough, bool isStaggered)
        {
            var count = Math.Max(1, (int)MathF.Round(length / stoneLength));
            var (stone, corner, shift) = (length / count, length / 2 - thickness, isStaggered ? 0.5f : 0f);
            var end = runsThrough ? length / 2 : corner;
            float[] joints =
            [
                -end,
                .. Enumerable.Range(0, count + 1).Select(i => (i + shift) * stone - length / 2)
                    .Where(joint => MathF.Abs(joint) < corner - stoneLength / 4),
                end,
            ];
            return joints.Zip(joints.Skip(1));
        }
    }

    /// <summary>
    /// The stones of a round wall whose outside follows a lathe's profile of (radius, height) points, rising, laid in courses of
    /// equal rise from the bottom up, each of <paramref name="stones"/> stones round the ring; the joints of odd courses fall
    /// <paramref name="stagger"/> of a stone along. Each stone reaches <paramref name="thickness"/> in from the outside, or to the middle where that is
    /// none, as the slices of a round roof do.
    /// </summary>
    public static IEnumerable<Shape> RoundCourses(int courses, int stones, float? thickness, float stagger,
        params (float Radius, float Y)[] profile)
    {
        var (bottom, top) = (profile[0].Y, profile[^1].Y);
        for (var course = 0; course < courses; course++)
        {
            var (from, to) = (Maths.Lerp(bottom, top, (float)course / courses), Maths.Lerp(bottom, top, (course + 1f) / courses));
            (float, float)[] side =
            [
                (RadiusAt(from), from), .. profile.Where(point => point.Y > from + 1e-3f && point.Y < to - 1e-3f),
                (RadiusAt(to), to),
            ];
            var shift = course % 2 * stagger;
            for (var stone = 0; stone < stones; stone++)
                yield return Slice((stone + shift) / stones, (stone + 1 + shift) / stones, thickness, side);
        }

        float RadiusAt(float y)
        {
            var above = Math.Clamp(Array.FindIndex(profile, point => point.Y >= y), 1, profile.Length - 1);
            var (low, high) = (profile[above - 1], profile[above]);
            return Maths.Lerp(low.Radius, high.Radius, Maths.InverseLerp(low.Y, high.Y, y));
        }
    }

    /// <summary>
    /// The part of a lathed ring between two turns (0 to 1, from +z toward +x), <paramref name="thickness"/>
    /// thick inward, or reaching to the middle where that is none. Its arcs are drawn in steps of at most a sixteenth of a turn.
    /// </summary>
    public static Shape Slice(float fromTurn, float toTurn, float? thickness, params (float Radius, float Y)[] profile)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling((toTurn - fromTurn) * 16 - 1e-3f));
        return Shape.Loft([.. profile.Select(point => Ring(point.Radius, point.Y))]);

        Vector3[] Ring(float radius, float y) => thickness is { } wall
            ? [.. Arc(radius, y), .. Arc(MathF.Max(radius - wall, 0.05f), y).Reverse()]
            : [.. Arc(radius, y), new(0, y, 0)];

        IEnumerable<Vector3> Arc(float radius, float y) => Enumerable.Range(0, steps + 1)
            .Select(i => MathF.SinCos(MathF.Tau * (fromTurn + (toTurn - fromTurn) * i / steps)))
            .Select(angle => new Vector3(angle.Sin * radius, y, angle.Cos * radius));
    }

    /// <summary>Puts a flat piece on the front and the back wall.</summary>
    public static Shape OnEnds(this Shape piece, float depth) => piece.Move(0, 0, -depth / 2).Around(2);

    /// <summary>Puts a flat piece on both side walls.</summary>
    public static Shape OnSides(this Shape piece, float width) => piece.OnEnds(width).Turn(0, 90, 0);

    /// <summary>Copies side by side, centred.</summary>
    public static Shape InRow(this Shape piece, int count, float spacing) =>
        piece.Move(-spacing * (count - 1) / 2, 0, 0).Repeat(count, Vector3.Right * spacing);
}
