namespace Skyfold.Content;

/// <summary>What a breakable's end looks like. The bursts are pooled templates, sized for a thing 14 units across.</summary>
public static class WreckEffects
{
    public static ParticleEffect Collapse => field ??= Pooled(() => Effects.Dust(1.25f).WithChildren(Effects.Explosion(0.36f)));

    public static ParticleEffect Wound => field ??= Pooled(() => Effects.Explosion(0.5f).WithChildren(Effects.Dust(1.2f)));

    public static ParticleEffect Fireball => field ??= Pooled(() => Effects.Explosion(1.4f));

    /// <summary>Flames and a column of smoke, which wait for their cue and burn out in a while.</summary>
    public static SceneObject Fire()
    {
        const float BurnSeconds = 9;
        var puff = Puff.ToMesh();
        return new SceneObject("Fire")
            .With(new ParticleEffect
            {
                Duration = BurnSeconds, Rate = 3.5f, Lifetime = 3.6f, Shape = EmitterShape.Cone(12, 1.5f), Speed = (5, 7),
                Gravity = new Vector3(0.7f, 0, 0), Size = (2.4f, 3.8f), SizeOverLife = [0.3f, 0.75f, 1f, 1.15f, 1.3f],
                ColorOverLife =
                [
                    Color.Hex("#40363e").WithAlpha(0.75f), Color.Hex("#77747f").WithAlpha(0.5f), Color.Hex("#b9bac4").WithAlpha(0),
                ],
                Mesh = puff, Material = Effects.Smoke, Tumbles = true,
            })
            .WithChildren(new SceneObject("Flames").With(new ParticleEffect
            {
                Duration = BurnSeconds, Rate = 16, Lifetime = 0.9f, Shape = EmitterShape.Cone(5, 2.8f), Speed = (4, 7),
                Size = (1.7f, 2.8f), SizeOverLife = [0.6f, 1f, 0.6f, 0f],
                ColorOverLife = [Palette.Yellow, Palette.Orange, Palette.Red],
                Mesh = puff, Material = Materials.Glowing, Tumbles = true,
            }))
            .OnCue();
    }

    /// <summary>Makes a one-shot effect a template whose copies go back to the pool by themselves.</summary>
    public static ParticleEffect Pooled(Func<SceneObject> effect) =>
        Template.Of<ParticleEffect>(() => effect().With(new AutoDespawnPS()));

    private static Shape Puff => field ??= Shape.Lump(0.5f, seed: 7, roughness: 0.08f);
}
