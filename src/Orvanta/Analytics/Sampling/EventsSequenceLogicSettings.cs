namespace OrvantaSDK;

/// <summary>The two kinds of sampling rule.</summary>
public enum ESequenceType
{
    Formula,
    List,
}

/// <summary>Which level numbers or ad counts of an event family are reported.</summary>
public sealed class EventsSequenceLogicSettings
{
    private const int MaxDefaultSequenceLength = 20;

    public EventsSequenceLogicSettings()
    {
    }

    /// <summary>Every <paramref name="notifyEveryNEvent"/>th value up to <paramref name="maxNotifyLevel"/>.</summary>
    public EventsSequenceLogicSettings(int notifyEveryNEvent, int maxNotifyLevel)
    {
        (NotifyEveryNEvent, MaxNotifyLevel) = (notifyEveryNEvent, maxNotifyLevel);
        var length = notifyEveryNEvent == 0 ? 0 : Math.Clamp(maxNotifyLevel / notifyEveryNEvent, 0, MaxDefaultSequenceLength);
        Sequence = [.. Enumerable.Range(1, length).Select(index => index * notifyEveryNEvent)];
    }

    public ESequenceType LogicType { get; init; }
    public int NotifyEveryNEvent { get; init; }
    public int MaxNotifyLevel { get; init; }
    public List<int> Sequence { get; init; } = [];
    public bool IsCustomized { get; set; }

    public bool IsSendCustomData => IsCustomized;
    public bool IsSendFormulaData => IsCustomized && LogicType == ESequenceType.Formula;
    public bool IsSendSequenceData => IsCustomized && LogicType == ESequenceType.List;
    public HashSet<int> SequenceAsHashSet => [.. Sequence];

    public void SetIsCustomized(bool isCustomized) => IsCustomized = isCustomized;

    /// <param name="caller">Named in the error line when the rule is of an unknown kind.</param>
    public bool Includes(int value, string caller)
    {
        switch (LogicType)
        {
            case ESequenceType.Formula:
                return (NotifyEveryNEvent == 0 ? value : (long)value % NotifyEveryNEvent) == 0 && value <= MaxNotifyLevel;
            case ESequenceType.List:
                return Sequence.Contains(value);
            default:
                Orvanta.Logger.LogError($"[{caller}] Unsupported Logic type {LogicType} in settings.");
                return false;
        }
    }
}
