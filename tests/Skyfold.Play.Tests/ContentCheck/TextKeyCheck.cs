using System.Text.RegularExpressions;
using CorvelInject;
using Skyfold.Content;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests.ContentCheck;

/// <summary>
/// The content check, texts: every text the game asks for is in the string files, which refuse to load an entry that lacks
/// either language, and every entry of the files is asked for somewhere.
/// </summary>
public partial class TextKeyCheck
{
    [Fact]
    public void Every_text_the_game_asks_for_is_written_in_both_languages_and_every_written_one_is_asked_for()
    {
        using var game = HeadlessGame.StartAt(level: 1);
        var resources = GlobalDependencyScope.ObjectResolver.Resolve<GameResources>();
        var sources = SourceFiles().ToList();

        // What the screens, the levels, the airplanes and the ads show, by the keys their parts hold.
        SceneObject[] trees =
        [
            .. Scene.Roots, .. LevelList.Designs.Select(design => design.BuildWorld()),
            .. Airplanes.All.Select(airplane => airplane.AirplaneTemplate!.Object), Bosses.Golem().Object, Bosses.Robot().Object,
            SimulatedAds.FullScreen(), SimulatedAds.Banner(), ConsentForm.Build(), PageScreen.Build(), PrivacyWindow.Build(),
        ];
        const string Texts = LocalizedString.DefaultTable;
        HashSet<(string Table, string Key)> asked = [];
        foreach (var part in trees.SelectMany(tree => tree.GetAllInChildren<Behaviour>(includeInactive: true)))
        {
            IEnumerable<(string, string)> keys = part switch
            {
                LocalizedRichTextLabel label => [(label.LocalizedString.Table, label.LocalizedString.Key)],
                PhysicsAirplanePart airplanePart when airplanePart.UpgradeName != "" => [(Texts, airplanePart.UpgradeName)],
                Slingshot slingshot => slingshot.VisualHandler.VisualLevelDatas.Select(look => (Texts, look.SlingshotName)),
                BossController boss => [(Texts, boss.BossName)],
                _ => [],
            };
            asked.UnionWith(keys);
        }

        // What the rules say in words of the levels' data, and the keys they spell out.
        foreach (var level in resources.LevelsContainer.Levels)
        {
            asked.Add((Texts, level.Name));

            // An upgrade task's title names its upgrade.
            BaseUpgradeHandler[] upgrades =
                [level.AirplaneUpgrade, level.SlingshotUpgrade, level.IncomeUpgrade, level.RocketBoosterData];
            asked.UnionWith(upgrades.Select(upgrade => (Texts, upgrade.BaseUpgradeData!.UpgradeName)));
            foreach (var task in level.TasksContainer!.GlobalTasks)
                task!.GetTaskTitle();
        }

        LocalizationManager.GetLocalizedPrivacyPolicyTexts();
        foreach (var source in sources)
            asked.UnionWith(SpelledOut().Matches(source).Select(key => (Texts, key.Groups[1].Value)));

        var missing = asked.Where(key => !StringTables.Contains(key.Table, key.Key)).Select(key => $"{key.Table}: {key.Key}")
            .Concat(game.TakeErrors("has no text"));
        Assert.Empty(missing);

        // Every entry is asked for by one of those, or named whole somewhere in the code and tables.
        var unused = StringFiles.Keys
            .Where(key => !asked.Contains(key) && !sources.Any(source => source.Contains($"\"{key.Key}\"")));
        Assert.Empty(unused.Select(key => $"{key.Table}: {key.Key}"));
    }

    /// <summary>The game's code and tables, less the string files themselves.</summary>
    private static IEnumerable<string> SourceFiles()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Skyfold.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.*", SearchOption.AllDirectories)
            .Where(path => path.EndsWith(".cs", StringComparison.Ordinal) || path.EndsWith(".json", StringComparison.Ordinal))
            .Where(path => Path.GetFileName(Path.GetDirectoryName(path)) != "Strings")
            .Select(File.ReadAllText);
    }

    /// <summary>A key written out as the first word of a lookup in the rules.</summary>
    [GeneratedRegex("""GetLocalizedString\(\s*"((?:[^"\\]|\\.)+)"\s*[,)]""")]
    private static partial Regex SpelledOut();
}
