/*
 * Checks the widgets a player sees and hears: fading panels, signs that give way to each other,
 * the money counter, the joystick, looped sounds and value tweens. Each test gets its own host and
 * canvas, places its widgets, lets simulated time pass and reads the visible or audible state.
 * Widgets that depend on shared objects have these registered in the global scope first and are
 * injected afterwards.
 */
using CorvelInject;

namespace Skyfold.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly SceneObject canvas = Scene.Add(Box("canvas").With(new Canvas()));

    public void Dispose() => host.Dispose();

    [Fact]
    public void APanelFadesInRealTimeAndTakesClicksOnlyWhenFullyShown()
    {
        // Game time almost stands still, so 0.4 seconds of running are only 0.0004 of game time.
        // The fade can finish only if it follows real time.
        Time.Scale = 0.001f;
        var (group, panel) = (new CanvasGroup(), new UCanvasGroup { DeactivatesImmediately = true });
        canvas.WithChildren(Box("panel").With(group, panel));
        Assert.False(panel.Object.IsActive);

        panel.Activate();
        host.RunSeconds(0.2);
        // Halfway through the fade the panel is visible but takes no clicks yet.
        Assert.Equal((true, false), (panel.Object.IsActive, group.Interactable));
        host.RunSeconds(0.2);
        Assert.Equal((1, true), (group.Alpha, group.Interactable));

        // Both calls fall in the same frame, and the later one must win: the panel ends fully
        // shown and is not switched off by the earlier fade.
        panel.Deactivate();
        panel.Activate();
        host.RunSeconds(0.4);
        Assert.Equal((1, true), (group.Alpha, group.Interactable));

        panel.Deactivate();
        Assert.False(group.Interactable);
        host.RunSeconds(0.4);
        Assert.False(panel.Object.IsActive);
    }

    [Fact]
    public void ASignFadesUnderALabelOrANearerSignAndFadesTheFartherSignItCoversForOneFrameOnly()
    {
        var (far, near, lone) = (new CanvasGroup(), new CanvasGroup(), new CanvasGroup());
        canvas.WithChildren(Box("far").With(far), Box("near").With(near), Box("lone").With(lone));
        host.RunSeconds(0.02);

        // The label covers only the first 15 of the lone sign's 200 units of width, so that sign
        // fades to about half and not to nothing.
        ScreenClearance.Hold(new Rect(600, 100, 15, 50));
        ScreenClearance.Place(new Rect(100, 100, 200, 50), depth: 40, far);
        ScreenClearance.Place(new Rect(120, 110, 200, 50), depth: 20, near);
        ScreenClearance.Place(new Rect(600, 100, 200, 50), depth: 10, lone);
        // The two signs overlap from 120 to 300 across. The one at depth 40 vanishes behind the
        // one at depth 20, although it was placed first.
        Assert.Equal((0f, 1f), (far.Alpha, near.Alpha));
        Assert.InRange(lone.Alpha, 0.4f, 0.6f);

        // In a new frame the label is no longer held, so the same sign in the same place keeps its
        // full alpha.
        host.RunSeconds(0.02);
        lone.Alpha = 1;
        ScreenClearance.Place(new Rect(600, 100, 200, 50), depth: 10, lone);
        Assert.Equal(1f, lone.Alpha);
    }

    // The airplane spans 100 to 300 across and 100 to 160 up the screen; each sign is 80 by 60.
    [Theory]
    [InlineData(160, 40, 0)] // wholly below it
    [InlineData(160, 46, 57)] // its top just in from below: part of the way, so that it never jumps
    [InlineData(160, 60, 100)] // a third of it in from below: its foot stands on the airplane's top
    [InlineData(160, 120, 40)] // in front of the airplane's upper half
    [InlineData(20, 120, 0)] // beside it
    [InlineData(284, 120, 40)] // over a wing's tip by a fifth of its width
    [InlineData(160, 170, 0)] // already above it
    public void AGateSignRisesOverThePlayersAirplaneWhereItStandsInFrontOfIt(float x, float y, float rise)
    {
        // A full rise brings the sign's foot to the airplane's top at 160: from 120 that is 40,
        // from 60 it is 100. At 46 only 6 units have come in, and the rise is 57, half of the full
        // 114.
        ScreenClearance.HoldAirplane(new Rect(100, 100, 200, 60));
        Assert.Equal(rise, ScreenClearance.RiseOverAirplane(new Rect(x, y, 80, 60)), 0.01f);
    }

    [Fact]
    public void ACounterCountsInHalfASecondUnlessItIsFrozen()
    {
        var (account, label) = (new PlayerAccount(), new Label());
        var counter = new MoneyCounter { CurrencyText = label };
        canvas.WithChildren(Box("counter").With(label, counter));
        GlobalDependencyScope.ObjectRegistrator.Register(account);
        GlobalDependencyScope.ObjectInjector.InjectDependencies(counter);

        account.Money.SetValue(900);
        host.RunSeconds(0.25);
        // After half of the counting time the label is near 450. The range leaves room for the
        // length of a frame.
        Assert.InRange(int.Parse(label.Text), 440, 490);
        // Freezing holds back later amounts but not the count already under way, so the label
        // still reaches 900.
        counter.FreezeFurtherVisualUpdates();
        account.Money.SetValue(2000);
        host.RunSeconds(1);
        Assert.Equal("900", label.Text);
        counter.UnfreezeVisualUpdates();
        host.RunSeconds(0.55);
        Assert.Equal("2.0K", label.Text);
    }

    [Fact]
    public void TheStickFollowsTheFingerAndWorksAgainAfterBeingDisabledWhileHeld()
    {
        // The test keeps the registered object that the stick is injected with, and reads the
        // stick's output from it.
        var direction = GlobalDependencyScope.ObjectRegistrator.Register<JoystickDirection>();
        var (knob, ring) = (Box("knob"), Box("ring"));
        var stick = new DynamicJoystick { Background = ring.Transform.UiRect, Handle = knob.Transform.UiRect };
        canvas.WithChildren(Box("area", 1000).With(stick).WithChildren(ring.WithChildren(knob)));
        GlobalDependencyScope.ObjectInjector.InjectDependencies(stick);
        host.RunFrames();

        // The ring's radius is 25 pixels in this window.
        host.Press(new(200, 400));
        host.MovePointer(new(200, 500));
        Assert.Equal(Vector3.Forward, direction.Value);
        // The 100 pixel drag was longer than the radius, so the ring followed and its centre
        // stands at 475. The finger is now 10 below it, and -10 / 25 is -0.4.
        host.MovePointer(new(200, 465));
        Assert.Equal(-0.4f, direction.Value.Z, 1e-3f);

        stick.Object.SetActive(false);
        Assert.Equal(Vector3.Zero, direction.Value);
        // The finger lifts while the stick is disabled, so the stick must drop the old touch by
        // itself, or the next press would not steer.
        host.Release();
        stick.Object.SetActive(true);
        host.Press(new(300, 400));
        host.MovePointer(new(290, 400));
        Assert.Equal(-0.4f, direction.Value.X, 1e-3f);
    }

    [Fact]
    public void ALoopStartedWhileSoundsAreOffIsSilentUntilTheyAreOnAgain()
    {
        var account = new PlayerAccount();
        GlobalDependencyScope.ObjectRegistrator.Register(account);
        GlobalDependencyScope.ObjectInjector.InjectDependencies(Scene.Add(new SceneObject("sound").With(new SoundSource(), new AudioPlayer())));
        var (hum, samples) = (new SoundClip("hum", () => [0.5f, 0.5f]), new float[2000]);

        var heard = AudioPlayer.PlayLooped(hum, 1);
        SoundMixer.Mix(samples);
        Assert.True(samples[^1] > 0.4f);

        AudioPlayer.ToggleSounds();
        var silent = AudioPlayer.PlayLooped(hum, 1);
        host.RunFrames();
        SoundMixer.Mix(samples);
        // Turning sounds off ends the loop that was playing. A loop started while they are off
        // stays alive without being heard, so it sounds after the next toggle without a new call.
        Assert.Equal((false, true, 0), (heard.IsAlive(), silent.IsAlive(), samples[^1]));

        AudioPlayer.ToggleSounds();
        SoundMixer.Mix(samples);
        Assert.True(samples[^1] > 0.4f);
    }

    [Fact]
    public void AValueTweenOfNoLengthGivesItsEnd()
    {
        List<float> values = [];
        canvas.Add<UFPS>().Tween(0, 2, 5, values.Add);
        // With a length of zero the end value is delivered once, at once and without a frame, and
        // the start value 2 is never given.
        Assert.Equal([5], values);
    }

    private static SceneObject Box(string name, float size = 100) => new(name, new UiRect { SizeDelta = new Vector2(size) });

    /// <summary>
    /// Supplies only the currency to watch, so that the counting and freezing of the base class can
    /// be tested.
    /// </summary>
    private sealed class MoneyCounter : UBaseCurrencyCounter
    {
        protected override BasePlayerAccount.StoredULongValue GetCurrencyReference(PlayerAccount account) => account.Money.StoredCurrencyValue;
    }
}
