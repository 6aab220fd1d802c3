namespace Skyfold;

/// <summary>An end to banners and interstitials.</summary>
public sealed class NoAdsNonConsumableItem : PurchasableItem
{
    public override ProductType ProductType => ProductType.NonConsumable;
}

/// <summary>No ads, and a heap of coins whose size the offer sets when it is shown.</summary>
public sealed class NoAdsCoinsNonConsumableItem : PurchasableItem
{
    public ulong CoinsAmount { get; private set; } = 10;

    public override ProductType ProductType => ProductType.NonConsumable;

    public void SetCoinsAmount(ulong amount) => CoinsAmount = amount;
}

/// <summary>No ads, and some gems.</summary>
public sealed class StarterPackNonConsumableItem : PurchasableItem
{
    public ulong GemsAmount { get; init; } = 10;

    public override ProductType ProductType => ProductType.NonConsumable;
}
