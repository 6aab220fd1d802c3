/*
 * Counts the remaining golden rain time down and doubles as a prize that windows can borrow.
 * OnCreate records the home parent, position and scale, and the later moves depend on them.
 * ActivateAsReward hangs the widget under a window with a fixed text and stops the countdown;
 * StartResetPositionAnimationAndActivate restarts it and flies the widget back, and ReturnHome
 * changes the parent on landing.
 */
using System.Globalization;

namespace Skyfold.Level;

/// <summary>The widget that counts golden rain down, and poses as the prize in the windows that grant it.</summary>
public sealed class UGoldenRainBooster : Behaviour
{
    private const float RewardScale = 1.3f;
    private const float ReturnSeconds = 0.4f;

    private GoldenRainController goldenRainController = null!;
    private Transform? parentTransform;
    private Vector3 startLocalPosition;
    private Vector3 startLocalScale;
    private int shownSeconds;

    public required SceneObject RootObject { get; init; }
    public required Label TimeLeftText { get; init; }

    /// <summary>The widget is away from its place, shown as a prize or flying home.</summary>
    public bool IsShownAsReward => RootObject.IsActiveSelf && Root.Parent != parentTransform;

    private Transform Root => RootObject.Transform;

    [Inject]
    private void Construct(BoostersManager boostersManager) => goldenRainController = boostersManager.GoldenRainController;

    public void ActivateUIUpdating(bool activateImmediately)
    {
        if (activateImmediately)
        {
            Tweens.Kill(Root);
            ReturnHome();
            // ReturnHome leaves early when the widget already hangs under its own parent, so a
            // scale left over from a broken-off shrink has to be reset here.
            Root.LocalScale = startLocalScale;
        }

        RootObject.SetActiveIfRequired(true);
        // No time left of zero or more gives -1, so the next UpdateTimer writes the text even if
        // the number has not changed.
        shownSeconds = -1;
        // Removing a handler that is not there does nothing, so this pair keeps a single
        // subscription however often the method runs.
        UpdateTransmitter.OnUpdate -= UpdateTimer;
        UpdateTransmitter.OnUpdate += UpdateTimer;
    }

    public void ActivateAsReward(Transform rewardRoot, float timeMultiplier)
    {
        UpdateTransmitter.OnUpdate -= UpdateTimer;
        Root.SetParent(rewardRoot);
        RootObject.SetActiveIfRequired(true);
        Root.LocalPosition = Vector3.Zero;
        Root.LocalScale = Vector3.Zero;
        Tweens.Kill(Root);
        Root.TweenScale(startLocalScale * RewardScale, 0.2f);
        goldenRainController.UpdateTimeLeftTextAsStaticTimer(TimeLeftText, timeMultiplier);
    }

    public void StartResetPositionAnimationAndActivate(float timeMultiplier)
    {
        goldenRainController.UpdateTimeLeftTextAsStaticTimer(TimeLeftText, timeMultiplier);
        ActivateUIUpdating(false);
        Tweens.Kill(Root);
        // During the flight the widget still hangs under the window, so its local scale must make
        // up for the difference between the parents. With a home parent at world scale 1 and a
        // holder at 2, the factor is 0.5, and the widget looks as large as it will at home.
        var homeScale = (parentTransform?.WorldScale.X ?? 1) / (Root.Parent?.WorldScale.X ?? 1);
        Root.TweenScale(startLocalScale * homeScale, ReturnSeconds);
        Root.TweenMove(parentTransform?.TransformPoint(startLocalPosition) ?? startLocalPosition, ReturnSeconds)
            .OnComplete(ReturnHome);
    }

    public void Deactivate(bool resetPosition)
    {
        UpdateTransmitter.OnUpdate -= UpdateTimer;
        // The flag touches the scale alone; the parent and position stay as they are.
        if (resetPosition)
            Root.LocalScale = startLocalScale;
        Tweens.Kill(Root);
        Root.TweenScale(Vector3.Zero, 0.3f).OnComplete(() => RootObject.SetActive(false));
    }

    protected override void OnCreate()
    {
        RootObject.SetActive(false);
        parentTransform = Root.Parent;
        startLocalPosition = Root.LocalPosition;
        startLocalScale = Root.LocalScale;
    }

    protected override void OnDestroy()
    {
        UpdateTransmitter.OnUpdate -= UpdateTimer;
        Tweens.Kill(Root);
    }

    private void ReturnHome()
    {
        if (Root.Parent == parentTransform)
            return;

        Root.SetParent(parentTransform);
        (Root.LocalPosition, Root.LocalScale) = (startLocalPosition, startLocalScale);
    }

    private void UpdateTimer()
    {
        if (!goldenRainController.IsActivated)
        {
            Deactivate(true);
            return;
        }

        var secondsLeft = (int)goldenRainController.TimeLeft;
        if (secondsLeft == shownSeconds)
            return;

        shownSeconds = secondsLeft;
        // 125.8 seconds left are cut to 125 and shown as "2m 5s"; 59 gives "59s". The longest text
        // an int can yield has 13 characters, so the buffer of 24 holds it.
        var (minutes, seconds) = Math.DivRem(secondsLeft, 60);
        Span<char> text = stackalloc char[24];
        var written = 0;
        _ = minutes > 0
            ? text.TryWrite(CultureInfo.InvariantCulture, $"{minutes}m {seconds}s", out written)
            : text.TryWrite(CultureInfo.InvariantCulture, $"{seconds}s", out written);
        TimeLeftText.SetText(text[..written]);
    }
}
