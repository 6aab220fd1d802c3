/*
 * Builds four gift windows, each returned as its behaviour on a host layer that holds the hidden
 * window. A method first builds the window, collecting labels, buttons and panel through out
 * parameters, then hands these to the behaviour and connects the clicks. The offline bonus and the
 * chest share Wired for their two buttons, while the two offers connect their own handlers.
 */
using static Skyfold.Content.MetaWidgets;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The windows that give something away, or for a video.</summary>
internal static class GiftWindows
{
    public static UOfflineBonus OfflineBonus()
    {
        var window = Window.Titled(Title("WELCOME_BACK"),
            Stage(Tone.Navy, Picture(Icons.CoinPile, 380), Picture(Icons.Moon, 150).Pin(Alignment.TopLeft, 36, -26)),
            Explanation("OFFLINE_EXPLANATION"),
            Coins(out var coins, out _),
            DoubleItButton(out var doubleIt, out var doubled),
            QuietButton("CLAIM", out var claim).Named("Claim")).Modal(out var panel);
        // The plain and the doubled amount are separate labels, the second sitting inside the
        // video button.
        var bonus = new UOfflineBonus { CanvasGroup = panel, RewardAmountText = coins, MultipliedRewardAmountText = doubled };
        return Wired(bonus, window, doubleIt, claim);
    }

    /// <summary>
    /// The side button is returned apart from the window because the menu places it in an edge
    /// column, while the chest keeps its transform and countdown label.
    /// </summary>
    public static UTimeRewardBonus Chest(out SceneObject sideButton)
    {
        sideButton = Buttons.Side(Tone.Gold, Icons.Chest, out var open, Buttons.SideCaption("").Out(out Label timer));
        var window = Window.Titled(Title("MAGIC_CHEST"),
            Stage(Tone.Purple, Picture(Icons.ChestOpen, 380)),
            Explanation("CHEST_EXPLANATION"),
            Coins(out var amount, out var icon),
            VideoButton("DOUBLE_IT", out var doubleIt),
            QuietButton("CLAIM", out var claim).Named("Claim")).Modal(out var panel);
        // The icon is passed along with the amount, so the chest can change what the reward looks
        // like; the offline bonus discards it and keeps the coin.
        var chest = new UTimeRewardBonus
        {
            CanvasGroup = panel,
            OpenRewardButtonTransform = sideButton.Transform,
            TimerText = timer,
            RewardIconImage = icon,
            RewardAmountText = amount,
        };
        open.Clicked += chest.OnOpenWindowClick;
        return Wired(chest, window, doubleIt, claim);
    }

    public static UInstantPartOffer InstantPart()
    {
        // The airplane picture carries its own UCurrentAirplaneImage, so the offer is given no
        // image to fill.
        var window = Window.Titled(Title("FREE_PART"),
            Stage(Tone.Teal, Picture(Icons.Airplane, 520).With(new UCurrentAirplaneImage()),
                Picture(Icons.Wrench, 150).Pin(Alignment.BottomLeft, 36, 44),
                Badge(Tone.Green, "+1", 150, 110).Pin(Alignment.BottomRight, -40, 56).Pulsing()),
            Explanation("FREE_PART_EXPLANATION"),
            VideoButton("GET_IT", out var claim),
            QuietButton("LOSE_IT", out var loseIt).Named("Decline")).Modal(out var panel);
        var offer = new UInstantPartOffer { OfferCanvasGroup = panel };
        claim.Clicked += offer.OnClaimButtonClick;
        loseIt.Clicked += offer.OnLoseItButtonClick;
        return offer.Hosting(window);
    }

    public static UBonusAirplaneOffer BonusAirplane()
    {
        // Created ahead of the window because two owners need the same instance: the box that
        // displays it and the offer that receives it as its render image.
        var preview = new TextureImage();
        var window = Window.Titled(Tone.Red, Title("BONUS_AIRPLANE"),
            Stage(Tone.Blue, Box(720, 720).With(preview), Picture(Icons.Boss, 140).Pin(Alignment.BottomRight, -30, 44)),
            Explanation("BONUS_AIRPLANE_EXPLANATION"),
            VideoButton("GET_IT", out var claim),
            QuietButton("LOSE_IT", out var loseIt).Named("Decline")).Modal(out var panel);
        var offer = new UBonusAirplaneOffer { OfferCanvasGroup = panel, AirplaneRenderImage = preview };
        claim.Clicked += offer.ClaimButtonClick;
        loseIt.Clicked += offer.LoseItButtonClick;
        return offer.Hosting(window);
    }

    /// <summary>
    /// The UGiftWindow constraint supplies both click handlers. Swapping the two button arguments
    /// would still compile, but would give the video's reward for a plain claim.
    /// </summary>
    private static T Wired<T>(T gift, SceneObject window, Button doubleIt, Button claim) where T : UGiftWindow
    {
        doubleIt.Clicked += gift.OnRewardButtonClick;
        claim.Clicked += gift.OnClaimButtonClick;
        return gift.Hosting(window);
    }
}
