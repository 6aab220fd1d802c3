/*
 * Builds each effect by handing Once a name, a scale and a stack of layers, some written out in
 * place and some from helpers such as Stars, Flash and Wave. The layers written here emit in
 * bursts and set no rate, so an effect runs out by itself. Sizes, speeds and gravity are tuned
 * together for scale 1; a caller wanting a bigger or smaller effect passes a scale, as
 * WreckEffects does, rather than changing one figure. WreckEffects also wraps its calls in a
 * pooled template, which adds the component that returns a copy to the pool. Upward gravity lifts
 * fire and smoke, downward gravity brings drops and clods back.
 */
namespace Skyfold.Content;

// One-shots, which play when they are enabled.
public static partial class Effects
{
    /// <summary>Flash, fireball, sparks and smoke; about 10 units across at scale 1.</summary>
    public static SceneObject Explosion(float scale = 1f) => Once("Explosion", scale,
        Flash(22f, Color.Hex("#fff3b0"), 0.2f),
        Wave(20f, Palette.Cream.WithAlpha(0.8f), 0.35f),
        new ParticleEffect
        {
            Bursts = [new Burst(12), new Burst(5, Time: 0.08f)], Lifetime = 0.8f,
            Shape = EmitterShape.Sphere(0.8f), Speed = (5, 12), Drag = 5f, Gravity = new Vector3(0, 12, 0),
            Size = (2f, 3.4f),
            Colors = [Color.White, Color.Hex("#ffd8b0")],

            // The fire stays solid and shrinks into the smoke, dimming to embers: fire that thinned out as it spread would read
            // as pale discs, and fire that stayed orange to the end as lamps.
            ColorOverLife = [Color.White, Palette.Cream, Palette.Yellow, Palette.Orange, Color.Hex("#a83a18"), Color.Hex("#5a2216")],
        }.AsPuffs(Fire),
        new ParticleEffect
        {
            Bursts = [new Burst(4, Time: 0.1f, Cycles: 3)], Lifetime = 2.2f,
            Shape = EmitterShape.Cone(65, 1.6f), Speed = (4, 11), Drag = 2.2f, Gravity = new Vector3(0.8f, 6, 0),
            Size = (2.2f, 3.6f),
            Colors = [Color.White, Color.White * 0.8f],
            ColorOverLife =
            [
                Color.Hex("#2b2429").WithAlpha(0.92f), Color.Hex("#453f47").WithAlpha(0.75f), Color.Hex("#6f6c76").WithAlpha(0.4f),
                Color.Hex("#a3a3ad").WithAlpha(0),
            ],
        }.AsThinningPuffs(Smoke),
        new ParticleEffect
        {
            Bursts = [new Burst(26)], Lifetime = 0.9f, LifetimeSpread = 0.5f,
            Shape = EmitterShape.Cone(100), Speed = (16, 36), Drag = 2f, Gravity = new Vector3(0, -20, 0),
            Look = ParticleLook.Disc, Size = (0.25f, 0.45f), SizeOverLife = [1f, 0.9f, 0f], Stretch = 0.06f,
            Colors = [Palette.Yellow, Palette.Cream, Palette.Orange],
        });

    /// <summary>A water-blue column, a ring of foam spreading on the water and stretched droplets: something fell in.</summary>
    public static SceneObject Splash(float scale = 1f) => Once("Splash", scale,
        new ParticleEffect
        {
            Bursts = [new Burst(12)], Lifetime = 1.3f,
            Shape = EmitterShape.Cone(10, 0.9f), Speed = (7, 21), Gravity = new Vector3(0, -28, 0),
            Size = (1.2f, 2.3f),
            Colors = [Color.Hex("#8fd8ff"), Color.Hex("#4fb4ec"), Color.Hex("#d8f4ff")],
        }.AsPuffs(Materials.Glossy),
        new ParticleEffect
        {
            Bursts = [new Burst(16)], Lifetime = 1.5f,
            Shape = EmitterShape.Circle(1.5f, Vector3.Up), Speed = (8, 10), Drag = 2.2f,
            Size = (1f, 1.6f),
            Colors = [Color.Hex("#e6f8ff"), Color.Hex("#a8e2ff")],
        }.AsPuffs(Materials.Vapour),
        new ParticleEffect
        {
            Bursts = [new Burst(40)], Lifetime = 1.1f,
            Shape = EmitterShape.Circle(1.2f, Vector3.Up), Speed = (14, 16), Drag = 2.6f,
            Look = ParticleLook.Disc, Size = (0.5f, 0.8f), SizeOverLife = [1f, 1f, 0.6f, 0f],
            Colors = [Color.Hex("#d8f4ff"), Color.Hex("#6cc8f4")],
        },
        new ParticleEffect
        {
            Bursts = [new Burst(36)], Lifetime = 1.2f, LifetimeSpread = 0.3f,
            Shape = EmitterShape.Cone(38, 1.2f), Speed = (10, 20), Gravity = new Vector3(0, -28, 0),
            Look = ParticleLook.Disc, Size = (0.3f, 0.6f), SizeOverLife = [1f, 1f, 0.3f], Stretch = 0.09f,
            Colors = [Color.Hex("#2f9be0"), Color.Hex("#5cc4f0"), Color.Hex("#b4ecff")],
        });

    /// <summary>A low ring of dust and some flying clods: something heavy has landed or broken.</summary>
    public static SceneObject Dust(float scale = 1f, Color? color = null) => Once("Dust", scale,
        new ParticleEffect
        {
            Bursts = [new Burst(14)], Lifetime = 1.2f,
            Shape = EmitterShape.Circle(1f, Vector3.Up), Speed = (6, 11), Drag = 3f, Gravity = new Vector3(0, 2.5f, 0),
            Size = (1.1f, 2f),
            Colors = [color ?? Color.Hex("#ecd5a6")],
            ColorOverLife = [Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0)],
        }.AsThinningPuffs(Smoke),
        new ParticleEffect
        {
            Bursts = [new Burst(10)], Lifetime = 1.1f,
            Shape = EmitterShape.Cone(45, 0.8f), Speed = (8, 14), Gravity = new Vector3(0, -24, 0),
            Size = (0.3f, 0.7f),
            Colors = [(color ?? Palette.Wood) * 0.8f],
        }.AsChips(Materials.Matte));

    /// <summary>A white puff and stars, behind which something appears or changes.</summary>
    public static SceneObject Poof(float scale = 1f) => Once("Poof", scale,
        new ParticleEffect
        {
            Bursts = [new Burst(12)], Lifetime = 0.65f,
            Shape = EmitterShape.Sphere(0.7f), Speed = (5, 9), Drag = 4.5f,
            Size = (1.1f, 2f),
        }.AsPuffs(Materials.Vapour),
        Stars(14, Palette.Yellow));

    /// <summary>
    /// One colour tints both layers, the stars and the fainter flash behind them. It is nullable
    /// because a default argument must be a constant, which a palette colour is not; both uses must
    /// fall back to the same yellow, or an untinted sparkle would come out in two colours.
    /// </summary>
    public static SceneObject Sparkle(float scale = 1f, Color? color = null) =>
        Once("Sparkle", scale, Stars(16, color ?? Palette.Yellow), Flash(4f, (color ?? Palette.Yellow).WithAlpha(0.7f), 0.25f));

    /// <summary>
    /// Smaller than a sparkle, with 9 stars to its 16, and with a ring in place of the flash. The
    /// ring's size is 5 against the explosion's 20, with the same last figure of 0.35. The yellow
    /// is fixed, so a pickup in another colour needs a parameter first.
    /// </summary>
    public static SceneObject CoinPickup(float scale = 1f) =>
        Once("Coin pickup", scale, Stars(9, Palette.Yellow), Wave(5f, Palette.Yellow, 0.35f));

    /// <summary>
    /// Three volleys of 50 leave 0.12 seconds apart, so 150 pieces are in the air soon after the
    /// start; raising the cycles multiplies that count. Strong drag takes off the launch speed, and
    /// gravity of only -7, against -28 for a splash's drops, lets the paper drift down through its
    /// long life. The four ones before the zero in the size curve hold each piece at full size
    /// until the last stretch, where it shrinks away, since no fade is set.
    /// </summary>
    public static SceneObject Confetti(float scale = 1f) => Once("Confetti", scale,
        new ParticleEffect
        {
            Bursts = [new Burst(50, Cycles: 3, Interval: 0.12f)], Lifetime = 3.6f, LifetimeSpread = 0.3f,
            Shape = EmitterShape.Cone(38, 0.6f), Speed = (12, 34), Drag = 2f, Gravity = new Vector3(0, -7, 0),
            Look = ParticleLook.Square, Size = (0.4f, 0.7f), SizeOverLife = [1f, 1f, 1f, 1f, 0f], Tumbles = true,
            Spin = (-420, 420),
            Colors = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Pink, Palette.Teal, Palette.White, Palette.Purple],
        });

    /// <summary>
    /// Shared by the poof, the sparkle and the coin pickup, so a change here shows in all three.
    /// There is no gravity: drag slows the stars and they hang where they stop. Listing the colour
    /// twice against one white weights the mix towards the tint. The scale is not applied here but
    /// given to Once with the finished layer, so these sizes and speeds are for scale 1.
    /// </summary>
    private static ParticleEffect Stars(int count, Color color) => new()
    {
        Bursts = [new Burst(count)], Lifetime = 0.8f, LifetimeSpread = 0.4f,
        Shape = EmitterShape.Sphere(0.4f), Speed = (5, 11), Drag = 3.5f,
        Look = ParticleLook.Star, Size = (0.7f, 1.4f), SizeOverLife = Twinkle, Spin = (-120, 120),
        Colors = [color, color, Color.White],
    };
}
