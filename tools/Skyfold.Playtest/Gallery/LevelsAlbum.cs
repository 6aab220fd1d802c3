using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Level.UIElements;
using Skyfold.Zorrin.LevelTasks;

namespace Skyfold.Playtest;

/// <summary>
/// Each level as it is played: the menu, one well-upgraded flight of the autopilot to the finish, or to the heart of a chain of
/// blasts or else an early target and its smash, and its result, the level's goal as a new player of that level plays on to it,
/// and its giant met, reaching, striking, hit and beaten there.
/// </summary>
internal sealed class LevelsAlbum : IAlbum
{
    private const int Upgrades = 24;
    private const int Views = 9;

    /// <summary>How many others a target's blast must set off for the tour to fly at it before any nearer one.</summary>
    private const int LeastChain = 3;

    /// <summary>How long after such a target falls its blasts are shown running through the rest.</summary>
    private const double ChainBlastSeconds = 0.7;

    /// <summary>
    /// How far out the target that the tour flies at may stand: far enough for the flight there to take several views, and near
    /// enough for it to get there rather than crash on the way, as it would into a keep's wall.
    /// </summary>
    private const float LeastTourRun = 100, MostTourRun = 360;

    /// <summary>
    /// How far short of the tour's target its last flight view is taken: nearer, a tall target stands right under the airplane
    /// on screen, and the still reads as the airplane resting on its roof. The smash is shown on its own after.
    /// </summary>
    private const float TargetViewLead = 45;

    /// <summary>How long after the tour's target is hit its smash is shown.</summary>
    private const double SmashSeconds = 0.35;

    /// <summary>How long the target bar is given to count a smash.</summary>
    private const double TallySeconds = 2;

    /// <summary>How long the giant's bar is given to drain once it has fallen: it drains a fifth and more of itself a second.</summary>
    private const double BossBarSeconds = 5;

    // Where the whole giant first stands in view on the approach, under the HUD's top row.
    private const float BossViewDistance = 150;

    /// <summary>The most flights at the giant that it is given to fall.</summary>
    private const int FlightsToBeatTheBoss = 12;

    /// <summary>How near the giant's striking arm comes to the airplane when it is shown reaching.</summary>
    private const float ReachDistance = 7;

    /// <summary>The coins the touring player holds, in times the dearest upgrade's price.</summary>
    private const ulong VeteranPurse = 3;

    /// <summary>
    /// How long a crash that comes before a view's place plays before its picture: at the moment of contact the pieces of what
    /// it broke still stand where they were, and the airplane looks sunk into it.
    /// </summary>
    private const double CrashSettleSeconds = 0.3;

    /// <summary>How long the banner of a smash is given to stand whole or to have gone.</summary>
    private const double BannerSettleSeconds = 1;

    /// <summary>How long a flight's result is given to fill its bonus airplane's card.</summary>
    private const double ResultSettleSeconds = 1.2;

    public void Shoot(Photographer photographer)
    {
        foreach (var design in photographer.Levels)
        {
            Tour(photographer, design);
            Goal(photographer, design);
            if (LevelEconomy.Of(design.Number).Tasks.Any(task => task is BossLevelTask))
                Duel(photographer, design);
        }
    }

    private static void Tour(Photographer photographer, LevelDesign design)
    {
        using var game = HeadlessGame.StartAt(design.Number, Upgrades, photographer.Seed).CloseWindows();
        // A player this far up the upgrades has earned a purse, which the counters and the result then show.
        game.Account.Money.Add(VeteranPurse * game.Resolve<UpgradesManager>().GetHighestUpgradeCostInCoins(), false);
        game.RunSeconds(0.6);
        photographer.Shoot($"level-{design.Number}-0-launcher");

        var (goal, isChain) = TourTarget();
        var prospector = new Prospector(isCurious: false);
        prospector.Survey();
        var navigator = new Navigator(game, prospector, goal);
        game.Launch(navigator.Aim);
        for (var view = 1; view <= Views && game.IsFlying; view++)
        {
            var z = (goal is null ? design.Reach : goal.Transform.Position.Z - TargetViewLead) * (view - 0.6f) / Views;
            game.Steer(navigator.Steer, until: () => game.Airplane.Transform.Position.Z > z);
            if (!game.IsFlying)
                game.RunSeconds(CrashSettleSeconds);
            photographer.Shoot($"level-{design.Number}-{view}-flight");
        }

        if (goal is not null)
        {
            var hitPoints = goal.CurrentNormalizedHP;
            game.Steer(navigator.Steer, until: () => goal.IsDestroyed || goal.CurrentNormalizedHP < hitPoints || !game.IsFlying);
            if (goal.CurrentNormalizedHP < hitPoints || goal.IsDestroyed)
            {
                game.RunSeconds(isChain ? ChainBlastSeconds : SmashSeconds);
                AwaitTally(game);
                photographer.Shoot($"level-{design.Number}-{(isChain ? "blast" : "smash")}");
            }
        }

        game.Steer().AwaitResult().RunSeconds(ResultSettleSeconds);
        photographer.Shoot($"level-{design.Number}-result");
    }

    /// <summary>Runs until the target bar has counted what lies destroyed: taken sooner, a smash reads as nothing destroyed.</summary>
    private static void AwaitTally(HeadlessGame game)
    {
        if (Scene.FindAll<ULevelProgressTargets>().FirstOrDefault() is not { } bar)
            return;

        var targets = game.Resolve<DestructionObjectsManager>();
        var counted = $"{targets.GetDestroyedTargetDestructionObjectsCount()}/{targets.GetTargetDestroyObjectsCount()}";
        game.RunUntil(() => bar.CounterText.Text == counted, TallySeconds, $"the target bar reads {counted}");
    }

    /// <summary>
    /// The target that the tour flies at, early in the level so that the flight reaches it: of those from
    /// <see cref="LeastTourRun"/> to <see cref="MostTourRun"/> out, the heart of the biggest chain of blasts, whose blast sets off
    /// at least <see cref="LeastChain"/> other breakables that blow up and so shows what such a level is about; else the nearest
    /// target from <see cref="LeastTourRun"/> out. None in a level without targets.
    /// </summary>
    private static (DestructionObject? Target, bool IsChain) TourTarget()
    {
        var all = Scene.FindAll<DestructionObject>();
        var explosive = all.Where(one => BlastRadius(one) > 0).ToList();
        var targets = all.Where(one => one.IsTargetObject).OrderBy(one => one.Transform.Position.Z).ToList();
        var ahead = targets.SkipWhile(one => one.Transform.Position.Z < LeastTourRun).ToList();
        var chain = ahead.TakeWhile(one => one.Transform.Position.Z <= MostTourRun).Where(explosive.Contains)
            .Select(target => (Target: target, Set: explosive.Count(other => other != target && Reaches(target, other))))
            .Where(candidate => candidate.Set >= LeastChain)
            .OrderByDescending(candidate => candidate.Set).Select(candidate => candidate.Target).FirstOrDefault();
        return chain is not null ? (chain, true) : (ahead.FirstOrDefault() ?? targets.LastOrDefault(), false);

        // A breakable that burns blows up through the charge that it carries, rather than by itself.
        static float BlastRadius(DestructionObject one) => one.EnabledExplosion
            ? one.ExplosionProperties.ExplosionRadius
            : one.GetInChildren<ExplosionHandler>()?.ExplosionProperties.ExplosionRadius ?? 0;

        static bool Reaches(DestructionObject from, DestructionObject to) =>
            to.GetInChildren<Collider>() is { } body
            && Vector3.Distance(body.Bounds.ClosestPoint(from.Transform.Position), from.Transform.Position) < BlastRadius(from);
    }

    /// <summary>The level's goal as a new player of it reaches it, and the win screen it brings.</summary>
    private static void Goal(Photographer photographer, LevelDesign design)
    {
        using var game = HeadlessGame.StartAt(design.Number, seed: photographer.Seed);
        photographer.FitWindow();
        GoalRun.Play(game, design.Number, atGoal: () => photographer.Shoot($"level-{design.Number}-goal"));
        photographer.Shoot($"level-{design.Number}-end");
    }

    /// <summary>
    /// The level with its giant's task at hand: the approach, the giant reaching for the airplane and striking it, then flights
    /// into it that it does not swat until it falls.
    /// </summary>
    private static void Duel(Photographer photographer, LevelDesign design)
    {
        var bossTask = Array.FindIndex(LevelEconomy.Of(design.Number).Tasks, task => task is BossLevelTask);
        var progress = new SavedLevelData { FlyingAttemptNumber = 3, CurrentTaskIndex = bossTask };
        using var game = HeadlessGame
            .StartAt(design.Number, Upgrades, photographer.Seed, () => SaveFile.Save(nameof(SavedLevelData), progress))
            .CloseWindows();
        photographer.FitWindow();
        var (boss, session) = (game.Find<BossHumanoidController>(), game.Resolve<GameSession>());
        var name = $"level-{design.Number}-{boss.BossName.Replace("BOSS_", "").ToLowerInvariant()}";
        var z = game.Find<BossSpawnPoint>().Transform.Position.Z - BossViewDistance;
        var navigator = new Navigator(game);
        var atTheHands = Pilots.Towards(() => boss.HandsRoot.Position);

        // The giant strikes at a share of passes by its roll of chance; the pictures want the pass where it does, then those where
        // it does not.
        session.BossPlayerAttackChance = 100;
        game.Launch(navigator.Aim).Steer(navigator.Steer, until: () => game.Airplane.Transform.Position.Z > z);
        photographer.Shoot($"{name}-ahead");
        game.Steer(navigator.Steer,
            until: () => Vector3.Distance(boss.RightArmIk.Tip.Position, game.Airplane.Transform.Position) < ReachDistance);
        photographer.Shoot($"{name}-reaching");
        game.Steer(atTheHands).RunSeconds(0.06);
        photographer.Shoot($"{name}-striking");

        session.BossPlayerAttackChance = -1;
        var giant = boss.DestructionObject!;
        var isHitShown = false;
        for (var flight = 0; !giant.IsDestroyed; flight++)
        {
            if (flight == FlightsToBeatTheBoss)
                throw new InvalidOperationException($"The giant of level {design.Number} stood {FlightsToBeatTheBoss} flights.");
            var before = giant.CurrentNormalizedHP;
            game.AwaitResult().PressNext().CloseWindows();
            navigator = new Navigator(game);
            game.Launch(navigator.Aim).Steer(navigator.Steer, until: () => giant.IsDestroyed || giant.CurrentNormalizedHP < before);
            if (giant.IsDestroyed)
                break;
            if (!isHitShown && giant.CurrentNormalizedHP < before)
            {
                game.RunSeconds(0.35);
                photographer.Shoot($"{name}-hit");
                isHitShown = true;
            }

            game.Steer();
        }

        game.RunSeconds(0.3);
        // Taken while the giant's bar still drains, it reads as a giant not yet beaten under a banner that says it is.
        AwaitTally(game);
        var bars = Scene.FindAll<UBossTab>().Select(tab => tab.HpSliderBar).ToList();
        game.RunUntil(() => bars.TrueForAll(bar => bar.Value <= 0), BossBarSeconds, "the giant's bar is empty");
        photographer.Shoot($"{name}-dying-1");
        game.RunSeconds(0.5);
        // Its banner shrinks away in a quarter of a second; caught in that, it looks like a sticker left on the ground.
        var banners = Scene.FindAll<PlayerUIController>().Select(hud => hud.TargetDestroyedTransform).ToList();
        game.RunUntil(() => banners.TrueForAll(banner => !banner.Object.IsActive || banner.LocalScale.X >= 1), BannerSettleSeconds,
            "the smash's banner is whole or gone");
        photographer.Shoot($"{name}-dying-2");
    }
}
