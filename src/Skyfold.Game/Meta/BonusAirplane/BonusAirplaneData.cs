namespace Skyfold;

/// <summary>The stronger airplane that helps against a level's boss for one flight, and the levels that it flies with.</summary>
public sealed record BonusAirplaneData
{
    public required AirplaneData AirplaneData { get; init; }

    /// <summary>The model that is shown in the offer, posed relative to the preview's stage.</summary>
    public required AirplaneForRenderController PreviewTemplate { get; init; }

    public int Damage { get; init; } = 600;
    public int FlightsToUnlock { get; init; } = 5;
    public int BonusAirplaneLevel { get; init; } = 26;
    public int SlingshotLevel { get; init; } = 26;
    public int RocketBoosterLevel { get; init; }
}
