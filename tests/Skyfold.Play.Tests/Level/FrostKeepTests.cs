/*
 * Lets the autopilot play the whole third level and gathers, at the end of frames, which of its
 * special events came up. The handler is attached before play starts and fills a set, which is
 * compared with the full list once the level is over.
 */
using Skyfold.Level;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class FrostKeepTests
{
    [Fact]
    public void The_way_to_the_keep_brings_tickets_the_hill_its_anchor_the_golem_and_the_bonus_airplane()
    {
        using var game = HeadlessGame.StartAt(3);
        HashSet<string> met = [];
        game.FrameEnded += () =>
        {
            // Levels count from zero in the account, so 2 is the level started as 3. The check
            // keeps events of the following level out, and looking every 20th frame spares most of
            // the scene searches.
            if (Time.FrameCount % 20 != 0 || game.Account.CurrentLevel.Value != 2)
                return;
            Note("tickets", !game.Resolve<TicketManager>().IsTicketsIsFull);
            Note("hill", game.State == LevelGameplayState.LaunchHill);
            Note("anchor", Scene.Find<HallAnchor>() is not null);
            Note("golem felled", Scene.Find<BossController>()?.DestructionObject?.IsDestroyed == true);
            Note("bonus airplane", Scene.Find<UBonusAirplaneOffer>()?.OfferCanvasGroup.IsActivated == true);
        };

        var flights = new Autopilot(game).PlayLevel();

        Assert.Empty(Pacing.Misses(flights));
        Assert.Equal(["anchor", "bonus airplane", "golem felled", "hill", "tickets"], met.Order());

        void Note(string what, bool happens)
        {
            if (happens)
                met.Add(what);
        }
    }
}
