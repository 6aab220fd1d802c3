/*
 * Loops a finger that presses, pulls down and lets go, until the player starts to aim. The first
 * frame either destroys the object or builds the endless sequence, which OnEnable restarts and
 * OnDestroy kills.
 */
namespace Skyfold.Level.UIElements;

/// <summary>
/// A finger that shows how to pull the slingshot, on a level's first attempts until a target has been destroyed.
/// </summary>
public sealed class USlingshotTutorial : Behaviour
{
    /// <summary>
    /// Inclusive: attempts numbered up to 2 show the hint, and number 3 destroys it.
    /// </summary>
    private const int LastAttemptWithHint = 2;
    private const float PressedScale = 0.8f;
    private const float PullLength = 300f;

    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private AirplaneSpawner airplaneSpawner = null!;

    private Slingshot? slingshot;
    private Tween? sequence;

    public required UiRect FingerTransform { get; init; }
    public required Image FingerImage { get; init; }

    /// <summary>
    /// On the first enabling the sequence may not exist yet; later ones play the gesture from its
    /// beginning.
    /// </summary>
    protected override void OnEnable() => sequence?.Restart();

    protected override void OnFirstFrame()
    {
        if (playerAccount.IsCompletedSlingshotTutorial.Value
            || playerAccount.SavedLevelData.FlyingAttemptNumber > LastAttemptWithHint)
        {
            Object.Destroy();
            return;
        }

        slingshot = airplaneSpawner.Slingshot;
        slingshot.OnStartedAimingEvent += OnStartedAiming;
        FingerImage.SetAlpha(0f);
        // The finger fades out where the pull ended and is never tweened back, so its jump to the
        // start of the next loop goes unseen.
        sequence = Tweens.Sequence()
            .Append(FingerImage.TweenAlpha(1f, 0.15f))
            .Append(FingerTransform.TweenScale(Vector3.One * PressedScale, 0.4f))
            .Append(FingerTransform.TweenAnchoredPosition(FingerTransform.AnchoredPosition - Vector2.UnitY * PullLength, 0.75f))
            .Append(FingerTransform.TweenScale(Vector3.One, 0.2f))
            .Append(FingerImage.TweenAlpha(0f, 0.15f))
            .AppendPause(0.4f)
            .SetLoops(Tween.Endless);
    }

    protected override void OnDestroy()
    {
        sequence?.Kill();
        slingshot?.OnStartedAimingEvent -= OnStartedAiming;
    }

    /// <summary>
    /// Ends the hint without storing a completion; the completion flag is only read here.
    /// </summary>
    private void OnStartedAiming() => Object.Destroy();
}
