using CorvelInject;
using Skyfold.Zorrin.LevelTasks;
using Skyfold.Zorrin.Tournaments;

namespace Skyfold.Playtest;

// Short cuts into the meta-game's features, and the player's ways through its videos and its store.
public sealed partial class HeadlessGame
{
    /// <summary>The first level again, now with every gate behind the player.</summary>
    public const int SecondLap = 7;

    public FeatureConfigContainer Features => Resolve<GameConfigContainer>().ActiveConfig.FeatureConfigContainer;

    public FlyingTournament Tournament => Resolve<TournamentManager>().FlyingTournament;

    public SerializedBaseLevelTask? CurrentTask =>
        Resolve<LevelTasksManager>().TryGetCurrentTask(out SerializedBaseLevelTask? task) ? task : null;

    /// <summary>Starts in a level's menu with the store and the videos ready, and every feature off but those named.</summary>
    public static HeadlessGame StartWith(Type[] features, int level = SecondLap, int upgrades = 0, Action? prepare = null)
    {
        var game = Start(prepare: () =>
        {
            SkipTo(level, upgrades);
            SaveFile.Save(nameof(SavedLevelData), new SavedLevelData { FlyingAttemptNumber = 1 });
            prepare?.Invoke();
        });

        // A restart reads the table anew, and the first frame after it is still early enough.
        FeatureConfigContainer? switched = null;
        game.FrameEnded += () =>
        {
            var table = GlobalDependencyScope.ObjectResolver.Resolve<GameConfigContainer>().ActiveConfig.FeatureConfigContainer;
            if (table == switched)
                return;
            foreach (var record in typeof(FeatureConfigContainer).GetProperties())
                ((FeatureConfigBase)record.GetValue(switched = table)!).IsEnabled = features.Contains(record.PropertyType);
        };
        game.AcceptPrivacyPolicy().RunSeconds(2);
        return game;
    }

    /// <summary>
    /// Replaces the airplane as if so many flights had been made, and lets the menu's windows take their turns.
    /// </summary>
    public HeadlessGame NextAirplane(int flights = 0)
    {
        Account.TotalFlightsCount.Value += (ulong)flights;
        Account.SavedLevelData.FlyingAttemptNumber += flights;
        Level.SpawnNewAirplane();
        RunSeconds(0.6);
        return this;
    }

    /// <summary>Passes over tasks up to the first that matches, and shows it on a new HUD.</summary>
    public T SkipToTask<T>(Func<T, bool>? matches = null) where T : SerializedBaseLevelTask
    {
        var tasks = Level.LevelData.TasksContainer!.GlobalTasks;
        var wanted = tasks.OfType<T>().First(matches ?? (_ => true));
        for (var i = 0; i < tasks.Length && CurrentTask != wanted; i++)
            Resolve<LevelTasksManager>().ActivateNextTask();
        NextAirplane();
        return wanted;
    }

    public T? ShownOffer<T>() where T : UStoreOffer =>
        Scene.FindAll<T>().SingleOrDefault(offer => offer.OfferCanvasGroup.IsActivated);

    public HeadlessGame Click(Component row) => Click((Control)row.GetInChildren<Button>()!);

    public HeadlessGame DoubleClick(string nameOrText)
    {
        RunUntil(() => FindButton(nameOrText) is not null, what: $"the button {nameOrText} can be pressed");
        return DoubleClick(FindButton(nameOrText)!);
    }

    public HeadlessGame DoubleClick(Control control)
    {
        Click(control).Click(Input.PointerPosition);
        return this;
    }

    /// <summary>Sits through the video that the last click started.</summary>
    public HeadlessGame WatchVideo()
    {
        RunUntil(() => Time.Scale < 0.5f, realSeconds: 1, "a video starts");
        RunUntil(() => Time.Scale > 0.5f, what: "the video ends");
        RunSeconds(0.5);
        return this;
    }

    /// <summary>Gives the store's dialog its answer, "Pay" or "Cancel", and waits for what follows.</summary>
    public HeadlessGame AnswerStore(string button = "Pay")
    {
        Click(button).RunSeconds(1.2);
        return this;
    }

    /// <summary>Restarts the chest's quarter of an hour without paying anything, to keep its window out of the way.</summary>
    public HeadlessGame EmptyChest()
    {
        Resolve<TimeRewardBonusHandler>().ClaimReward(new Reward(), Resolve<IObjectResolver>(), 1);
        return this;
    }

    public HeadlessGame OpenShop()
    {
        Click("Gems").RunSeconds(0.5);
        return this;
    }
}
