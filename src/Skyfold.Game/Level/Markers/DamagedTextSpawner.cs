namespace Skyfold;

/// <summary>Places damage numbers so that they stand clear of the hit from any distance.</summary>
public sealed class DamagedTextSpawner
{
    // Both are shares of the distance to the camera.
    private const float MinMaxXOffset = 0.03f;
    private const float YOffset = 0.08f;

    [Inject] private IObjectInjector objectInjector = null!;
    [Inject] private GameResources gameResources = null!;

    public void SpawnDamagedText(int damage, Vector3 damagePosition) =>
        SpawnDamagedText(gameResources.DamagedTextTemplate, damagePosition, damage, true);

    public void SpawnDamagedText(DamagedText template, Vector3 damagePosition, int damage, bool isCriticalDamage)
    {
        var distance = Camera.Main is { } camera ? Vector3.Distance(camera.Transform.Position, damagePosition) : 0f;
        var sideways = Rng.Range(-MinMaxXOffset, MinMaxXOffset);
        var text = ObjectPool.Spawn(template, damagePosition + new Vector3(sideways, YOffset, 0f) * distance);
        objectInjector.InjectDependencies(text);
        text.Activate(damage, isCriticalDamage, new Vector3(sideways, 1f, 0f));
    }
}
