using Skyfold.Level;
using Skyfold.Level.UIElements;

namespace Skyfold.Playtest;

// What a player does, by the pointer alone.
public sealed partial class HeadlessGame
{
    private const double LongestFlightSeconds = 90;

    /// <summary>The names of the buttons that leave a window, in the order a player who wants nothing tries them.</summary>
    private static readonly string[] WaysOut = ["Close", "Decline", "Claim", "Join"];

    public bool IsFlying => State is LevelGameplayState.Flying or LevelGameplayState.LaunchHill;

    /// <summary>The button that can be pressed now and has this object name or shows this text.</summary>
    public static Button? FindButton(string nameOrText) => UiProbe.PressableButtons().LastOrDefault(button =>
        button.Name == nameOrText
        || button.GetAllInChildren<Label>().Exists(label => label.Text.Equals(nameOrText, StringComparison.OrdinalIgnoreCase)));

    /// <summary>Waits until the button of that name or text can be pressed, and clicks it.</summary>
    public HeadlessGame Click(string nameOrText)
    {
        RunUntil(() => FindButton(nameOrText) is not null, what: $"the button {nameOrText} can be pressed");
        return Click(FindButton(nameOrText)!);
    }

    /// <summary>Waits until the control can be pressed, and clicks it.</summary>
    public HeadlessGame Click(Control control)
    {
        RunUntil(() => UiProbe.CanPress(control), what: $"{control} can be pressed");
        Click(UiProbe.CenterOf(control));
        return this;
    }

    /// <summary>Accepts the privacy window and the consent form as they come, and runs until the level is playable.</summary>
    public HeadlessGame AcceptPrivacyPolicy()
    {
        RunUntil(() => !TryClick("Accept") && IsPlayable, what: "the level is playable");
        return this;
    }

    /// <summary>Leaves every window and ad that shows, until the menu or the launcher has been free for a moment.</summary>
    /// <param name="answer">Deals with a window that the player does not want to leave, and tells whether there was one.</param>
    public HeadlessGame CloseWindows(Action<Button>? beforeEach = null, Func<bool>? answer = null)
    {
        var quietFrames = 0;
        RunUntil(() =>
        {
            if (answer?.Invoke() == true)
            {
                quietFrames = 0;
                return false;
            }

            if (WaysOut.Select(FindButton).FirstOrDefault(button => button is not null) is { } wayOut)
            {
                beforeEach?.Invoke(wayOut);
                Click(wayOut);
                RunSeconds(0.4);
            }

            var isFree = IsPlayable && !UModalPanel.IsAnyOpen && Time.Scale > 0.5f
                && (State == LevelGameplayState.Slingshot || FindButton("TapToFly") is not null);
            quietFrames = isFree ? quietFrames + 1 : 0;
            return quietFrames > FramesPerSecond / 2;
        }, what: "the menu is free");
        return this;
    }

    /// <summary>From the menu or the launcher: grabs the airplane and holds it pulled back; on a hill, starts the run.</summary>
    /// <param name="aim">-1 aims as far left as the sling allows, 1 as far right.</param>
    public HeadlessGame Aim(float aim = 0)
    {
        CloseWindows();
        if (State != LevelGameplayState.Slingshot)
            Click("TapToFly").RunSeconds(0.5);
        if (State != LevelGameplayState.Slingshot)
            return this;

        var (camera, seat) = (Resolve<CameraController>().MainCamera, Airplane.Transform);
        var pulled = camera.WorldToScreen(seat.TransformPoint(new Vector3(-2 * aim, 0, -4.5f))).AsVector2();
        Press(camera.WorldToScreen(seat.Position).AsVector2());
        MovePointer(pulled);
        RunSeconds(0.4);
        return this;
    }

    public HeadlessGame Launch(float aim = 0)
    {
        if (!Input.IsPointerHeld)
            Aim(aim);
        Release();
        RunUntil(() => IsFlying, realSeconds: 2);
        return this;
    }

    /// <summary>Holds the stick as the pilot says, until the flight is over or the condition holds.</summary>
    public HeadlessGame Steer(Pilot? pilot = null, Func<bool>? until = null)
    {
        Vector2? centre = null;
        RunUntil(() =>
        {
            if (!IsFlying || until?.Invoke() == true)
                return true;
            if (pilot is not null)
                HoldStick(pilot(Airplane), ref centre);
            return false;
        }, LongestFlightSeconds, "the flight is over");
        Release();
        return this;
    }

    /// <summary>A whole flight, up to the result or the win screen. With no pilot it is flown hands off.</summary>
    public HeadlessGame Fly(Pilot? pilot = null, float aim = 0) => Launch(aim).Steer(pilot).AwaitResult();

    public HeadlessGame AwaitResult()
    {
        RunUntil(() => FindButton("Next") is not null, what: "the result shows");
        return this;
    }

    /// <summary>Leaves the result or the win screen, and runs until the next airplane stands ready; closes an interstitial.</summary>
    public HeadlessGame PressNext()
    {
        var flown = Airplane;
        Click("Next");
        RunUntil(() =>
        {
            if (Time.Scale < 0.5f)
                TryClick("Close");
            return !flown.IsAlive() && IsPlayable && State > LevelGameplayState.LevelStart;
        }, what: "the next airplane is ready");
        RunFrames(2);
        return this;
    }

    public HeadlessGame Buy(UpgradeType upgrade) => Click(UiProbe.Visible<UUpgradeButton>().First(card => card.UpgradeType == upgrade).GetInChildren<Button>()!);

    private bool TryClick(string nameOrText)
    {
        if (FindButton(nameOrText) is not { } button)
            return false;
        Click(button);
        return true;
    }

    private static void HoldStick(Vector2 deflection, ref Vector2? centre)
    {
        var rest = Screen.Size * new Vector2(0.5f, 0.3f);
        if (UiInput.ControlAt(rest)?.Get<Joystick>() is not { } stick)
            return;

        // The stick of the hill gives way to that of the flight, which wants a press of its own.
        if (centre is null || !stick.Background.Object.IsActive)
        {
            Input.Send(new PointerEvent(PointerPhase.Up, rest));
            Input.Send(new PointerEvent(PointerPhase.Down, (centre = rest).Value));
            return;
        }

        var radius = stick.Background.ScreenRect.Size / 2;
        Input.Send(new PointerEvent(PointerPhase.Move, rest + deflection.LimitedTo(0.99f) * radius));
    }
}
