/*
 * Records purchases and the showing of offers, with times in UTC and positions counted in total
 * flights. Most of it goes into ShopStorage, whose fields are set in memory and kept by its Save,
 * so each method that changes them ends its changes with one. Flags and counters that are stored
 * values are written on assignment instead. DateTime.MinValue as a first showing means that the
 * offer has not been shown.
 */
using OrvantaSDK;

namespace Skyfold;

// What the shop's record remembers of purchases and offers.
public sealed partial class PlayerAccount
{
    public void OnPurchasedNoAds()
    {
        IsPurchasedNoAds.Value = true;
        ShopStorage.NoAdsPurchasedUtc = TimeProvider.NowUtc;
        ShopStorage.NoAdsPurchasedAtTotalFlights = TotalFlightsCount.Value;
        ShopStorage.Save();
        // Comes after the purchase is recorded and saved, so the banner goes once the record
        // stands.
        OrvantaAdvertising.HideBanner();
    }

    public void OnPurchasedStarterPack()
    {
        ShopStorage.IsStarterPackPurchased = true;
        ShopStorage.StarterPackPurchasedUtc = TimeProvider.NowUtc;
        ShopStorage.StarterPackPurchasedAtTotalFlights = TotalFlightsCount.Value;
        // The pack includes the removal of ads. This call also saves the shop record, so the
        // pack's fields must be set before it.
        OnPurchasedNoAds();
    }

    public void MarkNoAdsOfferShown()
    {
        WasShownNoAdsOffer.Value = true;
        // Updated at every showing, while the time of the first showing below is written once and
        // then left alone.
        LastNoAdsOfferInterstitialCount.Value = InterstitialsShownCount.Value;
        if (ShopStorage.NoAdsOfferFirstShownUtc != DateTime.MinValue)
            return;
        ShopStorage.NoAdsOfferFirstShownUtc = TimeProvider.NowUtc;
        ShopStorage.Save();
    }

    /// <summary>
    /// Needs both the feature's conditions to hold now and a first showing on record.
    /// </summary>
    public bool IsStarterPackOfferActive() =>
        IsFeatureCanBeEnabled<StarterPackOfferConfig>() && ShopStorage.StarterPackOfferFirstShownUtc != DateTime.MinValue;

    public void MarkStarterPackOfferShown()
    {
        // A cycle whose last chance has passed is reset before the test of the first showing, so
        // that test sees the record as the reset left it. Within a running cycle the first time
        // stays and the flight count alone moves on.
        if (ShopStorage.IsStarterPackOfferLastChancePassed)
            ShopStorage.ResetStarterPackOfferCycle();
        if (ShopStorage.StarterPackOfferFirstShownUtc == DateTime.MinValue)
            ShopStorage.StarterPackOfferFirstShownUtc = TimeProvider.NowUtc;
        ShopStorage.StarterPackOfferLastShownAtTotalFlights = TotalFlightsCount.Value;
        ShopStorage.Save();
    }

    public void MarkStarterPackOfferLastChancePassed()
    {
        // Makes repeated calls harmless: the flag is set and saved once per cycle.
        if (ShopStorage.IsStarterPackOfferLastChancePassed)
            return;
        ShopStorage.IsStarterPackOfferLastChancePassed = true;
        ShopStorage.Save();
    }

    public void MarkGemOfferShown(GemsConsumableItem.Size packSize)
    {
        // The same order as for the starter pack, but tracked for each pack size separately.
        if (ShopStorage.IsGemOfferLastChancePassed(packSize))
            ShopStorage.ResetGemOfferCycle(packSize);
        if (ShopStorage.GetGemOfferFirstShownUtc(packSize) == DateTime.MinValue)
            ShopStorage.SetGemOfferFirstShownUtc(packSize, TimeProvider.NowUtc);
        ShopStorage.SetGemOfferLastShownAtTotalFlights(packSize, TotalFlightsCount.Value);
        ShopStorage.Save();
    }

    public void MarkGemOfferLastChancePassed(GemsConsumableItem.Size packSize)
    {
        if (ShopStorage.IsGemOfferLastChancePassed(packSize))
            return;
        ShopStorage.SetGemOfferLastChancePassed(packSize, true);
        ShopStorage.Save();
    }

    /// <summary>
    /// Notes the flight count along with the flag, so the distance since the purchase can be
    /// measured in flights.
    /// </summary>
    public void MarkGemOfferPurchased(GemsConsumableItem.Size packSize)
    {
        ShopStorage.SetGemOfferPurchased(packSize, true);
        ShopStorage.SetGemOfferPurchasedAtTotalFlights(packSize, TotalFlightsCount.Value);
        ShopStorage.Save();
    }

    /// <summary>
    /// Resets both the purchase and the showing cycle of this size, then saves them together.
    /// </summary>
    public void ReactivateGemOfferAfterPurchase(GemsConsumableItem.Size packSize)
    {
        ShopStorage.ResetGemOfferPurchase(packSize);
        ShopStorage.ResetGemOfferCycle(packSize);
        ShopStorage.Save();
    }

    /// <summary>
    /// Has no cycle: the flag stays set, and each showing moves the flight count.
    /// </summary>
    public void MarkPremiumRocketOfferShown()
    {
        ShopStorage.WasPremiumRocketOfferShown = true;
        ShopStorage.PremiumRocketOfferLastShownAtTotalFlights = TotalFlightsCount.Value;
        ShopStorage.Save();
    }
}
