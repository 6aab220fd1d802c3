/*
 * Plays a small arena with a single boss and one haystack target to check how the boss takes hits
 * and how it shares the target pointer with the level. Arena builds and starts that level for both
 * tests. The fight steers the swat chance through the session, while the pointer test removes and
 * spawns the boss through its spawn point.
 */
using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Playtest;
using Skyfold.Zorrin.LevelTasks;
using static Skyfold.Play.Tests.LevelStories;

namespace Skyfold.Play.Tests;

public sealed class BossTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGiantSwatsAnAirplaneOutOfTheAirAndDiesOfThoseThatGetThrough(bool isRobot)
    {
        using var game = Arena(isRobot ? Bosses.Robot(hitPoints: 200) : Bosses.Golem(hitPoints: 200));
        var (boss, session) = (game.Find<BossHumanoidController>(), game.Resolve<GameSession>());

        // The chance settles the outcome in advance: 100 makes the swat certain here, and -1 below
        // rules it out, so no roll can change the result.
        session.BossPlayerAttackChance = 100;
        game.Launch().FlyThrough(boss.HandsRoot.Position, runUp: 45);
        Assert.True(game.Airplane.IsDestroyed);
        Assert.Equal(1, boss.CurrentNormalizedHP);

        session.BossPlayerAttackChance = -1;
        game.PressNext().Launch().FlyThrough(boss.HandsRoot.Position, runUp: 12);
        // One airplane that gets through takes 100 of the 200 hit points, hence 0.5 here and death
        // on the next hit.
        Assert.Equal((0.5f, BossHumanoidController.State.Damaged), (boss.CurrentNormalizedHP, boss.CurrentState));

        game.PressNext().Launch().FlyThrough(boss.HandsRoot.Position, runUp: 12);
        Assert.Equal(BossHumanoidController.State.Dead, boss.CurrentState);
        Assert.Empty(boss.GetAllInChildren<MeshRenderer>());
        Assert.True(game.Resolve<LevelTasksManager>().TryGetCurrentTask<BossLevelTask>(out var task) && task.IsCompleted);
    }

    [Fact]
    public void TheBossTakesThePointerWalksAboutAndHandsThePointerBackWhenItLeaves()
    {
        using var game = Arena(Bosses.Golem());
        var (boss, spawnPoint, manager) =
            (game.Find<BossHumanoidController>(), game.Find<BossSpawnPoint>(), game.Resolve<DestructionObjectsManager>());
        Assert.Same(boss.DestructionObject, manager.LastActivatedPointerTarget);

        game.RunUntil(() => Vector3.Distance(boss.Transform.Position, spawnPoint.Transform.Position) > 2);
        Assert.Equal("Walk", boss.GetInChildren<Animator>()!.GetState().Name);

        // The boss goes, returns and goes again, with the pointer set up once more in between. The
        // haystack must then have the pointer, and a single pointer may be left in the scene.
        spawnPoint.DestroyBossObject();
        spawnPoint.SpawnBoss(null);
        manager.TryInitializePointer();
        spawnPoint.DestroyBossObject();
        game.RunSeconds(0.5);
        Assert.Same(Breakable(1), manager.LastActivatedPointerTarget);
        Assert.Single(Scene.FindAll<TargetPointerController>());
    }

    private static HeadlessGame Arena(BossController boss) => new ProvingGround(level =>
    {
        level.Place(Breakables.Haystack(), 40, 60).AsTarget(1);
        level.Boss(boss, 0, 200);
    }).Start(withBoss: true);
}
