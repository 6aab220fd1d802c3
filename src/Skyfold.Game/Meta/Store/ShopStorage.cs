/*
 * Holds the purchase and offer state that is saved as one record under StorageName. Gem offers
 * have one set of fields per size, and the methods that take a Size route through Get and Set to
 * the matching field, so callers need no branching of their own. The setters and the public
 * Reset... methods change only memory, and a caller must follow them with Save. The inherited
 * Reset runs OnReset and then saves, which is also how Load prepares a fresh record.
 */
using Size = Skyfold.GemsConsumableItem.Size;

namespace Skyfold;

/// <summary>What the player has bought and where each offer stands in its cycle. An unset date is the smallest one.</summary>
public sealed class ShopStorage : StorageBase<ShopStorage>
{
    /// <summary>
    /// Kept beside the date and flight count below, so all three must be set and cleared together.
    /// The no-ads purchase has no such flag, only its date and count.
    /// </summary>
    public bool IsStarterPackPurchased;
    public DateTime NoAdsPurchasedUtc;
    public ulong NoAdsPurchasedAtTotalFlights;
    public DateTime NoAdsOfferFirstShownUtc;

    public DateTime StarterPackPurchasedUtc;
    public ulong StarterPackPurchasedAtTotalFlights;
    public DateTime StarterPackOfferFirstShownUtc;
    public ulong StarterPackOfferLastShownAtTotalFlights;
    public bool IsStarterPackOfferLastChancePassed;

    public DateTime SmallGemOfferFirstShownUtc;
    public ulong SmallGemOfferLastShownAtTotalFlights;
    public bool IsSmallGemOfferPurchased;
    public ulong SmallGemOfferPurchasedAtTotalFlights;
    public bool IsSmallGemOfferLastChancePassed;

    public DateTime MediumGemOfferFirstShownUtc;
    public ulong MediumGemOfferLastShownAtTotalFlights;
    public bool IsMediumGemOfferPurchased;
    public ulong MediumGemOfferPurchasedAtTotalFlights;
    public bool IsMediumGemOfferLastChancePassed;

    public DateTime BigGemOfferFirstShownUtc;
    public ulong BigGemOfferLastShownAtTotalFlights;
    public bool IsBigGemOfferPurchased;
    public ulong BigGemOfferPurchasedAtTotalFlights;
    public bool IsBigGemOfferLastChancePassed;

    public bool WasPremiumRocketOfferShown;
    public ulong PremiumRocketOfferLastShownAtTotalFlights;

    protected override string StorageName => "ShopStorage";

    public DateTime GetGemOfferFirstShownUtc(Size size) =>
        Get(size, SmallGemOfferFirstShownUtc, MediumGemOfferFirstShownUtc, BigGemOfferFirstShownUtc);

    public ulong GetGemOfferLastShownAtTotalFlights(Size size) =>
        Get(size, SmallGemOfferLastShownAtTotalFlights, MediumGemOfferLastShownAtTotalFlights,
            BigGemOfferLastShownAtTotalFlights);

    public bool IsGemOfferPurchased(Size size) =>
        Get(size, IsSmallGemOfferPurchased, IsMediumGemOfferPurchased, IsBigGemOfferPurchased);

    public ulong GetGemOfferPurchasedAtTotalFlights(Size size) =>
        Get(size, SmallGemOfferPurchasedAtTotalFlights, MediumGemOfferPurchasedAtTotalFlights,
            BigGemOfferPurchasedAtTotalFlights);

    public bool IsGemOfferLastChancePassed(Size size) =>
        Get(size, IsSmallGemOfferLastChancePassed, IsMediumGemOfferLastChancePassed, IsBigGemOfferLastChancePassed);

    public void SetGemOfferFirstShownUtc(Size size, DateTime time) =>
        Set(size, time, ref SmallGemOfferFirstShownUtc, ref MediumGemOfferFirstShownUtc, ref BigGemOfferFirstShownUtc);

    public void SetGemOfferLastShownAtTotalFlights(Size size, ulong flights) =>
        Set(size, flights,
            ref SmallGemOfferLastShownAtTotalFlights, ref MediumGemOfferLastShownAtTotalFlights,
            ref BigGemOfferLastShownAtTotalFlights);

    public void SetGemOfferPurchased(Size size, bool isPurchased) =>
        Set(size, isPurchased, ref IsSmallGemOfferPurchased, ref IsMediumGemOfferPurchased, ref IsBigGemOfferPurchased);

    public void SetGemOfferPurchasedAtTotalFlights(Size size, ulong flights) =>
        Set(size, flights,
            ref SmallGemOfferPurchasedAtTotalFlights, ref MediumGemOfferPurchasedAtTotalFlights,
            ref BigGemOfferPurchasedAtTotalFlights);

    public void SetGemOfferLastChancePassed(Size size, bool isPassed) =>
        Set(size, isPassed, ref IsSmallGemOfferLastChancePassed, ref IsMediumGemOfferLastChancePassed,
            ref IsBigGemOfferLastChancePassed);

    /// <summary>
    /// Clears the purchase but leaves the display cycle as it was; ResetGemOfferCycle is the other
    /// half. Only the given size is touched.
    /// </summary>
    public void ResetGemOfferPurchase(Size size)
    {
        SetGemOfferPurchased(size, false);
        SetGemOfferPurchasedAtTotalFlights(size, 0);
    }

    /// <summary>
    /// Puts the offer back to never shown: no first date, flight count 0 and the last chance still
    /// ahead. Whether the offer was bought is kept.
    /// </summary>
    public void ResetGemOfferCycle(Size size)
    {
        SetGemOfferFirstShownUtc(size, DateTime.MinValue);
        SetGemOfferLastShownAtTotalFlights(size, 0);
        SetGemOfferLastChancePassed(size, false);
    }

    public void ResetStarterPackOfferCycle()
    {
        IsStarterPackOfferLastChancePassed = false;
        StarterPackOfferFirstShownUtc = DateTime.MinValue;
        StarterPackOfferLastShownAtTotalFlights = 0;
    }

    public void ResetNoAdsPurchaseData()
    {
        NoAdsPurchasedUtc = DateTime.MinValue;
        NoAdsPurchasedAtTotalFlights = 0;
    }

    /// <summary>
    /// The pack also ends ads, so the no-ads purchase data goes with it. ResetNoAdsPurchaseData
    /// alone leaves the pack marked as bought.
    /// </summary>
    public void ResetStarterPackPurchaseData()
    {
        IsStarterPackPurchased = false;
        StarterPackPurchasedUtc = DateTime.MinValue;
        StarterPackPurchasedAtTotalFlights = 0;
        ResetNoAdsPurchaseData();
    }

    /// <summary>
    /// Runs inside Reset, which saves afterwards, so nothing is saved here. A new field needs a
    /// line here or in one of the helpers, or it will outlive a reset.
    /// </summary>
    protected override void OnReset()
    {
        // This clears the no-ads purchase too, so only the date of the no-ads offer is left to
        // clear below.
        ResetStarterPackPurchaseData();
        ResetStarterPackOfferCycle();
        NoAdsOfferFirstShownUtc = DateTime.MinValue;
        WasPremiumRocketOfferShown = false;
        PremiumRocketOfferLastShownAtTotalFlights = 0;
        foreach (var size in Enum.GetValues<Size>())
        {
            ResetGemOfferPurchase(size);
            ResetGemOfferCycle(size);
        }
    }

    /// <summary>
    /// Picks one of three values that were all read beforehand. A size outside the three gives the
    /// default: false, 0 or the smallest date, the same as a field that was reset.
    /// </summary>
    private static T Get<T>(Size size, T small, T medium, T big) where T : struct => size switch
    {
        Size.Small => small,
        Size.Medium => medium,
        Size.Big => big,
        _ => default,
    };

    /// <summary>
    /// The fields come in by reference so that the assignment reaches the record itself. With
    /// Size.Medium, only the second one changes; a size outside the three changes nothing. Every
    /// caller must pass them in the order small, medium, big, since the compiler cannot notice a
    /// swap between fields of the same type.
    /// </summary>
    private static void Set<T>(Size size, T value, ref T small, ref T medium, ref T big)
    {
        if (size == Size.Small)
            small = value;
        else if (size == Size.Medium)
            medium = value;
        else if (size == Size.Big)
            big = value;
    }
}
