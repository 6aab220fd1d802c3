using Skyfold.LocalServices;
using Skyfold.Level;
using Skyfold.Level.UIElements;
using Skyfold.Zorrin.LevelTasks;
using Skyfold.Zorrin.Tournaments;

namespace Skyfold.Playtest;

/// <summary>
/// Where in a campaign each thing that a player should meet happened for the first time: the kinds of win, the hazards, the
/// bosses, the rewards, the gates, the tasks, the tournaments and the windows that open by themselves. Watches the game at the
/// end of every frame, and the autopilot tells it what it does.
/// </summary>
public sealed class Firsts
{
    public const string BonusAirplane = "the bonus airplane";

    /// <summary>The slower looks round the scene are taken this often.</summary>
    private const int FramesBetweenLooks = 20;

    /// <summary>How far, in world units, a blow may be struck from an explosive's centre and still be its blast.</summary>
    private const float BlastCentreTolerance = 0.01f;

    /// <summary>A flight that ends this near to water or a game-over zone ended in it.</summary>
    private const float HazardReach = 4;

    private readonly Dictionary<string, string?> places;
    /// <summary>Each explosive of the level, with where its blast is centred.</summary>
    private readonly Dictionary<DestructionObject, Transform> explosives = [];
    private readonly Collider[] nearby = new Collider[32];
    private LaunchHillGate[] hillGates = [];
    private AirGate[] airGates = [];
    private AirplaneBlueprint[] blueprints = [];
    private Airplane? flown;
    private (int Parts, AirplaneData? Data) airplaneWas;
    private float hillZWas;
    private HeadlessGame? game;
    private int frame;

    public Firsts() => places = Expected().ToDictionary(name => name, string? (_) => null);

    /// <summary>Where the campaign is now, as the report names it.</summary>
    public string Place { get; set; } = "";

    public IEnumerable<string> Missing => places.Where(pair => pair.Value is null).Select(pair => pair.Key);

    /// <summary>From now on, watches this game, of the same player or another.</summary>
    public void Follow(HeadlessGame next)
    {
        game?.FrameEnded -= Look;
        game = next;
        game.FrameEnded += Look;
    }

    public bool HasSeen(string what) => places.GetValueOrDefault(what) is not null;

    public void Saw(string what)
    {
        if (places.TryGetValue(what, out var place) && place is null)
            places[what] = Place;
    }

    /// <summary>Before a launch: the airplane, its gates and what can explode are looked over once.</summary>
    public void WatchFlight(HeadlessGame playing)
    {
        flown = playing.Airplane;
        flown.OnDestroyedEvent += Crashed;
        hillGates = [.. Scene.FindAll<LaunchHillGate>()];
        airGates = [.. Scene.FindAll<AirGate>()];
        airplaneWas = (flown.GetActivatedPhysicsPartsAmount(), playing.Level.AirplaneData);
        blueprints = [.. Scene.FindAll<AirplaneBlueprint>()];
        hillZWas = float.NegativeInfinity;

        // What went with an earlier level is let go, or its whole wreck would outlive it here.
        foreach (var gone in explosives.Keys.Where(one => !one.IsAlive()).ToList())
            explosives.Remove(gone);

        // An explosive either blows up itself or carries a charge that goes off with it.
        var blasts = playing.Resolve<DestructionObjectsManager>().DestructionObjects.Where(one => one.EnabledExplosion)
            .Select(one => (Explosive: one, Centre: one.Transform))
            .Concat(Scene.FindAll<ExplosionHandler>().Where(charge => charge.DestructionObject is not null)
                .Select(charge => (Explosive: charge.DestructionObject!, Centre: charge.ExplosionPS.Transform)));
        foreach (var (explosive, centre) in blasts)
        {
            if (explosives.TryAdd(explosive, centre))
                explosive.OnDestroyedEvent += type => SawChain(explosive, type);
        }
    }

    public void Won(LevelCompleteCondition condition) =>
        Saw(condition == LevelCompleteCondition.ReachDistance ? "a win by distance" : "a win by targets");

    public void Print()
    {
        var table = new Table("first", "where");
        foreach (var (what, place) in places)
            table.Add(what, place ?? "MISSING");
        table.Print();
    }

    private static IEnumerable<string> Expected() =>
    [
        "a win by distance", "a win by targets", "a record", "water", "a game-over zone", "a chain explosion",
        .. Bosses.Values, BonusAirplane,
        .. Enum.GetValues<RewardType>().Where(type => type != RewardType.None).Select(RewardName),
        "a rocket", "a premium rocket",
        .. Enum.GetValues<GateType>().Select(HillGateName), "the anchor",
        .. Enum.GetValues<AirGateType>().Select(AirGateName),
        "a bot's flight", "golden rain",
        .. TaskKinds.Select(TaskName),
        .. Enum.GetValues<FlyingTournamentType>().Select(TournamentName),
        .. Windows.Concat(PopUps).Select(WindowName),
    ];

    private static readonly Dictionary<Type, string> Bosses = new()
    {
        [typeof(BossGiantGolem)] = "the golem", [typeof(BossRobotTanker)] = "the robot",
    };

    private static readonly Type[] TaskKinds =
    [
        typeof(FlyingCountLevelTask), typeof(TotalDistanceToFlyLevelTask), typeof(RocketBoosterUsedLevelTask),
        typeof(UpgradeLevelTask), typeof(BossLevelTask),
    ];

    /// <summary>Every window of the menu's queue, which shows each of them by itself when its time comes.</summary>
    private static readonly Type[] Windows = [.. typeof(UUpgradesTabWindow).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(UUpgradesTabWindow)) && !type.IsAbstract).OrderBy(type => type.Name)];

    /// <summary>What opens by itself outside the menu's queue: over the menu, at a launch with no ticket, at the start.</summary>
    private static readonly Type[] PopUps = [typeof(UCoinOffer), typeof(UOutOfTicketsPopup), typeof(ConsentFormView)];

    private static string RewardName(RewardType type) => $"a reward of {type}";

    private static string HillGateName(GateType type) => $"the hill gate {type}";

    private static string AirGateName(AirGateType type) => $"the air gate {type}";

    private static string TaskName(Type kind) => $"a task {kind.Name}";

    private static string TournamentName(FlyingTournamentType type) => $"a tournament of {type}";

    private static string WindowName(Type window) => $"the window {window.Name}";

    /// <summary>The autopilot leaves a window by this button.</summary>
    public void Left(Button wayOut)
    {
        if (wayOut.GetInParent<UUpgradesTabWindow>() is { } window)
            Saw(WindowName(window.GetType()));
    }

    /// <summary>The airplane offers the player tickets when it is held in the sling for want of one.</summary>
    public void OutOfTickets(Airplane airplane)
    {
        if (airplane.PlayerUIController?.OutOfTicketsPopup is { CanvasGroup.IsActivated: true })
            Saw(WindowName(typeof(UOutOfTicketsPopup)));
    }

    /// <summary>
    /// An explosive that another explosive's blast destroyed: the blow came from the centre of one already gone. One that the
    /// airplane's crash set off was struck from where the airplane was, and does not count.
    /// </summary>
    private void SawChain(DestructionObject victim, DestructionType type)
    {
        // Old wrecks are put back broken as a level loads, and set nothing off.
        var isPlaying = game?.State is LevelGameplayState.Flying or LevelGameplayState.Crashed or LevelGameplayState.Win;
        if (type != DestructionType.Explosion || !isPlaying)
            return;

        foreach (var (explosive, centre) in explosives)
        {
            if (explosive != victim && explosive.IsDestroyed && centre.IsAlive()
                && Vector3.DistanceSquared(centre.Position, victim.LastHitPoint) < BlastCentreTolerance * BlastCentreTolerance)
            {
                Saw("a chain explosion");
                return;
            }
        }
    }

    private void Crashed(AirplaneDestructionData crash)
    {
        if (crash.Reward is { Type: not RewardType.None } reward)
            Saw(RewardName(reward.Type));

        var count = Physics.OverlapSphere(crash.DestructionPosition, HazardReach, nearby);
        foreach (var collider in nearby.AsSpan(0, count))
        {
            if (collider.GetInParent<WaterController>() is not null)
                Saw("water");
            if (collider.GetInParent<GameOverTrigger>() is not null)
                Saw("a game-over zone");
        }

        Array.Clear(nearby, 0, count);
    }

    private void Look()
    {
        if (game is null)
            return;

        // What was looked over for a flight goes with its airplane, or the airplane's level would outlive it here.
        if (flown is not null && !flown.IsAlive())
            (flown, hillGates, airGates, blueprints) = (null, [], [], []);

        // The consent form comes up at the start, over the loading screen, where the law asks for it.
        var consent = WindowName(typeof(ConsentFormView));
        if (!HasSeen(consent) && Scene.Roots.Any(root => root.IsActive && root.Get<ConsentFormView>() is not null))
            Saw(consent);

        // Between levels, and while the game is closed, there is nothing to look at.
        if (game.State == LevelGameplayState.LevelStart)
            return;

        if (game.State == LevelGameplayState.LaunchHill && flown.IsAlive())
            LookAtTheHill(flown);
        else if (game.State == LevelGameplayState.Flying && flown.IsAlive())
            LookAtTheFlight(game, flown);

        if (++frame % FramesBetweenLooks == 0)
            LookRound(game);
    }

    private void LookAtTheHill(Airplane airplane)
    {
        var position = airplane.Transform.Position;
        foreach (var gate in hillGates.Where(gate => gate.Transform.Position.Z > hillZWas && gate.Transform.Position.Z <= position.Z))
        {
            var passed = hillGates.Where(other => other.PositionOnSpline == gate.PositionOnSpline)
                .MinBy(other => MathF.Abs(other.Transform.Position.X - position.X));
            if (passed == gate)
                Saw(HillGateName(gate.GateType));
        }

        hillZWas = position.Z;
    }

    private void LookAtTheFlight(HeadlessGame game, Airplane airplane)
    {
        if (airplane.IsBonusAirplane)
            Saw(BonusAirplane);

        // A gate that would give the airplane it already has changes nothing, so its frame tells that it was flown through.
        foreach (var gate in airGates)
        {
            if (gate.Object.IsActive && gate.GetInChildren<Collider>()?.Bounds.Contains(airplane.Transform.Position) == true)
                Saw(AirGateName(gate.GateType));
        }

        var now = (airplane.GetActivatedPhysicsPartsAmount(), game.Level.AirplaneData);
        if (now != airplaneWas && airGates.Length > 0)
            Saw(AirGateName(airGates.MinBy(gate => Vector3.Distance(gate.Transform.Position, airplane.Transform.Position))!.GateType));
        airplaneWas = now;

        if (airplane.RocketHandler.IsBoosting)
            Saw("a rocket");
        if (airplane.PremiumRocketHandler.IsBoosting)
            Saw("a premium rocket");

        // A blueprint is the one reward that hangs in the air: the airplane collects it by flying through.
        if (Array.Exists(blueprints, blueprint => !blueprint.Object.IsActive))
            Saw(RewardName(RewardType.AirplaneBlueprint));
    }

    private void LookRound(HeadlessGame game)
    {
        if (game.Resolve<BoostersManager>().GoldenRainController.IsActivated)
            Saw("golden rain");
        if (game.CurrentTask is { IsCompleted: true } task)
        {
            Saw(TaskName(task.GetType()));
            Saw(RewardName(task.Reward.Type));
        }

        if (game.Tournament.IsTournamentStarted)
            Saw(TournamentName(game.Tournament.GetCurrentTournamentData().TournamentType));
        if (Scene.Find<UFlightResult>() is { NewRecordObject.IsActive: true })
            Saw("a record");
        if (Scene.Find<UUniverse>() is { RootCanvas.IsActivated: true })
            Saw(WindowName(typeof(UUniverse)));
        if (Scene.FindAll<UCoinOffer>().Exists(offer => offer.RootObject.IsActive))
            Saw(WindowName(typeof(UCoinOffer)));
        if (Scene.Find<HallAnchor>() is not null)
            Saw("the anchor");
        if (Scene.FindAll<Enemy>().Exists(bot => bot.State == Enemy.EnemyState.Flying))
            Saw("a bot's flight");
        foreach (var boss in Scene.FindAll<BossController>().Where(boss => boss.DestructionObject is { IsDestroyed: true }))
        {
            if (Bosses.TryGetValue(boss.GetType(), out var name))
                Saw(name);
        }
    }
}
