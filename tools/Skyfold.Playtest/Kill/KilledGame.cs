namespace Skyfold.Playtest;

/// <summary>
/// The game that is killed: the autopilot plays it over a data folder for as long as it lives, and it tells the watcher of
/// every state that it would save, and of every error.
/// </summary>
internal static class KilledGame
{
    public const string Ready = "READY";

    /// <summary>A new player starts strong, so that levels are won and completed often.</summary>
    private const int FirstUpgrades = 24;

    public static int Play(string folder, int seed)
    {
        var isNew = !File.Exists(Path.Combine(folder, Storage.FileName)) && !File.Exists(Path.Combine(folder, Storage.BackupName));
        var game = isNew ? HeadlessGame.StartAt(1, FirstUpgrades, seed, dataFolder: folder) : HeadlessGame.Start(seed, folder);
        var last = "";
        game.FrameEnded += () =>
        {
            var state = SavedState.Digest();
            if (state != last)
                Console.WriteLine($"S {last = state}");
            foreach (var error in game.TakeErrors())
                Console.WriteLine($"E {error.ReplaceLineEndings(" ")}");
        };

        game.AcceptPrivacyPolicy();
        Console.WriteLine(Ready);
        var autopilot = new Autopilot(game);
        while (true)
            autopilot.PlayFlight();
    }
}
