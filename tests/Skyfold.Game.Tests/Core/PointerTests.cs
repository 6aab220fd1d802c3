/*
 * Checks the order and content of the click, hold and release events. The constructor installs the
 * input manager and writes each event into one shared list as text, so a single comparison covers
 * both order and values. The tests send pointer input, run frames and compare that list.
 */
using Skyfold.PointerInput;

namespace Skyfold.Game.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly List<string> heard = [];

    public PointerTests()
    {
        InputManagerInstaller.Init();
        InputManager.OnClick += click => heard.Add($"click {click.ScreenPosition.X}");
        InputManager.OnHold += hold => heard.Add($"hold {hold.DeltaPosition.X} {hold.DistanceTravelled}");
        InputManager.OnRelease += release => heard.Add($"release {release.ScreenPosition.X}");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void APressAndAReleaseInOneFrameGiveAClickAStillHoldAndARelease()
    {
        // Both events arrive before a frame runs, so a quick tap must still give all three
        // reports.
        Input.Send(new PointerEvent(PointerPhase.Down, new Vector2(10, 10)));
        Input.Send(new PointerEvent(PointerPhase.Up, new Vector2(10, 10)));
        host.RunFrames(2);
        Assert.Equal(["click 10", "hold 0 0", "release 10"], heard);
    }

    [Fact]
    public void AHoldReportsInEveryFrameHowFarThePointerMovedSinceTheLast()
    {
        host.Press(new Vector2(10, 10));
        host.RunFrames();
        host.MovePointer(new Vector2(40, 10));
        host.Release();
        host.RunFrames();
        // The move from 10 to 40 appears once as 30. The next hold is back at 0, because it counts
        // from the previous frame and not from the press.
        Assert.Equal(["click 10", "hold 0 0", "hold 0 0", "hold 30 30", "hold 0 0", "release 40"], heard);
    }
}
