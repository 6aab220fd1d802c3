/*
 * Gathers each verb's command under one root, runs the one that the arguments name and returns its
 * exit code.
 */
using System.CommandLine;
using System.Globalization;
using Skyfold.Desktop;
using Skyfold.Headless;

namespace Skyfold.Playtest;

/// <summary>Runs one verb: every class of this tool that implements <see cref="IVerb"/> is one.</summary>
internal static class Program
{
    /// <summary>
    /// Recursive lets it be given after a verb's name too; the verbs read it from here.
    /// </summary>
    public static Option<int> Seed { get; } =
        new("--seed") { Description = "Seeds the game's chance", DefaultValueFactory = _ => 1, Recursive = true };

    private static int Main(string[] args)
    {
        StaticState.Capture();
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var root = new RootCommand("Plays, pictures and measures Skyfold.") { Seed };
        foreach (var verb in Entries.Of<IVerb>())
            root.Add(verb.Create());
        try
        {
            // With the library's own handler off, a DesktopException reaches the catch below and
            // becomes exit code 2.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (DesktopException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 2;
        }
    }
}

/// <summary>A command of the playtest tool.</summary>
internal interface IVerb
{
    Command Create();
}
