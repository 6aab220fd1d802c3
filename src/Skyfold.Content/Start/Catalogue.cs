/*
 * Gathers the shared templates, tables, sounds and icons into the GameResources that StartScene
 * hands to the game manager. Most entries come from the class that builds them; only the water
 * splash and the HUD are made into templates here.
 */
using Skyfold.Level.UIElements;

namespace Skyfold.Content;

/// <summary>The templates, tables, sounds and icons that every level shares.</summary>
public static class Catalogue
{
    /// <summary>
    /// Made at the first use and then kept, so every GameResources from Create refers to one
    /// template. This is the particle effect, not the clip of the same name in Sounds.
    /// </summary>
    private static ParticleEffect Splash => field ??= Template.Of<ParticleEffect>(() => Effects.Splash(1).With(new AutoDespawnPS()));

    private static PlayerUIController HudTemplate => field ??= Template.Of<PlayerUIController>(Hud.Build);

    /// <summary>
    /// Each call gives a new container, yet cached entries such as the tournaments are shared
    /// between containers, so a change to one shows in all.
    /// </summary>
    public static GameResources Create() => new()
    {
        LevelsContainer = LevelList.Create(),
        DefaultLevelSceneVisualPreset = new(),
        WaterSplashVfxTemplate = Splash,
        PlayerUIControllerTemplate = HudTemplate,

        AirplanePhysicsDatas = [FlightTuning.Curves],
        EngineSound = Sounds.Engine,
        LaunchHillContainer = LaunchHills.Container,
        HallAnchorTemplate = Anchor.Template,
        AirplanePartVisualUpgradeController = FlightEffects.PartReveal,
        NicknamePlate = FlightEffects.NicknamePlate,

        DamagedTextTemplate = TargetMarkers.DamageNumber,
        TargetPointerController = TargetMarkers.Arrow,
        DestructionObjectHPBar = TargetMarkers.HitPointBar,
        CoinLootTemplate = Pickups.Loot,

        BotNicknames = MetaTables.BotNicknames,
        FlyingTournamentDataContainer = MetaTables.Tournaments,
        OfflineBonusData = MetaTables.OfflineBonus,
        RenderAirplaneTextureController = BonusAirplanes.PreviewStage,

        CoinRewardSprite = Icons.Coin,
        CrystalsRewardSprite = Icons.Gem,
        TicketsRewardSprite = Icons.Ticket,
        RocketBoosterRewardSprite = Icons.Rocket,
        PremiumRocketBoosterRewardSprite = Icons.PremiumRocket,
        LaunchHillRewardSprite = Icons.Hill,
        GoldenRainRewardSprite = Icons.GoldenRain,
    };
}
