namespace Skyfold.Engine;

public enum CanvasMode
{
    /// <summary>Drawn over the 3D picture and fitted to the window; its world space is screen pixels, y up.</summary>
    Overlay,

    /// <summary>Drawn in the 3D scene at its object's pose; it takes no pointer input.</summary>
    World,
}

/// <summary>The root of a tree of UI rectangles, and one layer of the UI.</summary>
public sealed class Canvas : Behaviour
{
    public const float ReferenceWidth = 1080;
    public const float ReferenceHeight = 1920;

    private const float SmallestScale = 0.01f;

    private static readonly List<Canvas> shown = [];

    public CanvasMode Mode { get; init; }

    /// <summary>
    /// Whether a canvas in the world is drawn whole over what stands in front of it, rather than hidden by it where it is
    /// nearer; such a canvas gives way on its own where it must.
    /// </summary>
    public bool DrawsOverScene { get; init; }

    /// <summary>Higher orders draw later and take the pointer first; of two equals, the one shown last is on top.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (shown.Remove(this))
                Show();
        }
    }

    /// <summary>
    /// When set, an overlay has this many pixels for each unit and fills the whole window instead of the column.
    /// </summary>
    public float? FixedScale
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                FitToScreen();
        }
    }

    /// <summary>Screen pixels for each canvas unit.</summary>
    public float ScaleFactor => Mode == CanvasMode.World
        ? 1
        : FixedScale ?? MathF.Max(SmallestScale, MathF.Min(Screen.Width / ReferenceWidth, Screen.Height / ReferenceHeight));

    /// <summary>The enabled canvases, from the bottom to the top.</summary>
    public static IReadOnlyList<Canvas> Shown => shown;

    /// <summary>Hands everything visible on this canvas to the painter, from the back to the front.</summary>
    public void Paint(IUiPainter painter)
    {
        var state = PaintState.Initial;
        for (var above = Transform.Parent; above != null; above = above.Parent)
            state.Alpha *= (above as UiRect)?.Group?.Alpha ?? 1;
        CanvasPainting.Paint(this.UiRect, painter, state);
    }

    /// <summary>
    /// Hands over what <see cref="Paint"/> would, were the groups that are faded out for now opaque: what a fade-in is about
    /// to show.
    /// </summary>
    public void PaintUnfaded(IUiPainter painter) => CanvasPainting.Paint(this.UiRect, painter, PaintState.Initial, throughFades: true);

    /// <summary>Keeps the overlay a centred column: as wide as the reference, and taller when the window is narrow.</summary>
    internal void FitToScreen()
    {
        if (Mode != CanvasMode.Overlay)
            return;
        var window = new Vector2(Screen.Width, Screen.Height);
        var size = window / ScaleFactor;
        this.UiRect.PinToScreen(window / 2, FixedScale is null ? size with { X = ReferenceWidth } : size, ScaleFactor);
    }

    private protected override void OnAttached()
    {
        this.UiRect.Canvas = this;
        FitToScreen();
    }

    protected override void OnEnable()
    {
        FitToScreen();
        Show();
    }

    protected override void OnDisable() => shown.Remove(this);

    private void Show()
    {
        var index = shown.Count;
        while (index > 0 && shown[index - 1].SortOrder > SortOrder)
            index--;
        shown.Insert(index, this);
    }
}
