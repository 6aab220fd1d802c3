/*
 * Runs the window stories one after another and reports them in a table. Create ties the verb to
 * Run, whose return value becomes the command's exit code: 0 only if no story failed. Run gives
 * each story a new temporary folder, and a failed one does not stop those after it.
 */
using System.CommandLine;

namespace Skyfold.Playtest;

/// <summary>Tries the real executable from outside, as a player would meet it. It needs an X display and xdotool.</summary>
internal sealed class WindowVerb : IVerb
{
    public Command Create()
    {
        var command = new Command("window", "Starts the real game, plays in its window with the mouse and closes it");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        (string Name, Action<string> Check)[] checks =
        [
            ("the first flight is played by mouse, and its money outlasts a clean exit", WindowStories.PlaysAndCloses),
            ("a second game on the same data folder is refused", WindowStories.RefusesASecondGame),
            ("no display gives one sentence", WindowStories.ExplainsAMissingDisplay),
            ("no OpenGL 3.3 gives one sentence", WindowStories.ExplainsAnOldDriver),
            ("an unknown option gives the usage", WindowStories.ShowsTheUsage),
        ];

        var table = new Table("check", "result");
        var failures = 0;
        foreach (var (name, check) in checks)
        {
            var folder = Directory.CreateTempSubdirectory("skyfold-");
            try
            {
                check(folder.FullName);
                table.Add(name, "ok");
            }
            catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
            {
                // Only the two exception types in the filter count as a failed check; another type
                // ends the run before the table is printed.
                table.Add(name, $"FAILED: {failure.Message}");
                failures++;
            }

            // By now the story has returned or thrown, so its using declarations have disposed its
            // games before their folder goes.
            folder.Delete(recursive: true);
        }

        table.Print();
        Console.WriteLine($"{checks.Length - failures} passed, {failures} failed");
        return failures == 0 ? 0 : 1;
    }
}
