namespace Skyfold.Content;

/// <summary>The two pairs of rockets that every airplane carries: the ordinary ones below, the premium ones above.</summary>
public static class Rockets
{
    private const float NozzleZ = -1.05f;

    private static readonly Color Plasma = Color.Hex("#5ce8ff");

    /// <summary>One ordinary rocket, pointing along z.</summary>
    public static Shape OrdinaryShape => field ??= Rocket(Palette.White, Palette.Red);

    private static Shape PremiumShape => field ??= Rocket(Palette.Gold, Palette.Purple);

    public static SceneObject Ordinary() => Pair("Rocket", OrdinaryShape, new(1.05f, -0.42f, -0.75f), null, (flames, viewpoint) =>
        new AirplaneRocket { BoostParticles = flames, CameraUpgradePoint = viewpoint });

    public static SceneObject Premium() =>
        Pair("PremiumRocket", PremiumShape, new(0.9f, 0.62f, -0.75f), Plasma, (flames, viewpoint) =>
        new PremiumAirplaneRocket { BoostParticles = flames, CameraUpgradePoint = viewpoint });

    private static SceneObject Pair(string name, Shape shape, Vector3 right, Color? flame, Func<ParticleEffect[], Transform,
        RocketModel> model)
    {
        // Seen from near, ahead and to the right, the slingshot's bands run behind the airplane rather than across it, and
        // the scenery round the ledge stays behind the camera.
        var viewpoint = new SceneObject("UpgradeViewpoint").At(7f, 0.6f + right.Y * 1.5f, 7f);
        var pair = new SceneObject(name).WithChildren(One(right), One(right with { X = -right.X }), viewpoint);
        return pair.With(model([.. pair.GetAllInChildren<ParticleEffect>()], viewpoint.Transform));

        SceneObject One(Vector3 position) =>
            shape.ToObject(name, Materials.Glossy).At(position).WithChildren(Effects.RocketFlame(1.35f, flame).At(0, 0, NozzleZ));
    }

    private static Shape Rocket(Color hull, Color trim) =>
        Airframe.Hull(10, (1.15f, 0.02f, 0), (0.85f, 0.22f, 0), (0.5f, 0.31f, 0), (-0.3f, 0.31f, 0), (-0.5f, 0.3f, 0),
            (-0.8f, 0.22f, 0), (NozzleZ, 0.28f, 0))
            .Paint(hull).Band(trim, 0.5f, 2).Band(trim, -0.5f, -0.3f).Band(Palette.Charcoal, -2, -0.8f)
        + Airframe.Plate(0.07f, (0.2f, -0.2f), (0.58f, -0.7f), (0.58f, -1.05f), (0.2f, -0.8f)).Paint(trim).Turn(0, 0, 45)
            .Around(4, Vector3.Forward);
}
