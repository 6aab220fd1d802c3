/*
 * Activate works through the whole explosion at once and reports before it returns.
 * ProcessExplosion looks for targets around the body, settles which one is credited, and plays the
 * effect only if there is such a target or a boss in reach. The report goes out either way, with a
 * null target and reward when nothing was hit.
 */
namespace Skyfold.Level;

/// <summary>The explosion of a crash, added to the airplane's body as it becomes debris.</summary>
public sealed class AirplanePartCollisionExplosion : Behaviour
{
    private const float ReachPerBodyExtent = 1.8f;

    [Inject] private DestructionObjectsManager destructionObjectsManager = null!;
    [Inject] private IObjectInstantiator objectInstantiator = null!;

    private ParticleEffect? explosionTemplate;
    private ExplosionProperties explosionProperties = null!;

    public void Activate(
        ParticleEffect? template, ExplosionProperties properties, bool isPlayer, Action<AirplaneDestructionData>? onDestroyed)
    {
        explosionTemplate = template;
        explosionProperties = properties;
        var (target, position) = ProcessExplosion(isPlayer);
        onDestroyed?.Invoke(new AirplaneDestructionData(position, target, target?.RewardOnDestruction));
    }

    private (DestructionObject? Target, Vector3 Position) ProcessExplosion(bool isPlayer)
    {
        var colliderBounds = Get<Collider>()?.Bounds;
        var point = (colliderBounds ?? Get<Renderer>()?.Bounds)?.Center ?? Transform.Position;
        var data = explosionProperties.GetExplosionData(point);
        // Reach grows with the body: extents of (3, 0, 4) have length 5 and give 9. Without a
        // collider the product is null and the explosion's own radius is used.
        var reach = colliderBounds?.Extents.Length() * ReachPerBodyExtent ?? data.Radius;

        DestructionObject? target = null;
        // Reach only decides whether targets are struck; the strike itself works from data.
        if (ExplosionExtensions.HasTargetDestructionObjectsInRadius(isPlayer, point, reach))
            ExplosionExtensions.ExplodeDestructionObjects(isPlayer, data, out target);
        // A player whose explosion yields no target is credited with the last one destroyed, which
        // also lets the effect play below.
        if (isPlayer)
            target ??= destructionObjectsManager.LastDestroyedTargetObject;

        if (target is not null
            || ExplosionExtensions.HasDestructionObjectOfTypeInRadius(point, reach, DestructionObjectType.Boss))
        {
            ExplosionExtensions.ExplodeDebris(data);
            ShowExplosion(point);
        }

        return (target, point);
    }

    private void ShowExplosion(Vector3 point)
    {
        if (explosionTemplate is null)
            return;

        var explosionPS = objectInstantiator.Instantiate(explosionTemplate, point);
        explosionPS.Play();
        explosionPS.Object.Add<AutoDestroyPS>();
    }
}
