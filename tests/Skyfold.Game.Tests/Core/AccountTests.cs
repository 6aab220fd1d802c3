/*
 * Checks that balances, stored values, lists, dates and the player account keep the right numbers
 * through writes, resets and restarts. The test framework builds a new instance for each case, so
 * each one gets its own HeadlessHost from the field and ends it in Dispose. To prove that
 * something was saved, a test writes through one object and reads through a new one with the same
 * key, in places after RestartEngine.
 */
using static Skyfold.BasePlayerAccount;

namespace Skyfold.Game.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The fourth row needs whole-number accuracy: 2^60 + 1 does not fit a double's 53 bits, so a
    /// product taken in double would lose the final 2. In the last row 2^40 × (2^39 + 0.5) is far
    /// over the range of ulong, and the balance must stop at the maximum and not wrap round.
    /// </summary>
    [Theory]
    [InlineData(0UL, 100UL, 1.5, 150UL)]
    [InlineData(0UL, 100UL, 0.333, 33UL)]
    [InlineData(1UL << 60, 1UL, 1.0, (1UL << 60) + 1)]
    [InlineData(0UL, (1UL << 60) + 1, 2.0, (1UL << 61) + 2)]
    [InlineData(ulong.MaxValue - 5, 10UL, 1.0, ulong.MaxValue)]
    [InlineData(1UL, 1UL << 40, 549755813888.5, ulong.MaxValue)]
    public void AWalletAddsExactlyAndSaturates(ulong balance, ulong added, double income, ulong expected)
    {
        var wallet = new Currency("Money", balance);
        wallet.SetIncomeMultiplier(income);
        wallet.Add(added, withIncomeMultiplier: true);
        host.RestartEngine();
        Assert.Equal(expected, new Currency("Money").Value);
    }

    [Fact]
    public void AWalletNeverGoesBelowZero()
    {
        var wallet = new Currency("Gems", 3);
        // Tuple items are evaluated from left to right, so Value is read after the attempt: a
        // refused withdrawal leaves all 3 gems.
        Assert.Equal((false, 3UL), (wallet.TryWithdraw(5), wallet.Value));
        Assert.Equal((true, 0UL), (wallet.TryWithdraw(3), wallet.Value));
        Assert.True(wallet.TryWithdraw(0));
    }

    [Fact]
    public void AnOlderIntegerAmountIsConvertedOnceAndAResetForgetsIt()
    {
        Preferences.SetInt("Money", -7);
        var money = new StoredULongValue("Money", 2);
        // The stored -7 wins over the default of 2, loses its sign, and is written back as text
        // under the same key.
        Assert.Equal((7UL, "7"), (money.Value, Preferences.GetString("Money")));
        new BasePlayerAccount().ResetAll();
        Assert.Equal((2UL, false), (money.Value, Preferences.HasKey("Money")));
    }

    [Fact]
    public void EveryWriteIsReportedButAFlagOnlyWhenItChanges()
    {
        var (count, flag, reports) = (new StoredIntValue("count"), new StoredBoolValue("flag", true), new List<string>());
        count.OnValueChanged += (written, readBack) => reports.Add($"{written} {readBack}");
        flag.OnValueChanged += (written, readBack) => reports.Add($"{written} {readBack}");
        (count.Value, count.Value, flag.Value, flag.Value) = (4, 4, true, false);
        // The flag starts as true, so writing true reports nothing and only the change to false is
        // heard, while the second 4 is reported again.
        Assert.Equal(["4 4", "4 4", "False False"], reports);
    }

    [Fact]
    public void StoredListsSurviveARestart()
    {
        var items = new StoredItemLevelValues("items", ["wing", "tail"]);
        items.Values[1].IncreaseLevel();
        items.Add(["wing"]);
        // The list is now wing, tail, wing. Only the first wing goes, which leaves tail at level 2
        // ahead of the new wing at level 1.
        items.RemoveByID("wing");
        new StoredEnumValues<RewardType>("seen", RewardType.Coins).TryAddUnique(RewardType.Tickets);
        host.RestartEngine();

        // The default "other" must not show up, because a stored list takes precedence over it.
        Assert.Equal([("tail", 2), ("wing", 1)], new StoredItemLevelValues("items", ["other"]).Values.Select(item => (item.ID, item.LevelUI)));
        Assert.Equal([RewardType.Coins, RewardType.Tickets], new StoredEnumValues<RewardType>("seen", RewardType.None).Values);
    }

    [Fact]
    public void UnreadableRecordsAndDatesFallBackToTheirDefaults()
    {
        SaveFile.Save("SavedLevelData", "scribble");
        SaveFile.Save("date", "scribble");
        var account = new PlayerAccount();
        account.Initialize();
        Assert.Equal(0, account.SavedLevelData.FlyingAttemptNumber);
        Assert.Equal(TimeProvider.NowUtc, new SavedDate("date").Value);
        // One error for each of the two unreadable entries.
        Assert.Equal(2, host.TakeErrors("cannot be read").Count);
    }

    [Fact]
    public void CompletingALevelResetsItsOwnValuesAndDoublesCoinRewards()
    {
        var account = new PlayerAccount();
        account.Initialize();
        CorvelInject.GlobalDependencyScope.ObjectRegistrator.Register(account);
        (account.CurrentLevel.Value, account.AirplaneUpgradeLevel.Value, account.RocketBoosterAmount.Value) = (38, 9, 2);
        account.SavedLevelData.FlyingAttemptNumber = 12;
        account.Money.SetValue(50);
        account.Gems.SetValue(5);

        account.OnLevelCompleted();
        Assert.Equal((0, 0, 0UL), (account.AirplaneUpgradeLevel.Value, account.SavedLevelData.FlyingAttemptNumber, account.Money.Value));
        Assert.Equal((2, 5UL), (account.RocketBoosterAmount.Value, account.Gems.Value));
        // With level index 38 completed the factor is 2^39. The default reward of 100 coins is
        // multiplied by it, and 2^30 coins would give 2^69, so that amount stays at the maximum.
        Assert.Equal(100UL << 39, new Reward(RewardType.Coins).Amount);
        Assert.Equal(ulong.MaxValue, new Reward(RewardType.Coins, 1UL << 30).Amount);

        account.OnLevelCompleted();
        Assert.Equal(1UL, account.GlobalCoinsMultiplier);
    }
}
