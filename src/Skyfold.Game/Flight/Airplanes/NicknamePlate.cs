/*
 * Setup binds the plate to one airplane, and either its crash event or its disappearance sends the
 * plate back to the pool. Both ways pass through Release, which undoes the binding, so a reused
 * plate carries over no subscription or routine.
 */
namespace Skyfold;

/// <summary>The pooled name plate that floats over a bot's airplane until it crashes.</summary>
public sealed class NicknamePlate : Behaviour
{
    private TargetFollower? targetFollower;
    private Airplane? targetAirplane;

    public required Label NameText { get; init; }

    public void Setup(Airplane airplane, string? name)
    {
        Release();
        targetAirplane = airplane;
        if (!string.IsNullOrEmpty(name))
            NameText.Text = name;

        targetFollower ??= Get<TargetFollower>()!;
        targetFollower.InitTarget(airplane.Transform);
        airplane.OnDestroyedEvent += OnAirplaneDestroyed;
        StartRoutine(DespawnWhenGone(airplane));
    }

    protected override void OnDestroy() => Release();

    private IEnumerator<Wait> DespawnWhenGone(Airplane airplane)
    {
        // Covers an airplane that is removed without raising its crash event.
        yield return Wait.While(() => airplane.IsAlive());
        Despawn();
    }

    private void OnAirplaneDestroyed(AirplaneDestructionData data) => Despawn();

    private void Despawn()
    {
        // Unbinding comes first, so that the old airplane can't despawn a plate already handed to
        // another.
        Release();
        ObjectPool.Despawn(this);
    }

    private void Release()
    {
        StopAllRoutines();
        targetAirplane?.OnDestroyedEvent -= OnAirplaneDestroyed;
        targetAirplane = null;
    }
}
