namespace Skyfold.Engine;

/// <summary>
/// Shows a sprite's texture in the world, unlit, one unit high and facing -z. An SVG sprite has no texture: it belongs in an
/// <see cref="Image"/> on a world canvas.
/// </summary>
public sealed class SpriteRenderer : MeshRenderer
{
    public SpriteRenderer() => Material = new Material("Sprite")
    {
        Shading = Shading.Unlit, IsTransparent = true, IsDoubleSided = true,
    };

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Material!.Texture = value?.Texture;
            Mesh = value?.Texture is { } texture ? Card(texture.Width / (float)texture.Height / 2) : null;
        }
    }

    private static Mesh Card(float halfWidth) => new()
    {
        Vertices = [new(-halfWidth, -0.5f, 0), new(-halfWidth, 0.5f, 0), new(halfWidth, 0.5f, 0), new(halfWidth, -0.5f, 0)],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };
}
