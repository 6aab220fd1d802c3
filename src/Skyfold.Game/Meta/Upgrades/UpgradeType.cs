namespace Skyfold;

/// <summary>The four things that money and gems improve.</summary>
public enum UpgradeType
{
    None = 0,
    Airplane = 10,
    Slingshot = 20,
    Income = 30,
    RocketBooster = 40,
}
