/*
 * Loops a drawn demonstration of the stick, then waits for the player to copy it. The first press
 * ends the loop and hides the object, which has to live on because it then listens to the stick's
 * values. A push that is long enough stores the completion and destroys it. An account that has
 * already completed the tutorial loses the object on its first frame.
 */
namespace Skyfold.Level.UIElements;

/// <summary>A finger that pulls a drawn stick, until the player has pushed the real one most of the way.</summary>
public sealed class UJoystickTutorial : Behaviour
{
    private const float CompletingPush = 0.8f;
    private const float PressedScale = 0.7f;
    private const float PullLength = 125f;

    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private JoystickDirection? joystickDirection = null;

    private Tween? sequence;

    public required UiRect FingerTransform { get; init; }
    public required Image FingerImage { get; init; }
    public required SceneObject JoystickHandleObject { get; init; }
    public required SceneObject JoystickBackgroundObject { get; init; }

    protected override void OnFirstFrame()
    {
        if (playerAccount.IsCompletedJoystickTutorial.Value)
        {
            Object.Destroy();
            return;
        }

        joystickDirection!.OnJoystickDownEvent += OnJoystickDown;
        StartRoutine(ProcessHint());
    }

    /// <summary>
    /// The object may be destroyed at any stage, so both handlers are removed, whichever is
    /// attached; removing an absent one does nothing.
    /// </summary>
    protected override void OnDestroy()
    {
        sequence?.Kill();
        joystickDirection?.OnJoystickDownEvent -= OnJoystickDown;
        joystickDirection?.OnValueChangedEvent -= OnJoystickValueChanged;
    }

    private IEnumerator<Wait> ProcessHint()
    {
        ShowStick(false);
        FingerImage.SetAlpha(0f);
        yield return Wait.For(FingerImage.TweenAlpha(1f, 0.1f));

        // Read before the first pull, so that the finger has a fixed place to return to.
        var home = FingerTransform.AnchoredPosition;
        // One loop takes 1.47 seconds, pause included. It ends at the starting scale and position
        // with the stick hidden, so the next loop begins without a jump.
        sequence = Tweens.Sequence()
            .Append(FingerTransform.TweenScale(Vector3.One * PressedScale, 0.2f))
            .AppendCallback(() => ShowStick(true))
            .Append(FingerTransform.TweenAnchoredPosition(home - Vector2.UnitY * PullLength, 0.7f))
            .AppendPause(0.35f)
            .AppendCallback(() => ShowStick(false))
            .Append(FingerTransform.TweenScale(Vector3.One, 0.1f))
            .Append(FingerTransform.TweenAnchoredPosition(home, 0.12f))
            .SetLoops(Tween.Endless);
    }

    private void ShowStick(bool isShown)
    {
        JoystickBackgroundObject.SetActiveIfRequired(isShown);
        JoystickHandleObject.SetActiveIfRequired(isShown);
    }

    /// <summary>
    /// Swaps one handler for the other, so later presses do not come here again. Completion is not
    /// stored yet: a player who only taps the stick has not passed.
    /// </summary>
    private void OnJoystickDown()
    {
        sequence?.Kill();
        Object.SetActiveIfRequired(false);
        joystickDirection!.OnJoystickDownEvent -= OnJoystickDown;
        joystickDirection.OnValueChangedEvent += OnJoystickValueChanged;
    }

    /// <summary>
    /// Measures the length of the whole push, not one axis: 0.5 on two axes gives about 0.71 and is
    /// too short, while 0.6 on both gives about 0.85 and completes.
    /// </summary>
    private void OnJoystickValueChanged(Vector3 value)
    {
        if (value.Length() < CompletingPush)
            return;

        joystickDirection!.OnValueChangedEvent -= OnJoystickValueChanged;
        playerAccount.IsCompletedJoystickTutorial.Value = true;
        Object.Destroy();
    }
}
