/*
 * Steers headless games to the windows of the meta-game and reports each by name. Visit starts a
 * new game per tour, and the tours are lazy iterators: they bring up a window, yield its name and
 * pause there. Visit then lets the game settle, calls look, and only then resumes the tour, so
 * code after a yield runs once that window has been seen. Within a tour, switched features and
 * account changes carry over to the later screens.
 */
using Skyfold.Content;
using Skyfold.Zorrin.LevelTasks;

namespace Skyfold.Playtest;

/// <summary>Leads the real game to each window of the meta-game, and stops there for whoever wants to look.</summary>
public static class MetaScreens
{
    private const double SettleSeconds = 0.6;

    /// <summary>Frost Keep in the second lap, where the golem comes with its task.</summary>
    private const int BossLevel = HeadlessGame.SecondLap + 2;

    public static void Visit(string locale, Action<string> look)
    {
        (Func<HeadlessGame, IEnumerable<string>> Tour, int Level)[] tours =
        [
            (Store, HeadlessGame.SecondLap), (Gifts, HeadlessGame.SecondLap), (BonusAirplane, BossLevel),
            (Tasks, HeadlessGame.SecondLap), (Tournament, HeadlessGame.SecondLap),
        ];
        foreach (var (tour, level) in tours)
        {
            using var game = HeadlessGame.StartWith([], level, upgrades: 12, prepare: () =>
            {
                // The locale is stored in prepare, together with the system culture, so both are
                // set by the time a tour takes its first step.
                Preferences.SetString(LocalizationManager.PREF_KEY, locale);
                Application.SystemCulture = new(locale);
            });
            foreach (var screen in tour(game))
            {
                game.RunSeconds(SettleSeconds);
                look(screen);
            }
        }
    }

    private static IEnumerable<string> Store(HeadlessGame game)
    {
        var features = game.Features;
        Enable(game, features.Ads, features.AdsOffer);
        yield return "no-ads-offer";
        Enable(game, features.StarterPackOffer);
        yield return "starter-pack";
        game.Click("Buy");
        yield return "store-dialog";
        // Cancelling leaves the starter pack unbought at this point, and the tour goes on to the
        // other offers. The later AnswerStore without an argument is the one that leads to the
        // purchased shop.
        game.AnswerStore("Cancel");
        Enable(game, features.SmallGemOffer);
        yield return "gem-offer";
        Enable(game, features.PremiumRocket);
        yield return "premium-rockets";
        Enable(game, features.Tickets, features.GlobalTasks, features.UniverseFeature, features.FlyingTournament,
            features.RocketBooster);
        game.CloseWindows().NextAirplane(flights: 2).CloseWindows().RunSeconds(2);
        yield return "side-buttons";
        game.OpenShop();
        yield return "shop";
        game.Click("Close").Resolve<OfferManager>().CoinIAPOfferHandler.TryShowOffer();
        yield return "coin-pack";
        // With the ticket count at zero, aiming and releasing is an attempt to launch, and that
        // attempt is what brings up the out-of-tickets window.
        game.CloseWindows().Resolve<TicketManager>().SetTicketCount(0);
        game.Aim().Release();
        yield return "out-of-tickets";
        game.Click("Close").Clock.ShiftDate(TimeSpan.FromDays(1.5));
        // The tournament was enabled for the side buttons. It is switched off, the chest emptied
        // and the tournament reward marked as received before NextAirplane, so that these do not
        // take the place of the last-chance offer.
        features.FlyingTournament.IsEnabled = false;
        game.EmptyChest();
        game.Tournament.OnRewardReceived();
        game.NextAirplane();
        yield return "last-chance";
        game.Click("Buy").AnswerStore().CloseWindows().OpenShop();
        yield return "shop-purchased";
    }

    private static IEnumerable<string> Gifts(HeadlessGame game)
    {
        // The nine hours pass while the game is closed, since the offline bonus is for time away;
        // advancing the clock in a running game would not be the same case.
        game.Restart(whileClosed: () => game.Clock.Advance(TimeSpan.FromHours(9)));
        yield return "offline-bonus";
        game.Click("Claim");
        yield return "chest";
        game.Click("Claim");
        Enable(game, game.Features.InstantPartOffer);
        yield return "instant-part";
        Enable(game, game.Features.RateUs);
        yield return "rate-us";
        // The level is raised by 3 before the restart, so the game comes back up in the later
        // level. The reached distance is set after it, on the restarted game, and is there when
        // the map opens.
        game.Account.CurrentLevel.Value += 3;
        game.Restart().Account.SavedLevelData.MaxReachedDistance = 320;
        Enable(game, game.Features.UniverseFeature);
        game.Click(game.Find<UOpenUniverseButton>());
        yield return "map";
        game.Click("Close").NextAirplane(flights: 3).Resolve<OfferManager>().CoinOfferHandler.TryShowOffer();
        game.RunSeconds(3);
        yield return "coin-offer";
    }

    /// <summary>The offer comes while the player fights a giant, so it is shown in a level with its giant at hand.</summary>
    private static IEnumerable<string> BonusAirplane(HeadlessGame game)
    {
        game.SkipToTask<BossLevelTask>();
        // Sets the flight counter to exactly what the manager asks for, so the next airplane is
        // the one that meets the condition.
        game.Account.FlightsForBonusAirplane.Value = game.Resolve<BonusAirplaneManager>().FlightsToUnlock;
        game.NextAirplane();
        yield return "bonus-airplane";
    }

    private static IEnumerable<string> Tasks(HeadlessGame game)
    {
        Enable(game, game.Features.GlobalTasks, game.Features.RocketBooster);
        foreach (var reward in new[] { RewardType.Coins, RewardType.RocketBooster })
        {
            // Finds a task by the type of its reward and completes it without playing it.
            // NextAirplane then moves the game on to where the reward is shown.
            game.SkipToTask<SerializedBaseLevelTask>(task => task.Reward.Type == reward).CompleteInstantly();
            game.NextAirplane().RunSeconds(1.5);
            yield return $"task-reward-{reward}".ToLowerInvariant();
            game.CloseWindows();
        }

        game.SkipToTask<UpgradeLevelTask>(task => task.UpgradeType == UpgradeType.Slingshot);
        yield return "task-card";
        // Replaces the running level's tasks with those of level 2 to reach the golden rain
        // reward. The index has to return to 0 before ActivateNextTask, because the earlier skips
        // left it further along the old list.
        game.Resolve<LevelTasksManager>().Initialize(LevelEconomy.Of(2).TasksContainer());
        game.Account.SavedLevelData.CurrentTaskIndex = 0;
        game.Resolve<LevelTasksManager>().ActivateNextTask();
        game.CurrentTask!.CompleteInstantly();
        game.NextAirplane().RunSeconds(1.5);
        yield return "task-reward-golden-rain";
        game.CloseWindows().Features.StarterPackOffer.IsEnabled = true;
        game.OpenShop();
        yield return "shop-at-first";
    }

    private static IEnumerable<string> Tournament(HeadlessGame game)
    {
        game.Account.CompletedTournamentNumber.Value = 2;
        // Stands in for 100 flights without a tournament, and has to be set before Enable, whose
        // NextAirplane gives the game its chance to offer one.
        game.Account.FlightsWithoutTournamentAmount.Value = 100;
        Enable(game, game.Features.FlyingTournament, game.Features.RocketBooster);
        yield return "tournament-start";
        game.Click("Join").Tournament.SavedData!.AddValueToPlayer(2400);
        game.Clock.ShiftDate(TimeSpan.FromMinutes(5));
        game.RunSeconds(1);
        yield return "tournament-ranking";
        // The score goes up by 20,000 on top of the earlier 2,400, and the clock by one minute on
        // top of five, which takes the tournament from its ranking to its reward.
        game.Tournament.SavedData!.AddValueToPlayer(20_000);
        game.Clock.ShiftDate(TimeSpan.FromMinutes(1));
        game.RunSeconds(3);
        yield return "tournament-reward";
    }

    /// <summary>
    /// Switches the given features on together, then moves to the next airplane once, so the game
    /// meets them as a set. They stay on afterwards, so a tour that needs one off again must clear
    /// its IsEnabled itself.
    /// </summary>
    private static void Enable(HeadlessGame game, params FeatureConfigBase[] features)
    {
        foreach (var feature in features)
            feature.IsEnabled = true;
        game.NextAirplane();
    }
}
