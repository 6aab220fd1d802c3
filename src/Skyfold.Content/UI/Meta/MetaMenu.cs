using Skyfold.Level.UIElements;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>
/// The meta-game's share of the upgrades menu: the buttons down both edges, and the windows in the order of their turns.
/// </summary>
public sealed record MetaMenu(SceneObject Root, UUpgradesTabWindow[] Queue)
{
    private const float ColumnTop = -330;

    // Room for the countdowns under the side buttons, which are wider than the buttons.
    private const float EdgeMargin = 40;

    public static MetaMenu Build()
    {
        UStoreOffer[] offers =
            [OfferWindows.StarterPack(), OfferWindows.NoAds(), .. MetaTables.Store.GemOffers.Select(OfferWindows.GemPack)];
        var premiumRockets = OfferWindows.PremiumRockets();

        // The bonus airplane comes last, as taking it replaces the HUD.
        UUpgradesTabWindow[] queue =
        [
            TaskWindows.Build(out var taskCard),
            MapWindow.Build(out var mapButton),
            GiftWindows.OfflineBonus(),
            GiftWindows.Chest(out var chestButton),
            TournamentWindows.Build(out var tournamentButton),
            GiftWindows.InstantPart(),
            .. offers,
            premiumRockets,
            RateUsWindow.Build(),
            GiftWindows.BonusAirplane(),
        ];

        var root = Layer("Meta menu",
            Edges("Sides",
                Edge(Alignment.TopLeft, EdgeMargin,
                    [chestButton, .. offers.Select(offer => offer.OfferButton), CoinOfferPopup.Build()]),
                Edge(Alignment.TopRight, -EdgeMargin, [taskCard, tournamentButton, mapButton])),
            premiumRockets.OfferButton.Pin(Alignment.BottomLeft, EdgeMargin, UpgradesMenu.AboveCards),
            Overlay("Windows", UiOrder.Windows, [.. queue.Select(window => window.Object), OfferWindows.CoinPack().Object]));
        return new MetaMenu(root, queue);
    }

    private static SceneObject Edge(Alignment corner, float margin, SceneObject[] buttons) =>
        Column(18, buttons).Set<ColumnLayout>(layout => layout.Alignment = corner).Hang(corner, margin, ColumnTop);
}
