using Skyfold.Level;
using Skyfold.Level.UIElements;
using Skyfold.Zorrin.LevelTasks;

namespace Skyfold.Playtest;

/// <summary>One flight of a campaign, with what was bought before it. Distances are world units, times real seconds.</summary>
public sealed record FlightRecord(
    int Level, IReadOnlyList<UpgradeType> Bought, int Windows, int Parts, int Distance, double Seconds, ulong Earned, bool Won, double Minutes);

/// <summary>
/// A sensible player: it closes every offer, buys the cheapest upgrade while it can afford one, glides or steers at the next
/// target, and watches a video only when it is out of tickets.
/// </summary>
public sealed class Autopilot(HeadlessGame game)
{
    /// <summary>A level that takes this many flights counts as one that cannot be won.</summary>
    private const int MostFlights = 60;

    private static readonly UpgradeType[] CoinUpgrades = [UpgradeType.Airplane, UpgradeType.Slingshot, UpgradeType.Income];

    private readonly Prospector prospector = new();

    public List<FlightRecord> PlayLevel()
    {
        List<FlightRecord> flights = [];
        while (flights is not [.., { Won: true }] && flights.Count < MostFlights)
            flights.Add(PlayFlight());
        return flights;
    }

    /// <summary>From one waiting airplane to the next.</summary>
    public FlightRecord PlayFlight()
    {
        var (began, level) = (Clock.Elapsed, game.Account.CurrentLevel.Value + 1);
        var windows = CloseWindows();
        var bought = Shop();
        var (parts, money) = (game.Airplane.GetActivatedPhysicsPartsAmount(), game.Account.Money.Value);

        prospector.Survey();
        var navigator = new Navigator(game, prospector);
        GetATicket();
        game.Launch(navigator.Aim).Steer(navigator.Steer, until: () => game.State == LevelGameplayState.Flying);
        var launched = Clock.Elapsed;
        FireARocket(navigator);
        game.Steer(navigator.Steer);
        var (seconds, distance) = (Clock.Elapsed - launched, game.Resolve<FlyingDistanceManager>().CurrentDistance);

        var won = game.AwaitResult().Level.IsLevelWin;
        game.PressNext();
        var earned = won ? 0 : game.Account.Money.Value - money;
        return new(level, bought, windows, parts, distance, seconds, earned, won, (Clock.Elapsed - began) / 60);
    }

    /// <summary>Counts the menu's windows, each once however many pages it has, but no ads or rewards to claim.</summary>
    private int CloseWindows()
    {
        HashSet<UUpgradesTabWindow> seen = [];
        game.CloseWindows(wayOut =>
        {
            if (wayOut.Name != "Claim" && wayOut.GetInParent<UUpgradesTabWindow>() is { } window)
                seen.Add(window);
        });
        return seen.Count;
    }

    private List<UpgradeType> Shop()
    {
        List<UpgradeType> bought = [];
        var upgrades = game.Resolve<UpgradesManager>();
        while (game.State == LevelGameplayState.UpgradesMenu && CheapestAffordable(upgrades) is { } handler)
        {
            var before = handler.UpgradeLevel;
            game.Buy(handler.UpgradeType).RunUntil(() => handler.UpgradeLevel > before, realSeconds: 2);
            game.CloseWindows();
            bought.Add(handler.UpgradeType);
        }

        return bought;
    }

    private static BaseUpgradeHandler? CheapestAffordable(UpgradesManager upgrades) => CoinUpgrades
        .Select(type => upgrades.TryGetUpgradeHandler(type, out var handler) ? handler : null)
        .Where(handler => handler?.CanUpgrade() == true)
        .MinBy(handler => handler!.GetCost());

    /// <summary>Where distance wins: a premium rocket as soon as there is one, an ordinary one when the task asks for it.</summary>
    private void FireARocket(Navigator navigator)
    {
        Component? rocket = game.Account.PremiumRocketBoosterAmount.Value > 0 ? Scene.Find<UPremiumRocketBooster>()
            : game.Account.RocketBoosterAmount.Value > 0 && game.CurrentTask is RocketBoosterUsedLevelTask
                ? Scene.Find<URocketBooster>()
            : null;
        if (game.Level.LevelInstance.LevelCompleteCondition != LevelCompleteCondition.ReachDistance
            || rocket?.GetInChildren<Button>() is not { } button)
        {
            return;
        }

        game.Steer(navigator.Steer, until: () => UiProbe.CanPress(button));
        if (game.IsFlying)
            game.Click(button);
    }

    private void GetATicket()
    {
        var tickets = game.Resolve<TicketManager>();
        if (tickets.CanPlay() || game.Level.LevelLaunchType == LevelLaunchType.LaunchHill)
            return;

        game.Aim().Release();
        game.RunUntil(() =>
        {
            // Now and then no video is to be had, and the button has to be tried again.
            var video = UiProbe.Visible<UTicketsShopButton>().FirstOrDefault(row => row.WatchVideo)?.GetInChildren<Button>();
            if (video is not null && UiProbe.CanPress(video))
                game.Click(video).TryRunUntil(tickets.CanPlay, realSeconds: 6);
            return tickets.CanPlay();
        }, what: "a video has paid its tickets");
    }
}
