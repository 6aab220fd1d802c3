/*
 * Assembles the whole player HUD and connects it to one PlayerUIController. Build first creates
 * the layers, collecting tabs, labels and buttons through out variables, then adds the result
 * screen, top bar and ticket popup, and last fills the controller from what it collected. Pieces
 * such as the stick, the rocket buttons, the boss's bar and the golden rain carry their own
 * behaviours, so the controller gets no reference to them.
 */
using Skyfold.Level.UIElements;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The HUD that every player airplane gets: its menu, launch panels, flying panel and result.</summary>
public static class Hud
{
    public static SceneObject Build()
    {
        var hud = Overlay("HUD", UiOrder.Hud,
            Steering.Stick(),
            Hints.Stick(),
            Layer("Slingshot", Hints.Slingshot(), Edges("Corner", BackButton(out var back))).Fading(out var slingshotTab),
            Layer("Launch hill", Hints.LaunchHill()).Fading(out var launchHillTab),
            Layer("Flying", Edges("Corner", FlightPanels.RocketButtons()), FlightPanels.CollectedCoins()).Fading(out var flyingTab),
            Layer("Earnings", FlightPanels.Earnings(out var earnings)).Fading(out var earningsTab),
            Edges("Gauge", FlightPanels.Speedometer(out var speedometer)),
            FlightPanels.BossHealth(),
            FlightPanels.TargetBanner().As(out var targetBanner),
            FlightPanels.RewardBanner(out var rewardIcon, out var rewardAmount).As(out var rewardBanner),
            UpgradesMenu.TapToFly(),
            UpgradesMenu.Build(out var upgradesTab),
            GoldenRainPanel.Build());

        // The top bar is built before the result screen, which needs its counters, yet is added
        // after it as a child. Building it inside the child list would tie those two orders
        // together.
        var topBar = TopBar.Build(out var counters);
        var tickets = TicketPopup.Build();
        hud.WithChildren(FlightResultScreen.Build(counters, out var result), topBar, tickets.Object);

        // Comes after all the building, because it reads the out variables set above. The
        // controller's DistanceTextTab and DistanceText receive the earnings layer and its label,
        // so a change to the earnings text's layout affects what it drives through them.
        var controller = hud.Add(new PlayerUIController
        {
            UpgradesTab = upgradesTab,
            SlingshotTab = slingshotTab,
            LaunchHillTab = launchHillTab,
            FlyingTab = flyingTab,
            DistanceTextTab = earningsTab,
            DistanceText = earnings,
            TopBar = counters,
            OutOfTicketsPopup = tickets,
            SlingshotBackButtonObject = back.Object,
            Speedometer = speedometer,
            FlightResult = result,
            TargetDestroyedTransform = targetBanner.UiRect,
            DestroyedRewardTransform = rewardBanner.UiRect,
            DestroyedRewardIconImage = rewardIcon,
            DestroyedRewardText = rewardAmount,
        });
        hud.Add(new AirplaneClearance());
        back.Clicked += controller.OnSlingshotBackButtonClick;
        return hud;
    }

    private static SceneObject BackButton(out Button back) =>
        Buttons.Square(Tone.Blue, Icons.Back, out back).Named("Back").Pin(Alignment.TopLeft, 24, -24);
}
