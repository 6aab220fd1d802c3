using Skyfold.Level;
using Skyfold.Level.UIElements;
using Skyfold.Zorrin.LevelTasks;

namespace Skyfold.Playtest;

/// <summary>
/// One flight of a campaign, with what was bought before it and what boosted it: a launch hill, a rocket. Distances are world
/// units, times real seconds; the parts are those the airplane had as the flight ended, gates and all.
/// </summary>
public sealed record FlightRecord(
    int Level, IReadOnlyList<UpgradeType> Bought, int Windows, int Parts, int Distance, double Seconds, ulong Earned, bool Won, double Minutes,
    string Boosts = "");

/// <summary>
/// A sensible player: it closes every offer, buys the cheapest upgrade while it can afford one, glides or steers at the next
/// target, and watches a video only when it is out of tickets.
/// </summary>
/// <param name="firsts">Told where each thing first happened; one for each player, however many games it follows.</param>
/// <param name="takesTheBonusAirplane">A player who also watches the video that brings the bonus airplane.</param>
public sealed class Autopilot(HeadlessGame game, Firsts? firsts = null, bool takesTheBonusAirplane = false)
{
    /// <summary>A level that takes this many flights counts as one that cannot be won.</summary>
    private const int MostFlights = 60;

    private static readonly UpgradeType[] CoinUpgrades = [UpgradeType.Airplane, UpgradeType.Slingshot, UpgradeType.Income];

    private readonly Prospector prospector = new();

    public Firsts Firsts { get; } = Following(game, firsts ?? new());

    public List<FlightRecord> PlayLevel()
    {
        List<FlightRecord> flights = [];
        while (flights is not [.., { Won: true }] && flights.Count < MostFlights)
        {
            Firsts.Place = $"level {game.Account.CurrentLevel.Value + 1} flight {flights.Count + 1}";
            flights.Add(PlayFlight());
        }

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
        var onHill = game.Resolve<AirplaneSpawner>().GetLaunchType() == LevelLaunchType.LaunchHill;
        var navigator = new Navigator(game, prospector);

        // An air gate can add or take parts on the way, and the crash scatters them all, so they are counted as the pilot steers.
        Pilot steer = airplane =>
        {
            if (!airplane.IsDestroyed)
                parts = airplane.GetActivatedPhysicsPartsAmount();
            return navigator.Steer(airplane);
        };
        Firsts.WatchFlight(game);
        Launch(navigator);
        game.Steer(steer, until: () => game.State == LevelGameplayState.Flying);
        var launched = Clock.Elapsed;
        var rocket = FireARocket(steer);
        game.Steer(steer);
        var (seconds, distance) = (Clock.Elapsed - launched, game.Resolve<FlyingDistanceManager>().CurrentDistance);

        var won = game.AwaitResult().Level.IsLevelWin;
        if (won)
            Firsts.Won(game.Level.LevelInstance.LevelCompleteCondition);
        game.PressNext();
        var earned = won ? 0 : game.Account.Money.Value - money;
        var boosts = string.Join(", ", new[] { onHill ? "hill" : "", rocket }.Where(boost => boost != ""));
        return new(level, bought, windows, parts, distance, seconds, earned, won, (Clock.Elapsed - began) / 60, boosts);
    }

    /// <summary>
    /// Plays a flight as <see cref="PlayFlight"/> does until the moment comes, and there lets go of the stick with the airplane
    /// still in the air. Whether it came; if not, the next airplane is waiting.
    /// </summary>
    public bool FlyUntil(Func<bool> moment)
    {
        CloseWindows();
        Shop();
        prospector.Survey();
        var navigator = new Navigator(game, prospector);
        Launch(navigator);
        game.Steer(navigator.Steer, until: moment);
        if (moment())
            return true;
        game.AwaitResult().PressNext();
        return false;
    }

    /// <summary>Counts the menu's windows, each once however many pages it has, but no ads or rewards to claim.</summary>
    private int CloseWindows()
    {
        HashSet<UUpgradesTabWindow> seen = [];
        game.CloseWindows(answer: TakeTheBonusAirplane, beforeEach: wayOut =>
        {
            Firsts.Left(wayOut);
            if (wayOut.Name != "Claim" && wayOut.GetInParent<UUpgradesTabWindow>() is { } window)
                seen.Add(window);
        });
        return seen.Count;
    }

    private static Firsts Following(HeadlessGame game, Firsts firsts)
    {
        firsts.Follow(game);
        return firsts;
    }

    private bool TakeTheBonusAirplane()
    {
        if (!takesTheBonusAirplane || Scene.Find<UBonusAirplaneOffer>() is not { OfferCanvasGroup.IsActivated: true })
            return false;
        game.DoubleClick("Video").WatchVideo();
        return true;
    }

    private List<UpgradeType> Shop()
    {
        List<UpgradeType> bought = [];
        var upgrades = game.Resolve<UpgradesManager>();
        while (game.State == LevelGameplayState.UpgradesMenu && CheapestAffordable(upgrades) is { } handler)
        {
            var before = handler.UpgradeLevel;
            game.Buy(handler.UpgradeType).RunUntil(() => handler.UpgradeLevel > before, realSeconds: 2);
            game.CloseWindows(Firsts.Left);
            bought.Add(handler.UpgradeType);
        }

        return bought;
    }

    private static BaseUpgradeHandler? CheapestAffordable(UpgradesManager upgrades) => CoinUpgrades
        .Select(type => upgrades.TryGetUpgradeHandler(type, out var handler) ? handler : null)
        .Where(handler => handler?.CanUpgrade() == true)
        .MinBy(handler => handler!.GetCost());

    /// <summary>A premium rocket as soon as there is one where distance wins, an ordinary one wherever the task asks for it.</summary>
    /// <returns>Which was fired, or blank.</returns>
    private string FireARocket(Pilot steer)
    {
        var isRace = game.Level.LevelInstance.LevelCompleteCondition == LevelCompleteCondition.ReachDistance;
        // The flying panel that holds the rocket buttons only shows once the airplane is away.
        Component? rocket = isRace && game.Account.PremiumRocketBoosterAmount.Value > 0 ? game.Find<UPremiumRocketBooster>()
            : game.Account.RocketBoosterAmount.Value > 0 && game.CurrentTask is RocketBoosterUsedLevelTask
                ? game.Find<URocketBooster>()
            : null;
        if (rocket?.GetInChildren<Button>(includeInactive: true) is not { } button)
            return "";

        game.Steer(steer, until: () => UiProbe.CanPress(button));
        if (!game.IsFlying)
            return "";
        game.Click(button);
        return rocket is UPremiumRocketBooster ? "premium" : "rocket";
    }

    /// <summary>
    /// Pulls and lets go; when the sling keeps the airplane for want of a ticket, watches a video and pulls again. Whether a ticket
    /// is left is only known at the release, since the ticket counter adds the ones that came back while the player looked on.
    /// </summary>
    private void Launch(Navigator navigator)
    {
        var tickets = game.Resolve<TicketManager>();
        while (true)
        {
            game.Aim(navigator.Aim).Release();
            game.RunUntil(() => game.IsFlying || VideoButton() is not null, realSeconds: 2, what: "the airplane flies or tickets are offered");
            if (game.IsFlying)
                return;

            Firsts.OutOfTickets(game.Airplane);

            game.RunUntil(() =>
            {
                // Now and then no video is to be had, and the button has to be tried again.
                if (VideoButton() is { } video && UiProbe.CanPress(video))
                    game.Click(video).TryRunUntil(tickets.CanPlay, realSeconds: 6);
                return tickets.CanPlay();
            }, what: "a video has paid its tickets");
        }
    }

    private static Button? VideoButton() =>
        UiProbe.Visible<UTicketsShopButton>().FirstOrDefault(row => row.WatchVideo)?.GetInChildren<Button>();
}
