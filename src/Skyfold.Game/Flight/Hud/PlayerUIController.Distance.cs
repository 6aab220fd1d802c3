/*
 * Lets the shown amount run after the distance flown instead of jumping to it. Each distance event
 * sets targetDistance, and a single routine moves currentDistance towards it frame by frame, while
 * ShowDistance converts every step to money. The rocket handlers enlarge the same label for as
 * long as a boost lasts.
 */
namespace Skyfold.Level.UIElements;

// The running count of what the distance flown is worth.
public sealed partial class PlayerUIController
{
    private const int DistanceShownFrom = 100;
    private const float DistanceFadeInSeconds = 0.6f;
    private const float CountSpeed = 3f;
    private const float CountSpeedPerUnitBehind = 3f;
    private const float BoostTextScale = 1.5f;
    private const float BoostTextSeconds = 0.35f;

    private bool isFlyingDistanceTextActivated;
    private int currentDistance;
    private int targetDistance;
    private bool isCounting;
    private Tween? distanceTextScaleAnimation;

    public required Label DistanceText { get; init; }

    private void UpdateDistanceTextVisual(int newDistance)
    {
        // A count that is already running reads the new target on its next frame, so a second
        // routine, which would fight over the label, is not started.
        targetDistance = newDistance;
        if (!isCounting)
            StartRoutine(ProcessDistanceCount());

        // A distance of 100 still keeps the label hidden and 101 fades it in; the flag makes that
        // happen once per HUD.
        if (newDistance <= DistanceShownFrom || isFlyingDistanceTextActivated)
            return;

        isFlyingDistanceTextActivated = true;
        DistanceText.SetActiveIfRequired(true);
        DistanceText.Color = Color.White with { A = 0f };
        DistanceText.TweenAlpha(1f, DistanceFadeInSeconds);
    }

    private IEnumerator<Wait> ProcessDistanceCount()
    {
        isCounting = true;
        // The exact value is held as a float, since a frame's step can be less than one unit and
        // would be lost in currentDistance.
        for (float counted = currentDistance; currentDistance != targetDistance;)
        {
            // The speed grows with the gap: 303 units a second at 100 behind, 6 at 1 behind. The
            // constant part keeps the last units from crawling.
            var speed = Math.Abs(targetDistance - currentDistance) * CountSpeedPerUnitBehind + CountSpeed;
            counted = Maths.MoveTowards(counted, targetDistance, Time.Delta * speed);
            if ((int)counted != currentDistance)
                ShowDistance((int)counted);
            yield return Wait.Frame;
        }

        isCounting = false;
    }

    private void ShowDistance(int distance)
    {
        currentDistance = distance;

        // Counted as the result will pay it. The income multiplier taken over the shown distance would run up to three
        // coins above the result's sum, which multiplies the world distance and only then shows it.
        var money = flyingDistanceManager.GetFlightMoney((int)(distance / flyingDistanceManager.DistanceMultiplier));
        DistanceText.ShowAmount(money, prefix: "<sprite=0>");
    }

    private void OnRocketActivated()
    {
        // Created at the first boost and kept after it completes, so that the same tween can be
        // played back when the rocket stops.
        distanceTextScaleAnimation ??=
            DistanceText.Transform.TweenScale(Vector3.One * BoostTextScale, BoostTextSeconds).KeepAfterCompletion();
        distanceTextScaleAnimation.PlayForward();
    }

    private void OnRocketDeactivated() => distanceTextScaleAnimation?.PlayBackwards();
}
