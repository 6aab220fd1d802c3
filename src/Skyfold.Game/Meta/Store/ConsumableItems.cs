namespace Skyfold;

/// <summary>A pack of gems. A shop pack and an offer pack of one size hold the same amount.</summary>
public sealed class GemsConsumableItem : PurchasableItem
{
    /// <summary>The three pack sizes, each with an offer of its own.</summary>
    public enum Size
    {
        Small = 0,
        Medium = 1,
        Big = 2,
    }

    public Size PackSize { get; init; }

    public override ProductType ProductType => ProductType.Consumable;

    public GemOfferConfigBase? OfferConfig => PackSize switch
    {
        Size.Small => Features?.SmallGemOffer,
        Size.Medium => Features?.MediumGemOffer,
        Size.Big => Features?.BigGemOffer,
        _ => null,
    };

    public ulong GemsAmount => (ulong)(OfferConfig?.GemsAmount ?? 1);

    public bool IsOfferGateOpen(PlayerAccount account) => PackSize switch
    {
        Size.Small => account.IsFeatureCanBeEnabled<SmallGemOfferConfig>(),
        Size.Medium => account.IsFeatureCanBeEnabled<MediumGemOfferConfig>(),
        Size.Big => account.IsFeatureCanBeEnabled<BigGemOfferConfig>(),
        _ => false,
    };
}

/// <summary>A pack of play tickets.</summary>
public sealed class TicketsConsumableItem : PurchasableItem
{
    /// <summary>The three pack sizes.</summary>
    public enum PackSize
    {
        Small = 0,
        Medium = 1,
        Big = 2,
    }

    public PackSize Size { get; init; }

    public override ProductType ProductType => ProductType.Consumable;

    public ulong TicketsAmount => (ulong)(Size switch
    {
        PackSize.Small => Features?.Tickets.TicketsPerSmallPack,
        PackSize.Medium => Features?.Tickets.TicketsPerMediumPack,
        PackSize.Big => Features?.Tickets.TicketsPerBigPack,
        _ => null,
    } ?? 1);
}

/// <summary>A pack of premium rockets.</summary>
public sealed class PremiumRocketConsumableItem : PurchasableItem
{
    public int RocketsAmount { get; init => field = Math.Max(value, 1); } = 20;

    public override ProductType ProductType => ProductType.Consumable;
}
