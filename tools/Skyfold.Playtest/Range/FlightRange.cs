using CorvelInject;
using Skyfold.Content;
using Skyfold.Level;

namespace Skyfold.Playtest;

/// <summary>
/// How a flight on the range went: units covered, real seconds, the highest point above the launch, and the last speed.
/// </summary>
public sealed record RangeResult(float Distance, float Seconds, float Peak, float Speed);

/// <summary>
/// Flies airplanes in empty air, high above whatever level is loaded, until they have sunk as far as the ledge is high.
/// </summary>
public sealed class FlightRange(HeadlessGame game)
{
    private const float LedgeHeight = 23f;
    private const double LongestFlightSeconds = 120;

    private static readonly Vector3 Start = new(0, 3000, 0);

    /// <summary>
    /// Flies one airplane with it and the slingshot at one upgrade level, and no luck of the draw; hands off without a pilot.
    /// </summary>
    public RangeResult Fly(AirplaneModel model, int upgrades, Pilot? pilot = null)
    {
        var airplane = Launch(model, upgrades);
        var (launchedAt, peak) = (Time.RealTime, 0f);
        game.RunUntil(() =>
        {
            var stick = pilot?.Invoke(airplane).LimitedTo(1) ?? Vector2.Zero;
            airplane.SetCurrentInput(new Vector3(stick.X, 0, stick.Y));
            peak = MathF.Max(peak, airplane.Transform.Position.Y - Start.Y);
            return airplane.Transform.Position.Y < Start.Y - LedgeHeight;
        }, LongestFlightSeconds, $"{model.Name} comes down");

        var result = new RangeResult(airplane.Transform.Position.Z, (float)(Time.RealTime - launchedAt), peak,
            airplane.Body.Velocity.Length());
        airplane.Object.Destroy();
        game.RunFrames();
        return result;
    }

    public Airplane Launch(AirplaneModel model, int upgrades)
    {
        game.Resolve<GameSession>().IsLaunchRandomEnabled = false;
        var template = Airplanes.All.Single(type => type.AirplaneDataId == model.Id).AirplaneTemplate!;
        var airplane = game.Resolve<IObjectInstantiator>().Instantiate(template, Start);
        airplane.Initialize(null, isPlayer: false);
        airplane.ApplyAirplaneUpgradeImmediately(upgrades);

        var slingshot = new SlingshotUpgradeData { SlingshotUpgradeLevels = SlingshotLevels.For(model.Reach) };
        var launch = slingshot.GetSlingshotUpgradeLevelData(upgrades);
        airplane.Launch(LevelLaunchType.Slingshot, launch.SlingshotPower, launch.StartLiftPower);
        return airplane;
    }
}
