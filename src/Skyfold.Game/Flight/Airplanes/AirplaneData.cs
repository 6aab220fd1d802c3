namespace Skyfold.Level;

/// <summary>An airplane type, as levels, air gates and the bonus airplane refer to it.</summary>
public sealed class AirplaneData
{
    public Airplane? AirplaneTemplate { get; init; }
    public string AirplaneName { get; init; } = "";
    public Sprite? AirplaneIcon { get; init; }

    /// <summary>
    /// Names the type in the saved game. A blank one is replaced by a random one, which no later run will know.
    /// </summary>
    public string AirplaneDataId
    {
        get => string.IsNullOrWhiteSpace(field) ? field = Rng.NextGuid().ToString("N") : field;
        init;
    } = "";
}
