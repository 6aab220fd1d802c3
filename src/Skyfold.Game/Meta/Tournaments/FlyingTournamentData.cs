namespace Skyfold.Zorrin.Tournaments;

/// <summary>What a tournament's score counts.</summary>
public enum FlyingTournamentType
{
    Distance = 1,
    FlyingCount = 2,
}

/// <summary>One tournament: its race, the score that ends it, and the rewards from first place down.</summary>
public sealed class FlyingTournamentData
{
    public required FlyingTournamentType TournamentType { get; init; }
    public required int TargetTournamentValue { get; init; }
    public Reward[] Rewards { get; init; } = [];
}

/// <summary>The tournaments, played in order and then from the start again.</summary>
public sealed class FlyingTournamentDataContainer
{
    public required FlyingTournamentData[] FlyingTournamentDatas { get; init; }

    public FlyingTournamentData GetTournamentDataByIndex(int index) =>
        FlyingTournamentDatas[Math.Max(index, 0) % FlyingTournamentDatas.Length];
}
