/*
 * Reads the tables that hold for all levels and makes the store and the offer manager from them.
 * Apart from the features and the nicknames, a table is read at its first use and then kept, so
 * its callers share one object and see each other's changes. Read, which LevelEconomy and
 * StartGroundwork also call, goes past these caches and parses anew.
 */
using Skyfold.Zorrin.Tournaments;

namespace Skyfold.Content;

/// <summary>The designer data of the meta-game that holds for all levels.</summary>
public static class MetaTables
{
    /// <summary>The fifteen features and their gates. Every call reads a set of its own, for one A/B group to change.</summary>
    public static FeatureConfigContainer Features
    {
        get
        {
            // Keeping this result as the other tables are kept would let one group's changes reach
            // another's; validating at each read makes a bad table fail here.
            var features = Read<FeatureConfigContainer>("Features");
            features.Validate();
            return features;
        }
    }

    public static FlyingTournamentDataContainer Tournaments => field ??= Read<FlyingTournamentDataContainer>("Tournaments");

    public static StoreCatalogue Store => field ??= Read<StoreCatalogue>("Store");

    public static OfflineBonusData OfflineBonus => Gifts.OfflineBonus;

    public static string BotNicknames => DataTable.ReadText(typeof(MetaTables).Assembly, "Tables/BotNicknames.txt");

    internal static RocketBoosterUpgradeData Rocket => field ??= Read<RocketBoosterUpgradeData>("Rocket");

    internal static GiftTable Gifts => field ??= Read<GiftTable>("Gifts");

    public static IAPController NewStore() => new() { ItemsContainer = Store.ToContainer() };

    /// <summary>
    /// Only the two times are copied from the gift table into a new handler, so the cached one is
    /// not handed out. The coin pack comes from the same Store that NewStore lists.
    /// </summary>
    public static OfferManager NewOfferManager() => new()
    {
        CoinOfferHandler = new()
        {
            OfferCooldownTime = Gifts.CoinOffer.OfferCooldownTime,
            OfferShowDuration = Gifts.CoinOffer.OfferShowDuration,
        },
        CoinIAPOfferHandler = new() { NoAdsCoinsNonConsumableItem = Store.CoinPack },
    };

    /// <summary>
    /// A name may hold a folder: Economy/Level3 is read from Tables/Economy/Level3.json.
    /// </summary>
    internal static T Read<T>(string table) => DataTable.Read<T>(typeof(MetaTables).Assembly, $"Tables/{table}.json");

    internal sealed class GiftTable
    {
        public required OfflineBonusData OfflineBonus { get; init; }
        public required CoinOfferHandler CoinOffer { get; init; }
        public required BonusAirplaneTable BonusAirplane { get; init; }
    }

    internal sealed class BonusAirplaneTable
    {
        public required int Damage { get; init; }
        public required int FlightsToUnlock { get; init; }
        public required int AirplaneLevel { get; init; }
        public required int SlingshotLevel { get; init; }
    }
}
