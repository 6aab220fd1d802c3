/*
 * Picks the configuration that matches the player's A/B group from the Android set. ActiveConfig
 * looks it up on each read, so a changed group takes effect at the next read, and a configuration
 * held from before goes stale.
 */
namespace Skyfold;

/// <summary>The configurations of all A/B groups, and the one in force for this player.</summary>
public sealed class GameConfigContainer
{
    public required ABTestingManager ABTestingManager { get; init; }
    public required PlatformGameConfigs AndroidConfigs { get; init; }
    public PlatformGameConfigs? IOSConfigs { get; init; }

    public GameConfig ActiveConfig => AndroidConfigs.GetConfigByGroup(ABTestingManager.CurrentABGroup);

    public sealed class PlatformGameConfigs
    {
        public required GameConfig ControlConfig { get; init; }
        public GameConfig? Group2Config { get; init; }
        public GameConfig? Group3Config { get; init; }
        public GameConfig? Group4Config { get; init; }
        public GameConfig? Group5Config { get; init; }

        /// <summary>
        /// A group without a configuration of its own falls back to ControlConfig, as does Control
        /// itself.
        /// </summary>
        public GameConfig GetConfigByGroup(ABGroup group) => group switch
        {
            ABGroup.Group_2 => Group2Config,
            ABGroup.Group_3 => Group3Config,
            ABGroup.Group_4 => Group4Config,
            ABGroup.Group_5 => Group5Config,
            _ => null,
        } ?? ControlConfig;
    }
}
