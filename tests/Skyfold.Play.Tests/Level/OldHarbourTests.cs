/*
 * Blasts the fuel tank with the lowest X in level 2 and checks that all the tanks are destroyed,
 * while the count of destroyed targets comes to just one.
 */
using Skyfold.Level;
using Skyfold.Playtest;
using static Skyfold.Play.Tests.LevelStories;

namespace Skyfold.Play.Tests;

public sealed class OldHarbourTests
{
    [Fact]
    public void AHitOnTheFurthestTankRunsThroughTheWholeDepotAndNoOtherTarget()
    {
        using var game = HeadlessGame.StartAt(2).Launch();
        var objects = game.Resolve<DestructionObjectsManager>();
        // ToList fixes the set of tanks before the blast, so the later check does not run the
        // query afresh.
        var tanks = objects.DestructionObjects.Where(one => one.Name == "Fuel tank").ToList();

        Blast(tanks.MinBy(tank => tank.Transform.Position.X)!);

        Assert.All(tanks, tank => Assert.True(tank.IsDestroyed));
        Assert.Equal(1, objects.GetDestroyedTargetDestructionObjectsCount());
    }
}
