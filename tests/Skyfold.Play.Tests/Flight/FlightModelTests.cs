/*
 * Flies airplanes in a headless game and holds distance, time, speed and height to ranges, so a
 * change to the flight's tuning shows up here as a number out of bounds. The range tests take
 * whole flights from FlightRange.Fly, while the stall tests only launch through it, then set the
 * input themselves and step frame by frame. Their phases build on one another: each starts from
 * the speed and height the last one left. The remaining tests check evenly drawn motion and the
 * pitch angle at the vertical.
 */
using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class FlightModelTests
{
    [Fact]
    public void EveryAirplaneStartsAsAShortHopAndGrowsIntoItsReach()
    {
        using var game = HeadlessGame.StartAt(level: 1);
        var range = new FlightRange(game);
        foreach (var model in AirplaneModels.All)
        {
            var (first, last) = (range.Fly(model, 0, Pilots.Glide()), range.Fly(model, 22, Pilots.Glide()));
            Assert.InRange(first.Distance, 40, 110);
            Assert.InRange(first.Seconds, 2, 5);
            Assert.InRange(last.Distance, model.Reach * 0.9f, model.Reach * 1.1f);
            Assert.InRange(last.Seconds, 8, 25);
            // Steering has to pay: at level 15 the gliding pilot must get more than 15 percent
            // further than a flight given no pilot, so 100 m unsteered asks for over 115 m.
            Assert.True(range.Fly(model, 15, Pilots.Glide()).Distance > range.Fly(model, 15).Distance * 1.15f, model.Name);
        }
    }

    [Fact]
    public void EveryUpgradeFliesFurtherAndEvenTheLastComesDown()
    {
        using var game = HeadlessGame.StartAt(level: 1);
        var range = new FlightRange(game);
        var distances = Enumerable.Range(0, 28).Select(level => range.Fly(AirplaneModels.Glider, level, Pilots.Glide()).Distance)
            .ToList();

        // The distances stand in level order, 0 to 27, so one shorter than its predecessor breaks
        // the match with the sorted copy; two equal ones would pass.
        Assert.Equal(distances.Order(), distances);
        Assert.InRange(range.Fly(AirplaneModels.Seaplane, 99, Pilots.Glide()).Seconds, 0, 60);
    }

    [Fact]
    public void ClimbingSpendsSpeedUntilTheAirplaneStallsAndADiveWinsItBack()
    {
        using var game = HeadlessGame.StartAt(level: 1);
        var airplane = new FlightRange(game).Launch(AirplaneModels.Glider, 22);

        Hold(pitch: 55, seconds: 3.5f);
        // The lower bound is negative because a stalled airplane may slide backwards.
        Assert.InRange(airplane.PhysicsHandler.GetForwardSpeed(), -20, 8);
        Assert.True(airplane.Body.Velocity.Y < 0);

        Hold(pitch: -35, seconds: 3.5f);
        Assert.InRange(airplane.PhysicsHandler.GetForwardSpeed(), 25, 60);

        Hold(pitch: 8, seconds: 3f);
        Assert.InRange(airplane.Body.Velocity.Y, -7, 7);

        void Hold(float pitch, float seconds)
        {
            for (var frame = 0; frame < seconds * HeadlessGame.FramesPerSecond; frame++)
            {
                // The pilot is asked again each frame, and only the fore-and-aft part of its
                // answer is used, cut to the stick's range.
                airplane.SetCurrentInput(Vector3.Forward * Math.Clamp(Pilots.Glide(pitch)(airplane).Y, -1, 1));
                game.RunFrames();
            }
        }
    }

    /// <summary>A new player pulls the stick right back and holds it; pushing the nose down must save the flight.</summary>
    [Fact]
    public void AStallFromAHeldStickFliesAgainAfterAShortDive()
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 15);
        var airplane = new FlightRange(game).Launch(AirplaneModels.Glider, 15);
        var (dive, glide) = (Pilots.Glide(-30), Pilots.Glide());

        Fly(_ => Vector2.UnitY * -1, until: () => airplane.Body.Velocity.Length() < 8);
        var stalledAt = airplane.Transform.Position.Y;
        Fly(dive, until: () => airplane.Body.Velocity.Length() > 22);
        Fly(glide, until: () => airplane.Body.Velocity.Y > -5);

        // Height lost from the stall to the recovery; ending higher than the stall would fail as
        // well.
        Assert.InRange(stalledAt - airplane.Transform.Position.Y, 0, 55);
        Assert.InRange(airplane.PhysicsHandler.GetForwardSpeed(), 18, 40);

        void Fly(Pilot pilot, Func<bool> until)
        {
            // The condition is checked before each frame and given eight seconds at most; the
            // assertion after the loop tells a condition met from time run out.
            for (var frame = 0; frame < 8 * HeadlessGame.FramesPerSecond && !until(); frame++)
            {
                var stick = pilot(airplane).LimitedTo(1);
                airplane.SetCurrentInput(new Vector3(stick.X, 0, stick.Y));
                game.RunFrames();
            }

            Assert.True(until(), "the airplane does as it is steered");
        }
    }

    [Fact]
    public void AirplaneAndCameraAreDrawnMovingEvenlyAtSixtyFramesASecond()
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 20).Launch();
        game.RunSeconds(1.5);

        foreach (var drawn in new[] { game.Airplane.Transform, Camera.Main!.Transform })
        {
            // Selecting steps the game, so the list is made once; otherwise Max and Min would each
            // fly twelve further frames.
            var strides = Enumerable.Range(0, 12).Select(_ =>
            {
                var before = drawn.DrawPosition;
                game.RunFrames();
                return Vector3.Distance(before, drawn.DrawPosition);
            }).ToList();
            Assert.InRange(strides.Max() / strides.Min(), 1, 1.05f);
        }
    }

    [Fact]
    public void ThePitchAngleIsANumberAtTheVertical()
    {
        var nose = new SceneObject("Nose").Transform;
        foreach (var (pitch, yaw) in from pitch in new[] { -90f, 90f } from yaw in Enumerable.Range(0, 360) select (pitch, yaw))
        {
            // Rounding varies with the yaw, so both verticals are tried at every whole degree; NaN
            // lies within no tolerance and fails.
            nose.LocalRotation = Rotations.Euler(pitch, yaw, 0);
            Assert.Equal(pitch, nose.GetPitchAngle(), 0.2f);
        }
    }
}
