namespace Skyfold.Content;

/// <summary>
/// Recipes for particle effects, each a dormant tree. The root effect of a one-shot outlasts its layers, so whoever clears it
/// away can go by the root's duration and lifetime.
/// </summary>
public static partial class Effects
{
    /// <summary>Seconds in which a one-shot releases all its bursts.</summary>
    private const float OneShot = 0.3f;

    private static readonly Color[] FadeOut = [Color.White, Color.White, Color.White.WithAlpha(0)];
    private static readonly Color[] FadeInAndOut = [Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)];
    private static readonly Color[] Flames = [Color.White, Palette.Yellow, Palette.Orange, Palette.Red];
    private static readonly float[] Twinkle = [0f, 1f, 0.7f, 0.9f, 0.4f, 0f];

    /// <summary>Solid particles cannot fade, so they swell quickly and then shrink away.</summary>
    private static readonly float[] Billow = [0.3f, 0.9f, 1f, 0.95f, 0.8f, 0.5f, 0f];

    /// <summary>See-through puffs keep growing while they thin out, as smoke spreads.</summary>
    private static readonly float[] Spread = [0.35f, 0.8f, 1f, 1.1f, 1.2f];

    private static Mesh Puff => field ??= Shape.Lump(0.5f, seed: 4, roughness: 0.07f).ToMesh();
    private static Mesh FarPuff => field ??= Shape.Lump(0.5f, seed: 4, detail: 0, roughness: 0.07f).ToMesh();
    private static Mesh Chip => field ??= Shape.Lump(0.5f, seed: 2, detail: 0, roughness: 0.25f).ToMesh();

    /// <summary>Its glow follows each puff's colour, so that a puff gone dark red reads as an ember and not a lamp.</summary>
    private static Material Fire => field ??= new("Fire")
    {
        Color = new Color(0.85f, 0.85f, 0.85f),
        Emission = new Color(0.42f, 0.18f, 0.03f), GlowTakesTint = true,
        TakesShadows = false, IsTransparent = true,
    };

    /// <summary>Soft-lit like clouds, and as see-through as its particles' alpha, so that smoke never hides what burns.</summary>
    internal static Material Smoke => field ??= new("Smoke")
    {
        Color = new Color(0.7f, 0.7f, 0.7f),
        Emission = new Color(0.3f, 0.3f, 0.32f),
        TakesShadows = false, IsTransparent = true,
    };

    /// <summary>Past this distance a puff is small enough to be drawn with a quarter of its faces.</summary>
    private const float FarPuffDistance = 90f;

    private static ParticleEffect AsPuffs(this ParticleEffect effect, Material material)
    {
        (effect.FarMesh, effect.FarDistance) = (FarPuff, FarPuffDistance);
        return effect.AsSolid(Puff, material, Billow);
    }

    /// <summary>Puffs that thin out as they spread; their colours' alpha says how thick they start.</summary>
    private static ParticleEffect AsThinningPuffs(this ParticleEffect effect, Material material)
    {
        (effect.FarMesh, effect.FarDistance) = (FarPuff, FarPuffDistance);
        return effect.AsSolid(Puff, material, Spread);
    }

    private static ParticleEffect AsChips(this ParticleEffect effect, Material material) =>
        effect.AsSolid(Chip, material, [1f, 1f, 0.9f, 0f]);

    private static ParticleEffect AsSolid(this ParticleEffect effect, Mesh mesh, Material material, float[] sizeOverLife)
    {
        (effect.Mesh, effect.Material, effect.SizeOverLife) = (mesh, material, sizeOverLife);
        (effect.Tumbles, effect.Spin, effect.LifetimeSpread) = (true, (-70, 70), 0.4f);
        return effect;
    }

    private static ParticleEffect Flash(float size, Color color, float seconds) => new()
    {
        Bursts = [new Burst(1)], Lifetime = seconds,
        Size = size, SizeOverLife = [0.5f, 1f, 1f],
        Colors = [color], ColorOverLife = FadeOut,
    };

    private static ParticleEffect Wave(float size, Color color, float seconds) => new()
    {
        Bursts = [new Burst(1)], Lifetime = seconds,
        Look = ParticleLook.Ring, Size = size, SizeOverLife = [0.1f, 0.6f, 0.87f, 1f],
        Colors = [color], ColorOverLife = [Color.White, Color.White.WithAlpha(0)],
    };

    private static SceneObject Once(string name, float scale, params ParticleEffect[] layers) =>
        Layered(name, scale, layers, layer => layer.Duration = OneShot);

    private static SceneObject Looping(string name, float scale, params ParticleEffect[] layers) =>
        Layered(name, scale, layers, layer => (layer.IsLooping, layer.PlaysOnEnable) = (true, false));

    private static SceneObject Layered(string name, float scale, ParticleEffect[] layers, Action<ParticleEffect> prepare)
    {
        Array.ForEach(layers, prepare);
        var longestFirst = layers.OrderByDescending(layer => layer.Lifetime).ToList();
        return new SceneObject(name).Scaled(scale).With(longestFirst[0])
            .WithChildren(longestFirst.Skip(1).Select(layer => new SceneObject("Layer").With(layer)));
    }

    extension(SceneObject effect)
    {
        /// <summary>Makes an effect wait for <see cref="ParticleEffect.Play"/>, as the looping ones do anyway.</summary>
        public SceneObject OnCue() => effect.StartingByItself(false);

        public SceneObject StartingByItself(bool does = true)
        {
            effect.GetAllInChildren<ParticleEffect>().ForEach(layer => layer.PlaysOnEnable = does);
            return effect;
        }
    }
}
