namespace Skyfold.Content;

/// <summary>The few materials that nearly everything shares. Colour comes from the vertices; clone one to tint it.</summary>
public static class Materials
{
    public static Material Matte { get; } = new("Matte");

    /// <summary>Paintwork and metal.</summary>
    public static Material Glossy { get; } = new("Glossy") { Gloss = 0.45f };

    /// <summary>Coins and gems, which stay bright on their shaded side.</summary>
    public static Material Precious { get; } = new("Precious")
    {
        Gloss = 0.9f, Emission = new Color(0.2f, 0.14f, 0.02f, 1f), TakesShadows = false,
    };

    /// <summary>Lamps, lit windows and flames.</summary>
    public static Material Glowing { get; } = new("Glowing") { Shading = Shading.Unlit };

    /// <summary>Lit, and as see-through as its vertex colours' alpha.</summary>
    public static Material Glass { get; } = new("Glass") { IsTransparent = true, Gloss = 0.8f };

    /// <summary>Unlit, seen from both sides, and as see-through as its vertex colours' alpha: gates, propeller discs.</summary>
    public static Material Veil { get; } = new("Veil") { Shading = Shading.Unlit, IsTransparent = true, IsDoubleSided = true };

    /// <summary>Adds its colour to what is behind: beams of light.</summary>
    public static Material Beam { get; } = new("Beam")
    {
        Shading = Shading.Unlit, IsTransparent = true, IsAdditive = true, IsDoubleSided = true,
    };

    /// <summary>Clouds and smoke, with soft light and no shadows on them.</summary>
    public static Material Vapour { get; } = new("Vapour")
    {
        Color = new Color(0.6f, 0.6f, 0.6f, 1f),
        Emission = new Color(0.42f, 0.44f, 0.46f, 1f),
        TakesShadows = false,
    };

    public static Material Water { get; } = new("Water") { Shading = Shading.Water };
    public static Material Backdrop { get; } = new("Backdrop") { Shading = Shading.Backdrop };

    /// <summary>A matte material of one colour, for a mesh without vertex colours such as the inside of a broken thing.</summary>
    public static Material Plain(Color color) => new("Plain") { Color = color };
}
