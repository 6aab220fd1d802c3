using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class FirstAirplaneTests
{
    /// <summary>The whole airplane spans a third of an upright phone; its barrel alone should read as a third of that.</summary>
    [Fact]
    public void WithItsOnePartTheFirstAirplaneStillReadsInFlight()
    {
        using var game = HeadlessGame.StartAt(level: 1);
        var watch = new CameraWatch();
        watch.Follow(game);

        game.Launch().Steer(Pilots.Glide()).AwaitResult();

        Assert.Equal(1, game.Airplane.GetActivatedPhysicsPartsAmount());
        Assert.InRange(watch.Take().Span, 0.11f, 0.3f);
    }
}
