namespace Skyfold.Zorrin.Tournaments;

/// <summary>The saved standings of the tournament that runs, or waits for its reward to be taken.</summary>
public sealed class FlyingTournamentSavedData
{
    private const float MostMinutesPerUpdate = 5;

    public List<FlyingTournamentPlayer> Players { get; private set; } = [];
    public int TargetValue { get; init; }
    public bool IsEnded { get; set; }
    public FlyingTournamentType TournamentType { get; init; }

    public void AddValueToPlayer(int value) => Players.Find(player => player.IsPlayer)?.AddValue(value, TargetValue);

    public void AddValuesToNPCBySecondsElapsed(float seconds)
    {
        var minutes = Maths.Clamp(seconds / 60, 0, MostMinutesPerUpdate);
        foreach (var bot in Players.Where(player => !player.IsPlayer))
            bot.AddValue(minutes * RandomScorePerMinute(), TargetValue);
    }

    /// <summary>Highest score first; equal scores keep their order.</summary>
    public List<FlyingTournamentPlayer> GetRanking() => [.. Players.OrderByDescending(player => player.Value)];

    public void Sort() => Players = GetRanking();

    /// <summary>0 is first place.</summary>
    public int GetCurrentPlayerPlaceIndex()
    {
        Sort();
        return Players.FindIndex(player => player.IsPlayer);
    }

    public bool CheckIfSomeoneReachedTargetValue() => Players.Exists(player => player.Value >= TargetValue);

    private float RandomScorePerMinute() => TournamentType switch
    {
        FlyingTournamentType.Distance => Rng.Range(400f, 1000f),
        FlyingTournamentType.FlyingCount => Rng.Range(0.5f, 1.5f),
        _ => 0,
    };
}

/// <summary>The player or a bot in a tournament.</summary>
public sealed class FlyingTournamentPlayer
{
    public string UserName { get; init; } = "";
    public float Value { get; set; }

    /// <summary>The pilot's strength.</summary>
    public float AddedValueMultiplier { get; init; } = 1;

    public bool IsPlayer { get; init; }

    /// <summary>The score before its last change, which the ranking animates from.</summary>
    public float PreviousValue { get; set; }

    public void AddValue(float value, int target)
    {
        PreviousValue = Value;
        Value = Maths.Clamp(Value + value * AddedValueMultiplier, 0, target);
    }
}
