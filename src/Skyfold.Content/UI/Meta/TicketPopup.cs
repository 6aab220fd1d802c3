/*
 * Builds the popup that offers tickets when none are left: the stock with its countdown, the packs
 * for sale and a key that pays for a video. The packs and the video key are wired through
 * ShopCards, while Build connects the ways of closing to the popup itself.
 */
using static Skyfold.Content.MetaWidgets;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>What a launch without a ticket leads to: the stock with its clock, three packs and a video.</summary>
public static class TicketPopup
{
    public static UOutOfTicketsPopup Build()
    {
        // This query is lazy: the cards are made when the row below spreads it. Going through it a
        // second time would build a second set of cards.
        var packs = MetaTables.Store.TicketPacks.Select(pack => ShopCards.Tickets(pack, inShop: false).Object);
        var window = Window.Titled(Tone.Red, Title("OUT_OF_TICKETS"),
            Stock(),
            Explanation("OUT_OF_TICKETS_EXPLANATION"),
            Row(18, [.. packs]),
            VideoRow()).WithClose(out var close).Modal(out var panel);
        var popup = new UOutOfTicketsPopup { CanvasGroup = panel };
        close.Clicked += popup.OnBackgroundClick;
        // A tap on the window's first child closes the popup just as the close button does, so
        // this depends on the order of the window's children.
        window.Transform.Children[0].Object.Add<PointerArea>().Clicked += _ => popup.OnBackgroundClick();
        return Overlay("Out of tickets", UiOrder.Windows, window).Add(popup);
    }

    private static SceneObject Stock()
    {
        // The group is told to start visible, since the stock has to be readable as soon as the
        // popup opens.
        var stock = Row(80, Counter(Icons.Ticket, 240, out var amount), Countdown(out var time, 280))
            .Fading(out var panel, hidden: false);
        return stock.With(new UTicketCounter { CurrencyText = amount, RemainingTimeText = time, CanvasGroup = panel });
    }

    private static SceneObject VideoRow()
    {
        var key = Buttons.Key(Tone.Blue, 768, Buttons.Height,
            Picture(Icons.Video, 92).Pin(Alignment.Left, 32),
            Text("", 50, 380).Pin(Alignment.Left, 132).Out(out Label caption),
            Row(0, Words("+", 60), Words("", 60).Out(out Label amount), Picture(Icons.Ticket, 104).As(out var icon))
                .Hang(Alignment.Right, -28));
        // The caption is passed as the price text, so the key's wording takes the place where a
        // pack shows its price.
        return ShopCards.Wired(key, new UTicketsShopButton
        {
            WatchVideo = true,
            IsShopButton = false,
            IconTransform = icon.Transform,
            RewardAmountText = amount,
            PriceText = caption,
        }).Object;
    }
}
