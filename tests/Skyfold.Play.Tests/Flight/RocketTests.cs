/*
 * These tests cover rocket boosts: what they cost, how they act on the airplane, how vibration
 * follows them, and whether the rockets can be seen in their show. Most start through
 * StartWithRockets, which fixes the stock in the preferences before play, then trigger a boost by
 * button, by handler or by a booster added before the launch. Results are read from the airplane
 * and the account. The show test instead samples the scene frame by frame and measures distances
 * with DistanceToSegment.
 */
using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Level.UIElements;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class RocketTests
{
    /// <summary>How near a sight line a slingshot's band may pass: its thickness and a little more.</summary>
    private const float BandClearance = 0.3f;

    [Fact]
    public void TheButtonSpendsOneRocketWhichSpeedsTheAirplaneUpAndDropsOff()
    {
        using var game = StartWithRockets(3).Launch();
        // The rocket is held from before the boost, because afterwards it is no longer found under
        // the airplane.
        var (airplane, rocket) = (game.Airplane, game.Airplane.GetInChildren<AirplaneRocket>()!);
        game.Click(game.Find<URocketBooster>().GetInChildren<Button>()!);
        var speed = airplane.Body.Velocity.Length();

        game.Steer(Pilots.Glide(), until: () => !airplane.RocketHandler.IsBoosting);
        // This asks for another boost once the first has burnt out. The stock must still read 2 of
        // 3 below, so only one of the two requests may spend a rocket.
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
        // The count restarts once the boost is running, so stops made during its start don't
        // matter.
        haptics.Stops = 0;

        new FlightRange(game).Launch(AirplaneModels.Glider, 0).Object.Destroy();
        // The frames let the destruction of the other airplane take effect before the count is
        // read.
        game.RunFrames(2);
        Assert.Equal(0, haptics.Stops);

        game.Airplane.StartDestruction();
        // No frame runs between the crash and this check, so the stop has to come from
        // StartDestruction itself, and just once.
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
        // The free rocket is gone after the burn. With a stock of 1 the airplane still carries the
        // player's own; with 0 it carries none.
        Assert.Equal(stock > 0, airplane.GetInChildren<AirplaneRocket>() is not null);
    }

    [Fact]
    public void PremiumRocketsBoughtWhileTheAirplaneWaitsAppearAndCanBeFired()
    {
        using var game = HeadlessGame.StartAt(level: 5).CloseWindows();
        Assert.Null(game.Airplane.GetInChildren<PremiumAirplaneRocket>());

        // The stock goes from 0 to 5 here, and the click below brings it to 4.
        game.Account.PremiumRocketBoosterAmount.Value += 5;
        game.RunFrames(2);
        Assert.NotNull(game.Airplane.GetInChildren<PremiumAirplaneRocket>());

        game.Launch().Click(game.Find<UPremiumRocketBooster>().GetInChildren<Button>()!);
        Assert.True(game.Airplane.PremiumRocketHandler.IsBoosting);
        Assert.Equal(4, game.Account.PremiumRocketBoosterAmount.Value);
    }

    // The rocket show looks at the airplane in its slingshot, whose bands run from the posts to the seat; none of them may lie
    // across the line from the camera to the rockets or the body while the rockets are shown.
    [Fact]
    public void TheRocketShowSeesTheRocketsWithNoBandOfTheSlingshotAcrossThem()
    {
        using var game = HeadlessGame.StartAt(level: 4, upgrades: 25).Fly().PressNext().CloseWindows();
        var (rocket, rope) = (game.Find<AirplaneRocket>(), game.Find<RopeSolver>());
        game.Resolve<UpgradesManager>().RocketBoosterUpgradeHandler.FreeBuyAmount(2, activate: true);
        game.RunSeconds(1);
        var (frames, crossed) = (0, 0);
        var end = Time.RealTime + 0.8;
        game.RunUntil(() =>
        {
            var eye = Camera.Main!.Transform.Position;
            // The sight targets are the box corners of the rocket's meshes, drawn in to 0.8 of
            // their extents, and the airplane's body. The bits of the corner number choose the
            // signs: corner 5 gives (1, -1, 1).
            var sights = rocket.Object.GetAllInChildren<MeshRenderer>()
                .SelectMany(shape => Enumerable.Range(0, 8).Select(corner => shape.Bounds.Center + shape.Bounds.Extents
                    * 0.8f * new Vector3(corner % 2 * 2 - 1, corner / 2 % 2 * 2 - 1, corner / 4 * 2 - 1)))
                .Append(game.Airplane.BodyTransform.Position);
            // The band moves, so its points are copied anew for the frame being judged.
            var band = rope.Points.ToArray();
            frames++;
            // A link is tested at nine points, from step 0 / 8 at one end to 8 / 8 at the other.
            // One point nearer than BandClearance to a sight line marks the whole frame as
            // crossed.
            if (sights.Any(sight => Enumerable.Range(0, band.Length - 1).Any(link => Enumerable.Range(0, 9)
                .Any(step => DistanceToSegment(Vector3.Lerp(band[link], band[link + 1], step / 8f), eye, sight) < BandClearance))))
                crossed++;
            return Time.RealTime > end;
        });

        // Without this, a run that watched hardly any frames would pass with nothing crossed.
        Assert.True(frames > 20, $"The show was watched for {frames} frames.");
        Assert.Equal(0, crossed);
    }

    /// <summary>
    /// Projects the point onto the line and clamps the share to the segment. From (0, 0, 0) to (10,
    /// 0, 0), the point (12, 0, 0) has a share of 1.2, clamped to 1, and so a distance of 2. The
    /// two ends must differ, or the division is zero by zero.
    /// </summary>
    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var share = Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + along * share);
    }

    /// <summary>
    /// The free rocket is marked as received, so that the tests count from exactly the given stock.
    /// The caller's own preparation runs last and can override both settings.
    /// </summary>
    private static HeadlessGame StartWithRockets(int stock, Action? prepare = null) =>
        HeadlessGame.StartAt(level: 2, upgrades: 15, prepare: () =>
    {
        Preferences.SetInt(nameof(PlayerAccount.RocketBoosterAmount), stock);
        BoolPreferences.SetBool(nameof(PlayerAccount.WasReceivedFreeRocket), true);
        prepare?.Invoke();
    });

    /// <summary>
    /// Stands in for the device's vibration and counts only the stops; the play calls do nothing.
    /// </summary>
    private sealed class Haptics : IHaptics
    {
        public int Stops { get; set; }

        public void Stop() => Stops++;

        public void PlayPreset(HapticPreset preset) { }

        public void PlayEmphasis(float amplitude, float frequency) { }

        public void PlayConstant(float intensity, float sharpness, float seconds) { }
    }
}
