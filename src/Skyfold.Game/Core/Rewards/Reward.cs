using System.Text.Json.Serialization;

namespace Skyfold;

public enum RewardType
{
    None = 0,
    Coins = 10,

    /// <summary>Gems.</summary>
    Crystals = 15,
    Tickets = 16,
    RocketBooster = 20,
    PremiumRocketBooster = 25,
    LaunchHillBooster = 30,
    GoldenRain = 40,
    AirplaneBlueprint = 50,
}

/// <summary>Something that a task, a target or a tournament pays.</summary>
[method: JsonConstructor]
public sealed class Reward(RewardType type = RewardType.None, ulong amount = 0)
{
    private const ulong DefaultCoins = 100;

    private readonly RewardType type = type;
    private readonly ulong amount = amount;

    public RewardType Type => type;

    /// <summary>What the player really gets: coins grow with the level, and a booster is at least one.</summary>
    public ulong Amount => type switch
    {
        RewardType.None => 0,
        RewardType.Coins => GetCoinsAmount(),
        RewardType.RocketBooster or RewardType.PremiumRocketBooster or RewardType.LaunchHillBooster
            or RewardType.GoldenRain or RewardType.AirplaneBlueprint => Math.Max(amount, 1),
        _ => amount,
    };

    public ulong GetCoinsAmount() => Amounts.Times(
        amount == 0 ? DefaultCoins : amount, GlobalDependencyScope.ObjectResolver.Resolve<PlayerAccount>().GlobalCoinsMultiplier);
}
