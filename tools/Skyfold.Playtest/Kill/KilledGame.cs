namespace Skyfold.Playtest;

/// <summary>
/// The game that is killed: the autopilot plays it over a data folder for as long as it lives, and it tells the watcher of
/// every state that it would save with the player's progress in it, of every error, and of each win.
/// </summary>
internal static class KilledGame
{
    public const string Ready = "READY";
    public const string Won = "WON";

    /// <summary>A new player starts strong, so that levels are won and completed often.</summary>
    private const int FirstUpgrades = 24;

    /// <param name="toWin">Plays as strong as a new player, so that the next win comes within a flight or two.</param>
    public static int Play(string folder, int seed, bool toWin)
    {
        var isNew = !File.Exists(Path.Combine(folder, Storage.FileName)) && !File.Exists(Path.Combine(folder, Storage.BackupName));
        var game = isNew ? HeadlessGame.StartAt(1, FirstUpgrades, seed, dataFolder: folder)
            : HeadlessGame.Start(seed, folder, prepare: toWin ? Strengthen : null);
        var (last, wasWon) = ("", false);
        game.FrameEnded += () =>
        {
            var state = SavedState.Digest();
            if (state != last)
                Console.WriteLine($"S {last = state} {SavedState.ProgressNow()}");
            foreach (var error in game.TakeErrors())
                Console.WriteLine($"E {error.ReplaceLineEndings(" ")}");
            var isWon = game.State == LevelGameplayState.Win;
            if (isWon && !wasWon)
                Console.WriteLine(Won);
            wasWon = isWon;
        };

        game.AcceptPrivacyPolicy();
        Console.WriteLine(Ready);
        var autopilot = new Autopilot(game);
        while (true)
            autopilot.PlayFlight();
    }

    private static void Strengthen()
    {
        foreach (var upgrade in new[] { nameof(PlayerAccount.AirplaneUpgradeLevel), nameof(PlayerAccount.SlingshotUpgradeLevel) })
            Preferences.SetInt(upgrade, Math.Max(Preferences.GetInt(upgrade), FirstUpgrades));
    }
}
