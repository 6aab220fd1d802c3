namespace Skyfold;

/// <summary>Something that is sold for real money.</summary>
public abstract class PurchasableItem
{
    /// <summary>The product's name in analytics.</summary>
    public required string Name { get; init; }

    /// <summary>The product's id in the store.</summary>
    public required string ID { get; init; }

    /// <summary>The price that is shown and reported while the store gives none.</summary>
    public required float DefaultPriceInUSD { get; init; }

    public abstract ProductType ProductType { get; }

    public bool HasStoreId => !string.IsNullOrWhiteSpace(ID);

    protected static FeatureConfigContainer? Features =>
        GlobalDependencyScope.ObjectResolver.Resolve<GameConfigContainer>()?.ActiveConfig.FeatureConfigContainer;

    public bool IsSameProduct(PurchasableItem? other) => other == this || (HasStoreId && other?.ID == ID);
}

/// <summary>How a store item is named in analytics.</summary>
public static class PurchasableItemAnalyticsNaming
{
    public static string GetTypeName(PurchasableItem item) => item.GetType().Name;

    public static string GetName(PurchasableItem item) => item.Name;
}
