/*
 * Checks device-facing helpers and time-based waits on a headless host whose clock moves only when
 * a test runs it. A fake native library supplies insets and volume and hands its app-state
 * callback to the tests, which raise background and foreground changes themselves. The constructor
 * provides that library before initializing the SDK, so that the callback is registered by the
 * time a test uses it.
 */
using Skyfold.LocalServices;

namespace OrvantaSDK.Tests;

public sealed class DeviceAndWaitTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly NativeLibrary native = new();

    public DeviceAndWaitTests()
    {
        Platform.Provide<INativeAppUtility>(native);
        Orvanta.Initialize();
    }

    private static IRoutineRunner Runner => Orvanta.ServiceLocator.Require<IRoutineRunner>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TimeInTheBackgroundIsCountedOnceHoweverOftenTheForegroundIsReported()
    {
        // A foreground report with no background before it adds nothing, and neither does the
        // second one after the return, so only the ten seconds between are subtracted.
        native.Callback!.OnForeground();
        native.Callback.OnBackground();
        host.RunSeconds(10);
        native.Callback.OnForeground();
        native.Callback.OnForeground();

        Assert.Equal(10, Time.RealTime - AppState.RealtimeSinceStartupWithoutBackground, 0.01);
    }

    /// <summary>
    /// The fake library returns 0 for both volume and maximum, where a plain division would give
    /// NaN.
    /// </summary>
    [Fact]
    public void ADeviceWithoutVolumeStepsIsSilent() => Assert.Equal(0f, SoundUtility.Volume);

    [Fact]
    public void ACanvasKeepsClearOfTheInsetsAndFollowsTheScreenWhenItTurns()
    {
        var panel = new UiRect();
        var applier = new CanvasSafeAreaApplier { SafeAreaTransforms = [panel] };
        Scene.Add(new SceneObject("Canvas", new UiRect())
            .With(new Canvas { FixedScale = 2 }, applier)
            .WithChildren(new SceneObject("Panel", panel)));
        // At scale 2 the insets of 40 and 20 pixels become 20 and 10 units. The panel loses 30 in
        // height and its centre moves by (10 - 20) / 2 = -5.
        Assert.Equal((new Vector2(0, -30), new Vector2(0, -5)), (panel.SizeDelta, panel.AnchoredPosition));

        // The top inset of -1 must count as 0: only the left inset of 40 pixels shows, as 20 units
        // less width and a shift of 10.
        native.SafeArea = new Insets(Top: -1, Right: 0, Bottom: 0, Left: 40);
        Screen.Resize(960, 540);
        host.RunFrames();

        Assert.Equal((new Vector2(-20, 0), new Vector2(10, 0)), (panel.SizeDelta, panel.AnchoredPosition));
    }

    [Fact]
    public void AWaitWithoutBackgroundTimeStandsStillWhileTheGameIsPaused()
    {
        var counted = 0f;
        var wait = Runner.Run(RoutinesUtility.WaitWithoutBackgroundTime(2, tick => counted += tick));
        host.RunSeconds(1);
        Application.SetPaused(true);
        host.RunSeconds(5);
        Application.SetPaused(false);
        // By now 1 + 0.9 seconds count and the five paused ones do not, so the two-second wait is
        // still running; the next 0.2 ends it.
        host.RunSeconds(0.9);
        Assert.True(wait.IsRunning);

        host.RunSeconds(0.2);

        Assert.False(wait.IsRunning);
        Assert.Equal(2, counted, 0.02);
    }

    [Fact]
    public void WaitWhileEndsWhenItsConditionHoldsOrItsTimeIsUp()
    {
        var ended = new List<string>();
        // Despite its name, WaitWhile waits until the condition becomes true. A condition that
        // stays false ends after the one second given, and the callback runs in either case.
        Runner.Run(RoutinesUtility.WaitWhile(() => false, 1, () => ended.Add("timed out")));
        Runner.Run(0, () => ended.Add("next frame"));
        Runner.Run(RoutinesUtility.WaitWhile(() => true, 1, () => ended.Add("held")));
        host.RunSeconds(0.9);
        // A condition that already holds ends its wait inside Run, so "held" comes before "next
        // frame" although it was started later.
        Assert.Equal(["held", "next frame"], ended);

        host.RunSeconds(0.2);

        Assert.Equal("timed out", ended[^1]);
    }

    [Fact]
    public void ACancelledWaitIsNotReportedAsATimeOut()
    {
        using var caller = new CancellationTokenSource();
        // This task never completes, so only the token or the timeout can end the waits on it.
        var never = new TaskCompletionSource<int>().Task;
        var cancelled = never.TaskWithTimeoutAndException(TimeSpan.FromSeconds(1), caller.Token);
        var timedOut = never.TaskWithTimeoutAndException(TimeSpan.FromSeconds(1));
        var inTime = Task.FromResult(3).TaskWithTimeoutAndException(TimeSpan.FromSeconds(1));

        // Cancelled before the second is up; the task must end as cancelled, not as faulted with a
        // TimeoutException.
        caller.Cancel();
        host.RunSeconds(1.1);

        Assert.True(cancelled.IsCanceled);
        // A task wraps its failure in an AggregateException, hence the look at InnerException.
        Assert.IsType<TimeoutException>(timedOut.Exception?.InnerException);
        Assert.True(inTime.IsCompletedSuccessfully);
    }

    [Theory]
    [InlineData(Outcome.Success, true, "success")]
    [InlineData(Outcome.NoFill, true, "failure")]
    [InlineData(Outcome.Throw, true, "failure")]
    [InlineData(Outcome.Success, false, null)]
    public void AWebRequestCallsBackByItsCodeAndNotAtAllWhenOffline(Outcome outcome, bool isOnline, string? expected)
    {
        Platform.Provide<IHttpClient>(new SimulatedHttpClient());
        ServiceOutcomes.Current.Set(SimulatedHttpClient.Name, outcome);
        Application.IsOnline = isOnline;
        string? result = null;

        WebRequestUtility.SendWebRequest("https://skyfold.example", () => result = "success", () => result = "failure");
        host.RunFrames(3);

        // Offline, neither callback runs and result stays null, so callers must not count on being
        // called back.
        Assert.Equal(expected, result);
    }

    private sealed class NativeLibrary : INativeAppUtility
    {
        public IAppStateCallback? Callback { get; private set; }
        public Insets SafeArea { get; set; } = new(Top: 40, Right: 0, Bottom: 20, Left: 0);
        public int ApiLevel => 30;

        /// <summary>
        /// Keeps the SDK's callback so that tests can play the part of the operating system.
        /// </summary>
        public void SetCallback(IAppStateCallback callback) => Callback = callback;
        public float GetDensity() => 1;
        public Insets? GetSafeAreaInsets() => SafeArea;
        public Insets? GetSystemBarsInsets() => null;
        public string GetPreferenceString(string key) => "";
        public int GetPreferenceInt(string key, int defaultValue) => defaultValue;
        public bool IsMuted() => false;
        public int GetVolume() => 0;
        public int GetMaxVolume() => 0;
        public void RaiseUncaughtException(string message) => throw new NotSupportedException();
    }
}
