/*
 * Holds one DateTime in memory and its stored copy under a fixed key. Changes made through SetTime
 * are stored at once, and the day and second methods reach it through Shift, while Load only
 * replaces Value. Differences are clock minus Value, so a past date gives a positive result;
 * DateTime subtraction ignores the kind, so a date set from NowUtc belongs with the UTC methods.
 */
namespace Skyfold;

/// <summary>A date in the save file, written as soon as it exists and after every change.</summary>
public sealed class SavedDate
{
    private readonly string key;

    public SavedDate(string key) : this(key, TimeProvider.NowUtc)
    {
    }

    public SavedDate(string key, DateTime defaultValue)
    {
        this.key = key;
        // Must come before Save, which would otherwise write the still unset Value over the key.
        Load(defaultValue);
        Save();
    }

    public DateTime Value { get; private set; }

    public void Load(DateTime defaultValue) => Value = SaveFile.Load(key, defaultValue);

    public void Save() => SaveFile.Save(key, Value);

    public void Delete() => SaveFile.Delete(key);

    public void SetTime(DateTime dateTime)
    {
        Value = dateTime;
        Save();
    }

    public void SetTimeAsUtcNow() => SetTime(TimeProvider.NowUtc);

    public void SetTimeAsNow() => SetTime(TimeProvider.Now);

    public void AddDay() => Shift(TimeSpan.SecondsPerDay);

    public void RemoveDay(int days = 1) => Shift(-(double)days * TimeSpan.SecondsPerDay);

    public void AddSeconds(float seconds) => Shift(seconds);

    public void RemoveSeconds(float seconds) => Shift(-seconds);

    public TimeSpan GetDifferenceBetweenSavedAndNowUtc() => TimeProvider.NowUtc - Value;

    public TimeSpan GetDifferenceBetweenSavedAndNow() => TimeProvider.Now - Value;

    public int GetDifferenceInSecondsBetweenSavedAndNowUtc() => GetDifferenceInSecondsBetweenSavedAndTarget(TimeProvider.NowUtc);

    /// <summary>
    /// The cast drops the fraction towards zero: 1.9 seconds gives 1, and -1.9 gives -1.
    /// </summary>
    public int GetDifferenceInSecondsBetweenSavedAndTarget(DateTime targetTime) => (int)(targetTime - Value).TotalSeconds;

    public float GetDifferenceInHoursBetweenSavedAndNowUtc() => (float)GetDifferenceBetweenSavedAndNowUtc().TotalHours;

    public float GetDifferenceInHoursBetweenSavedAndNow() => (float)GetDifferenceBetweenSavedAndNow().TotalHours;

    public float GetDifferenceInDaysBetweenSavedAndNowUtc() => (float)GetDifferenceBetweenSavedAndNowUtc().TotalDays;

    public bool IsTimePassedToNowUtc(double days) => GetDifferenceBetweenSavedAndNowUtc().TotalDays >= days;

    /// <summary>Stops at the ends of the calendar.</summary>
    private void Shift(double seconds)
    {
        // Limits the step to what the calendar has left, since AddTicks throws beyond it: a day
        // taken from noon on 1 January 0001 moves back only twelve hours.
        var ticks = Math.Clamp((long)(seconds * TimeSpan.TicksPerSecond), -Value.Ticks, DateTime.MaxValue.Ticks - Value.Ticks);
        SetTime(Value.AddTicks(ticks));
    }
}
