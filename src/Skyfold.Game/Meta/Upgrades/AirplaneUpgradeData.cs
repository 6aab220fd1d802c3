namespace Skyfold;

/// <summary>The prices of the airplane's levels.</summary>
public sealed class AirplaneUpgradeData : BaseUpgradeData
{
    public override UpgradeType UpgradeType => UpgradeType.Airplane;
}
