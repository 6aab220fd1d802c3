using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Level.UIElements;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class RocketTests
{
    [Fact]
    public void TheButtonSpendsOneRocketWhichSpeedsTheAirplaneUpAndDropsOff()
    {
        using var game = StartWithRockets(3).Launch();
        var (airplane, rocket) = (game.Airplane, game.Airplane.GetInChildren<AirplaneRocket>()!);
        game.Click(game.Find<URocketBooster>().GetInChildren<Button>()!);
        var speed = airplane.Body.Velocity.Length();

        game.Steer(Pilots.Glide(), until: () => !airplane.RocketHandler.IsBoosting);
        airplane.RocketHandler.StartBoost(useRocketAmount: true);

        Assert.True(airplane.Body.Velocity.Length() > speed + 10);
        Assert.Equal(2, game.Account.RocketBoosterAmount.Value);
        Assert.False(rocket.Transform.IsWithin(airplane.Transform));
    }

    [Fact]
    public void NoRocketIsSpentOnAWreck()
    {
        using var game = StartWithRockets(1).Launch();
        game.Airplane.StartDestruction();
        game.Airplane.RocketHandler.StartBoost(useRocketAmount: true);
        Assert.Equal(1, game.Account.RocketBoosterAmount.Value);
    }

    [Fact]
    public void ThePlayersVibrationOutlastsAnotherAirplaneAndEndsWithTheCrash()
    {
        var haptics = new Haptics();
        using var game = StartWithRockets(1, () => Platform.Provide<IHaptics>(haptics)).Launch();
        game.Airplane.RocketHandler.StartBoost(useRocketAmount: true);
        haptics.Stops = 0;

        new FlightRange(game).Launch(AirplaneModels.Glider, 0).Object.Destroy();
        game.RunFrames(2);
        Assert.Equal(0, haptics.Stops);

        game.Airplane.StartDestruction();
        Assert.Equal(1, haptics.Stops);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AGateBoostIsFreeAndBurnsWhateverTheStock(int stock)
    {
        using var game = StartWithRockets(stock).Aim();
        var airplane = game.Airplane;
        airplane.BoostersHandler.AddBooster(BoosterType.RocketBooster, 1);

        game.Launch().RunSeconds(0.7);
        Assert.True(airplane.RocketHandler.IsBoosting);
        Assert.NotNull(airplane.GetInChildren<AirplaneRocket>());

        game.Steer(Pilots.Glide(), until: () => !airplane.RocketHandler.IsBoosting);
        Assert.Equal(stock, game.Account.RocketBoosterAmount.Value);
        Assert.Equal(stock > 0, airplane.GetInChildren<AirplaneRocket>() is not null);
    }

    [Fact]
    public void PremiumRocketsBoughtWhileTheAirplaneWaitsAppearAndCanBeFired()
    {
        using var game = HeadlessGame.StartAt(level: 5).CloseWindows();
        Assert.Null(game.Airplane.GetInChildren<PremiumAirplaneRocket>());

        game.Account.PremiumRocketBoosterAmount.Value += 5;
        game.RunFrames(2);
        Assert.NotNull(game.Airplane.GetInChildren<PremiumAirplaneRocket>());

        game.Launch().Click(game.Find<UPremiumRocketBooster>().GetInChildren<Button>()!);
        Assert.True(game.Airplane.PremiumRocketHandler.IsBoosting);
        Assert.Equal(4, game.Account.PremiumRocketBoosterAmount.Value);
    }

    private static HeadlessGame StartWithRockets(int stock, Action? prepare = null) =>
        HeadlessGame.StartAt(level: 2, upgrades: 15, prepare: () =>
    {
        Preferences.SetInt(nameof(PlayerAccount.RocketBoosterAmount), stock);
        BoolPreferences.SetBool(nameof(PlayerAccount.WasReceivedFreeRocket), true);
        prepare?.Invoke();
    });

    private sealed class Haptics : IHaptics
    {
        public int Stops { get; set; }

        public void Stop() => Stops++;

        public void PlayPreset(HapticPreset preset) { }

        public void PlayEmphasis(float amplitude, float frequency) { }

        public void PlayConstant(float intensity, float sharpness, float seconds) { }
    }
}
