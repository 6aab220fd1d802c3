namespace Analytics;

/// <summary>Which values of a growing count are reported: all of the early ones, then ever fewer.</summary>
public static class EventSampling
{
    public static bool IsAttemptSent(int attempt) => attempt switch
    {
        <= 10 => true,
        <= 30 => attempt % 2 == 0,
        <= 60 => attempt % 5 == 0,
        _ => attempt % 10 == 0,
    };

    public static bool IsUpgradeLevelSent(int level) => level <= 30 || (level <= 50 && level % 5 == 0);

    public static bool IsMinuteSent(int minutes) => minutes switch
    {
        <= 120 => IsAttemptSent(minutes),
        <= 180 => minutes % 30 == 0,
        <= 1440 => minutes % 60 == 0,
        _ => minutes % 300 == 0,
    };
}
