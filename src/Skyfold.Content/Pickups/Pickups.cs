/*
 * Builds the coins and blueprints that hang in the air, and the burst of coins from a destroyed
 * target. A collectable is a still trigger sphere that carries the collecting behaviour, with the
 * visible model as its child. Shapes, effects and the loot template are built on first use and
 * then shared, while Coin and Blueprint return a new object at each call.
 */
namespace Skyfold.Content;

/// <summary>The things in the air that an airplane collects by flying through them.</summary>
public static class Pickups
{
    private const float CoinRadius = 1.5f;
    private const float CoinReach = 2.8f;
    private const float BlueprintReach = 4.5f;
    private const int LootCoins = 8;

    /// <summary>The ring of coins that bursts from a destroyed target.</summary>
    public static CoinLoot Loot => field ??= Template.Of<CoinLoot>(() => new SceneObject("Coin loot").With(new CoinLoot
    {
        CoinTemplate = LootCoin, CoinAmount = LootCoins, Radius = 9,
    }));

    /// <summary>
    /// The model spins inside a plain parent because StaggeredSpin reads its parent's sibling
    /// index, the coin's place in the burst. A coin looks alike from both sides, so the eight share
    /// half a turn: 180 / 8 = 22.5 degrees apart, and the coin at index 3 starts at 67.5.
    /// </summary>
    private static SceneObject LootCoin => field ??= Template.Of(() =>
        new SceneObject("Coin").WithChildren(SpinningCoin().At(0, CoinRadius * 1.6f, 0).Scaled(1.15f)
            .With(new StaggeredSpin { DegreesApart = 180f / LootCoins })));

    private static ParticleEffect CoinPickup => field ??= WreckEffects.Pooled(() => Effects.CoinPickup(1.3f));
    private static ParticleEffect BlueprintPickup => field ??= WreckEffects.Pooled(() => Effects.Sparkle(2, Palette.Window));

    /// <summary>
    /// Painted before AlongZ, while the coin's axis is still y: the test picks out the flat faces
    /// at y = 0.08 and -0.08, and leaves the rim gold.
    /// </summary>
    private static Shape CoinShape => field ??= (
        Shape.Lathe(12, (0.76f, -0.08f), (0.82f, -0.17f), (1, -0.13f), (1, 0.13f), (0.82f, 0.17f), (0.76f, 0.08f))
            .Paint(face =>
                MathF.Abs(face.Center.Y) < 0.085f && MathF.Abs(face.Normal.Y) > 0.9f ? Color.Hex("#f5a011") : Palette.Gold)
            .AlongZ()
        + Shape.Extrude(0.32f, [.. Enumerable.Range(0, 10).Select(StarPoint)]).Paint(Palette.Yellow)).Scale(CoinRadius);

    private static Shape BlueprintSheet => field ??=
        Shape.Box(7.4f, 5.6f, 0.1f).Paint(Palette.Blue)
        + (Shape.Box(0.05f, 5.6f, 0.14f).InRow(7, 1) + Shape.Box(7.4f, 0.05f, 0.14f).Move(0, -2, 0).Repeat(5, Vector3.Up))
            .Paint(Palette.Window)
        + Shape.Cylinder(0.4f, 6.2f, 8, 0.1f).InRow(2, 7.8f).Paint(Palette.White);

    /// <summary>Hidden until golden rain falls.</summary>
    public static SceneObject Coin(int worth)
    {
        // The tween sits on the model and is also handed to Coin, so the sensor stays still while
        // the model bobs. At the top of its 1-unit rise a coin of radius 1.5 reaches 2.5, still
        // inside the sensor's 2.8.
        var bounce = new TweenAnimation
        {
            Recipe = coin => coin.TweenLocalMove(Vector3.Up, 0.6f).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopKind.Yoyo),
        };
        return Sensor("Coin", CoinReach)
            .With(new Coin { BaseMoneyAmount = worth, BounceAnimation = bounce, CollectParticlesTemplate = CoinPickup })
            .WithChildren(SpinningCoin().With(bounce));
    }

    public static SceneObject Blueprint(int id) => Sensor("Blueprint", BlueprintReach)
        .With(new AirplaneBlueprint { Id = id, CollectParticlesTemplate = BlueprintPickup })
        .WithChildren(
            BlueprintSheet.ToObject("Sheet", Materials.Glowing).Turned(0, 0, 8)
                .WithChildren(new SceneObject("Airplane").At(0, 0, -0.2f).Scaled(6).With(new SpriteRenderer())),
            Effects.Glints(2.2f));

    private static SceneObject Sensor(string name, float radius) =>
        new SceneObject(name) { Layer = LevelBuilder.SensorLayer }.With(new SphereCollider { Radius = radius, IsTrigger = true });

    private static SceneObject SpinningCoin() =>
        CoinShape.ToObject("Model", Materials.Precious).With(new Rotator { RotationVector = Vector3.Up, Speed = 130 });

    /// <summary>
    /// Even corners are the star's five tips and odd ones the notches between, 36 degrees apart;
    /// index 0 gives (0, 0.6), straight up.
    /// </summary>
    private static (float X, float Y) StarPoint(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / 10);
        var radius = index % 2 == 0 ? 0.6f : 0.27f;
        return (sin * radius, cos * radius);
    }
}
