namespace Skyfold.Content;

/// <summary>
/// The widget kit, meant for <c>using static</c>. Every widget is a dormant scene object that starts in the middle of its
/// parent; <see cref="UiChaining"/> places it and picks out its components. Sizes are canvas units.
/// </summary>
public static partial class Ui
{
    /// <summary>A canvas over the window, in one of the <see cref="UiOrder"/>s.</summary>
    public static SceneObject Overlay(string name, int order, params IEnumerable<SceneObject> children) =>
        Layer(name).With(new Canvas { SortOrder = order }).WithChildren(children);

    /// <summary>
    /// A canvas in the 3D scene, <paramref name="worldWidth"/> wide, that reads when seen along its forward axis.
    /// </summary>
    public static SceneObject WorldCanvas(
        string name, float width, float height, float worldWidth, params IEnumerable<SceneObject> children) =>
        Box(width, height, children).Named(name).With(new Canvas { Mode = CanvasMode.World }).Scaled(worldWidth / width);

    /// <summary>An invisible rectangle that fills its parent.</summary>
    public static SceneObject Layer(string name, params IEnumerable<SceneObject> children) =>
        Box(0, 0, children).Named(name).Stretch();

    /// <summary>
    /// A layer for what belongs at the screen's edges: in a window wider than the column it reaches the window's sides.
    /// </summary>
    public static SceneObject Edges(string name, params IEnumerable<SceneObject> children) =>
        Layer(name, children).With(new WindowSides());

    /// <summary>An invisible rectangle; empty, it makes a gap in a row or column.</summary>
    public static SceneObject Box(float width, float height, params IEnumerable<SceneObject> children) =>
        new SceneObject("Box", new UiRect { SizeDelta = new Vector2(width, height) }).WithChildren(children);

    /// <summary>Side by side, and just as large as they are.</summary>
    public static SceneObject Row(float spacing, params SceneObject[] items) =>
        Box(0, Largest(items).Y, items).Named("Row").With(new RowLayout { Spacing = spacing, FitsContent = true });

    /// <summary>From top to bottom, and just as large as they are.</summary>
    public static SceneObject Column(float spacing, params SceneObject[] items) =>
        Box(Largest(items).X, 0, items).Named("Column").With(new ColumnLayout { Spacing = spacing, FitsContent = true });

    public static SceneObject Grid(int columns, float spacing, params SceneObject[] items) =>
        Box(columns * (Largest(items).X + spacing) - spacing, 0, items).Named("Grid")
            .With(new GridLayout { Columns = columns, Spacing = spacing, FitsContent = true });

    /// <summary>A clipped view over a longer column.</summary>
    public static SceneObject Scroll(float width, float height, SceneObject column) =>
        Box(width, height, column.Pin(Alignment.Top)).Named("Scroll")
            .With(new Mask(), new ScrollView { Content = column.UiRect });

    private static Vector2 Largest(SceneObject[] items) =>
        items.Aggregate(Vector2.Zero, (size, item) => item.UiRect.IgnoresLayout ? size : Vector2.Max(size, item.UiRect.Size));
}
