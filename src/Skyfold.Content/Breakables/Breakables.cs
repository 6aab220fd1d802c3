namespace Skyfold.Content;

/// <summary>The kit of things to smash. Each takes its colours, so that a level can dress it in its own palette.</summary>
public static partial class Breakables
{
    /// <summary>One of each, in its usual colours.</summary>
    public static Breakable[] All =>
    [
        Haystack(), House(), Barn(), Silo(), HayBale(), FuelTank(), Warehouse(), WaterTower(), Crate(), Container(), Crane(),
        Lighthouse(), Barrel(), Wall(), Gatehouse(), Tower(), FuelDrum(), RockPillar(), Billboard(), OfficeBlock(),
        Saloon(), Wagon(),
    ];
}
