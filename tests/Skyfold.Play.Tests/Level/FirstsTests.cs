/*
 * Follows a flight over three fuel tanks and checks when a chain explosion is noted as seen. The
 * first tank stands alone, while the other two stand 20 apart, so only the second blast can set
 * off a neighbour.
 */
using Skyfold.Content;
using Skyfold.Playtest;
using static Skyfold.Play.Tests.LevelStories;

namespace Skyfold.Play.Tests;

public sealed class FirstsTests
{
    private const string Chain = "a chain explosion";

    [Fact]
    public void AChainExplosionIsAnExplosiveSetOffByAnothersBlastAndNotByTheBlowThatStartedIt()
    {
        var ground = new ProvingGround(level =>
        {
            level.Place(Breakables.FuelTank(), 60, 220).AsTarget(1);
            level.Place(Breakables.FuelTank(), -30, 100).AsTarget(2);
            level.Place(Breakables.FuelTank(), -30, 120).AsTarget(3);
        });
        using var game = ground.Start();
        var firsts = new Firsts();
        // Both watchers are attached before the launch and the blasts, because they have to be
        // listening when the tanks go up.
        firsts.Follow(game);
        firsts.WatchFlight(game);
        game.Launch();

        Blast(Breakable(1));
        Assert.True(Breakable(1).IsDestroyed);
        Assert.False(firsts.HasSeen(Chain));

        Blast(Breakable(2));
        Assert.True(Breakable(3).IsDestroyed);
        Assert.True(firsts.HasSeen(Chain));
    }
}
