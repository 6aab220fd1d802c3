namespace Skyfold;

/// <summary>A heap of coins that is offered for a video some flights after an upgrade reaches a level.</summary>
public sealed class CoinOfferData
{
    public UpgradeType UpgradeType { get; init; } = UpgradeType.Airplane;

    /// <summary>The shown level that triggers the offer. Level 1 is never reached, only started with.</summary>
    public int Level { get; init => field = Math.Max(value, 2); } = 2;

    public int FlyingAttemptAfterUpgradeToShow { get; init => field = Math.Max(value, 1); } = 1;

    /// <summary>Before the level's coin multiplier.</summary>
    public ulong CoinsAmount { get; init => field = Math.Max(value, 1); } = 2000;

    public bool Highlight { get; init; }
}

/// <summary>A level's coin offers. A level without them gets the periodic offer instead.</summary>
public sealed class CoinOfferDataContainer
{
    public CoinOfferData[] CoinOfferDatas { get; init; } = [];
}
