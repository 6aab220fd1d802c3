/*
 * Checks what a level does with its scenery: merging decor, water under a wreck, fading meshes and
 * the order in which levels come. The merging and water tests build their own small levels, the
 * fading test needs only a host without a level, and the last one starts the full game for its
 * level list.
 */
using CorvelInject;
using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public sealed class LevelSceneryTests
{
    [Fact]
    public void DecorIsMergedByMaterialAndAMirroredPieceStaysRightSideOut()
    {
        using var game = new ProvingGround(level =>
        {
            var mirrored = Shape.Box(2, 2, 2).ToObject("Mirrored").At(0, 0, 60);
            // A negative scale on one axis reverses the winding of the triangles, which merging
            // has to turn back.
            mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
            level.Finish(300);
            level.Decorate(Shape.Box(2, 2, 2).ToObject("Plain").At(0, 0, 50), mirrored,
                Shape.Box(2, 2, 2).ToObject("Lamp", Materials.Glowing));
        }).Start();

        var merged = game.Level.Transform.Find("CombinedMesh_Matte")!.Get<MeshRenderer>()!.Mesh!;
        var faces = merged.Triangles.Select(index => merged.Vertices[index]).Chunk(3)
            .Select(at => new Face(at[0], at[1], at[2], Color.White));

        // Two boxes of 2 by 2 by 2 hold 8 each. Faces wound the wrong way would count against the
        // volume, and the sum would miss 16.
        Assert.Equal(16, new Shape(faces).Volume, 0.01);
        // The boxes at Z 50 and 60 reach from 49 to 61, so the centre is 55 and the length 12. The
        // lamp at the origin would stretch this if it were merged in with them.
        Assert.Equal(new Bounds(new(0, 0, 55), new(2, 2, 12)), merged.Bounds);
        Assert.NotNull(game.Level.Transform.Find("CombinedMesh_Glowing"));
        Assert.Null(game.Level.Transform.Find("Decor"));
    }

    [Fact]
    public void AWreckSinksSlowlyToTheBedAndTheFlagStandsOnTheWater()
    {
        const float Surface = -10;
        using var game = new ProvingGround(level =>
        {
            level.Finish(300);
            level.Water(Surface);
        }).Start();

        game.Launch().FlyThrough(new(0, Surface - 2, 100)).AwaitResult().RunSeconds(3);

        // Three seconds after the result the wreck must be at least 1 below the surface but no
        // more than 9.5, so neither floating nor dropping through passes.
        Assert.InRange(game.Airplane.BodyTransform.Position.Y, Surface - 9.5f, Surface - 1);
        Assert.InRange(game.Airplane.BodyTransform.Position.Z, 90, 115);
        Assert.Equal(Surface, game.Find<FlagController>().Transform.Position.Y, 0.2);
    }

    [Fact]
    public void AFadedMeshGetsItsSharedMaterialAndItsShadowBack()
    {
        using var host = HeadlessHost.Start();
        var renderer = Scene.Add(Shape.Box(1, 1, 1).ToObject("Box")).Get<MeshRenderer>()!;
        var fader = new MeshFadeHandler { MeshRenderers = [renderer] };
        fader.InitializeBaseComponent(renderer);

        fader.Fade();
        host.RunSeconds(1.1);
        // The renderer's material is fully transparent while the shared one keeps its alpha of 1,
        // so other objects that use Matte do not fade along.
        Assert.Equal((0f, false, 1f), (renderer.Material!.Color.A, renderer.CastsShadows, Materials.Matte.Color.A));

        fader.Unfade();
        host.RunSeconds(1.1);
        // Getting back a look-alike copy is not the aim: the renderer should show the shared
        // material again.
        Assert.Equal((Materials.Matte, true), (renderer.Material, renderer.CastsShadows));
    }

    [Fact]
    public void EveryGroupPlaysEveryLevelAndStartsOverAfterTheLastAndTheStartLaysOutTheLandOfTheLevelThatItLoads()
    {
        using var game = HeadlessGame.Start();
        var list = game.Resolve<GameResources>().LevelsContainer;
        var groups = new ABTestingManager { IsEnabledABTesting = true, ABGroups = [new(), new(), new(), new(), new()] };
        // The list finds the current group through this registration, so it has to come before the
        // loop changes groups.
        GlobalDependencyScope.ObjectRegistrator.Register(groups);
        (ABGroup, LevelData[])[] orders =
        [
            (ABGroup.Group_2, list.Group2Levels), (ABGroup.Group_3, list.Group3Levels), (ABGroup.Group_5, list.Levels),
        ];

        foreach (var (group, order) in orders)
        {
            groups.ChangeCurrentGroup(group);
            Assert.Same(order, list.GetCurrentLevelDatas());
            // Sets are compared because the groups may order the levels differently, but none may
            // leave one out or bring in its own.
            Assert.Equal(list.Levels.ToHashSet(), [.. order]);
            Assert.Same(order[0], list.GetLevelDataByIndex(order.Length));
            // Two full rounds of indexes cover the start over as well. The level data and the
            // design of the land are looked up separately, so their names must agree at every
            // index.
            Assert.All(Enumerable.Range(0, 2 * order.Length), level =>
                Assert.Equal(list.GetLevelDataByIndex(level).Name, LevelList.DesignAt(level, group).Name));
        }
    }
}
