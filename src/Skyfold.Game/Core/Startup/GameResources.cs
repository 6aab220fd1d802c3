/*
 * Holds the shared assets that are handed in when the object is built, and picks among them by the
 * state of the game. Airplane icons are found through LevelsContainer by the level index in
 * PlayerAccount, and physics data by the index in GameSession. Both objects arrive by injection,
 * so those lookups work only after GameManager has injected this catalogue. The plain assets and
 * the nickname provider can be used before that.
 */
namespace Skyfold;

/// <summary>The catalogue of templates, tables, sounds and icons that the whole game shares.</summary>
public sealed class GameResources
{
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private GameSession gameSession = null!;

    public required LevelsContainer LevelsContainer { get; init; }
    public required ParticleEffect WaterSplashVfxTemplate { get; set; }
    public required SceneVisualPresetData DefaultLevelSceneVisualPreset { get; set; }
    public required AirplanePhysicsData?[] AirplanePhysicsDatas { get; set; }
    public required SoundClip EngineSound { get; set; }
    public required PlayerUIController PlayerUIControllerTemplate { get; init; }
    public required FlyingTournamentDataContainer FlyingTournamentDataContainer { get; init; }
    public required LaunchHillContainer LaunchHillContainer { get; init; }
    public required NicknamePlate NicknamePlate { get; init; }

    /// <summary>One name a line.</summary>
    public required string? BotNicknames { get; init; }

    public required DamagedText DamagedTextTemplate { get; set; }
    public required OfflineBonusData OfflineBonusData { get; init; }
    public required TargetPointerController TargetPointerController { get; init; }
    public required DestructionObjectHPBar DestructionObjectHPBar { get; init; }
    public required AirplanePartVisualUpgradeController AirplanePartVisualUpgradeController { get; init; }
    public required RenderAirplaneTextureController RenderAirplaneTextureController { get; init; }
    public required CoinLoot CoinLootTemplate { get; init; }
    public required HallAnchor HallAnchorTemplate { get; init; }

    public required Sprite CoinRewardSprite { get; init; }
    public required Sprite CrystalsRewardSprite { get; init; }
    public required Sprite TicketsRewardSprite { get; init; }
    public required Sprite RocketBoosterRewardSprite { get; init; }
    /// <summary>
    /// May be left out; GetRewardSpriteByType then shows the plain rocket booster's icon.
    /// </summary>
    public Sprite? PremiumRocketBoosterRewardSprite { get; init; }
    public required Sprite LaunchHillRewardSprite { get; init; }
    public required Sprite GoldenRainRewardSprite { get; init; }

    /// <summary>
    /// Built on first use and kept, so the text is split, and a missing one logged, only once.
    /// </summary>
    public NicknameProvider NicknameProvider => field ??= new NicknameProvider(BotNicknames);

    /// <summary>
    /// A blueprint has no fixed icon: it shows the airplane of the level after the current one, so
    /// the result changes as the player advances. A type without a case gives null.
    /// </summary>
    public Sprite? GetRewardSpriteByType(RewardType type) => type switch
    {
        RewardType.Coins => CoinRewardSprite,
        RewardType.Crystals => CrystalsRewardSprite,
        RewardType.Tickets => TicketsRewardSprite,
        RewardType.RocketBooster => RocketBoosterRewardSprite,
        RewardType.PremiumRocketBooster => PremiumRocketBoosterRewardSprite ?? RocketBoosterRewardSprite,
        RewardType.LaunchHillBooster => LaunchHillRewardSprite,
        RewardType.GoldenRain => GoldenRainRewardSprite,
        RewardType.AirplaneBlueprint => GetNextLevelAirplaneIcon(),
        _ => null,
    };

    public Sprite? GetCurrentLevelAirplaneIcon() => GetAirplaneIconByLevelIndex(playerAccount.CurrentLevel.Value);

    public Sprite? GetNextLevelAirplaneIcon() => GetAirplaneIconByLevelIndex(playerAccount.CurrentLevel.Value + 1);

    /// <summary>
    /// Null when the level data, its airplane or the airplane's icon is missing, so callers have to
    /// cope without a picture.
    /// </summary>
    public Sprite? GetAirplaneIconByLevelIndex(int levelIndex) =>
        LevelsContainer.GetLevelDataByIndex(levelIndex)?.AirplaneData?.AirplaneIcon;

    public AirplanePhysicsData? GetCurrentAirplanePhysicsData()
    {
        // Checked first because the fallback to entry 0 below needs at least one entry.
        if (AirplanePhysicsDatas.Length == 0)
        {
            Log.Error("No airplane physics data assigned in GameResources!");
            return null;
        }

        // An index past the end falls back to the first entry: with 3 entries, index 2 is used as
        // it is, while 3 gives entry 0.
        var index = gameSession.TargetPhysicsDataIndex < AirplanePhysicsDatas.Length ? gameSession.TargetPhysicsDataIndex : 0;
        // A null entry is logged but still returned, not replaced by another, so callers must
        // expect null here as well.
        if (AirplanePhysicsDatas[index] is null)
            Log.Error($"Airplane physics data is null at index {index} in GameResources!");
        return AirplanePhysicsDatas[index];
    }
}
