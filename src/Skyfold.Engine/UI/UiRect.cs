namespace Skyfold.Engine;

/// <summary>
/// The transform of a UI object: a rectangle placed by anchors in its parent's, y up. Its size and position are right at every
/// moment, whether it is active or not.
/// </summary>
public sealed class UiRect : Transform
{
    private Vector2 anchoredPosition;

    /// <summary>
    /// Set while it has no parent and was placed by its local position, which it then keeps under its first parent.
    /// </summary>
    private bool isPlacedLocally;

    /// <summary>The lower left anchor, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point that is positioned, turned and scaled about, in fractions of this rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How much larger it is than the span between its anchors: its whole size when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            isPlacedLocally = false;
            Change(ref anchoredPosition, value);
        }
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own space, with the pivot at the origin.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>The upright box around it in world space, which on an overlay is screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var half = Rect.Size / 2;
            var reach = Vector3.Abs(TransformVector(new(half.X, 0, 0))) + Vector3.Abs(TransformVector(new(0, half.Y, 0)));
            return new Rect((TransformPoint(new Vector3(Rect.Center, 0)) - reach).AsVector2(), 2 * reach.AsVector2());
        }
    }

    /// <summary>Leaves it where it is when its parent has a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            isPlacedLocally = Parent is null;
            anchoredPosition = value.AsVector2() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    // The components that the walks over the tree ask every rectangle for.
    internal Canvas? Canvas { get => Alive(field); set; }
    internal CanvasGroup? Group { get => Alive(field); set; }
    internal Graphic? Graphic { get => Alive(field); set; }
    internal Mask? Mask { get => Alive(field); set; }
    internal LayoutGroup? Layout { get => Alive(field); set; }
    internal Control? Control { get => Alive(field); set; }

    private Rect ParentRect => PoseParent is UiRect parent ? parent.Rect : default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public Vector2 ScreenToLocal(Vector2 screenPoint) => InverseTransformPoint(new Vector3(screenPoint, 0)).AsVector2();

    public bool Contains(Vector2 screenPoint) => ScreenRect.Contains(screenPoint) && Rect.Contains(ScreenToLocal(screenPoint));

    /// <summary>Makes it an overlay's root, which takes no pose from the object that it lives under.</summary>
    internal void PinToScreen(Vector2 center, Vector2 size, float scale)
    {
        IgnoresParentPose = true;
        (Pivot, SizeDelta, LocalPosition) = (new Vector2(0.5f), size, new Vector3(center, 0));
        (LocalRotation, LocalScale) = (Quaternion.Identity, new Vector3(scale));
    }

    protected override void OnParentChanged()
    {
        if (isPlacedLocally)
            LocalPosition = LocalPosition;
        Refresh();
    }

    protected override void OnChildrenChanged() => Layout?.Arrange();

    private static T? Alive<T>(T? component) where T : Component => component.IsAlive() ? component : null;

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    private void Change(ref Vector2 property, Vector2 value)
    {
        if (property == value)
            return;
        property = value;
        Refresh();
    }

    private void Refresh()
    {
        base.LocalPosition = new Vector3(AnchorPoint + anchoredPosition, LocalPosition.Z);
        var size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var before = Rect;
        Rect = new Rect(-size * Pivot, size);
        if (Rect == before)
            return;

        for (var i = 0; i < Children.Count; i++)
            (Children[i] as UiRect)?.Refresh();
        if (size.X != before.Width)
            (Graphic as Label)?.FitRectToText();
        Layout?.Arrange();
        (Parent as UiRect)?.Layout?.Arrange();
    }
}

/// <summary>Gives UI objects and their components the transform as the rectangle that it is.</summary>
public static class UiRectExtensions
{
    extension(SceneItem item)
    {
        public UiRect UiRect =>
            item.Owner.Transform as UiRect ?? throw new InvalidOperationException($"{item} is not on a UI rectangle.");
    }
}
