/*
 * Run returns the measurements of two experiments, each of which starts its own headless host from
 * the seed. Tumbling drops identical pieces first in a bare solver world and then in the engine's
 * scene, lets the latter fall asleep, and keeps the fastest of several rounds. Level loads ground
 * and triggers, then sends a box flying over them to measure time and allocations. Both take their
 * averages from MillisecondsPerStep, which is a cost per physics step only because a frame is
 * exactly as long as a step.
 */
using System.Diagnostics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Skyfold.Headless;
using Shape = Skyfold.Content.Shape;

namespace Skyfold.Playtest;

/// <summary>
/// What the engine's physics layer costs: over the bare solver, for a level's ground and coins, and for rubble at rest.
/// </summary>
internal sealed class PhysicsBench : IBench
{
    private const int PieceCount = 300;
    private const int Steps = 150;
    private const int Rounds = 5;
    private const float StepSeconds = 0.026f;

    private static readonly Vector3 FloorSize = new(200, 2, 200);
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(StepSeconds);
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(0.3);

    public IEnumerable<Measurement> Run(int seed) => [.. Tumbling(seed), .. Level(seed)];

    private static IEnumerable<Measurement> Tumbling(int seed)
    {
        var (ours, bare, resting) = (double.MaxValue, double.MaxValue, double.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            using var host = StartWithOneStepAFrame(seed);
            // The list fixes the random positions and spins once; a lazy sequence would draw new
            // ones each time it was read, and the two solvers would tumble different pieces.
            var pieces = Enumerable.Range(0, PieceCount).Select(Piece.Numbered).ToList();
            bare = Math.Min(bare, TumbleInBareSolver(pieces));

            Scene.Create("Floor").Add(new BoxCollider { Size = FloorSize });
            var bodies = pieces.ConvertAll(piece => Scene
                .Add(new SceneObject("Piece").At(piece.Position).With(new MeshCollider { Mesh = piece.Mesh, IsConvex = true }))
                .Add(new Body { AngularVelocity = piece.Spin }));
            // The fastest round counts, as other work on the machine can only make a round slower.
            ours = Math.Min(ours, MillisecondsPerStep(() => host.RunFrame(StepLength)));

            // Resting frames mean something only when no body is awake, so the timing waits for
            // the last one to sleep.
            host.RunUntil(() => bodies.TrueForAll(body => body.IsSleeping), realSeconds: 60);
            WarmUp(() => host.RunFrame(StepLength));
            resting = Math.Min(resting, MillisecondsPerStep(() => host.RunFrame(StepLength)));
        }

        return
        [
            new($"{PieceCount} tumbling pieces: a step of the bare solver", bare, "ms"),
            new($"{PieceCount} tumbling pieces: a frame of the engine", ours, "ms"),
            new($"{PieceCount} tumbling pieces: engine over bare solver", ours / bare, "times", AtMost: 1.3),
            new($"{PieceCount} pieces at rest: a frame", resting, "ms", AtMost: 0.1),
        ];
    }

    private static double TumbleInBareSolver(List<Piece> pieces)
    {
        // The ratio to the engine is fair only while iterations, mode, friction and step length
        // here match what the engine uses.
        using var world = new World { SolverIterations = (8, 4), SolveMode = SolveMode.Deterministic };
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(FloorSize));
        floor.MotionType = MotionType.Static;
        foreach (var piece in pieces)
        {
            var body = world.CreateRigidBody();
            // Vertices that several triangles share may be listed repeatedly, and the hull needs
            // each point just once.
            body.AddShape(new PointCloudShape(piece.Mesh.Vertices.Distinct().Select(vertex => (JVector)vertex)));
            (body.Position, body.AngularVelocity, body.Friction) = (piece.Position, piece.Spin, PhysicsMaterial.Default.Friction);
        }
        return MillisecondsPerStep(() => world.Step(StepSeconds, multiThread: false));
    }

    private static IEnumerable<Measurement> Level(int seed)
    {
        const int chunkCount = 25, triggerCount = 500;
        using var host = StartWithOneStepAFrame(seed);
        var chunks = Enumerable.Range(0, chunkCount).Select(_ => GroundChunk()).ToList();

        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < chunkCount; i++)
            Scene.Create("Ground").At(0, -10, 128 * i).Add(new MeshCollider { Mesh = chunks[i] });
        for (var i = 0; i < triggerCount; i++)
            Scene.Create("Coin").At(i % 5 * 3, 0, 2 * i).Add(new SphereCollider { IsTrigger = true });
        // The first frame belongs to the loading time, so work put off until a step is counted
        // too.
        host.RunFrame(StepLength);
        var loading = Stopwatch.GetElapsedTime(started).TotalMilliseconds;

        Scene.Create("Airplane").With(new BoxCollider(), new Body { UseGravity = false, Velocity = new(0, 0, 60) });
        // The result is dropped: this run gets first-time work and its allocations over with
        // before bytes are counted.
        MillisecondsPerStep(() => host.RunFrame(StepLength));
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        // A plain loop, since a lambda made for MillisecondsPerStep could add its own delegate to
        // a count that must be 0. At 60 units a second the box covers 1.56 units a frame, 234 in
        // 150 frames.
        for (var step = 0; step < Steps; step++)
            host.RunFrame(StepLength);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        var level = $"{chunks.Sum(chunk => chunk.TriangleCount):#,0} ground triangles and {triggerCount} triggers";
        return
        [
            new($"{level}: loading", loading, "ms", AtMost: 150),
            new($"{level}: a frame of flight", MillisecondsPerStep(() => host.RunFrame(StepLength)), "ms", AtMost: 0.1),
            new($"{level}: allocated in {Steps} frames", bytes, "bytes", AtMost: 0),
        ];
    }

    private static Mesh GroundChunk()
    {
        const int cells = 32;
        var cell = Shape.Sheet(4, 4).Turn(90, 0, 0);
        // The 32 by 32 cells of 4 units span 128 units each way, x from -64 and z from 0, which is
        // why Level sets chunks 128 apart.
        return Shape.Many(cells * cells, i => cell.Move(i % cells * 4 - 64, 0, i / cells * 4)).Jitter(1).ToMesh();
    }

    private static HeadlessHost StartWithOneStepAFrame(int seed)
    {
        var host = HeadlessHost.Start(seed);
        Time.StepLength = StepSeconds;
        return host;
    }

    /// <summary>A game rests for minutes: its code is measured once the runtime has had the time to compile it fully.</summary>
    private static void WarmUp(Action step)
    {
        // Limited by time rather than steps, as 150 resting frames at 0.1 ms would be over in 15
        // ms.
        var started = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(started) < WarmUpTime)
            step();
    }

    private static double MillisecondsPerStep(Action step)
    {
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < Steps; i++)
            step();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds / Steps;
    }

    private sealed record Piece(Mesh Mesh, Vector3 Position, Vector3 Spin)
    {
        /// <summary>
        /// Seven by seven pieces fill a layer, 2 units apart: number 299 gives (5, 8, 0), doubled
        /// to (10, 16, 0), before a shift of at most 0.2.
        /// </summary>
        public static Piece Numbered(int i) => new(
            Shape.Lump(0.8f, seed: i, detail: 0, roughness: 0.3f).ToMesh(),
            new Vector3(i % 7, 2 + i / 49, i / 7 % 7) * 2 + Rng.InsideSphere * 0.2f,
            Rng.InsideSphere * 5);
    }
}
