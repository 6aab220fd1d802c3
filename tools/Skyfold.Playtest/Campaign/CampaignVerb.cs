/*
 * Plays the game headlessly through a run of levels and turns what was seen into tables, complaint
 * lines and an exit code of 0 or 1. Create parses the options into a Plan, and Run hands it to
 * PlayCampaign, where one game, one autopilot and one camera watch serve every level. Each level's
 * flights and framing go into a summary row and a list of misses. A whole campaign also plays a
 * second lap, and a shared Firsts gathers what was met, across a second player's game too if the
 * bonus airplane is still unseen.
 */
using System.CommandLine;
using Skyfold.Content;

namespace Skyfold.Playtest;

/// <summary>Lets the autopilot win level after level, and holds each to its pace.</summary>
internal sealed class CampaignVerb : IVerb
{
    /// <summary>
    /// The seed is read through Program.Seed, which is not among the options added to this command.
    /// </summary>
    public Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to win", DefaultValueFactory = _ => LevelList.Designs.Length };
        var from = new Option<int>("--from") { Description = "The level to start at", DefaultValueFactory = _ => 1 };
        // Has an effect only when the plan is whole; starting at level 2 or playing fewer levels
        // than there are designs turns the second lap off.
        var secondLap = new Option<int>("--second-lap")
        {
            Description = "How many levels of the second lap a whole campaign goes on to win",
            DefaultValueFactory = _ => LevelList.Designs.Length,
        };
        var width = new Option<int>("--width") { Description = "The window's width in pixels", DefaultValueFactory = _ => 540 };
        var height = new Option<int>("--height") { Description = "The window's height in pixels", DefaultValueFactory = _ => 960 };
        var pictures = new Option<DirectoryInfo?>("--pictures") { Description = "Draws the screen where the autopilot got stuck into this folder" };
        var command = new Command("campaign", "Plays the game from a fresh data folder and checks its pacing and its camera")
        {
            levels, from, secondLap, width, height, pictures,
        };
        command.SetAction(given =>
        {
            // Read once and captured by the plan's action, so every start and restart of a game
            // gets the same window size.
            var (across, down) = (given.GetValue(width), given.GetValue(height));
            var plan = new Plan(given.GetValue(Program.Seed), given.GetValue(from), given.GetValue(levels), given.GetValue(secondLap),
                () => Screen.Resize(across, down), given.GetValue(pictures));
            return Run(plan);
        });
        return command;
    }

    /// <summary>The level that brings the bonus airplane, which only a player who watches its video gets to fly.</summary>
    private const int BonusAirplaneLevel = 3;

    /// <summary>
    /// Bounds the second player's loop. If the airplane has not been flown by then, its first stays
    /// missing and the run returns 1.
    /// </summary>
    private const int MostBonusAirplaneFlights = 40;

    /// <summary>
    /// Returns 0 only if the campaign itself returned 0 and, for a whole plan, no first is missing
    /// and the second player's game gave no error lines.
    /// </summary>
    private static int Run(Plan plan)
    {
        var firsts = new Firsts();
        var result = PlayCampaign(plan, firsts);
        if (!plan.IsWhole)
            return result;

        var errors = firsts.HasSeen(Firsts.BonusAirplane) ? [] : TakeTheBonusAirplane(plan, firsts);
        firsts.Print();
        // Missing is read only after the second player has played, so that whatever that game
        // showed counts as seen. Its error lines join the same list and fail the run as well.
        var missing = firsts.Missing.Select(what => $"never happened: {what}").Concat(errors).ToList();
        missing.ForEach(Console.WriteLine);
        Console.WriteLine($"{missing.Count} firsts missing");
        return missing.Count == 0 ? result : 1;
    }

    /// <summary>A second player, who watches the video for the bonus airplane and flies it.</summary>
    /// <returns>The error lines of that game.</returns>
    private static List<string> TakeTheBonusAirplane(Plan plan, Firsts firsts)
    {
        using var game = HeadlessGame.StartAt(BonusAirplaneLevel, seed: plan.Seed, prepare: plan.SizeTheWindow);
        var autopilot = new Autopilot(game, firsts, takesTheBonusAirplane: true);
        try
        {
            // Stops at the first flight in which the bonus airplane is seen, since nothing else is
            // asked of this player.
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

    /// <summary>
    /// Returns 1 when the autopilot got stuck or anything was missed, otherwise 0.
    /// </summary>
    private static int PlayCampaign(Plan plan, Firsts firsts)
    {
        var (seed, from, count, pictures) = (plan.Seed, plan.From, plan.Count, plan.Pictures);
        var secondLap = plan.IsWhole ? plan.SecondLap : 0;
        using var game = from == 1
            ? HeadlessGame.Start(seed, prepare: plan.SizeTheWindow)
            : HeadlessGame.StartAt(from, seed: seed, prepare: plan.SizeTheWindow);
        if (from == 1)
        {
            // A fresh player is asked for consent before the first level, so the firsts are watched from the first frame.
            firsts.Place = "the start";
            firsts.Follow(game);
            game.AcceptPrivacyPolicy();
        }

        var autopilot = new Autopilot(game, firsts);
        var camera = new CameraWatch();
        camera.Follow(game);
        var summary = new Table(
            "level", "flights", "minutes", "first", "best", "parts", "span %", "clearance", "under s", "lost s", "ahead %");
        List<string> misses = [];
        var isStuck = false;
        // Runs from the first level up to, but not including, from + count: from 3 with a count of
        // 2 plays levels 3 and 4. A level that ends without a win stops the run just as a stuck
        // one does.
        for (var level = from; level < from + count; level++)
        {
            if (PlayLevel($"{level} {game.Level.LevelData.Name}") is not true)
                break;
        }

        // The current level equals the count only when the whole first lap is won, so a lap that
        // was broken off skips the return.
        if (secondLap > 0 && game.Account.CurrentLevel.Value == count)
        {
            // A player who has seen every level puts the game away for a night, and comes back to the list's start.
            autopilot.Firsts.Place = "the return after nine hours";
            game.Restart(whileClosed: () => game.Clock.Advance(TimeSpan.FromHours(9)), prepare: plan.SizeTheWindow);
            // Numbering carries on from the first lap: with 10 designs and a second lap of 4,
            // these are levels 11 to 14.
            for (var level = count + 1; level <= count + secondLap; level++)
            {
                if (PlayLevel($"{level} {game.Level.LevelData.Name}, second lap") is not true)
                    break;
            }
        }

        // Play has already printed the details of a stuck level, so the summary and the closing
        // count are left out.
        if (isStuck)
            return 1;

        summary.Print();
        misses.AddRange(game.TakeErrors().Distinct());
        misses.ForEach(Console.WriteLine);
        // The current level counts on through the second lap, so the wins are capped at the first
        // lap's count. With 10 levels from level 1 and a current level of 13, this gives 10, and
        // the next line gives 3.
        var won = Math.Min(game.Account.CurrentLevel.Value + 1 - from, count);
        var lapWon = Math.Clamp(game.Account.CurrentLevel.Value - count, 0, secondLap);
        var onward = secondLap > 0 ? $", and {lapWon} of {secondLap} of the second lap" : "";
        Console.WriteLine($"{won} of {count} levels won{onward}, {misses.Count} targets missed");
        return misses.Count == 0 ? 0 : 1;

        // Whether the level was won, or null where the autopilot got stuck.
        bool? PlayLevel(string name)
        {
            if (Play(game, autopilot, name, pictures, seed) is not { } flights)
            {
                isStuck = true;
                return null;
            }

            // Taking the framing also resets the camera watch, so it must be done once per level
            // for the figures to belong to that level alone.
            var framing = camera.Take();
            Summarise(summary, name, flights, framing);
            misses.AddRange(Pacing.Misses(flights).Concat(framing.Faults()).Select(miss => $"{name}: {miss}"));
            return flights[^1].Won;
        }
    }

    /// <summary>One level up to its win, or null where the autopilot got stuck.</summary>
    private static List<FlightRecord>? Play(HeadlessGame game, Autopilot autopilot, string name, DirectoryInfo? pictures, int seed)
    {
        // Only a timeout counts as being stuck; any other exception ends the run.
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
            // The picture is named by the level's number, the first word of the name: "12 Name,
            // second lap" becomes stuck-12.
            if (pictures is not null)
                new Photographer(pictures, Screen.Width, Screen.Height, seed).Shoot($"stuck-{name.Split(' ')[0]}");
            game.TakeErrors().Distinct().ToList().ForEach(Console.WriteLine);
            return null;
        }
    }

    /// <summary>
    /// The values must stay in the order of the summary table's headings. Shares are shown as
    /// percentages, so a span of 0.25 prints as 25, and the parts are those of the last flight.
    /// </summary>
    private static void Summarise(Table summary, string name, List<FlightRecord> flights, Framing framing) => summary.Add(
        name, flights.Count, $"{flights.Sum(flight => flight.Minutes):0.0}", flights[0].Distance,
        flights.Max(flight => flight.Distance), flights[^1].Parts, $"{100 * framing.Span:0}", $"{framing.LeastClearance:0.0}",
        $"{framing.SecondsUnder:0.00}", $"{framing.LongestLost:0.00}", $"{100 * framing.AheadInView:0}");

    private static void Print(List<FlightRecord> flights)
    {
        var table = new Table("level", "flight", "bought", "parts", "boosts", "distance", "seconds", "money");
        foreach (var (index, flight) in flights.Index())
        {
            // Purchases are grouped by type, so buying A, B and A again shows two of A and one of
            // B.
            var bought = string.Join(", ", flight.Bought.CountBy(type => type).Select(pair => $"{pair.Value} {pair.Key}"));
            var money = flight.Won ? "won" : $"{flight.Earned}";
            table.Add(flight.Level, index + 1, bought, flight.Parts, flight.Boosts, flight.Distance, $"{flight.Seconds:0.0}", money);
        }

        table.Print();
    }

    /// <summary>What to play, and in what size of window.</summary>
    /// <param name="SizeTheWindow">Runs as each game starts, before anything is laid out.</param>
    private sealed record Plan(int Seed, int From, int Count, int SecondLap, Action SizeTheWindow, DirectoryInfo? Pictures)
    {
        /// <summary>From a fresh data folder through every level: only then do the firsts and the second lap count.</summary>
        public bool IsWhole => From == 1 && Count == LevelList.Designs.Length;
    }
}
