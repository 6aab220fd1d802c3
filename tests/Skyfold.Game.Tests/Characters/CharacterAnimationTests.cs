namespace Skyfold.Game.Tests;

public sealed class CharacterAnimationTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly Animator animator;
    private readonly MovableCharacterAnimationController controller;

    public CharacterAnimationTests()
    {
        Scene.Create("Services").Add<UpdateTransmitter>();
        var attack = new AnimationClip("Attack", 1) { Events = [new(0.5f, "Attack")] };
        animator = new Animator
        {
            Graph = new(new AnimationLayer(
                new("Idle", new("Idle", 1) { IsLooping = true }),
                new("Run", new("Run", 1) { IsLooping = true }, SpeedParameter: "MovingSpeed"),
                new("Attack", attack, SpeedParameter: "AttackSpeed"),
                new("Wave", new("Wave", 1))))
            {
                Parameters = new Dictionary<string, float> { ["MovingSpeed"] = 1, ["AttackSpeed"] = 1 },
            },
        };
        controller = Scene.Create("Knight").With(animator)
            .Add(new MovableCharacterAnimationController { IdleAnimationStates = ["Idle"], RunAnimationStates = ["Run"] });
        host.RunFrames(2);
    }

    private string Playing => animator.GetState().Name;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_character_runs_in_step_with_its_speed_and_idles_when_it_stands()
    {
        controller.Transform.TweenMove(new(10, 0, 0), 1).SetEase(Ease.Linear);

        host.RunSeconds(0.5);
        Assert.Equal("Run", Playing);
        Assert.Equal(2.2f, animator.GetFloat("MovingSpeed"), 0.01f);
        host.RunSeconds(1);
        Assert.Equal(("Idle", 0.26f), (Playing, animator.GetFloat("MovingSpeed")));
    }

    [Fact]
    public void A_forced_attack_cuts_a_wave_short_strikes_on_its_event_and_hands_back()
    {
        var strikes = 0;
        controller.StartTriggerAnimation("Wave");
        controller.PlayForceTriggerAttackAnimation("Attack", shotSpeed: 2, () => strikes++);
        controller.StartTriggerAnimation("Wave");

        host.RunSeconds(0.2);
        Assert.Equal(("Attack", 0), (Playing, strikes));
        host.RunSeconds(0.2);
        Assert.Equal(("Attack", 1), (Playing, strikes));
        host.RunSeconds(0.3);
        Assert.Equal(("Idle", 1), (Playing, strikes));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_triggered_animation_starts_again_after_one_was_broken_off(bool byDeactivation)
    {
        controller.StartTriggerAnimation("Wave");
        host.RunSeconds(0.3);
        if (byDeactivation)
            controller.Object.SetActive(false);
        else
            controller.TryStopTriggeredAnimation();
        controller.Object.SetActive(true);
        host.RunSeconds(0.3);
        Assert.Equal("Idle", Playing);

        controller.StartTriggerAnimation("Wave");
        host.RunSeconds(0.5);
        Assert.Equal("Wave", Playing);
    }

    [Fact]
    public void Overrides_are_installed_once_and_only_list_the_graphs_clips()
    {
        var overrides = new PlayerAnimationOverrideController { Animator = animator };
        var limp = new AnimationClip("Limp", 2);
        overrides.InitOverrideController();
        var installed = animator.Graph;

        overrides.InitOverrideController();
        overrides.ClipOverrides["Run"] = limp;
        overrides.ClipOverrides["Fly"] = limp;

        Assert.Same(Assert.IsType<OverrideGraph>(installed), animator.Graph);
        Assert.Equal([null, limp, null, null], overrides.ClipOverrides.Select(pair => pair.Value));
        Assert.Null(overrides.ClipOverrides["Fly"]);
    }

    [Fact]
    public void A_character_turns_until_its_weapon_points_at_the_target_and_then_back()
    {
        var bow = Scene.Create("Bow", controller.Transform).Turned(0, 30, 0).Transform;
        var orientation = new OrientationToTarget { ForwardTransform = bow };
        orientation.InitializeBaseComponent(controller);

        orientation.StartOrientingToTarget(Victim.At(new(-5, 3, 0)));
        host.RunSeconds(0.2);
        Assert.Equal(-1, bow.Forward.X, 0.001f);

        orientation.StopOrientingToTarget();
        host.RunSeconds(0.3);
        Assert.Equal(1, controller.Transform.Forward.Z, 0.001f);
    }
}
