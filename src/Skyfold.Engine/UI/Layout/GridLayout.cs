/*
 * Measures the largest child, then centres each child in a cell of that size. LayoutGroup calls
 * Arrange with the active children after a change.
 */
namespace Skyfold.Engine;

/// <summary>Fills rows of equal cells, each as large as the largest child, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; init; } = 2;

    protected override void Arrange(List<UiRect> children)
    {
        var cell = Vector2.Zero;
        foreach (var child in children)
            cell = Vector2.Max(cell, child.Size);
        var pitch = cell + new Vector2(Spacing);
        var rows = (children.Count + Columns - 1) / Columns;
        var height = MathF.Max(0, rows * pitch.Y - Spacing);

        if (FitsContent)
            this.UiRect.Size = this.UiRect.Size with { Y = height + Padding.Total.Y };

        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var cellsInRow = Math.Min(Columns, children.Count - row * Columns);
            // Rows are aligned separately: five children in two columns make three rows, and the
            // last aligns its single cell by itself.
            var corner = CornerOf(new Vector2(cellsInRow * pitch.X - Spacing, height));
            // Y points up, so row 0 gets the highest position.
            Place(children[i], corner + new Vector2(column, rows - 1 - row) * pitch + (cell - children[i].Size) / 2);
        }
    }
}
