/*
 * Breaks objects in small purpose-built levels and reads back their hit points, fragments, rewards
 * and saved state. Most tests lay out a ProvingGround, start it, hit objects by their target id
 * through Blast or the explosion and fracture helpers, then let the physics run before looking.
 * The restart tests use the same ground again, so the level is laid out alike and only the save
 * can make a difference.
 */
using MeshFracture;
using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Playtest;
using static Skyfold.Play.Tests.LevelStories;

namespace Skyfold.Play.Tests;

public sealed class DestructionTests
{
    [Fact]
    public void DamageSurvivesARestartAndNoWreckExplodesOrPaysAgain()
    {
        var ground = new ProvingGround(level =>
        {
            level.Place(Breakables.House(), -40, 100).AsTarget(1, hitPoints: 250);
            level.Place(Breakables.Crate(), 40, 100).AsTarget(2);
            level.Place(Breakables.FuelDrum(), 40, 160).AsTarget(3);
            level.Place(Breakables.Silo(), 48, 160).AsTarget(4, hitPoints: 150);
            level.Place(Breakables.Gatehouse(), -40, 160).AsTarget(5);
        });
        using var game = ground.Start().Launch();
        foreach (var id in new[] { 1, 2, 5 })
            Blast(Breakable(id));
        // The silo, id 4, is left out of the blasts above. It stands 8 units from this drum, so
        // the 100 hit points it loses come from the drum going off.
        Breakable(3).TakeExplosionDamage(new(100, 80, Breakable(3).Transform.Position, 1, 2), false);
        game.Crash().AwaitResult().PressNext();
        // Position and money are read after the result is taken and before the restart, as both
        // are compared with what the restarted game shows.
        var (thrownTo, money) = (game.Account.SavedLevelData.SavedDestructionObjects[2].Position, game.Account.Money.Value);

        ground.Restart(game);

        // A blast takes 100: the house keeps 150 of 250 and the silo 50 of 150, while the crate,
        // the drum and the gatehouse are down, which gives the count of 3 below.
        Assert.Equal([150, 0, 0, 50, 0], Enumerable.Range(1, 5).Select(id => Breakable(id).CurrentHP));
        Assert.Equal(3, game.Resolve<DestructionObjectsManager>().GetDestroyedTargetDestructionObjectsCount());
        // The crate must have moved over 3 units from its place in the level, otherwise the next
        // check could not tell a restored position from a fresh one.
        Assert.True(Vector3.Distance(thrownTo, new Vector3(40, ProvingGround.Floor, 100)) > 3);
        Assert.True(Vector3.Distance(thrownTo, Breakable(2).Transform.Position) < 3);
        // Blast gives null when it destroys nothing, so a wreck that is hit again neither counts
        // as destroyed nor changes the money.
        Assert.Null(Blast(Breakable(2)));
        Assert.Equal(money, game.Account.Money.Value);
    }

    [Fact]
    public void ASavedPoseThatIsNoNumberLeavesTheObjectWhereTheLevelPutsIt()
    {
        var ground = new ProvingGround(level => level.Place(Breakables.Crate(), 40, 100).AsTarget(1, hitPoints: 200));
        using var game = ground.Start();
        var placed = Breakable(1).Transform.Position;
        // The pose holds NaN and negative infinity but the 120 hit points are sound: the restart
        // has to drop the first and still keep the second.
        game.Account.SavedLevelData.SavedDestructionObjects[1] =
            new(1, new Vector3(float.NaN, 0, float.NegativeInfinity), Quaternion.Identity, 120, false);
        game.Account.SaveLevelData();

        ground.Restart(game);

        Assert.True(Vector3.Distance(placed, Breakable(1).Transform.Position) < 0.5f);
        Assert.Equal(120, Breakable(1).CurrentHP);
    }

    [Fact]
    public void EachBlastOfAChainHitsEverythingInItsReachExactlyOnce()
    {
        using var game = new ProvingGround(level =>
        {
            // The wall of blocks has many colliders, and is in the reach of the first blast and of the first tank's.
            level.Place(Breakables.FuelTank(), 0, 100).AsTarget(1);
            level.Place(Breakables.FuelTank(), 0, 120).AsTarget(2);
            level.Place(Breakables.FuelTank(), 0, 140).AsTarget(3);
            level.Place(Breakables.Gatehouse(), 0, 88).AsTarget(4, hitPoints: 1000);
            level.Place(Breakables.Haystack(), 0, 70).AsTarget(5, hitPoints: 1000);
        }).Start();

        var blast = new ExplosionData(100, 80, new Vector3(0, ProvingGround.Floor, 84), 14, 2);
        // With false the same blast must do no damage. Had it taken any, the exact hit points
        // checked after the second call would come out lower.
        ExplosionExtensions.ExplodeDestructionObjects(false, blast);
        Assert.False(Breakable(1).IsDestroyed);

        ExplosionExtensions.ExplodeDestructionObjects(true, blast, out var destroyed);
        // At 100 a blast, the wall drops from 1000 to 800 through the first blast and the first
        // tank's, and the haystack to 900 through the first alone. Counting a hit per collider
        // would take far more from the wall.
        Assert.Equal([0, 0, 0, 800, 900], Enumerable.Range(1, 5).Select(id => Breakable(id).CurrentHP));
        // Three tanks go up, but the one handed out is the tank that the first blast struck, not
        // one further down the chain.
        Assert.Same(Breakable(1), destroyed);
    }

    [Fact]
    public void ThePointerMovesOnFromATargetThatALinkOrTheAnchorBroughtDown()
    {
        using var game = new ProvingGround(level =>
        {
            var nearest = level.Place(Breakables.Silo(), 0, 80).AsTarget(1);
            level.Place(Breakables.Haystack(), 0, 120).AsTarget(2);
            level.Place(Breakables.Barn(), 0, 160).AsTarget(3);
            // The barrel stands 40 units to the side of the silo that it holds, so smashing the
            // barrel brings the silo down without touching it.
            level.Place(Breakables.Barrel(), 40, 80).Holding(nearest);
        }).Start();

        // The first blow breaks the barrel and must move the pointer from target 1 to 2, the
        // second breaks target 2 itself and must move it to 3.
        foreach (var (smashedAt, next) in new[] { (new Vector3(40, -23, 80), 2), (new Vector3(0, -23, 120), 3) })
        {
            FractureExtensions.FractureDestructionObjects(smashedAt, 3);
            game.RunSeconds(0.5);
            // Comparing Z within 1 is enough, because the targets stand 40 apart along it.
            Assert.Equal(Breakable(next).Transform.Position.Z,
                Assert.Single(Scene.FindAll<TargetPointerController>()).Transform.Position.Z, 1.0);
            // The airplane has an outline of its own, which is left out so that exactly one
            // remains, the target's.
            Assert.Same(Breakable(next).Object, Assert.Single(Outline.Active, outline => outline.Get<Airplane>() is null).Object);
        }
    }

    // A new player's first flight in the meadow comes down among the first bales, and what it hits bursts, not rolls off whole.
    [Fact]
    public void ANewPlayersFirstFlightInTheMeadowBurstsWhatItComesDownOn()
    {
        using var game = HeadlessGame.StartAt(level: 1).CloseWindows();
        // The list is taken before the flight, so that it does not depend on what the scene still
        // finds once things have broken.
        var breakables = Scene.FindAll<DestructionObject>().ToList();

        game.Fly().RunSeconds(0.5);
        var smashed = breakables.Where(one => one.IsDestroyed).ToList();

        // Assert.All passes on an empty list, so a flight that hit nothing has to fail here.
        Assert.NotEmpty(smashed);
        Assert.All(smashed, one => Assert.True(one.IsSetToFracture, $"{one.Object.Name} was thrown whole."));
        Assert.True(Renderer.Active.Count(one => one.Object.Transform.Parent?.Object.Name.EndsWith("Fragments") == true)
            >= 4 * smashed.Count, "What the flight hit lies in pieces.");
    }

    [Fact]
    public void EverythingInTheKitComesApartAndComesToRestAboveGround()
    {
        var kit = Breakables.All;
        using var game = new ProvingGround(level =>
        {
            // Ids start at 1 to suit the loop below, and the models stand 26 apart: the third gets
            // id 3 at Z 112. With 50 hit points one blast of 100 fells any of them.
            foreach (var (i, model) in kit.Index())
                level.Place(model, 0, 60 + i * 26).AsTarget(i + 1, hitPoints: 50);
        }).Start();

        for (var id = 1; id <= kit.Length; id++)
            Blast(Breakable(id));
        game.RunSeconds(5);

        Assert.Equal(0, game.Resolve<DestructionObjectsManager>().GetAliveTargetDestructionObjectsCount());
        // Only bodies that physics moves are checked. The range catches pieces that sank through
        // the floor as well as pieces still high up after five seconds.
        Assert.All(Scene.FindAll<Body>().Where(body => !body.IsKinematic), piece =>
            Assert.InRange(piece.CenterOfMass.Y, ProvingGround.Floor - 0.5f, ProvingGround.Floor + 22));
    }

    // A small blast at the foot of a tower of blocks reaches only its lowest ones: one that flies apart is shoved over whole,
    // another leaves its upper blocks to stand or slump where they were.
    [Fact]
    public void ATowerThatFliesApartIsShovedOverWholeByASmallBlastAtItsFoot()
    {
        // Eight blocks of 3 make a tower 24 high. The top three, with centres at 16.5, 19.5 and
        // 22.5, are those above the 15 asked for below.
        var tower = new Breakable("Tower") { Parts = [.. Enumerable.Range(0, 8).Select(i => Carpentry.Block(3, 3, 3).Move(0, i * 3, 0))] };
        using var game = new ProvingGround(level =>
        {
            level.Place(tower with { FliesApart = true }, -30, 80).AsTarget(1);
            level.Place(tower, 30, 80).AsTarget(2);
        }).Start();

        Blast(Breakable(1));
        Blast(Breakable(2));
        // ToLookup picks the blocks at once, before time runs, so the same blocks are followed
        // even if they fall below 15. The key is true for the tower on the left, the one that
        // flies apart.
        var tops = Scene.FindAll<Body>().Where(body => !body.IsKinematic && body.CenterOfMass.Y > ProvingGround.Floor + 15)
            .ToLookup(body => body.CenterOfMass.X < 0);
        game.RunSeconds(0.3);

        Assert.Equal(3, tops[true].Count());
        Assert.Equal(3, tops[false].Count());
        Assert.All(tops[true], block => Assert.True(block.Velocity.Length() > 5, $"A block that flies apart moves at {block.Velocity}."));
        Assert.All(tops[false], block => Assert.True(block.Velocity.Length() < 2, $"A block of the other moves at {block.Velocity}."));
    }

    [Fact]
    public void BreakingAMeshOfTwoMaterialsLeavesItsTwinsMeshAlone()
    {
        var mesh = Shape.Box(4, 4, 4).ToMesh().Clone();
        // Triangles holds three indices per triangle, so the cut at 18 gives the first six
        // triangles to one material and the rest to the other.
        mesh.Submeshes = [mesh.Triangles[..18], mesh.Triangles[18..]];
        using var game = new ProvingGround(level => level.Place(
            new SceneObject("Block")
                .With(new MeshRenderer(mesh, Materials.Matte, Materials.Glossy), new BoxCollider(), new DestructionObject()),
            0, 80).AsTarget(1)).Start();

        Blast(Breakable(1));

        // The test still holds the mesh that the broken block was given. Its two submeshes must be
        // intact, since another renderer could be showing the same mesh.
        Assert.Equal(2, mesh.Submeshes.Length);
        Assert.Equal(10, game.Level.Transform.Find("BlockFragments")!.Children.Count);
    }

    [Theory]
    [InlineData("cut along no axis, leaving empty pieces")]
    [InlineData("flat")]
    [InlineData("open")]
    [InlineData("tangled")]
    public void AMeshThatIsNoSolidBreaksWithoutHarm(string kind)
    {
        // The sheet encloses no volume, the open box lacks its bottom face, and the jittered
        // sphere has faces that may cross. The remaining case is a sound box whose options forbid
        // all three axes.
        var (shape, options) = kind switch
        {
            "flat" => (Shape.Sheet(3, 2), new FractureOptions()),
            "open" => (Shape.Box(4, 4, 4).Where(face => face.Normal.Y > -0.5f), new FractureOptions()),
            "tangled" => (Shape.Sphere(2, detail: 2).Jitter(2f), new FractureOptions()),
            _ => (Shape.Box(4, 4, 4), new FractureOptions { XAxis = false, YAxis = false, ZAxis = false }),
        };
        using var game = new ProvingGround(level => level.Place(
            new SceneObject("Block").With(
                new MeshRenderer(shape.ToMesh(), Materials.Matte), new BoxCollider(),
                new DestructionObject { FractureHandler = new() { FractureOptions = options } }),
            0, 80).AsTarget(1)).Start();

        Blast(Breakable(1));
        game.RunSeconds(2);

        var fragments = game.Level.Transform.Find("BlockFragments")!.Children.Select(child => child.Object).ToList();
        Assert.Equal(10, fragments.Count);
        // The two sides must agree: a piece with vertices needs a body at a finite position, and
        // an empty piece must not have one.
        Assert.All(fragments, fragment => Assert.Equal(
            fragment.Get<MeshRenderer>()!.Mesh!.Vertices.Length > 0,
            fragment.Get<Body>() is { Position: var at } && at.IsFinite()));
    }

    // A target smashed earlier in the flight, by a rocket say, is paid for by a crash that hits nothing.
    [Theory]
    [InlineData(RewardType.Coins, true)]
    [InlineData(RewardType.RocketBooster, true)]
    [InlineData(RewardType.Coins, false)]
    public void ACrashIntoNothingPaysForTheTargetTheFlightDestroyedBefore(RewardType kind, bool destroyedBefore)
    {
        // The crate stands far ahead and to the side, so the crash does not touch it and only the
        // blast below can destroy it.
        var ground = new ProvingGround(level => level.Place(Breakables.Crate(), 100, 500).AsTarget(1, reward: new(kind, 2)));
        using var game = ground.Start(level: 2).Launch();
        var rockets = game.Account.RocketBoosterAmount.Value;
        // A rocket reward comes with coins too: 0.3 of the highest upgrade cost, with the fraction
        // dropped by the cast.
        var coins = kind == RewardType.Coins
            ? 2 * game.Account.GlobalCoinsMultiplier
            : (ulong)(game.Resolve<UpgradesManager>().GetHighestUpgradeCostInCoins() * 0.3);
        if (destroyedBefore)
            Assert.NotNull(Blast(Breakable(1), damage: 1000));
        game.Crash().AwaitResult();

        Assert.Equal(destroyedBefore ? coins : null, Scene.Find<CoinLoot>(includeInactive: true)?.CoinReward);
        game.PressNext();
        // The rocket case is only run with the target destroyed, so the expected amount need not
        // look at that flag.
        Assert.Equal(rockets + (kind == RewardType.RocketBooster ? 2 : 0), game.Account.RocketBoosterAmount.Value);
    }

    [Fact]
    public void TwoBreakablesCannotShareASavedId()
    {
        var level = new LevelBuilder("Twins");
        level.Place(Breakables.Crate(), 0, 50).AsTarget(7);
        level.Place(Breakables.Crate(), 0, 90).AsTarget(7);

        // Only Build is expected to throw. Placing the second crate with id 7 has to pass, as the
        // clash is looked for once the level is put together.
        Assert.Contains("share the saved id 7", Assert.Throws<InvalidOperationException>(level.Build).Message);
    }
}
