namespace Skyfold;

/// <summary>The game's speed and its features, as one A/B group has them.</summary>
public sealed class GameConfig
{
    public float GameTimeScale { get; init; } = 1.3f;

    public required FeatureConfigContainer FeatureConfigContainer { get; init; }

    public void Validate() => FeatureConfigContainer.Validate();
}
