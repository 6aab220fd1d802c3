/*
 * Surveys a box once into a table of floor heights, then answers from it how high the floor is at
 * a point and which corners lead to a goal. FindPath tries a straight line of cells first, falls
 * back on an A* search, and thins the cells found into corners. Both ways rest on CanStep to tell
 * whether one cell can be entered from the next. A cell outside the grid reads as null, just like
 * one without a floor, so neither can be entered.
 */
using Cell = (int X, int Z);

namespace Skyfold.Engine;

/// <summary>The floor heights of a walkable surface, cell by cell, and the shortest ways across them.</summary>
internal sealed class WalkGrid
{
    private readonly float cellSize;
    /// <summary>
    /// The height that may be gained or lost per cell of distance; a diagonal step is allowed about
    /// 1.41 times as much.
    /// </summary>
    private readonly float highestRise;
    private readonly float?[,] floors;

    /// <param name="floorUnder">The height of the floor under a point at the top, if one can stand there.</param>
    public WalkGrid(Bounds area, float cellSize, float highestRise, Func<Vector3, float?> floorUnder)
    {
        (Area, this.cellSize, this.highestRise) = (area, cellSize, highestRise);
        floors = new float?[(int)MathF.Ceiling(area.Size.X / cellSize), (int)MathF.Ceiling(area.Size.Z / cellSize)];
        // The table must exist by now, as CenterOf reads it; the height it gives is replaced by
        // the top of the box.
        foreach (var cell in AllCells())
            floors[cell.X, cell.Z] = floorUnder(CenterOf(cell) with { Y = area.Max.Y });
    }

    public Bounds Area { get; }

    /// <summary>The height of the floor under a point, blended between the cells around it.</summary>
    public float HeightAt(Vector3 point)
    {
        // Half a cell back lies the lowest of the four cells whose centres surround the point.
        // With cells of 0.5, a point 0.6 from the edge falls between centres 0.25 and 0.75,
        // weighted 0.3 and 0.7.
        var first = CellAt(point - new Vector3(cellSize / 2f));
        var (sum, weights) = (0f, 0f);
        for (var i = 0; i < 4; i++)
        {
            Cell cell = (first.X + i % 2, first.Z + i / 2);
            // Dividing by the weights that remain makes up for the cells skipped here.
            if (FloorOf(cell) is not { } floor || MathF.Abs(floor - point.Y) > 2f * highestRise)
                continue;
            var nearness = Vector3.One - Vector3.Abs(CenterOf(cell) - point) / cellSize;
            var weight = MathF.Max(nearness.X * nearness.Z, 0f);
            (sum, weights) = (sum + floor * weight, weights + weight);
        }
        return weights > 0f ? sum / weights : point.Y;
    }

    /// <summary>
    /// Lists the corners of a way to a goal, or to the nearest place that can be reached: the last corner first.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (NearestFloor(from) is not { } start)
            return;

        var goal = CellAt(to);
        var cells = IsClear(start, goal) ? [goal, start] : Search(start, goal);
        corners.Add(cells[0] == goal ? to : CenterOf(cells[0]));
        var corner = cells[0];
        // A cell becomes a corner only when the one after it can't be reached straight from the
        // last corner. The loop stops short of the start, where the walker already is.
        for (var i = 1; i + 1 < cells.Count; i++)
        {
            if (IsClear(corner, cells[i + 1]))
                continue;
            corner = cells[i];
            corners.Add(CenterOf(corner));
        }
    }

    private List<Cell> Search(Cell start, Cell goal)
    {
        var reached = new Dictionary<Cell, (Cell From, float Cost)> { [start] = (start, 0f) };
        var frontier = new PriorityQueue<Cell, float>([(start, 0f)]);
        var nearest = start;
        // Ends when the goal is taken from the queue, or when the queue runs dry and nearest holds
        // the closest cell reached.
        while (nearest != goal && frontier.TryDequeue(out var cell, out _))
        {
            if (Distance(cell, goal) < Distance(nearest, goal))
                nearest = cell;
            for (var i = 0; i < 9; i++)
            {
                Cell next = (cell.X + i % 3 - 1, cell.Z + i / 3 - 1);
                var cost = reached[cell].Cost + Distance(cell, next);
                // This also drops the cell itself, at i = 4, since its cost is no lower than the
                // known one.
                if (!CanStep(cell, next) || (reached.TryGetValue(next, out var known) && known.Cost <= cost))
                    continue;
                reached[next] = (cell, cost);
                frontier.Enqueue(next, cost + Distance(next, goal));
            }
        }

        List<Cell> cells = [nearest];
        while (cells[^1] != start)
            cells.Add(reached[cells[^1]].From);
        return cells;
    }

    private bool IsClear(Cell from, Cell to)
    {
        // Counting along the longer axis keeps each step within one cell both ways: (0, 0) to (4,
        // 2) takes four.
        var steps = Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Z - from.Z));
        var cell = from;
        for (var step = 1f; step <= steps; step++)
        {
            Cell next = ((int)MathF.Round(Maths.Lerp(from.X, to.X, step / steps)),
                (int)MathF.Round(Maths.Lerp(from.Z, to.Z, step / steps)));
            if (!CanStep(cell, next))
                return false;
            cell = next;
        }
        return true;
    }

    /// <summary>A diagonal step may not cut a corner.</summary>
    private bool CanStep(Cell from, Cell to) =>
        MathF.Abs(FloorOf(to) - FloorOf(from) ?? float.MaxValue) <= highestRise * Distance(from, to)
        && FloorOf((from.X, to.Z)) is not null && FloorOf((to.X, from.Z)) is not null;

    private Cell? NearestFloor(Vector3 point)
    {
        if (FloorOf(CellAt(point)) is not null)
            return CellAt(point);

        var (nearest, least) = (default(Cell?), float.MaxValue);
        foreach (var cell in AllCells())
        {
            var distance = Vector3.DistanceSquared(CenterOf(cell), point);
            if (FloorOf(cell) is not null && distance < least)
                (nearest, least) = (cell, distance);
        }
        return nearest;
    }

    private IEnumerable<Cell> AllCells() =>
        from x in Enumerable.Range(0, floors.GetLength(0)) from z in Enumerable.Range(0, floors.GetLength(1)) select (x, z);

    /// <summary>
    /// The cast turns a negative index into a huge one, so a single comparison covers both ends.
    /// </summary>
    private float? FloorOf(Cell cell) =>
        (uint)cell.X < floors.GetLength(0) && (uint)cell.Z < floors.GetLength(1) ? floors[cell.X, cell.Z] : null;

    private Cell CellAt(Vector3 point) =>
        ((int)MathF.Floor((point.X - Area.Min.X) / cellSize), (int)MathF.Floor((point.Z - Area.Min.Z) / cellSize));

    private Vector3 CenterOf(Cell cell) =>
        new(Area.Min.X + (cell.X + 0.5f) * cellSize, FloorOf(cell) ?? 0f, Area.Min.Z + (cell.Z + 0.5f) * cellSize);

    private static float Distance(Cell a, Cell b) => float.Hypot(a.X - b.X, a.Z - b.Z);
}
