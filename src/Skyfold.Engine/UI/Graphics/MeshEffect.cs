namespace Skyfold.Engine;

/// <summary>While enabled, changes the vertices of the graphic on its object whenever they are rebuilt.</summary>
public abstract class MeshEffect : Behaviour
{
    public Graphic? Graphic => this.UiRect.Graphic;

    /// <param name="vertices">Four for each quad or glyph: top left, top right, bottom right, bottom left.</param>
    public abstract void ModifyMesh(Span<UiVertex> vertices);

    protected override void OnEnable()
    {
        if (Graphic is not { } graphic)
            return;
        (graphic.Effects ??= []).Add(this);
        graphic.SetVerticesDirty();
    }

    protected override void OnDisable()
    {
        Graphic?.Effects?.Remove(this);
        Graphic?.SetVerticesDirty();
    }
}
