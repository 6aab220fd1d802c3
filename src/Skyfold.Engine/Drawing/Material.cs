namespace Skyfold.Engine;

/// <summary>How a material's surface takes light.</summary>
public enum Shading
{
    /// <summary>Sun, shadow and ambient light. Where an opaque surface's vertex alpha is 0, it shines instead.</summary>
    Lit,

    /// <summary>Its own colour, whatever the light.</summary>
    Unlit,

    /// <summary>
    /// Ripples, glints and shore foam. The first texture coordinate of each vertex is the depth of water there.
    /// </summary>
    Water,

    /// <summary>
    /// Part of the sky: centred on the camera and behind everything. Vertex alpha fades it into the sky's colour.
    /// </summary>
    Backdrop,
}

/// <summary>The look of a surface. Its colour multiplies the mesh's vertex colours and the texture.</summary>
public sealed class Material(string name = "Material")
{
    public string Name { get; set; } = name;
    public Shading Shading { get; set; }
    public Color Color { get; set; } = Color.White;
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Whether each copy's tint scales the glow as well as the colour, so that a particle's glow dies with it.</summary>
    public bool GlowTakesTint { get; set; }
    public Texture? Texture { get; set; }

    /// <summary>Texture repeats a second by which the texture slides.</summary>
    public Vector2 TextureScroll { get; set; }

    /// <summary>Strength of the sun's highlight, 0 to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>Whether alpha counts. Transparent surfaces are drawn after the rest, far to near.</summary>
    public bool IsTransparent { get; set; }

    /// <summary>A transparent surface that adds light instead of covering.</summary>
    public bool IsAdditive { get; set; }

    public bool IsDoubleSided { get; set; }
    public bool TakesFog { get; set; } = true;
    public bool TakesShadows { get; set; } = true;

    public Material Clone() => (Material)MemberwiseClone();

    public Tween TweenColor(Color end, float seconds) => Tweens.To(() => Color, color => Color = color, end, seconds, this);

    public Tween TweenAlpha(float end, float seconds) =>
        Tweens.To(() => Color.A, alpha => Color = Color.WithAlpha(alpha), end, seconds, this);

    public Tween TweenEmission(Color end, float seconds) =>
        Tweens.To(() => Emission, color => Emission = color, end, seconds, this);
}
