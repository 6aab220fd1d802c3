/*
 * Builds the coin card and gives its parts to a UCoinOffer, which sits on an outer box instead of
 * on the card it gets as its root. Hiding the card therefore leaves the behaviour's own object
 * active.
 */
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The little card at the menu's left edge that offers coins for a video while its bar runs down.</summary>
internal static class CoinOfferPopup
{
    private const float Width = 220;
    private const float Height = 250;

    public static SceneObject Build()
    {
        // Both backgrounds have the same size and place, and come first so that picture, amount
        // and bar lie over whichever shows.
        var card = Box(Width, Height,
            Card(Tone.Blue, Width, Height).As(out var plain),
            Card(Tone.Gold, Width, Height, UiEffects.Sparkles(Width, Height)).As(out var highlighted),
            Picture(Icons.CoinSack, 150).Pin(Alignment.Top, 0, 4),
            Picture(Icons.Video, 84).Pin(Alignment.TopRight, 22, 16).Tilted(-10),
            Text("", 44, Width - 24).Pin(Alignment.Bottom, 0, 58).Out(out Label coins),
            Bar(Tone.Green, Width - 44, 30, out var timeLeft).Pin(Alignment.Bottom, 0, 30)).Clickable(out var button);
        var offer = new UCoinOffer
        {
            RootObject = card,
            OfferDurationSliderBar = timeLeft,
            CoinRewardText = coins,
            DefaultBGObject = plain,
            HighlightedBGObject = highlighted,
        };
        button.Clicked += offer.OnClicked;
        // The box is 16 taller than the card, which keeps that gap free above it in the column.
        return Box(Width, Height + 16, card.Pin(Alignment.Bottom)).Named("Coin offer").With(offer);
    }
}
