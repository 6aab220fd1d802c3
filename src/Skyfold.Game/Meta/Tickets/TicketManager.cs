/*
 * Keeps a ticket stock and a saved time from which the refills are worked out on demand, so no
 * timer has to run. Reading CurrentTicketCount, directly or through IsTicketsIsFull, credits the
 * tickets that have come due. While the stock is full the saved time is ignored, so it must be set
 * anew when spending starts from there.
 */
using System.Globalization;

namespace Skyfold;

/// <summary>The stock of play tickets: a launch spends one, and one comes back every twenty minutes up to a full stock.</summary>
public sealed class TicketManager(ulong maxTicketCount = 20, int timeToAddTicketInSeconds = 1200)
{
    private readonly TimeSpan refillTime = TimeSpan.FromSeconds(timeToAddTicketInSeconds);
    private readonly CountdownText countdown = new((Span<char> into, TimeSpan left, out int written) =>
        into.TryWrite(CultureInfo.InvariantCulture, $"{left.Minutes:00}:{left.Seconds:00}", out written));

    [Inject] private PlayerAccount playerAccount = null!;

    private SavedDate lastReceivedTicketTime = null!;

    public BasePlayerAccount.StoredULongValue StoredTickets { get; } = new("currentTicketCount", maxTicketCount);

    public ulong CurrentTicketCount
    {
        get
        {
            UpdateTickets();
            return StoredTickets.Value;
        }
    }

    public bool IsTicketsIsFull => CurrentTicketCount >= maxTicketCount;

    [Inject]
    public void Construct()
    {
        lastReceivedTicketTime = new SavedDate("lastReceivedTicketTime");
        UpdateTickets();
    }

    public bool IsFeatureActivated() => playerAccount.IsFeatureCanBeEnabled<TicketsConfig>();

    /// <summary>
    /// With the feature off, an empty stock does not stop a launch, and UseTicket succeeds without
    /// spending.
    /// </summary>
    public bool CanPlay() => CanUseTicket() || !IsFeatureActivated();

    public bool CanUseTicket() => StoredTickets.Value != 0;

    public bool UseTicket()
    {
        if (!IsFeatureActivated())
            return true;
        // Also keeps the unsigned count from wrapping below zero.
        if (!CanUseTicket())
            return false;

        // The saved time may be long past while the stock is full; left alone, it would bring the
        // spent ticket straight back.
        if (StoredTickets.Value >= maxTicketCount)
            lastReceivedTicketTime.SetTimeAsUtcNow();
        StoredTickets.Value--;
        return true;
    }

    /// <summary>May lift the stock above full, and restarts the wait for the next ticket.</summary>
    public void AddTickets(ulong amount) => Restock(Amounts.Plus(StoredTickets.Value, amount));

    public void RefillTicket()
    {
        if (!IsTicketsIsFull)
            Restock(maxTicketCount);
    }

    public void SetTicketCount(ulong count)
    {
        if (count != CurrentTicketCount)
            Restock(count);
    }

    /// <summary>
    /// The check for a full stock credits due tickets first, so the wait left is within one refill:
    /// ten minutes after the last ticket it reads 10:00.
    /// </summary>
    public ReadOnlySpan<char> GetRemainingTimeInString() => IsTicketsIsFull
        ? LocalizationManager.GetLocalizedString("Full")
        : countdown.For(refillTime - lastReceivedTicketTime.GetDifferenceBetweenSavedAndNowUtc());

    private void Restock(ulong count)
    {
        StoredTickets.Value = count;
        lastReceivedTicketTime.SetTimeAsUtcNow();
    }

    private void UpdateTickets()
    {
        var stock = StoredTickets.Value;
        if (stock >= maxTicketCount)
            return;

        var waited = lastReceivedTicketTime.GetDifferenceBetweenSavedAndNowUtc();
        if (waited < TimeSpan.Zero)
        {
            // After the clock was set back, the player would otherwise be grounded until it had caught up.
            lastReceivedTicketTime.SetTimeAsUtcNow();
            return;
        }

        // Whole refills only. With 5 tickets and 50 minutes waited, 2 are due: the stock becomes 7
        // and the saved time moves on by 40 minutes, so the remaining 10 still count towards the
        // next ticket.
        var due = waited.Ticks / refillTime.Ticks;
        if (stock + (ulong)due >= maxTicketCount)
        {
            Restock(maxTicketCount);
        }
        else if (due > 0)
        {
            StoredTickets.Value = stock + (ulong)due;
            lastReceivedTicketTime.SetTime(lastReceivedTicketTime.Value + refillTime * due);
        }
    }
}
