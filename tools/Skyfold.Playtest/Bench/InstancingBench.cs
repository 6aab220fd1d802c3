/*
 * Draws a grid of identical boxes and derives each cost by subtracting one drawing from another.
 * The empty scene comes first, then the boxes without shadows, then with them, so each step adds
 * just one thing. The allocation and buffer checks run afterwards in the same scene, while the
 * result rows are being built.
 */
using Skyfold.Content;
using Skyfold.Headless;

namespace Skyfold.Playtest;

/// <summary>Copies of one mesh share their draw calls, drawing allocates nothing, and a mesh's buffers go when it does.</summary>
internal sealed class InstancingBench : IBench
{
    private const int Copies = 1500;
    private const int Frames = 40;

    public IEnumerable<Measurement> Run(int seed)
    {
        using var host = HeadlessHost.Start(seed);
        Scene.Add(new SceneObject("Camera").At(0, 0, -110)).Add<Camera>();
        var sun = Scene.Add(new SceneObject("Sun").Turned(50, 30, 0)).Add(new Light { CastsShadows = false });
        var empty = OffScreen.Draw();

        var box = Shape.Box(1, 1, 1);
        // A grid of 30 columns and 50 rows, 2 apart. Box 31 is in column 1 of row 1, at x = -28
        // and y = -48.
        for (var i = 0; i < Copies; i++)
            Scene.Add(box.ToObject("Box").At(i % 30 * 2 - 30, i / 30 * 2 - 50, 0));
        var withoutShadows = OffScreen.Draw();
        sun.CastsShadows = true;
        var withShadows = OffScreen.Draw();

        // The copies not drawn follow from the triangles: those added since the empty scene,
        // divided by the faces of one box, give the copies that were drawn.
        return
        [
            new($"{Copies} copies: colour pass", withoutShadows.DrawCalls - empty.DrawCalls, "draw calls", AtMost: 5),
            new($"{Copies} copies: shadow pass", withShadows.DrawCalls - withoutShadows.DrawCalls, "draw calls", AtMost: 5),
            new($"{Copies} copies: not drawn", Copies - (withoutShadows.Triangles - empty.Triangles) / box.Faces.Count, "copies",
                AtMost: 0),
            new($"{Copies} copies: allocated in {Frames} drawn frames", BytesAllocatedByDrawing(), "bytes", AtMost: 0),
            new("200 destroyed meshes: left on the GPU", BuffersLeftByDestroyedMeshes(host), "buffers", AtMost: 0),
        ];
    }

    private static void DrawFrames()
    {
        for (var i = 0; i < Frames; i++)
            OffScreen.Draw();
    }

    private static long BytesAllocatedByDrawing()
    {
        // The first round takes the allocations that happen only once, so that the second shows
        // what steady drawing costs.
        DrawFrames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawFrames();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static int BuffersLeftByDestroyedMeshes(HeadlessHost host)
    {
        var before = OffScreen.Window.Gpu.MeshBuffers;
        // Each lump has a seed of its own, so that the 200 objects do not share one mesh.
        Enumerable.Range(0, 200).ToList().ForEach(seed => Scene.Add(Shape.Lump(1, seed).ToObject("Fragment")).Destroy());
        OffScreen.Draw();
        host.RunFrames(2);
        OffScreen.Draw();
        // The count is read only after a collection and 40 more drawings, so buffers released with
        // some delay do not count as left over.
        GC.Collect();
        DrawFrames();
        // Buffers from before may go as well and make the difference negative, which is reported
        // as 0.
        return Math.Max(0, OffScreen.Window.Gpu.MeshBuffers - before);
    }
}
