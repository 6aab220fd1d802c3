namespace Skyfold.Engine;

/// <summary>A picture for the UI: SVG text, which is rasterised at whatever size it is shown, or a texture.</summary>
public sealed class Sprite
{
    private Sprite(string name, Vector2 size)
    {
        Name = name;
        Size = size;
    }

    /// <summary>Lets the desktop layer read an SVG before it is first shown.</summary>
    public static event Action<Sprite>? SvgCreated;

    public string Name { get; }

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when the sprite is stretched; zero for a plain picture.</summary>
    public Insets Border { get; private init; }

    public string? Svg { get; private init; }
    public Texture? Texture { get; private init; }

    public bool IsSliced => Border != default;

    public static Sprite FromSvg(string name, string svg, Vector2 size, Insets border = default)
    {
        var sprite = new Sprite(name, size) { Svg = svg, Border = border };
        SvgCreated?.Invoke(sprite);
        return sprite;
    }

    public static Sprite FromTexture(Texture texture, string name = "Texture") =>
        new(name, new Vector2(texture.Width, texture.Height)) { Texture = texture };

    public override string ToString() => Name;
}
