/*
 * Starts the destruction of an airplane that is still whole when it enters the trigger, adds sound
 * and vibration for the player's own, and spawns a pooled splash.
 */
namespace Skyfold.Level;

/// <summary>A body of water, whose object stands at the surface: it ends any flight with a splash.</summary>
public sealed class WaterController : Behaviour
{
    private const float SplashHeight = 0.5f;

    [Inject] private GameResources gameResources = null!;

    public SoundClip? WaterSound { get; init; }

    protected override void OnCreate() => Object.Tag = LevelTags.Water;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.TryGetAirplane(out var airplane) || airplane.IsDestroyed)
            return;

        airplane.StartDestruction();
        if (airplane.IsPlayer)
        {
            AudioPlayer.Play(WaterSound);
            VibrationManager.PlayMediumImpact();
        }

        // Takes only the height from the water: a surface at y 2 puts the splash at 2.5, however
        // deep the airplane already is.
        var splashPoint = airplane.Transform.Position with { Y = Transform.Position.Y + SplashHeight };
        ObjectPool.Spawn(gameResources.WaterSplashVfxTemplate, splashPoint);
    }
}
