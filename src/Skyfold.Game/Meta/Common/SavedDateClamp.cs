namespace Skyfold;

/// <summary>Keeps the dates that the timed features count from behind the clock.</summary>
internal static class SavedDateClamp
{
    /// <summary>
    /// A saved date after now means that the clock was set back. Counted from as it is, the feature would stand still for
    /// as long as the clock lags, so it starts again from now.
    /// </summary>
    public static SavedDate NotAfter(this SavedDate date, DateTime now)
    {
        if (date.Value > now)
            date.SetTime(now);
        return date;
    }
}
