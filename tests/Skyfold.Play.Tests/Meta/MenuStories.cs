/*
 * Runs the menu with many features at once and checks rules that hold across windows: one window
 * at a time, sane balances after clock jumps, and text that fits. The broad feature sets come from
 * reflection over the configuration container, so a new property there joins those stories by
 * itself. Layout checks gather faults or put texts into live labels, while the last story reads
 * the content tables without starting a game.
 */
using Skyfold.Content;
using Skyfold.Playtest;
using Skyfold.Zorrin.LevelTasks;

namespace Skyfold.Play.Tests;

public class MenuStories
{
    private static readonly Type[] AllFeatures =
        [.. typeof(FeatureConfigContainer).GetProperties().Select(record => record.PropertyType)];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void WhicheverWindowsWantToShowTheyComeOneAtATimeUpToTheLast(int seed)
    {
        var random = new Random(seed);
        // Seed 1 turns on the whole list, because the short circuit skips the random draw; the
        // other seeds take each feature on an even chance.
        using var game = HeadlessGame.StartWith([.. AllFeatures.Where(_ => seed == 1 || random.Next(2) == 0)]);
        game.Restart(whileClosed: () => game.Clock.Advance(TimeSpan.FromHours(30))).RunSeconds(2);
        game.CurrentTask?.CompleteInstantly();
        game.Account.FlightsForBonusAirplane.Value = 5;
        // Checked at the end of each frame rather than once at the finish, so two windows
        // overlapping for a single frame fail the story. Zero is allowed for the moments between
        // windows.
        game.FrameEnded += () =>
            Assert.InRange(Scene.FindAll<UModalPanel>().Count(window => window.Get<UCanvasGroup>()!.IsActivated), 0, 1);

        game.NextAirplane(flights: 50).RunSeconds(2);
        game.CloseWindows();

        Assert.Equal(0, game.Account.FlightsForBonusAirplane.Value);
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(200)]
    public void AClockThatIsYearsOffBreaksNothing(int years)
    {
        using var game = HeadlessGame.StartWith(AllFeatures).NextAirplane(flights: 50).CloseWindows();
        game.Account.Gems.SetValue(7);

        game.Clock.ShiftDate(TimeSpan.FromDays(365 * years));
        game.Fly().PressNext().CloseWindows().RunSeconds(1);
        Assert.Empty(UiProbe.OverflowingLabels());
        // The jump is undone while the game is closed, so the second start sees a date three years
        // later, or 200 years earlier, than the one the game last ran under.
        game.Restart(whileClosed: () => game.Clock.ShiftDate(TimeSpan.FromDays(-365 * years)));
        game.Fly().PressNext().CloseWindows();

        Assert.InRange(game.Account.Gems.Value, 7UL, 12UL);
        Assert.InRange(game.Resolve<TicketManager>().CurrentTicketCount, 18UL, 20UL);
        Assert.DoesNotContain(UiProbe.Visible<Label>(), label => label.Text.Contains('-'));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("pt-BR")]
    public void EveryTextOfEveryWindowFitsItsBoxAndIsLargeEnough(string locale)
    {
        List<string> faults = [];
        // The && binds before the ||: overflow is a fault on any visible label, while the size
        // limit applies just to canvases sorted no higher than the fade.
        MetaScreens.Visit(locale, screen => faults.AddRange(UiProbe.Visible<Label>()
            .Where(label => label.Overflows || CanvasSize(label) < Theme.SmallestText && IsTheGames(label))
            .Select(label => $"{screen}: {label.Text} at {CanvasSize(label):0}")));
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        static bool IsTheGames(Label label) => label.GetInParent<Canvas>()!.SortOrder <= UiOrder.Fade;

        // The font size as drawn, after shrinking to fit and the scale of every parent.
        static float CanvasSize(Label label) =>
            label.ShownFontSize * label.Transform.TransformVector(Vector3.UnitY).Length()
            / label.GetInParent<Canvas>()!.ScaleFactor;
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("pt-BR")]
    public void EveryTaskTitleAndAirplaneNameFitsItsSideButton(string locale)
    {
        using var game = HeadlessGame.StartWith([typeof(GlobalTasksConfig), typeof(UniverseConfig)]);
        LocalizationManager.SetLocale(locale);
        var titles = Enumerable.Range(1, 6).SelectMany(level => LevelEconomy.Of(level).Tasks).Select(task => task.GetTaskTitle());

        Assert.All(titles, title => Assert.True(Fits(game.Find<ULevelTasks>().TaskTitle, title)));
        Assert.All(
            Airplanes.All, type => Assert.True(Fits(game.Find<UOpenUniverseButton>().AirplaneNameText, type.AirplaneName)));

        // Writes the candidate text into the live label, which keeps it until the next check
        // replaces it.
        static bool Fits(Label label, string text)
        {
            label.Text = text;
            return !label.Overflows;
        }
    }

    [Fact]
    public void TheTablesKeepWhatTheRulesCountOn()
    {
        var levels = Enumerable.Range(1, 6).Select(LevelEconomy.Of).ToList();
        var tasks = levels.SelectMany(level => level.Tasks).ToList();
        // Index 9 is the entry a finished task list loops back to, so a boss there would come
        // round again with each loop.
        Assert.All(levels, level => Assert.IsNotType<BossLevelTask>(level.Tasks[9]));
        Assert.All([levels[2], levels[5]], level => Assert.Equal(5, level.Tasks.DistinctBy(task => task.GetType()).Count()));
        Assert.All(tasks.Where(task => task.Reward.Type == RewardType.GoldenRain), task => Assert.Equal(1UL, task.Reward.Amount));
        Assert.Equal(MetaTables.Store.StarterPack.DefaultPriceInUSD, MetaTables.Store.StarterPackOffer.DefaultPriceInUSD);

        // A booster that is granted before its feature unlocks is lost.
        var early = levels.Take(MetaTables.Features.PremiumRocket.RequiredLevel - 1)
            .SelectMany(level => level.Tasks.Select(task => task.Reward))
            .Concat(MetaTables.Tournaments.FlyingTournamentDatas.SelectMany(tournament => tournament.Rewards));
        // With a required level of 3, for example, the task rewards of levels 1 and 2 are checked;
        // tournament rewards are checked whatever the level.
        Assert.DoesNotContain(early, reward => reward.Type == RewardType.PremiumRocketBooster);
    }
}
