/*
 * Runs a limited-time offer on the cycle record that a subclass supplies. The time left is worked
 * out from the first showing and the clock, so no timer is kept in memory. OpenOffer marks the
 * showing and fills the window, and OnFrame keeps the texts current once the store is up. When the
 * time has run out the window shows a last chance, which the exit button ends through
 * OnLastChancePassed.
 */
using System.Globalization;

namespace Skyfold;

/// <summary>What a timed offer's window shows and the offer keeps up to date.</summary>
public sealed record TimedOfferView(
    Label RewardAmountText, Label TimeLeftText, SceneObject TimeLeftHolder, SceneObject LastChanceHolder, Label PriceText,
    Label MultipliedPriceText);

/// <summary>
/// An offer that runs a cycle: it is on sale for some hours from its first showing, then shows once more as a last chance,
/// and rests until enough flights have passed.
/// </summary>
public abstract class UTimedOffer : UStoreOffer
{
    private readonly CountdownText countdown = new(Format);

    private Label? buttonTimerText;

    public required TimedOfferView View { get; init; }

    public Label RewardAmountText => View.RewardAmountText;
    public Label TimeLeftText => View.TimeLeftText;
    public SceneObject TimeLeftHolder => View.TimeLeftHolder;
    public SceneObject LastChanceHolder => View.LastChanceHolder;
    public Label PriceText => View.PriceText;
    public Label MultipliedPriceText => View.MultipliedPriceText;

    protected abstract PurchasableItem SoldItem { get; }

    protected abstract OfferCycle Cycle { get; }

    protected abstract bool IsGateOpen { get; }

    protected abstract bool IsButtonShown { get; }

    protected abstract string RewardText { get; }

    /// <summary>
    /// Stays true after the time has run out, until the last chance has passed.
    /// </summary>
    protected bool IsOfferActive => Cycle is { WasShown: true, IsLastChancePassed: false };

    // Never more than the whole duration, which is all that a clock set back could otherwise add.
    private TimeSpan TimeLeft =>
        TimeSpan.FromTicks(Math.Min(Cycle.Duration.Ticks, (Cycle.Duration - (TimeProvider.NowUtc - Cycle.FirstShownUtc)).Ticks));

    /// <summary>
    /// With a duration of 24 hours, a first showing 10 hours ago leaves 14, and one 30 hours ago
    /// leaves -6, which is expired. WasShown must be checked too, because the unset date lies so
    /// far back that a fresh offer would count as expired.
    /// </summary>
    private bool IsOfferExpired => Cycle.WasShown && TimeLeft <= TimeSpan.Zero;

    private bool IsLastChanceAvailable => IsOfferExpired && !Cycle.IsLastChancePassed;

    public static string GetFormattedTimeLeft(TimeSpan left)
    {
        Span<char> text = stackalloc char[32];
        return Format(text, RoundUp(left), out var written) ? new(text[..written]) : "";
    }

    public override void OpenOffer(bool automatically)
    {
        // The mark goes first, because the button's state and the time shown below are read from
        // the record that it writes.
        MarkShown();
        OfferButton.SetActiveIfRequired(IsButtonShown);
        PriceText.Text = iapController.GetPrice(SoldItem);
        MultipliedPriceText.Text = iapController.GetDoubledPrice(SoldItem);
        RewardAmountText.Text = RewardText;
        ShowTimeLeft();
        base.OpenOffer(automatically);
    }

    public override void OnButtonExitClick()
    {
        // Read before the window closes, since closing hands control to whoever waits for the
        // window.
        var wasLastChance = IsLastChanceAvailable;
        base.OnButtonExitClick();
        if (wasLastChance)
            OnLastChancePassed();
    }

    protected abstract void MarkShown();

    protected abstract void OnLastChancePassed();

    /// <summary>
    /// With the gate open, the window may show if no run is active, if the last chance is due, or
    /// if enough flights have passed. Last shown at flight 40 with 5 flights between showings, a
    /// running offer waits at 44 and shows at 45.
    /// </summary>
    protected override bool CanShowAutomatically() =>
        IsGateOpen
        && (!IsOfferActive || IsOfferExpired || HasFlownSince(Cycle.LastShownAtFlights, Cycle.FlightsBetweenShowings));

    protected override void OnStoreUp()
    {
        buttonTimerText = OfferButton.GetInChildren<Label>(includeInactive: true);
        StartButtonPulse();
        OfferButton.SetActiveIfRequired(IsButtonShown);
    }

    protected override void OnFrame()
    {
        if (!IsInitialized || IsRemoved)
            return;

        // While the window is closed, a button resting after its last chance is checked each
        // frame, so it can return as soon as the gate opens.
        if (OfferCanvasGroup.IsActivated)
            ShowTimeLeft();
        else if (IsOfferExpired && Cycle.IsLastChancePassed)
            OfferButton.SetActiveIfRequired(IsButtonShown);
        buttonTimerText?.SetText(GetTimeLeftText());
    }

    /// <summary>
    /// Rounding up makes 0.2 seconds read as 1, so zero appears only when the time is really up.
    /// Negative time becomes zero.
    /// </summary>
    private static TimeSpan RoundUp(TimeSpan left) => TimeSpan.FromSeconds(Math.Max(0, (long)Math.Ceiling(left.TotalSeconds)));

    /// <summary>
    /// Under a minute the text is two digits, such as 05s. A remainder of 59.2 seconds has already
    /// been rounded up to 60 and so takes the other branch.
    /// </summary>
    private static bool Format(Span<char> into, TimeSpan left, out int written) => left.TotalMinutes < 1
        ? into.TryWrite(CultureInfo.InvariantCulture, $"{left.Seconds:D2}s", out written)
        : CountdownText.TwoLargestUnits(into, left, out written);

    private void ShowTimeLeft()
    {
        var isLastChance = IsLastChanceAvailable;
        LastChanceHolder.SetActiveIfRequired(isLastChance);
        TimeLeftHolder.SetActiveIfRequired(!isLastChance);
        TimeLeftText.SetText(GetTimeLeftText());
    }

    private ReadOnlySpan<char> GetTimeLeftText()
    {
        // No countdown applies before the first showing, or after the last chance once the gate is
        // open, so the full duration is shown.
        if (!Cycle.WasShown || (Cycle.IsLastChancePassed && IsGateOpen))
            return countdown.For(Cycle.Duration);
        return IsOfferExpired ? LocalizationManager.GetLocalizedString("LAST_CHANCE") : countdown.For(RoundUp(TimeLeft));
    }

    /// <summary>Where an offer stands, from the shop record, and how its configuration times it.</summary>
    protected readonly record struct OfferCycle(
        DateTime FirstShownUtc, ulong LastShownAtFlights, bool IsLastChancePassed, int DurationHours, int FlightsBetweenShowings)
    {
        public bool WasShown => FirstShownUtc != DateTime.MinValue;

        public TimeSpan Duration => TimeSpan.FromHours(DurationHours);
    }
}
