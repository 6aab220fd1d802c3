namespace Skyfold.Engine;

/// <summary>
/// Places its active children, which keep their own sizes. It acts only when they or its rectangle change, so a child can be
/// tweened away from its place.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    private static readonly List<LayoutGroup> running = [];

    private readonly List<UiRect> items = [];
    private int arrangedFor;
    private bool isArranging;

    public Alignment Alignment { get; set; } = Alignment.Center;
    public float Spacing { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Resizes the group's own rectangle to its children, in the direction in which it grows.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Places the children now, if anything that matters to their places has changed.</summary>
    public void Arrange()
    {
        if (isArranging || !Enabled)
            return;
        items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is UiRect { IgnoresLayout: false } child && child.Object.IsActiveSelf)
                items.Add(child);
        }

        if (Fingerprint() == arrangedFor)
            return;
        isArranging = true;
        Arrange(items);
        isArranging = false;
        arrangedFor = Fingerprint();
    }

    internal static void ArrangeChanged()
    {
        for (var i = running.Count - 1; i >= 0; i--)
            running[i].Arrange();
    }

    protected abstract void Arrange(List<UiRect> children);

    private protected override void OnAttached()
    {
        this.UiRect.Layout = this;
        Arrange();
    }

    protected override void OnEnable()
    {
        running.Add(this);
        Arrange();
    }

    protected override void OnDisable() => running.Remove(this);

    /// <summary>The bottom left corner of a block of this size, aligned inside the padding.</summary>
    protected Vector2 CornerOf(Vector2 block)
    {
        var area = this.UiRect.Rect;
        return area.Min + Padding.BottomLeft + (area.Size - Padding.Total - block) * Alignment.ToFraction();
    }

    protected static void Place(UiRect child, Vector2 bottomLeft) =>
        child.LocalPosition = new Vector3(bottomLeft + child.Size * child.Pivot, 0);

    private int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add((this.UiRect.Size, this.UiRect.Pivot, (int)Alignment, Spacing, Padding.BottomLeft, Padding.TopRight));
        foreach (var item in items)
            hash.Add(HashCode.Combine(item, item.Size));
        return hash.ToHashCode();
    }
}
