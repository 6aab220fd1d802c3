namespace Skyfold.Content;

// Effects that go on: they wait for Play and end at Stop, unless they say otherwise.
public static partial class Effects
{
    public const float GeyserHeight = 20f;

    /// <summary>A jet of flame along -z, about 3 units long at scale 1, which leaves smoke behind in the world.</summary>
    public static SceneObject RocketFlame(float scale = 1f, Color? color = null) => Looping("Rocket flame", scale,
        new ParticleEffect
        {
            Rate = 110, Lifetime = 0.22f,
            Shape = EmitterShape.Cone(5, 0.06f, Vector3.Back), Speed = (12, 16),
            Size = (0.55f, 0.8f),
            ColorOverLife = color is Color own ? [Color.White, own, own * 0.8f] : Flames,
        }.AsSolid(Chip, Materials.Glowing, [0.7f, 1f, 0.7f, 0.1f]),
        new ParticleEffect
        {
            Rate = 30, Lifetime = 0.12f,
            Shape = EmitterShape.Cone(0, 0, Vector3.Back), Speed = 6f,
            Size = (2f, 2.6f),
            Colors = [(color ?? Palette.Gold).WithAlpha(0.3f)], ColorOverLife = FadeInAndOut,
        },
        new ParticleEffect
        {
            Rate = 70, Lifetime = 0.4f, InWorldSpace = true,
            Shape = EmitterShape.Cone(30, 0.1f, Vector3.Back), Speed = (2, 4),
            Size = (0.7f, 1.1f), SizeOverLife = [0.3f, 1f, 1.4f],
            Colors = [Color.White.WithAlpha(0.5f)], ColorOverLife = FadeInAndOut,
        });

    /// <summary>Streaks that rush past a camera; make it the camera's child.</summary>
    public static SceneObject SpeedLines(float scale = 1f) => Looping("Speed lines", scale,
        new ParticleEffect
        {
            Rate = 70, Lifetime = 0.3f,
            Shape = EmitterShape.Circle(3.6f, direction: Vector3.Back), Speed = (38, 52),
            Look = ParticleLook.Disc, Size = (0.03f, 0.07f), Stretch = 0.06f,
            Colors = [Color.White.WithAlpha(0.75f)], ColorOverLife = FadeInAndOut,
        }).At(0, 0, 15 * scale);

    /// <summary>Sparks drawn in towards something that is about to change.</summary>
    public static SceneObject ChargeUp(float scale = 1f) => Looping("Charge-up", scale,
        new ParticleEffect
        {
            Rate = 45, Lifetime = 0.45f,
            Shape = EmitterShape.Circle(2.4f), Speed = (-5.2f, -4),
            Look = ParticleLook.Star, Size = (0.4f, 0.9f), SizeOverLife = Twinkle,
            Colors = [Palette.Yellow, Color.White],
        },
        new ParticleEffect
        {
            Rate = 8, Lifetime = 0.4f,
            Size = 3.5f,
            Colors = [Palette.Gold * 0.5f], ColorOverLife = FadeInAndOut, IsAdditive = true,
        });

    /// <summary>Glints that mark something worth having. It plays by itself.</summary>
    public static SceneObject Glints(float scale = 1f) => Looping("Glints", scale,
        new ParticleEffect
        {
            Rate = 6, Lifetime = 0.9f,
            Shape = EmitterShape.Sphere(2f), Speed = 0.4f,
            Look = ParticleLook.Star, Size = (0.7f, 1.3f), SizeOverLife = Twinkle,
            Colors = [Color.White, Palette.Yellow],
        }).StartingByItself();

    /// <summary>It plays by itself.</summary>
    public static SceneObject ChimneySmoke(float scale = 1f) => Looping("Chimney smoke", scale,
        new ParticleEffect
        {
            Rate = 1.5f, Lifetime = 5f,
            Shape = EmitterShape.Cone(10), Speed = (1.6f, 2f), Gravity = new Vector3(0.35f, 0, 0),
            Size = (1.3f, 2.1f),
        }.AsPuffs(Materials.Vapour)).StartingByItself();

    /// <summary>A jet of steam, <see cref="GeyserHeight"/> high at scale 1. It plays by itself.</summary>
    public static SceneObject Geyser(float scale = 1f) => Looping("Geyser", scale,
        new ParticleEffect
        {
            Rate = 16, Lifetime = 2f,
            Shape = EmitterShape.Cone(5), Speed = (16, 20), Gravity = new Vector3(0, -8, 0),
            Size = (2.2f, 3.8f),
        }.AsPuffs(Materials.Vapour)).StartingByItself();

    /// <summary>
    /// A wisp of vapour that shows by itself at flying speed. It thins and fades out within about an airplane's span, so that
    /// even at a rocket's speed it ends well short of the camera that follows.
    /// </summary>
    public static SceneObject WingtipTrail(float scale = 1f) => new SceneObject("Wingtip trail").With(new TrailRenderer
    {
        Width = 0.2f * scale, EndWidthShare = 0.1f, Softness = 0.7f, Lifetime = 0.3f, MaxLength = 5f * scale, MinSpeed = 14f,
        StartColor = Color.White.WithAlpha(0.8f), EndColor = Color.White.WithAlpha(0),
    });
}
