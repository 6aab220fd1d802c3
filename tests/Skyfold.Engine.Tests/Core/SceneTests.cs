/*
 * Checks the life of scene objects: the order of callbacks, the passes within a frame, switching
 * off, copying templates, parenting, smoothed drawing and the release of destroyed objects. Small
 * behaviours append words to the shared calls list, and Take joins and empties it, so each
 * comparison covers what happened since the last one. Tests that need a scene start their own host
 * and run its frames by hand; the pose test uses loose objects and needs none.
 */
namespace Skyfold.Engine.Tests;

public class SceneTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void CallbacksComeInOrderAndDestructionWaitsForTheFramesEnd()
    {
        using var host = HeadlessHost.Start();
        var parent = Scene.Add(new SceneObject("parent").With(Probe("p")).WithChildren(
            new SceneObject("child").With(Probe("c")),
            new SceneObject("early").With(Probe("e", order: -1)),
            new SceneObject("asleep").With(Probe("a")).Inactive()));
        // Order -1 puts e ahead of its parent p, which otherwise comes before its child c. The
        // inactive a gets no callback, neither here nor in the destruction below.
        Assert.Equal("e.create e.enable p.create p.enable c.create c.enable", Take());

        // Destroyed before its first frame, the tree still lives through that whole frame, then
        // gets disable and destroy at its end. Those two run down the tree as p, c, e and ignore
        // the order of -1.
        parent.Destroy();
        Assert.True(parent.IsAlive());
        host.RunFrames();
        Assert.Equal(
            "e.first p.first c.first e.frame p.frame c.frame e.late p.late c.late "
            + "p.disable c.disable e.disable p.destroy c.destroy e.destroy", Take());
        Assert.False(parent.IsAlive());
        Assert.Equal(0, Scene.ObjectCount);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void AFramePassesThroughStepsRoutinesAndTweensInItsOrder()
    {
        using var host = HeadlessHost.Start();
        var stager = Scene.Create("stager").Add(new Stager(calls.Add));
        stager.StartRoutine(WaitFor(Wait.Step, "step routine"));
        stager.StartRoutine(WaitFor(Wait.Frame, "frame routine"));
        stager.Transform.TweenMove(Vector3.One, 1).OnUpdate(() => calls.Add("tween"));
        stager.Destroy();
        // One and a half step lengths hold exactly one step, so the step and its routine appear
        // once, ahead of the frame's own callbacks.
        host.RunFrame(TimeSpan.FromSeconds(Time.StepLength * 1.5));
        Assert.Equal(
            $"first step {Time.StepLength} step routine frame frame routine tween late destroy", Take());

        IEnumerator<Wait> WaitFor(Wait wait, string name)
        {
            yield return wait;
            calls.Add(name);
        }
    }

    [Fact]
    public void AnObjectMaySwitchItselfOffOrThrowWithoutDisturbingTheOthers()
    {
        using var host = HeadlessHost.Start();
        var shy = new SceneObject("shy");
        // Switching itself off in OnCreate costs s its enable and keeps its child i from being
        // created. The later SetActive(true) makes up for both without creating s again.
        shy.With(Probe("s", onCreate: () => shy.SetActive(false))).WithChildren(new SceneObject("inner").With(Probe("i")));
        Scene.Add(new SceneObject("root").WithChildren(
            shy,
            new SceneObject("broken").With(Probe("b", onCreate: () => throw new InvalidOperationException("boom"))),
            new SceneObject("last").With(Probe("l"))));

        Assert.Equal("s.create b.create b.enable l.create l.enable", Take());
        // The exception is logged with the object's name; b is still enabled, and l is created
        // after it.
        Assert.Contains("broken", Assert.Single(host.TakeErrors("boom")));
        shy.SetActive(true);
        Assert.Equal("s.enable i.create i.enable", Take());
    }

    [Fact]
    public void EveryCopyOfATemplateHasItsOwnInnerReferences()
    {
        using var host = HeadlessHost.Start();
        var template = Template.Of<Holder>(() =>
        {
            var part = new SceneObject("part").At(0, 1, 0).With(Probe("part"));
            return new SceneObject("whole").WithChildren(part).With(new Holder { Part = part });
        });
        Assert.Empty(calls);

        var copy = Scene.Instantiate(template, new Vector3(5, 0, 0), Quaternion.Identity);
        // The copy's Part must be the part inside the copy, not the template's. Its place is the
        // copy's (5, 0, 0) plus its own offset (0, 1, 0).
        Assert.Same(copy.Transform, copy.Part.Transform.Parent);
        Assert.Equal(new Vector3(5, 1, 0), copy.Part.Transform.Position);

        var loosePart = Scene.Instantiate(copy.Part);
        // The whole and its part count as two objects and the loose part as a third. Adopting the
        // early copy below adds two more, giving five.
        Assert.Equal(("part", null, 3), (loosePart.Name, loosePart.Transform.Parent, Scene.ObjectCount));

        // A copy made ahead wakes only when it is adopted, and only once.
        var early = Template.Copy(template);
        Assert.Equal(3, Scene.ObjectCount);
        Assert.Same(early, Scene.Adopt(early, copy.Transform));
        Assert.Equal((copy.Transform, 5), (early.Transform.Parent, Scene.ObjectCount));
        Assert.Throws<InvalidOperationException>(() => Scene.Adopt(early));
        Assert.Throws<InvalidOperationException>(() => Scene.Adopt(copy.Part));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndAZeroScaleGivesNoNaN()
    {
        var child = new SceneObject("child").At(1, 2, 3).Turned(10, 200, 30).Transform;
        // Under a parent of scale 2 the child's local scale has to become 0.5 for its world scale
        // to stay 1.
        child.SetParent(new SceneObject("parent").At(-4, 0, 9).Turned(0, 90, 45).Scaled(2).Transform);
        Assert.True(Vector3.Distance(new(1, 2, 3), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new(10, 200, 30), child.EulerAngles) < 1e-2f);
        Assert.True(Vector3.Distance(Vector3.One, child.WorldScale) < 1e-4f);

        // A scale of zero cannot be divided out and a zero vector has no direction; both must
        // still leave finite numbers.
        child.SetParent(new SceneObject("flat").Scaled(0).Transform);
        child.Forward = Vector3.Zero;
        Assert.True(child.Position.IsFinite() && child.LocalScale.IsFinite() && child.EulerAngles.IsFinite());
    }

    [Fact]
    public void WhatMovesInStepsIsDrawnAtAnEvenPace()
    {
        using var host = HeadlessHost.Start();
        var mover = Scene.Create("mover").Add<StepMover>();
        var passenger = Scene.Create("passenger", mover.Transform).Transform;
        host.RunFrames(5);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = passenger.DrawPosition.Z;
            host.RunFrames();
            // With 50 steps and 60 frames a second, a frame holds one step or none, yet the drawn
            // position must advance by 50/60, about 0.833, in each. Position itself stays
            // unsmoothed: one unit for each step so far.
            Assert.Equal(50f / 60, passenger.DrawPosition.Z - before, 1e-3f);
            Assert.Equal(Time.StepCount, passenger.Position.Z);
        }
    }

    [Fact]
    public void ADestroyedObjectIsLetGoThoughTheWindowNeverLostItsFocus()
    {
        using var host = HeadlessHost.Start();
        var listener = Scene.Create("listener").Add(new FocusWatcher(calls.Add));
        var gone = DestroyedWatcher(host);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.TryGetTarget(out _));

        Application.SetFocus(false);
        Assert.Equal("focus False", Take());
        Assert.True(listener.IsAlive());
    }

    // Apart, so that no local of the test keeps the watcher alive.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference<FocusWatcher> DestroyedWatcher(HeadlessHost host)
    {
        var watcher = Scene.Create("gone").Add(new FocusWatcher(calls.Add));
        host.RunFrames();
        watcher.Object.Destroy();
        // Destruction is carried out at the end of a frame, so without this one the watcher would
        // still be in the scene when the test collects garbage.
        host.RunFrames();
        return new(watcher);
    }

    private Recorder Probe(string name, int order = 0, Action? onCreate = null) => new(call => calls.Add($"{name}.{call}"), order, onCreate);

    private string Take()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    private sealed class Recorder(Action<string> record, int order, Action? onCreate) : Behaviour
    {
        public override int ExecutionOrder => order;

        protected override void OnCreate()
        {
            // Recorded before onCreate runs, so a callback that throws still leaves its create in
            // the list.
            record("create");
            onCreate?.Invoke();
        }

        protected override void OnEnable() => record("enable");
        protected override void OnFirstFrame() => record("first");
        protected override void OnFrame() => record("frame");
        protected override void OnLateFrame() => record("late");
        protected override void OnDisable() => record("disable");
        protected override void OnDestroy() => record("destroy");
    }

    private sealed class Stager(Action<string> record) : Behaviour
    {
        protected override void OnFirstFrame() => record("first");
        /// <summary>
        /// Within a step Time.Delta must read as the step length, not as the length of the frame.
        /// </summary>
        protected override void OnPhysicsStep() => record($"step {Time.Delta}");
        protected override void OnFrame() => record("frame");
        protected override void OnLateFrame() => record("late");
        protected override void OnDestroy() => record("destroy");
    }

    private sealed class FocusWatcher(Action<string> record) : Behaviour
    {
        protected override void OnFocusChanged(bool hasFocus) => record($"focus {hasFocus}");
    }

    private sealed class Holder : Behaviour
    {
        public required SceneObject Part { get; init; }
    }

    private sealed class StepMover : Behaviour
    {
        protected override void OnPhysicsStep() => Transform.Position += Vector3.Forward;
    }
}
