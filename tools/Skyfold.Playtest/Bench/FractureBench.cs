/*
 * Times the breaking of one house mesh again and again in a bare headless host. Run builds the
 * house and the fragment template once, then calls the local function Break for each round, drops
 * the warm-up rounds and reports figures from the sorted rest. The source object is shared by all
 * rounds, while each round makes and destroys its own root for the pieces.
 */
using System.Diagnostics;
using MeshFracture;
using Skyfold.Content;
using Skyfold.Headless;

namespace Skyfold.Playtest;

/// <summary>
/// Breaking a house of some 500 triangles into 10 pieces, until their colliders and bodies are in the simulation.
/// </summary>
internal sealed class FractureBench : IBench
{
    private const int WarmUpRounds = 200;
    private const int Rounds = 200;

    public IEnumerable<Measurement> Run(int seed)
    {
        using var host = HeadlessHost.Start(seed);
        var window = Shape.Box(1, 1.2f, 0.4f, bevel: 0.08f).Move(-2.5f, 0.5f, 3);
        var house = Shape.Box(8, 5, 6, bevel: 0.2f) + Shape.Gable(9, 3, 7).Move(0, 2.4f, 0)
            + window.Repeat(4, new(1.7f, 0, 0)).Around(2) + Shape.Sphere(1.2f).Move(0, 5.5f, 0) + Shape.Cylinder(0.5f, 3).Move(
                2, 4, 1);
        var source = Scene.Add(house.ToObject("House"));
        var template = Template.Of(() => new SceneObject("Fragment").With(new MeshRenderer(), new MeshCollider(), new Body()));

        // The first ToList makes all 400 rounds run. Without it, Skip could pass over the warm-up
        // rounds without calling Break for them. Of the 200 sorted times left, positions 100 and
        // 190 are reported.
        var times = Enumerable.Range(0, WarmUpRounds + Rounds).Select(_ => Break()).ToList().Skip(WarmUpRounds).Order().ToList();
        var what = $"breaking {house.Faces.Count} triangles into 10 bodies";
        return [new($"{what}: median", times[Rounds / 2], "ms", AtMost: 3),
            new($"{what}: 95th percentile", times[Rounds * 95 / 100], "ms")];

        double Break()
        {
            var root = Scene.Create("Fragments");
            var started = Stopwatch.GetTimestamp();
            Fragmenter.Fracture(source, new FractureOptions(), template, root.Transform);
            // The hit is discarded. The query is inside the timed span so that the work physics
            // does on the new bodies before it can answer is counted.
            Physics.Raycast(Vector3.Zero, Vector3.Up, out _);
            var elapsed = Stopwatch.GetElapsedTime(started);
            // Cleaning up comes after the clock is read, so it is not timed, and no round starts
            // among the pieces of the last.
            root.Destroy();
            host.RunFrames();
            return elapsed.TotalMilliseconds;
        }
    }
}
