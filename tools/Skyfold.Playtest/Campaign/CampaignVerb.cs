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

    /// <summary>The level that brings the bonus airplane, which only a player who watches its video gets to fly.</summary>
    private const int BonusAirplaneLevel = 3;

    private const int MostBonusAirplaneFlights = 40;

    private static int Run(int seed, int from, int count, DirectoryInfo? pictures)
    {
        var firsts = new Firsts();
        var isWhole = from == 1 && count == LevelList.Designs.Length;
        var result = PlayCampaign(seed, from, count, pictures, firsts);
        if (!isWhole)
            return result;

        var errors = firsts.HasSeen(Firsts.BonusAirplane) ? [] : TakeTheBonusAirplane(seed, firsts);
        firsts.Print();
        var missing = firsts.Missing.Select(what => $"never happened: {what}").Concat(errors).ToList();
        missing.ForEach(Console.WriteLine);
        Console.WriteLine($"{missing.Count} firsts missing");
        return missing.Count == 0 ? result : 1;
    }

    /// <summary>A second player, who watches the video for the bonus airplane and flies it.</summary>
    /// <returns>The error lines of that game.</returns>
    private static List<string> TakeTheBonusAirplane(int seed, Firsts firsts)
    {
        using var game = HeadlessGame.StartAt(BonusAirplaneLevel, seed: seed);
        var autopilot = new Autopilot(game, firsts, takesTheBonusAirplane: true);
        try
        {
            for (var flight = 1; flight <= MostBonusAirplaneFlights && !firsts.HasSeen(Firsts.BonusAirplane); flight++)
            {
                firsts.Place = $"second player, level {BonusAirplaneLevel} flight {flight}";
                autopilot.PlayFlight();
            }
        }
        catch (TimeoutException stuck)
        {
            return [$"The second player got stuck, {game.State}: {stuck.Message.Trim()}"];
        }

        return [.. game.TakeErrors().Distinct()];
    }

    private static int PlayCampaign(int seed, int from, int count, DirectoryInfo? pictures, Firsts firsts)
    {
        using var game = from == 1 ? HeadlessGame.Start(seed).AcceptPrivacyPolicy() : HeadlessGame.StartAt(from, seed: seed);
        var autopilot = new Autopilot(game, firsts);
        var summary = new Table("level", "flights", "minutes", "first", "best", "parts");
        List<string> misses = [];
        for (var level = from; level < from + count; level++)
        {
            var name = $"{level} {game.Level.LevelData.Name}";
            if (Play(game, autopilot, name, pictures, seed) is not { } flights)
                return 1;

            Summarise(summary, name, flights);
            misses.AddRange(Pacing.Misses(flights).Select(miss => $"{name}: {miss}"));
            if (!flights[^1].Won)
                break;
        }

        var isWhole = from == 1 && count == LevelList.Designs.Length;
        if (isWhole && game.Account.CurrentLevel.Value == count)
        {
            // A player who has seen every level puts the game away for a night, and comes back to the list's start.
            autopilot.Firsts.Place = "the return after nine hours";
            game.Restart(whileClosed: () => game.Clock.Advance(TimeSpan.FromHours(9)));
            var name = $"{HeadlessGame.SecondLap} {game.Level.LevelData.Name}, second lap";
            if (Play(game, autopilot, name, pictures, seed) is not { } lap)
                return 1;

            Summarise(summary, name, lap);
            if (!lap[^1].Won)
                misses.Add($"{name}: it was not won");
        }

        summary.Print();
        misses.AddRange(game.TakeErrors().Distinct());
        misses.ForEach(Console.WriteLine);
        var won = Math.Min(game.Account.CurrentLevel.Value + 1 - from, count);
        var onward = isWhole && game.Account.CurrentLevel.Value > count ? ", and the second lap begun" : "";
        Console.WriteLine($"{won} of {count} levels won{onward}, {misses.Count} targets missed");
        return misses.Count == 0 ? 0 : 1;
    }

    /// <summary>One level up to its win, or null where the autopilot got stuck.</summary>
    private static List<FlightRecord>? Play(HeadlessGame game, Autopilot autopilot, string name, DirectoryInfo? pictures, int seed)
    {
        try
        {
            var flights = autopilot.PlayLevel();
            Print(flights);
            return flights;
        }
        catch (TimeoutException stuck)
        {
            Console.WriteLine($"Stuck on level {name}, {game.State}, time scale {Time.Scale}: {stuck.Message.Trim()}");
            Console.WriteLine($"  buttons: {string.Join(", ", UiProbe.PressableButtons().Select(button => button.Name))}");
            if (pictures is not null)
                new Photographer(pictures, Screen.Width, Screen.Height, seed).Shoot($"stuck-{name.Split(' ')[0]}");
            game.TakeErrors().Distinct().ToList().ForEach(Console.WriteLine);
            return null;
        }
    }

    private static void Summarise(Table summary, string name, List<FlightRecord> flights) => summary.Add(
        name, flights.Count, $"{flights.Sum(flight => flight.Minutes):0.0}", flights[0].Distance,
        flights.Max(flight => flight.Distance), flights[^1].Parts);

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
