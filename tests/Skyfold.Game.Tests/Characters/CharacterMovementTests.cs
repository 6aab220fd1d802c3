namespace Skyfold.Game.Tests;

public sealed class CharacterMovementTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    public CharacterMovementTests()
    {
        Scene.Create("Services").Add<UpdateTransmitter>();
        Scene.Create("Floor").At(0, -1, 0).Add(new BoxCollider { Size = new(40, 2, 40) });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_capsule_character_falls_and_walks_at_its_multiplied_speed_up_to_a_wall()
    {
        Scene.Create("Wall").At(10, 0, 0).Add(new BoxCollider { Size = new(1, 9, 9) });
        var owner =
            Scene.Create("Walker").At(0, 3, 0).With(new CapsuleMover { Center = Vector3.Up }, new CapsuleCollider()).Add<Dummy>();
        var movement = new CapsuleCharacterMovementController<Dummy>();
        var haste = new ClassFloatVariable(1);
        movement.ValidateInEditor(owner.Transform);
        movement.InitializeBaseComponent(owner);
        movement.AddMovementSpeedMultiplier(haste);
        movement.AddGlobalMovementSpeedMultiplier(0.5f);
        movement.ContinueMovement();
        host.RunSeconds(1);
        Assert.Equal(0, owner.Transform.Position.Y, 0.05f);

        haste.Value = 4;
        host.FrameEnded += () => movement.MoveToTarget(new(20, 0, 0));
        host.RunSeconds(1);
        Assert.Equal(3, owner.Transform.Position.X, 0.1f);
        Assert.Equal(90, owner.Transform.EulerAngles.Y, 0.5f);
        host.RunSeconds(3);
        Assert.Equal(9, owner.Transform.Position.X, 0.1f);

        movement.StopMovement();
        owner.Transform.Position = new(0, 5, 0);
        host.RunSeconds(1);
        Assert.Equal(new Vector3(0, 5, 0), owner.Transform.Position);
    }

    [Fact]
    public void An_agent_chases_a_target_round_an_obstacle_and_calls_when_it_is_near()
    {
        Scene.Create("Rock").Add(new BoxCollider { Size = new(4) });
        var yard = Scene.Create("Yard");
        yard.Add(new NavigationMeshBuilder { Surface = yard.Add<WalkableSurface>() });
        var owner = Scene.Create("Hunter").At(0, 0, -6).Add<Dummy>();
        var movement = new NavigationAgentMovementController<Dummy> { NavigationAgent = owner.Object.Add<NavigationAgent>() };
        movement.Initialize(owner, enableNavigationAgent: true);
        movement.MultMovementSpeed(2, updateBaseMovementSpeed: false);
        var prey = Scene.Create("Prey").At(0, 0, 6).Transform;
        prey.TweenMove(new(-5, 0, 8), 1);
        List<float> calledAt = [];

        var chase = owner.StartRoutine(
            movement.ProcessMovingToTarget(prey, 3, () => calledAt.Add((prey.Position - movement.Position).Length())));
        host.RunUntil(() => !chase.IsRunning, realSeconds: 3);

        Assert.InRange(Assert.Single(calledAt), 2.8f, 3f);
        Assert.True(Vector3.Distance(prey.Position, movement.Position) <= 0.1f);

        movement.StopMoving();
        var turn = owner.StartRoutine(movement.ProcessRotateToTargetPosition(movement.Position + Vector3.Right));
        host.RunUntil(() => !turn.IsRunning, realSeconds: 2);
        Assert.Equal(90, owner.Transform.EulerAngles.Y, 0.5f);
    }

    [Fact]
    public void An_attack_finds_its_target_restarts_without_doubling_and_can_be_broken_off()
    {
        var owner = Scene.Create("Boxer").Add<Dummy>();
        var punch = new Punch();
        punch.InitializeBaseComponent(owner);
        var victim = Victim.At(new(2, 0, 0));
        var finder = new TargetFinder { TagsToScan = TagMask.Enemy };
        Assert.False(punch.TryGetTargetToAttack(finder, 1, out _, out _));
        Assert.True(punch.TryGetTargetToAttack(finder, 3, out var target, out _));

        punch.TryStartAttacking(target);
        punch.TryStartAttacking(target);
        host.RunSeconds(1);
        Assert.Equal((70, false), (victim.Health.Value, punch.IsAttacking));

        punch.TryStartAttacking(target);
        punch.TryStopAttackImmediately();
        host.RunSeconds(1);
        Assert.Equal(70, victim.Health.Value);
    }

    private sealed class Dummy : Behaviour;

    private sealed class Punch : BaseAttack<Dummy>
    {
        public override bool CanAttack(IDamagable damagable) => !damagable.IsDead;

        protected override IEnumerator<Wait> ProcessAttack(IDamagable damagable)
        {
            yield return Wait.Seconds(0.5f);
            if (IsAttacking)
                damagable.Damage(30, Transform.Position, 1);
        }
    }
}
