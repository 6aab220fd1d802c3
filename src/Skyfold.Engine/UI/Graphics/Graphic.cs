namespace Skyfold.Engine;

/// <summary>Something drawn in a UI rectangle, which holds at most one. Its quads are rebuilt only after a change.</summary>
public abstract class Graphic : Behaviour
{
    private UiMesh? mesh;
    private bool isDirty = true;
    private Rect builtFor;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Stops the pointer, as a window's panel or dimmed backdrop does. Controls stop it by themselves.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Draws it without its colours.</summary>
    public bool IsGreyed { get; set; }

    /// <summary>When true, it is drawn only outside the mask above it.</summary>
    public virtual bool InvertsMask => false;

    /// <summary>The quads as they are now, mesh effects included.</summary>
    public UiMesh Mesh
    {
        get
        {
            // Most windows of a HUD stay hidden until it is gone, so a graphic makes its quads' store only when first drawn.
            mesh ??= new();
            var area = this.UiRect.Rect;
            if (!isDirty && area == builtFor)
                return mesh;
            (isDirty, builtFor) = (false, area);
            mesh.Clear();
            Build(mesh, area);
            for (var i = 0; i < Effects?.Count; i++)
                Effects[i].ModifyMesh(mesh.Vertices);
            return mesh;
        }
    }

    internal List<MeshEffect>? Effects { get; set; }

    public void SetVerticesDirty() => isDirty = true;

    internal void Paint(IUiPainter painter, PaintState state)
    {
        if (Color.A <= 0)
            return;
        state.IsGreyed |= IsGreyed;
        state.Clip = state.Clip with { IsInverted = InvertsMask };
        painter.Begin(state);
        PaintQuads(painter, Mesh);
    }

    protected abstract void Build(UiMesh quads, Rect area);

    protected virtual void PaintQuads(IUiPainter painter, UiMesh quads)
    {
        for (var i = 0; i < quads.QuadCount; i++)
            painter.Quad(quads.Corners(i), quads.Art(i));
    }

    private protected override void OnAttached() => this.UiRect.Graphic = this;

    /// <summary>Stores a property that shows in the quads.</summary>
    protected void Change<T>(ref T property, T value)
    {
        isDirty |= !EqualityComparer<T>.Default.Equals(property, value);
        property = value;
    }
}
