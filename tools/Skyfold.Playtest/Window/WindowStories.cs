/*
 * Runs the real game as a separate process and checks from outside how it plays, closes and
 * refuses to start. One story repeats in the window a flight rehearsed headless; the others start
 * the game under a condition it must refuse, then read its exit code and output. A story passes by
 * returning: a check that fails throws InvalidOperationException through Expect, which
 * WindowVerb.Run turns into a failed row.
 */
namespace Skyfold.Playtest;

/// <summary>What the <c>window</c> verb checks. Each story gets an empty data folder.</summary>
internal static class WindowStories
{
    public static void PlaysAndCloses(string folder)
    {
        var cues = Rehearsal.FirstFlight();
        using var game = new GameProcess(["--data-dir", folder]);
        var window = game.WaitForWindow();
        // A window of 540 by 960 gives 0.5625 and passes; 600 by 960 gives 0.625 and fails.
        Expect(Math.Abs(window.Size.X / window.Size.Y - 9f / 16) < 0.01f, $"the window measures {window.Size}");

        cues.ForEach(window.Follow);

        window.Resize(900, 600);
        window.WaitForPicture();

        // Quitting comes first, so that the log is read and the folder opened again only after the
        // process has given its exit code.
        Expect(game.Quit() == 0, $"it did not close cleanly: {game.Errors}");
        var log = File.ReadAllText(Path.Combine(folder, "skyfold.log"));
        Expect(!log.Contains("[Error]"), $"the log holds an error: {log}");

        using var again = HeadlessGame.Start(dataFolder: folder).AcceptPrivacyPolicy();
        Expect(again.Account.Money.Value > 0, "the flight's money was not kept");
    }

    public static void RefusesASecondGame(string folder)
    {
        // The first one also has no sound device, and must not mind.
        using var first = new GameProcess(["--data-dir", folder], ("SDL_AUDIO_DRIVER", "none"));
        // The first game has to be up and drawing before the second starts, or the second would
        // have nothing to collide with.
        first.WaitForWindow().WaitForPicture();
        using var second = new GameProcess(["--data-dir", folder]);
        ExpectRefusal(second, "already running");
        Expect(first.Quit() == 0, $"the first game did not close cleanly: {first.Errors}");
    }

    public static void ExplainsAMissingDisplay(string folder)
    {
        using var game = new GameProcess(["--data-dir", folder], ("DISPLAY", ""), ("SDL_VIDEO_DRIVER", "x11"));
        ExpectRefusal(game, "display");
    }

    public static void ExplainsAnOldDriver(string folder)
    {
        using var game = new GameProcess(["--data-dir", folder], ("SDL_OPENGL_LIBRARY", "missing.so"),
            ("SDL_EGL_LIBRARY", "missing.so"));
        ExpectRefusal(game, "OpenGL 3.3");
    }

    public static void ShowsTheUsage(string folder)
    {
        using var game = new GameProcess(["--data-dir", folder, "--fly-me"]);
        Expect(game.WaitForExit() != 0 && game.Output.Contains("--data-dir"), $"it said: {game.Output}{game.Errors}");
    }

    /// <summary>
    /// Trim drops the closing line break, so a single line holding the reason passes, while a
    /// second line fails it.
    /// </summary>
    private static void ExpectRefusal(GameProcess game, string reason) => Expect(
        game.WaitForExit() != 0 && game.Errors.Contains(reason) && !game.Errors.Trim().Contains('\n'), $"it said: {game.Errors}");

    private static void Expect(bool isSo, string otherwise)
    {
        if (!isSo)
            throw new InvalidOperationException(otherwise);
    }
}
