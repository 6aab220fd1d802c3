/*
 * Fires one of the airplane's rockets from a button; the two sealed classes choose which rocket
 * and which feature switch. Construct either removes the button or waits for the HUD, Initialize
 * then subscribes to the airplane's launch, and OnLaunched shows the stock or removes the button.
 * The first click fires the rocket, ends the tutorial and shrinks the button away.
 */
using System.Globalization;

namespace Skyfold.Level.UIElements;

/// <summary>The button of the ordinary rocket.</summary>
public sealed class URocketBooster : URocketButton
{
    protected override bool IsFeatureEnabled => PlayerAccount.IsFeatureCanBeEnabled<RocketBoosterConfig>();

    protected override IRocketHandler RocketOf(Airplane airplane) => airplane.RocketHandler;
}

/// <summary>The button of the premium rocket.</summary>
public sealed class UPremiumRocketBooster : URocketButton
{
    protected override bool IsFeatureEnabled => PlayerAccount.IsFeatureCanBeEnabled<PremiumRocketConfig>();

    protected override IRocketHandler RocketOf(Airplane airplane) => airplane.PremiumRocketHandler;
}

/// <summary>A button in the flying panel that fires one rocket and goes; with none in stock it goes at the launch.</summary>
public abstract class URocketButton : Behaviour
{
    private const float FingerPunch = -0.1f;
    private const float FingerPunchSeconds = 0.6f;
    private const float ShrinkSeconds = 0.3f;

    private Airplane? airplaneController;
    private bool isActivated;
    private Tween? scaleTween;

    public SceneObject? ActivatedObject { get; init; }
    public required Label CounterText { get; init; }
    public required Transform TutorialFingerTransform { get; init; }
    public bool CanProcessTutorial => !PlayerAccount.IsCompletedRocketTutorial.Value;

    [Inject] protected PlayerAccount PlayerAccount { get; set; } = null!;

    protected abstract bool IsFeatureEnabled { get; }

    [Inject]
    private void Construct()
    {
        if (!IsFeatureEnabled)
        {
            Object.SetActiveIfRequired(false);
            Object.Destroy();
            return;
        }

        var hud = GetInParent<PlayerUIController>()!;
        // The HUD's airplane is read inside the callback, so not before the HUD reports itself
        // initialized.
        hud.InvokeOnInitialized(() => Initialize(hud.AirplaneController));
    }

    public void OnClick()
    {
        // Clicks do nothing until Initialize has supplied the airplane, nor during the shrink that
        // follows the first click, so a button fires at most once.
        if (airplaneController is null || isActivated)
            return;

        isActivated = true;
        RocketOf(airplaneController).StartBoost(useRocketAmount: true);
        scaleTween = Transform.TweenScale(Vector3.Zero, ShrinkSeconds).SetEase(Ease.InBack).OnComplete(() => Object.Destroy());
        DeactivateTutorial();
    }

    public void DeactivateTutorial()
    {
        // Both kinds of button share this flag, so once it is set neither shows the finger at a
        // later launch.
        PlayerAccount.IsCompletedRocketTutorial.Value = true;
        TutorialFingerTransform.SetActiveIfRequired(false);
    }

    protected abstract IRocketHandler RocketOf(Airplane airplane);

    protected override void OnDestroy()
    {
        // The shrink may still be running if the object goes early, and the finger's endless punch
        // stops only here.
        scaleTween?.Kill();
        Tweens.Kill(TutorialFingerTransform);
        airplaneController?.OnLaunchedEvent -= OnLaunched;
    }

    private void Initialize(Airplane airplane)
    {
        airplaneController = airplane;
        airplane.OnLaunchedEvent += OnLaunched;
        TutorialFingerTransform.SetActiveIfRequired(false);
        ActivatedObject?.SetActiveIfRequired(false);
    }

    private void OnLaunched()
    {
        // The stock is read at the launch rather than in Initialize, so rockets gained in between
        // still count.
        var amount = RocketOf(airplaneController!).RocketAmount;
        if (amount <= 0)
        {
            Object.Destroy();
            return;
        }

        CounterText.Text = amount.ToString(CultureInfo.InvariantCulture);
        if (!CanProcessTutorial)
            return;

        TutorialFingerTransform.SetActiveIfRequired(true);
        TutorialFingerTransform.PunchScale(Vector3.One * FingerPunch, FingerPunchSeconds, 0, 1f).SetLoops(Tween.Endless);
    }
}
