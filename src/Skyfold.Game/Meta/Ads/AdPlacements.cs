/*
 * Names ad placements as the text that AdsController takes, which it hands unchanged to the ad SDK
 * and, for rewarded videos, to analytics. It refuses only blank text, so it does not catch a
 * misspelled name.
 */
namespace Skyfold;

/// <summary>Where the game may show an interstitial.</summary>
public static class InterstitialAdPlacements
{
    public const string NEXT_BUTTON = "NextButton";
    public const string WIN_LEVEL_NEXT_BUTTON = "WinLevelNextButton";
}

/// <summary>Where the game offers a rewarded video. An upgrade card uses its upgrade's name instead.</summary>
public static class RewardAdPlacements
{
    public const string BONUS_AIRPLANE_BUTTON = "BonusAirplaneButton";
    public const string INSTANT_PART_BUTTON = "InstantPartButton";
    public const string COIN_OFFER = "CoinOffer";
    public const string DOUBLE_IT_BUTTON = "DoubleItButton";
    /// <summary>
    /// ULevelWin keeps the same text in a constant of its own, so the two have to change together.
    /// </summary>
    public const string DOUBLE_IT_COMPLETE_LEVEL = "DoubleIt_CompleteLevel";
    public const string DOUBLE_IT_TASK_PREFIX = "DoubleIt_Task_";
    public const string GET_AGAIN_GOLDEN_RAIN = "GetAgain_GoldenRain";
    public const string MULTIPLY_IT_BUTTON = "MultiplyItButton";
    public const string OFFLINE_BONUS = "OfflineBonus";
    public const string ROCKET_BOOSTER = "rocket_booster";
    public const string SHOP_GEM = "ShopGem";
    public const string TICKET_POPUP = "Ticket_Popup";
    public const string TICKET_SHOP = "Ticket_Shop";
    public const string TIME_REWARD_BONUS = "TimeRewardBonus";
}
