/*
 * Compares what a landscape reports with what physics rays hit, on one rolling terrain that both
 * tests share. One samples ground heights; the other scatters trees and checks where they stand
 * and what layer they collide on.
 */
using Skyfold.Content;

namespace Skyfold.Play.Tests;

public class LandscapeTests
{
    private static readonly Terrain Dunes = new(
        new TerrainGrid(HalfWidth: 120, FromZ: -50, ToZ: 350), (x, z) => 5 * Noise.Hills(x, z, 40), (_, _) => Palette.Straw);

    [Fact]
    public void TheGroundThatThingsStandOnIsTheGroundThatRaysHit()
    {
        using var host = HeadlessHost.Start();
        Scene.Add(Dunes.ToObject());

        for (var i = 0; i < 200; i++)
        {
            // Samples keep 10 units inside the grid's edges, and the ray's span from 50 down to
            // -50 takes in the hills.
            var (x, z) = (Rng.Range(-110f, 110f), Rng.Range(-40f, 340f));
            Assert.True(Physics.Raycast(new Vector3(x, 50, z), Vector3.Down, out var hit, 100, LayerMask.Of(0)));
            Assert.Equal(hit.Point.Y, Dunes.On(x, z).Y, tolerance: 0.01f);
        }
    }

    [Fact]
    public void ScatteredTreesAvoidWaterAndClaimedGroundAndAreSolidButNotGround()
    {
        using var host = HeadlessHost.Start();
        var land = new Landscape(Dunes, new WaterSurface(Dunes, level: -1, Palette.Teal, Palette.Blue));
        land.Claim(0, 100, radius: 40);
        land.Scatter(Trees.Pine(Palette.Green, Palette.White), spacing: 12, _ => 1, scale: 1f);

        var trees = Scene.Add(land.ToObject()).GetInChildren<ScatterRenderer>()!.Copies.Select(copy => copy.Placement.Translation)
            .ToList();

        Assert.True(trees.Count > 100);
        // Taking the tree's own height makes the distance horizontal; 38 leaves 2 units of slack
        // within the claimed 40.
        Assert.DoesNotContain(trees, tree => tree.Y < -1 || Vector3.Distance(tree, new Vector3(0, tree.Y, 100)) < 38);
        // Without a layer mask the ray stops at whatever comes first, so the layer it hit tells
        // tree from ground.
        Assert.True(Physics.Raycast(trees[0] + new Vector3(0.3f, 30, 0.1f), Vector3.Down, out var hit));
        Assert.Equal(Landscape.ObstacleLayer, hit.Collider.Object.Layer);
    }
}
