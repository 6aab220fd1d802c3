namespace Skyfold.Engine;

/// <summary>Shows a texture, such as a camera's target, stretched over the rectangle; nothing while it has none.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    protected override void Build(UiMesh quads, Rect area)
    {
        if (Texture != null)
            quads.Add(area.Min, area.Max, Color, new UiArt(Texture: Texture));
    }
}
