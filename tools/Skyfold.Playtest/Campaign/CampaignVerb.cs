using System.CommandLine;
using Skyfold.Content;

namespace Skyfold.Playtest;

/// <summary>Lets the autopilot win level after level, and holds each to its pace.</summary>
internal sealed class CampaignVerb : IVerb
{
    public Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to win", DefaultValueFactory = _ => LevelList.Designs.Length };
        var from = new Option<int>("--from") { Description = "The level to start at", DefaultValueFactory = _ => 1 };
        var pictures = new Option<DirectoryInfo?>("--pictures") { Description = "Draws the screen where the autopilot got stuck into this folder" };
        var command = new Command("campaign", "Plays the game from a fresh data folder and checks its pacing") { levels, from, pictures };
        command.SetAction(given =>
            Run(given.GetValue(Program.Seed), given.GetValue(from), given.GetValue(levels), given.GetValue(pictures)));
        return command;
    }

    private static int Run(int seed, int from, int count, DirectoryInfo? pictures)
    {
        using var game = from == 1 ? HeadlessGame.Start(seed).AcceptPrivacyPolicy() : HeadlessGame.StartAt(from, seed: seed);
        var autopilot = new Autopilot(game);
        var summary = new Table("level", "flights", "minutes", "first", "best", "parts");
        List<string> misses = [];
        for (var level = from; level < from + count; level++)
        {
            var name = $"{level} {game.Level.LevelData.Name}";
            List<FlightRecord> flights;
            try
            {
                flights = autopilot.PlayLevel();
            }
            catch (TimeoutException stuck)
            {
                Console.WriteLine($"Stuck on level {name}, {game.State}, time scale {Time.Scale}: {stuck.Message.Trim()}");
                Console.WriteLine($"  buttons: {string.Join(", ", UiProbe.PressableButtons().Select(button => button.Name))}");
                if (pictures is not null)
                    new Photographer(pictures, Screen.Width, Screen.Height, seed).Shoot($"stuck-{level}");
                game.TakeErrors().Distinct().ToList().ForEach(Console.WriteLine);
                return 1;
            }

            Print(flights);
            summary.Add(name, flights.Count, $"{flights.Sum(flight => flight.Minutes):0.0}", flights[0].Distance,
                flights.Max(flight => flight.Distance), flights[^1].Parts);
            misses.AddRange(Pacing.Misses(flights).Select(miss => $"{name}: {miss}"));
            if (!flights[^1].Won)
                break;
        }

        summary.Print();
        misses.AddRange(game.TakeErrors().Distinct());
        misses.ForEach(Console.WriteLine);
        Console.WriteLine($"{game.Account.CurrentLevel.Value + 1 - from} of {count} levels won, {misses.Count} targets missed");
        return misses.Count == 0 ? 0 : 1;
    }

    private static void Print(List<FlightRecord> flights)
    {
        var table = new Table("level", "flight", "bought", "parts", "distance", "seconds", "money");
        foreach (var (index, flight) in flights.Index())
        {
            var bought = string.Join(", ", flight.Bought.CountBy(type => type).Select(pair => $"{pair.Value} {pair.Key}"));
            var money = flight.Won ? "won" : $"{flight.Earned}";
            table.Add(flight.Level, index + 1, bought, flight.Parts, flight.Distance, $"{flight.Seconds:0.0}", money);
        }

        table.Print();
    }
}
