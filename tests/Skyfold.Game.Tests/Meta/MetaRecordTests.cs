/*
 * Checks what saved records do when they are reloaded, damaged or of a foreign type, and how
 * tournament standings advance. A test starts its own host, writes through ShopStorage or
 * SaveFile, reads back and takes the logged errors it expects.
 */
using Skyfold.Zorrin.LevelTasks;
using Skyfold.Zorrin.Tournaments;

namespace Skyfold.Game.Tests;

public class MetaRecordTests
{
    [Fact]
    public void EachGemPackKeepsItsOwnCycleAcrossARestart()
    {
        using var host = HeadlessHost.Start();
        var shop = ShopStorage.Load();
        var shown = new DateTime(2030, 5, 1, 10, 0, 0, DateTimeKind.Utc);
        shop.SetGemOfferFirstShownUtc(GemsConsumableItem.Size.Medium, shown);
        // 7 is not a defined size; marking it as purchased must not make a defined size look
        // purchased.
        shop.SetGemOfferPurchased((GemsConsumableItem.Size)7, true);
        shop.Save();

        host.RestartEngine();

        shop = ShopStorage.Load();
        var sizes = Enum.GetValues<GemsConsumableItem.Size>();
        Assert.Equal([DateTime.MinValue, shown, DateTime.MinValue], sizes.Select(shop.GetGemOfferFirstShownUtc));
        Assert.DoesNotContain(sizes, shop.IsGemOfferPurchased);
    }

    [Fact]
    public void ADamagedShopRecordIsReplaced()
    {
        using var host = HeadlessHost.Start();
        // Stored under the key that ShopStorage.Load reads, so a plain string meets a loader
        // expecting a record.
        SaveFile.Save("ShopStorage", "not a record");

        Assert.False(ShopStorage.Load().IsStarterPackPurchased);
        Assert.Single(host.TakeErrors("ShopStorage"));
        ShopStorage.Load();
    }

    [Fact]
    public void TaskProgressLoadsOnlyAsOneOfItsFiveKinds()
    {
        using var host = HeadlessHost.Start();
        // Saved through the base type, so the concrete type has to be recorded with the data for
        // the load below to restore it.
        SaveFile.Save<BaseLevelTaskSavedData>("known", new TotalDistanceToFlySavedData { CurrentDistance = 350 });
        SaveFile.Save("foreign", new Dictionary<string, string> { ["kind"] = "System.IO.FileInfo" });

        var known = Assert.IsType<TotalDistanceToFlySavedData>(SaveFile.Load<BaseLevelTaskSavedData?>("known", null));
        Assert.Equal(350, known.CurrentDistance);
        // A kind that names an arbitrary .NET type yields the given default and one logged error
        // instead of an object.
        Assert.Null(SaveFile.Load<BaseLevelTaskSavedData?>("foreign", null));
        Assert.Single(host.TakeErrors("foreign"));
    }

    [Fact]
    public void BotsGainAtMostFiveMinutesAtATimeAndTiesKeepTheirOrder()
    {
        using var host = HeadlessHost.Start();
        var standings = new FlyingTournamentSavedData { TargetValue = 100, TournamentType = FlyingTournamentType.FlyingCount };
        FlyingTournamentPlayer idle = new() { AddedValueMultiplier = 0 }, player = new() { IsPlayer = true }, strong = new();
        standings.Players.AddRange(idle, player, strong);

        standings.AddValuesToNPCBySecondsElapsed(3600);

        // An hour is passed in, but the gain has to match the five minutes that are credited at
        // most.
        Assert.InRange(strong.Value, 2.5f, 7.5f);
        // Places count from zero. The idle bot and the player tie at 0, and the bot was added
        // earlier, so the player comes third.
        Assert.Equal(2, standings.GetCurrentPlayerPlaceIndex());
        standings.AddValueToPlayer(1000);
        // The 1000 added is capped at the target of 100.
        Assert.Equal((100, 0), (player.Value, standings.GetCurrentPlayerPlaceIndex()));
        Assert.True(standings.CheckIfSomeoneReachedTargetValue());
    }
}
