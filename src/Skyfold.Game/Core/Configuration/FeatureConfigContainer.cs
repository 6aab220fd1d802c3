/*
 * Holds the feature records and finds them by type through one shared array. Validate and both
 * lookups go through that array, so a record is clamped and found only if it is listed there. A
 * failed lookup logs an error and returns null, which callers must allow for.
 */
namespace Skyfold;

/// <summary>One record for each feature of the meta-game.</summary>
public sealed class FeatureConfigContainer
{
    public required GlobalTasksConfig GlobalTasks { get; init; }
    public required FlyingTournamentConfig FlyingTournament { get; init; }
    public required UniverseConfig UniverseFeature { get; init; }
    public required AdsConfig Ads { get; init; }
    public required AdsOfferConfig AdsOffer { get; init; }
    public required StarterPackOfferConfig StarterPackOffer { get; init; }
    public required SmallGemOfferConfig SmallGemOffer { get; init; }
    public required MediumGemOfferConfig MediumGemOffer { get; init; }
    public required BigGemOfferConfig BigGemOffer { get; init; }
    public required InstantPartOfferConfig InstantPartOffer { get; init; }
    public required TicketsConfig Tickets { get; init; }
    public required RateUsConfig RateUs { get; init; }
    public RocketBoosterConfig RocketBooster { get; init; } = new();
    public PremiumRocketConfig PremiumRocket { get; init; } = new();
    public AirGatesConfig AirGates { get; init; } = new();

    /// <summary>
    /// Built on first use, after the initializers have set the properties, and then kept. A new
    /// record property must be added here as well.
    /// </summary>
    private FeatureConfigBase[] Records => field ??=
    [
        GlobalTasks, FlyingTournament, UniverseFeature, Ads, AdsOffer, StarterPackOffer, SmallGemOffer, MediumGemOffer,
        BigGemOffer, InstantPartOffer, Tickets, RateUs, RocketBooster, PremiumRocket, AirGates,
    ];

    /// <summary>Clamps the authored values; done where the table is read, never during play.</summary>
    public void Validate()
    {
        foreach (var record in Records)
            record.Validate();
    }

    public FeatureConfigBase? GetBaseFeatureConfig<T>() where T : FeatureConfigBase
    {
        foreach (var record in Records)
        {
            // Compares exact types, so asking for a shared base such as GemOfferConfigBase finds
            // nothing instead of whichever derived record comes first.
            if (record.GetType() == typeof(T))
                return record;
        }

        Log.Error($"Unsupported feature type: {typeof(T).Name}");
        return null;
    }

    public T? GetConfig<T>() where T : FeatureConfigBase => GetBaseFeatureConfig<T>() as T;
}
