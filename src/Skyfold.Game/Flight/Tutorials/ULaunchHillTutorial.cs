/*
 * Waits for the launch hill to activate, shows the hint for at least a second, and lets the next
 * press of the stick finish it for good. Construct hides the panel and subscribes,
 * ActivateTutorial starts the routine, and the routine attaches FinishTutorial. Without a hill, or
 * once completed, the object destroys itself.
 */
namespace Skyfold.Level.UIElements;

/// <summary>A hint during the first hill run, until the player touches the stick.</summary>
public sealed class ULaunchHillTutorial : Behaviour
{
    private const float MinShownSeconds = 1f;

    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private AirplaneSpawner? airplaneSpawner = null;
    [Inject] private JoystickDirection? joystickDirection = null;

    private LaunchHill? launchHill;

    public required SceneObject RootObject { get; init; }
    public required TweenAnimation TutorialAnimation { get; init; }

    [Inject]
    private void Construct()
    {
        launchHill = airplaneSpawner?.LaunchHillSpawner.LaunchHill;
        if (playerAccount.IsCompletedLaunchHillTutorial.Value || launchHill is null)
        {
            Object.Destroy();
            return;
        }

        RootObject.SetActiveIfRequired(false);
        launchHill.OnActivatedEvent += ActivateTutorial;
    }

    /// <summary>
    /// Covers a hint cut short at any stage, so that no event still calls a destroyed object.
    /// </summary>
    protected override void OnDestroy()
    {
        TutorialAnimation.Kill();
        joystickDirection?.OnJoystickDownEvent -= FinishTutorial;
        launchHill?.OnActivatedEvent -= ActivateTutorial;
    }

    // The hint's own panel is still hidden as the run starts, so the HUD runs the routine.
    private void ActivateTutorial()
    {
        // Removed at once, so that another activation cannot start a second routine.
        launchHill!.OnActivatedEvent -= ActivateTutorial;
        GetInParent<PlayerUIController>()?.StartRoutine(ProcessHint());
    }

    private IEnumerator<Wait> ProcessHint()
    {
        yield return Wait.Frame;
        RootObject.SetActiveIfRequired(true);
        TutorialAnimation.Restart();
        yield return Wait.Seconds(MinShownSeconds);
        // Attached only after the wait, so a press during the first second does not dismiss a hint
        // the player has hardly seen.
        joystickDirection!.OnJoystickDownEvent += FinishTutorial;
    }

    private void FinishTutorial()
    {
        joystickDirection!.OnJoystickDownEvent -= FinishTutorial;
        playerAccount.IsCompletedLaunchHillTutorial.Value = true;
        TutorialAnimation.Kill();
        RootObject.SetActiveIfRequired(false);
    }
}
