namespace Skyfold.Engine;

/// <summary>Puts its children side by side, from left to right.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);

/// <summary>Stacks its children, from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);

/// <summary>The body that rows and columns share.</summary>
public abstract class LineLayout(int axis) : LayoutGroup
{
    protected override void Arrange(List<UiRect> children)
    {
        var block = Vector2.Zero;
        block[axis] = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
            block[axis] += child.Size[axis];

        if (FitsContent)
        {
            var size = this.UiRect.Size;
            size[axis] = block[axis] + Padding.Total[axis];
            this.UiRect.Size = size;
        }

        var along = CornerOf(block)[axis];
        for (var i = 0; i < children.Count; i++)
        {
            // y runs upward, so a column is filled from its last child.
            var child = children[axis == 0 ? i : children.Count - 1 - i];
            var corner = CornerOf(child.Size);
            corner[axis] = along;
            Place(child, corner);
            along += child.Size[axis] + Spacing;
        }
    }
}
