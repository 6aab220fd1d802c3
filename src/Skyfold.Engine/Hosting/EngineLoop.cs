namespace Skyfold.Engine;

public enum FramePhase { BetweenFrames, Input, FirstFrames, PhysicsSteps, Frame, Routines, Tweens, Animation, LateFrame, Cleanup }

/// <summary>Where and on which clock a game runs.</summary>
public sealed record EngineOptions(string DataFolder)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int? Seed { get; init; }
    public string LaunchAddress { get; init; } = "";
}

/// <summary>What a game runs at its start, in this order.</summary>
public sealed record Startup(IReadOnlyList<Action> BeforeScene, Func<SceneObject> FirstScene, IReadOnlyList<Action> AfterScene);

/// <summary>The engine's life: <see cref="Open"/>, <see cref="Start"/>, a <see cref="RunFrame"/> for each picture, <see cref="Stop"/>.</summary>
public static class EngineLoop
{
    /// <summary>For a watchdog on another thread: what the main thread is busy with.</summary>
    public static FramePhase Phase { get; private set; }

    /// <summary>The behaviour whose callback or routine is running.</summary>
    public static Behaviour? Running { get; internal set; }

    /// <exception cref="StorageException">The data folder cannot be used; the message tells the player why.</exception>
    public static void Open(EngineOptions options)
    {
        MainThread.Claim();
        Clock.Start(options.Clock);
        if (options.Seed is { } seed)
            Rng.Seed(seed);
        Application.DataFolder = options.DataFolder;
        Application.LaunchAddress = options.LaunchAddress;
        Storage.Open(options.DataFolder);
    }

    public static void Start(Startup startup)
    {
        foreach (var hook in startup.BeforeScene)
            hook();
        Scene.Add(startup.FirstScene());
        foreach (var hook in startup.AfterScene)
            hook();
    }

    public static void RunFrame()
    {
        MainThread.Claim();
        Time.BeginFrame();

        Phase = FramePhase.Input;
        Input.BeginFrame();
        UiPasses.RouteInput();
        Clock.EndDueDelays();
        MainThread.RunQueued();

        Phase = FramePhase.FirstFrames;
        Callbacks.RunFirstFrames();

        Phase = FramePhase.PhysicsSteps;
        while (Time.TryBeginStep())
            RunStep();

        Phase = FramePhase.Frame;
        Callbacks.RunFirstFrames();
        Callbacks.Broadcast(Callback.Frame);

        Phase = FramePhase.Routines;
        Routines.Resume(afterStep: false);

        Phase = FramePhase.Tweens;
        Tweens.Advance();

        // What the frame has created so far must not be drawn before it has set itself up.
        Phase = FramePhase.Animation;
        Callbacks.RunFirstFrames();
        Callbacks.Broadcast(Callback.Animate);

        Phase = FramePhase.LateFrame;
        Callbacks.Broadcast(Callback.LateFrame);

        Phase = FramePhase.Cleanup;
        Scene.DestroyDoomed();
        Callbacks.LetGoOfTheGone();
        UiPasses.Arrange();
        Storage.Commit();

        Phase = FramePhase.BetweenFrames;
    }

    /// <summary>Tells the game that it ends, waits until its progress is on the disk and frees the data folder.</summary>
    public static void Stop()
    {
        Application.AnnounceQuit();
        Storage.Close();
    }

    private static void RunStep()
    {
        Callbacks.Broadcast(Callback.PhysicsStep);
        PhysicsWorld.Current.Step(Time.StepLength);
        Routines.Resume(afterStep: true);
    }
}
