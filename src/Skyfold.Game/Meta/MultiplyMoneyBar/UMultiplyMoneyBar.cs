/*
 * Swings a needle between two angles and turns its position into an offer of money. OnCreate
 * prepares the sections and places the needle; OnFirstFrame picks the free or the video look and
 * starts the swing. OnFrame then moves the needle, and UpdateSections lights the section under it
 * and rewrites the button's text. A press stops the swing and passes the multiplier to
 * UFlightResult.
 */
namespace Skyfold;

/// <summary>
/// The result screen's swinging needle. Its button multiplies the flight's money by the section under the needle.
/// </summary>
public sealed class UMultiplyMoneyBar : Behaviour
{
    [Inject] private PlayerAccount playerAccount = null!;

    private float currentArrowAngleZ;
    private float targetAngle;
    /// <summary>
    /// Null until the needle first meets a section. In a gap between sections it keeps the last
    /// one, so the button still has a multiplier.
    /// </summary>
    private RWBarSection? currentActivatedSection;
    /// <summary>
    /// What the button's text was last built from, so it is rebuilt only when the multiplier or the
    /// money changes.
    /// </summary>
    private (float Multiplier, ulong Money) shownOffer;
    private bool isSwinging;
    private Tween? buttonBounce;

    public required Transform ArrowRootTransform { get; init; }

    /// <summary>The end at which the needle is slowest.</summary>
    public float MinAngle { get; init; } = 15;

    public float MaxAngle { get; init; } = -15;
    public float StartAngle { get; init; } = 15;

    /// <summary>Degrees per second.</summary>
    public float ArrowMinMovementSpeed { get; init; } = 5;

    public float ArrowMaxMovementSpeed { get; init; } = 30;
    public required SceneObject FreeTextObject { get; init; }
    public required SceneObject AdsRewardIconObject { get; init; }
    public required RWBarSection[] BarSections { get; init; }
    public required Label ButtonMoneyText { get; init; }
    public Label? ButtonMoneyText2 { get; init; }

    /// <summary>Starts the bounce of the button, which ends when it is pressed.</summary>
    public Func<Tween>? RewardButtonBounceAnimation { get; init; }

    private UFlightResult FlightResult => field ??= GetInParent<UFlightResult>()!;

    public void OnRewardButtonClick()
    {
        if (!isSwinging || currentActivatedSection is null)
            return;

        // Cleared before the result is told, so a second press does nothing.
        isSwinging = false;
        buttonBounce?.Rewind();
        var wasFreeUseSpent = playerAccount.WasUsedFreeMultiplyMoneyReward;
        // The second argument is true while the free use is unspent. The use is marked as spent
        // only when the flight result answers true.
        if (FlightResult.OnRewardButtonClick(currentActivatedSection.Multiplier, !wasFreeUseSpent.Value))
            wasFreeUseSpent.Value = true;
    }

    protected override void OnCreate()
    {
        foreach (var section in BarSections)
            section.Prepare();
        TurnNeedle(StartAngle);
    }

    protected override void OnFirstFrame()
    {
        var isFree = !playerAccount.WasUsedFreeMultiplyMoneyReward.Value;
        FreeTextObject.SetActive(isFree);
        AdsRewardIconObject.SetActive(!isFree);
        buttonBounce = RewardButtonBounceAnimation?.Invoke();
        (isSwinging, targetAngle) = (true, MinAngle);
    }

    protected override void OnFrame()
    {
        if (!isSwinging)
            return;

        // Exact equality works here because the last step of a swing assigns targetAngle itself.
        // With the defaults the needle starts on its target, 15, so the first frame turns it
        // towards -15.
        if (currentArrowAngleZ == targetAngle)
            targetAngle = targetAngle == MinAngle ? MaxAngle : MinAngle;
        // The speed follows the position, not the direction. With the defaults, 15 degrees gives
        // share 0 and 5 degrees per second, 0 gives 0.5 and 17.5, and -15 gives 1 and 30.
        var share = Maths.InverseLerp(MinAngle, MaxAngle, currentArrowAngleZ);
        var step = Time.Delta * Maths.Lerp(ArrowMinMovementSpeed, ArrowMaxMovementSpeed, share);
        var remaining = Maths.DeltaAngle(currentArrowAngleZ, targetAngle);
        // Lands on the target when less than a step is left, so the needle can't overshoot. At
        // -14.9, heading for -15 with a frame of 1/60 second, the step is about 0.5 and only 0.1
        // remains.
        TurnNeedle(MathF.Abs(remaining) < step ? targetAngle : currentArrowAngleZ + MathF.CopySign(step, remaining));
        UpdateSections();
    }

    private void TurnNeedle(float angle)
    {
        currentArrowAngleZ = angle;
        ArrowRootTransform.LocalRotation = Rotations.Euler(0, 0, angle);
    }

    private void UpdateSections()
    {
        RWBarSection? found = null;
        foreach (var section in BarSections)
        {
            // The first match wins. Holds includes both ends, so an angle on a shared border
            // belongs to the section that comes earlier in the array, and no two light up
            // together.
            if (found is null && section.Holds(currentArrowAngleZ))
                found = currentActivatedSection = section;
            section.SetActivated(section == found);
        }

        if (found is null || shownOffer == (found.Multiplier, FlightResult.MoneyToAdd))
            return;

        shownOffer = (found.Multiplier, FlightResult.MoneyToAdd);
        ButtonMoneyText.Text =
            "+" + Extensions.GetConvertedValueToString(Amounts.Truncate((double)found.Multiplier * shownOffer.Money));
        ButtonMoneyText2?.Text = ButtonMoneyText.Text;
    }

    /// <summary>One multiplier's stretch of the bar.</summary>
    public sealed class RWBarSection
    {
        private const float ActivatedScale = 1.18f;
        private const float ActivationSeconds = 0.09f;

        private Color defaultColor;
        private Tween activationTween = null!;
        private bool isActivated;

        public float Multiplier { get; init; } = 2;
        public required Label SectionMultiplierText { get; init; }

        /// <summary>X is the section's upper needle angle, Y its lower one.</summary>
        public required Vector2 MinMaxAngleZ { get; init; }

        internal bool Holds(float angle) => MinMaxAngleZ.Y <= angle && angle <= MinMaxAngleZ.X;

        /// <summary>
        /// Has to run before SetActivated, which uses the colour and the tween stored here. The
        /// tween is kept after it completes, so it can be played forwards and back again and again.
        /// </summary>
        internal void Prepare()
        {
            var text = SectionMultiplierText.Transform;
            defaultColor = SectionMultiplierText.Color;
            activationTween = text.TweenScale(text.LocalScale * ActivatedScale, ActivationSeconds).KeepAfterCompletion().Pause();
        }

        internal void SetActivated(bool activated)
        {
            // UpdateSections calls this on each frame of the swing; only a change may reach the
            // tween.
            if (activated == isActivated)
                return;

            isActivated = activated;
            SectionMultiplierText.Color = activated ? Color.White : defaultColor;
            if (activated)
                activationTween.PlayForward();
            else
                activationTween.PlayBackwards();
        }
    }
}
