/*
 * Gathers the player's progress from two stores: single values and wallets in the preferences, and
 * the level and shop records in the save file. Stored values can be read once constructed, but
 * SavedLevelData and ShopStorage are null until Initialize has run, and the resets of a level or
 * of everything need them. Initialize repairs the level, loads the records and then pays coins
 * left over from an interrupted flight. Questions about features and ads are passed to a condition
 * handler that gets its dependencies in Construct.
 */
namespace Skyfold;

/// <summary>Everything that is kept about the player. Each stored value's key is its name.</summary>
public sealed partial class PlayerAccount : BasePlayerAccount
{
    /// <summary>
    /// The default of ArmedGoldenRainMultiplier; 0 would not do, since only values below 0 mean
    /// that none waits.
    /// </summary>
    public const float NoArmedGoldenRain = -1;

    private const string SavedLevelDataKey = "SavedLevelData";
    /// <summary>
    /// Also bounds the shift in GlobalCoinsMultiplier: level 39 gives 2 to the 39th,
    /// 549,755,813,888, and level 40 gives 1 again. It must stay at 64 or less, because a shift of
    /// a ulong uses just the low six bits of its count.
    /// </summary>
    private const int LevelsInCoinCycle = 40;
    private const int TopRocketLevel = 999;

    /// <summary>
    /// One shared dictionary for every interstitial query, so it must not be changed by those that
    /// receive it.
    /// </summary>
    private static readonly Dictionary<string, object> InterstitialContext =
        new() { [AdsConfig.Context.IS_INTERSTITIAL_KEY] = true };

    /// <summary>
    /// Created with the account, but its dependencies arrive later, through Construct.
    /// </summary>
    private readonly FeatureActivationConditionHandler featureActivationConditionHandler = new();

    /// <summary>Counted from 0.</summary>
    public StoredIntValue CurrentLevel { get; } = new(nameof(CurrentLevel));

    public StoredIntValue FlightsForBonusAirplane { get; } = new(nameof(FlightsForBonusAirplane));
    public StoredIntValue MinutesPlayed { get; } = new(nameof(MinutesPlayed));
    public StoredIntValue TimeRewardClaimedAmount { get; } = new(nameof(TimeRewardClaimedAmount));
    public StoredFloatValue HoursPassedOffline { get; } = new(nameof(HoursPassedOffline));
    public StoredFloatValue HallAnchorCameraDownOffset { get; } = new(nameof(HallAnchorCameraDownOffset), 5);

    public StoredBoolValue IsEnabledRenderScale { get; } = new(nameof(IsEnabledRenderScale), true);
    public StoredBoolValue IsEnabledAds { get; } = new(nameof(IsEnabledAds), true);
    public StoredBoolValue IsEnabledVibration { get; } = new(nameof(IsEnabledVibration), true);
    public StoredBoolValue IsEnabledSounds { get; } = new(nameof(IsEnabledSounds), true);

    public StoredBoolValue IsPurchasedNoAds { get; } = new(nameof(IsPurchasedNoAds));
    public StoredBoolValue WasShownNoAdsOffer { get; } = new(nameof(WasShownNoAdsOffer));
    public StoredIntValue InterstitialsShownCount { get; } = new(nameof(InterstitialsShownCount));
    public StoredIntValue LastNoAdsOfferInterstitialCount { get; } = new(nameof(LastNoAdsOfferInterstitialCount));
    /// <summary>
    /// Starts as true, so a new player counts as having used the free reward until something sets
    /// it to false.
    /// </summary>
    public StoredBoolValue WasUsedFreeMultiplyMoneyReward { get; } = new(nameof(WasUsedFreeMultiplyMoneyReward), true);

    public Currency Money { get; } = new(nameof(Money));

    /// <summary>
    /// The coins of a flight that has crashed and whose result is not taken yet, at their plain amount; 0 when none waits.
    /// </summary>
    public StoredULongValue PendingFlightReward { get; } = new(nameof(PendingFlightReward));

    public Currency Gems { get; } = new(nameof(Gems));

    public StoredIntValue SlingshotUpgradeLevel { get; } = new(nameof(SlingshotUpgradeLevel));
    public StoredIntValue AirplaneUpgradeLevel { get; } = new(nameof(AirplaneUpgradeLevel));
    public StoredIntValue IncomeUpgradeLevel { get; } = new(nameof(IncomeUpgradeLevel));
    /// <summary>
    /// Its default is the top level, and Initialize writes that level again at every start, so a
    /// lower stored one does not last.
    /// </summary>
    public StoredIntValue RocketBoosterUpgradeLevel { get; } = new(nameof(RocketBoosterUpgradeLevel), TopRocketLevel);

    /// <summary>
    /// Booster amounts, like gems, are left alone by ResetLevelValues and so carry over from level
    /// to level.
    /// </summary>
    public StoredIntValue RocketBoosterAmount { get; } = new(nameof(RocketBoosterAmount));
    public StoredIntValue PremiumRocketBoosterAmount { get; } = new(nameof(PremiumRocketBoosterAmount));
    public StoredBoolValue WasReceivedFreeRocket { get; } = new(nameof(WasReceivedFreeRocket));
    public StoredIntValue LaunchHillBoosterAmount { get; } = new(nameof(LaunchHillBoosterAmount));

    /// <summary>
    /// The length of a golden rain that waits for the next upgrades menu, which may be the next level's or the next run's;
    /// below 0 none waits.
    /// </summary>
    public StoredFloatValue ArmedGoldenRainMultiplier { get; } = new(nameof(ArmedGoldenRainMultiplier), NoArmedGoldenRain);

    /// <summary>Seconds left of the golden rain that falls, as at the level's last change of state; 0 when none falls.</summary>
    public StoredFloatValue GoldenRainTimeLeft { get; } = new(nameof(GoldenRainTimeLeft));

    public StoredIntValue FlightsWithoutTournamentAmount { get; } = new(nameof(FlightsWithoutTournamentAmount));
    /// <summary>
    /// Unsigned and 64 bits wide, unlike the other counters; the shop's records copy it to mark
    /// when something happened.
    /// </summary>
    public StoredULongValue TotalFlightsCount { get; } = new(nameof(TotalFlightsCount));

    public StoredBoolValue IsCompletedUpgradeTutorial { get; } = new(nameof(IsCompletedUpgradeTutorial));
    public StoredBoolValue IsCompletedSlingshotTutorial { get; } = new(nameof(IsCompletedSlingshotTutorial));
    public StoredBoolValue IsCompletedLaunchHillTutorial { get; } = new(nameof(IsCompletedLaunchHillTutorial));
    public StoredBoolValue IsCompletedJoystickTutorial { get; } = new(nameof(IsCompletedJoystickTutorial));
    public StoredBoolValue IsCompletedRocketTutorial { get; } = new(nameof(IsCompletedRocketTutorial));

    public StoredBoolValue IsTournamentEnabled { get; } = new(nameof(IsTournamentEnabled), true);
    public StoredIntValue CompletedTournamentNumber { get; } = new(nameof(CompletedTournamentNumber));

    /// <summary>
    /// Null until Initialize loads it. It is changed in memory and kept by SaveLevelData.
    /// </summary>
    public SavedLevelData SavedLevelData { get; private set; } = null!;
    public ShopStorage ShopStorage { get; set; } = null!;

    /// <summary>Every coin amount doubles from level to level, and starts over after forty.</summary>
    public ulong GlobalCoinsMultiplier => 1UL << (CurrentLevel.Value % LevelsInCoinCycle);

    public bool CanShowIntrusiveAds => IsFeatureCanBeEnabled<AdsConfig>();
    /// <summary>
    /// Asks the same ads feature as the property above, but with a context that marks the question
    /// as one about an interstitial.
    /// </summary>
    public bool CanShowInterstitialAds => IsFeatureCanBeEnabled<AdsConfig>(InterstitialContext);
    public bool IsDestructionEnabled => true;

    /// <summary>
    /// Has to run before the level or shop records are used. The wallets need no loading here, as
    /// they read their keys on demand.
    /// </summary>
    public void Initialize()
    {
        // A negative level would also break the coin multiplier: -1 % 40 is -1 in C#, which shifts
        // by 63 places.
        if (CurrentLevel.Value < 0)
        {
            Log.Warning($"The saved level {CurrentLevel.Value} does not exist, so the first is used.");
            CurrentLevel.Value = 0;
        }

        ShopStorage = ShopStorage.Load();
        // The new record is the default for a missing key; either way Initialize is called on the
        // result before use.
        SavedLevelData = Load(SavedLevelDataKey, new SavedLevelData());
        SavedLevelData.Initialize();
        RocketBoosterUpgradeLevel.Value = TopRocketLevel;
        PayPendingFlightReward();
    }

    /// <summary>
    /// These go to the save file, whereas the stored values above go to the preferences, so the two
    /// do not share keys.
    /// </summary>
    public T Load<T>(string key, T defaultValue) => SaveFile.Load(key, defaultValue);

    public void Save<T>(string key, T value) => SaveFile.Save(key, value);

    public void Delete(string key) => SaveFile.Delete(key);

    public void SaveLevelData() => Save(SavedLevelDataKey, SavedLevelData);

    public T GetFeatureConfig<T>() where T : FeatureConfigBase => featureActivationConditionHandler.GetFeatureConfig<T>();

    public bool IsFeatureCanBeEnabled<T>(IReadOnlyDictionary<string, object>? context = null) where T : FeatureConfigBase =>
        featureActivationConditionHandler.IsFeatureCanBeEnabled<T>(context);

    /// <summary>
    /// The increment reads and then writes through Value, so it is stored at once and raises
    /// OnValueChanged.
    /// </summary>
    public void OnFlightStarted() => TotalFlightsCount.Value++;

    public void OnInterstitialShown() => InterstitialsShownCount.Value++;

    public void OnLevelCompleted()
    {
        // Raised before the reset, so handlers of this change still see the finished level's
        // upgrades and money.
        CurrentLevel.Value++;
        ResetLevelValues();
    }

    /// <summary>
    /// Clears what belongs to one level: three upgrade levels, flights towards the bonus airplane,
    /// the level record and the coins. The money is set to 0 directly, so an income multiplier
    /// plays no part.
    /// </summary>
    public void ResetLevelValues()
    {
        FlightsForBonusAirplane.Value = 0;
        AirplaneUpgradeLevel.Value = 0;
        SlingshotUpgradeLevel.Value = 0;
        IncomeUpgradeLevel.Value = 0;
        ResetLevelRecord();
        Money.SetValue(0);
    }

    public void ResetTutorials()
    {
        IsCompletedUpgradeTutorial.Value = false;
        IsCompletedSlingshotTutorial.Value = false;
        IsCompletedJoystickTutorial.Value = false;
        IsCompletedRocketTutorial.Value = false;
    }

    /// <summary>
    /// Both stores are emptied before the records in memory are reset. The level record is saved
    /// again at the end, so it must follow DeleteAll or it would be deleted too.
    /// </summary>
    public override void ResetAll()
    {
        base.ResetAll();
        SaveFile.DeleteAll();
        ShopStorage.Reset();
        ResetLevelRecord();
    }

    /// <summary>
    /// The handler is built by a field initializer rather than by the container, so it is injected
    /// by hand.
    /// </summary>
    [Inject]
    private void Construct(IObjectInjector objectInjector) =>
        objectInjector.InjectDependencies(featureActivationConditionHandler);

    // The game ended between a flight's crash and the taking of its result: its coins are paid here, once, without the
    // multiplier the player could have chosen. Paid and cleared in one frame, so one save holds either both or neither.
    private void PayPendingFlightReward()
    {
        // Zero means that no flight waits, which keeps an ordinary start from writing either
        // value.
        if (PendingFlightReward.Value == 0)
            return;

        Money.Add(PendingFlightReward.Value, false);
        PendingFlightReward.Value = 0;
    }

    /// <summary>
    /// Resets the record in memory first, then stores that state, so the save file and
    /// SavedLevelData agree.
    /// </summary>
    private void ResetLevelRecord()
    {
        SavedLevelData.Reset();
        SaveLevelData();
    }
}
