namespace Skyfold.Game.Tests;

public sealed class CharacterHealthTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose() => host.Dispose();

    [Theory, InlineData(3, true, 100), InlineData(7, true, 50), InlineData(9.99f, true, 0), InlineData(10.5f, false, 0)]
    public void A_blast_fades_with_the_distance_to_the_collider(float distance, bool reaches, float damage)
    {
        var victim = Victim.At(new(distance + 0.5f, 0, 0));

        Assert.Equal(reaches, new ExplosionDamageHandler(10, 4, 100).TryGetFinalDamage(victim, Vector3.Zero, out var dealt));
        Assert.Equal(damage, dealt, 0.2f);
    }

    [Fact]
    public void A_character_lives_one_life_at_a_time_and_it_ends_with_the_fatal_hit()
    {
        var victim = Victim.At(Vector3.One);
        victim.ContinueLifetimeRoutine();
        victim.ContinueLifetimeRoutine();
        host.RunFrames(10);

        Assert.True(victim.Hit(100));
        victim.ContinueLifetimeRoutine();
        host.RunFrames(10);

        Assert.Equal(10, victim.FramesLived);
        Assert.False(victim.Object.IsAlive());
    }

    [Fact]
    public void The_bar_shows_for_a_while_after_each_hit_and_goes_with_its_owner()
    {
        var victim = Victim.At(Vector3.One);
        var slider = new SceneObject("Slider", new UiRect()).Add<Slider>();
        var bar = Scene.Create("Bar").WithChildren(slider.Object).Add(new HPBar { TargetDamagable = victim, HpSlider = slider });
        host.RunFrames();
        Assert.False(slider.Object.IsActive);

        for (var hits = 0; hits < 2; hits++)
        {
            victim.Hit(25);
            host.RunSeconds(2);
        }
        Assert.Equal((true, 0.5f), (slider.Object.IsActive, slider.Value));
        host.RunSeconds(1.1);
        Assert.False(slider.Object.IsActive);

        victim.Hit(50);
        host.RunFrames();
        Assert.False(bar.IsAlive());
    }
}
