/*
 * Flies and taxis a small airplane, built by Trainer, in a headless physics world and checks the
 * outcome against wide ranges instead of exact numbers. xUnit makes a new instance of the class
 * for a test case, so host and runway start fresh and Dispose ends them. A test places the
 * airplane, launches it or frees its body, sets the stick or holds keys, lets the host run for
 * some seconds and then reads position, velocity and contacts.
 */
using Skyfold.FullPhysicsSimulation;

namespace Skyfold.Game.Tests;

public sealed class FullPhysicsAirplaneTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    /// <summary>
    /// The host field is initialized before this body runs, so a scene exists to build in. A box 2
    /// high centred at -1 puts the ground at height 0.
    /// </summary>
    public FullPhysicsAirplaneTests() => Scene.Create("Runway").At(0, -1, 0).Add(new BoxCollider { Size = new(400, 2, 1000) });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A negative third stick component climbs and a positive one dives; with the stick centred, up
    /// to 12 units of height may be lost.
    /// </summary>
    [Theory, InlineData(0, -12, 5), InlineData(-0.5f, 8, 40), InlineData(0.5f, -70, -20)]
    public void The_wings_carry_it_and_the_stick_makes_it_climb_or_dive(float stick, float lowest, float highest)
    {
        var airplane = Trainer(height: 200);

        airplane.Launch(30);
        airplane.OnJoystickValueChanged(new(0, 0, stick));
        host.RunSeconds(3);

        Assert.InRange(airplane.Transform.Position.Y - 200, lowest, highest);
        Assert.True(airplane.Transform.Position.Z > 55);
    }

    [Fact]
    public void It_banks_into_a_turn_and_levels_out_when_the_stick_is_let_go()
    {
        var airplane = Trainer(height: 200);
        airplane.Launch(30);

        airplane.OnJoystickValueChanged(new(0.6f, 0, -0.1f));
        host.RunSeconds(2);
        // A sideways axis with Y below -0.3 means the right wing is more than 17 degrees down.
        Assert.True(airplane.Transform.Right.Y < -0.3f && airplane.Body.Velocity.X > 3);

        airplane.OnJoystickValueChanged(Vector3.Zero);
        host.RunSeconds(3);
        Assert.Equal(0, airplane.Transform.Right.Y, 0.05f);
    }

    [Fact]
    public void It_stands_on_its_wheels_rolls_under_power_and_is_stopped_by_its_brakes()
    {
        var airplane = Trainer(height: 0.8f);
        // Trainer builds a kinematic body, and this test skips Launch, so the body is freed by
        // hand to settle on its wheels.
        airplane.Body.IsKinematic = false;
        host.RunSeconds(2);
        Assert.All(airplane.Wheels, wheel => Assert.True(wheel.IsGrounded));
        // The hull's box starts with its underside at 0.8 - 0.25 = 0.55, so the wheels must carry
        // the weight.
        Assert.False(airplane.Body.IsTouching);

        Hold(Key.Q, seconds: 2);
        Hold(Key.E, seconds: 2);
        Assert.True(airplane.Body.Velocity.Z > 5);

        Hold(Key.B, seconds: 4);
        Assert.Equal(0, airplane.Body.Velocity.Length(), 0.1f);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_wall_ends_the_flight_once_that_is_allowed(bool canBeDestroyed)
    {
        Scene.Create("Wall").At(0, 50, 20).Add(new BoxCollider { Size = new(50, 50, 1) });
        var airplane = Trainer(height: 50);
        if (canBeDestroyed)
            airplane.SetCanBeDestroyed();

        airplane.Launch(30);
        host.RunSeconds(3);

        // A destroyed airplane stays up near the wall's height, while a surviving one must have
        // dropped to 45 or lower.
        Assert.Equal((canBeDestroyed, canBeDestroyed), (airplane.IsDead, airplane.Transform.Position.Y > 45));
    }

    private static AirplaneController Trainer(float height)
    {
        static SceneObject Surface(float x, float z, float span, ControlInputType input, float multiplier) =>
            new SceneObject("Surface")
            .At(x, 0, z)
            .With(new AeroSurface { Span = span, Chord = 0.7f, IsControlSurface = true, InputType = input,
                InputMultiplier = multiplier });
        static SceneObject Gear(float x, float z) => new SceneObject("Wheel").At(x, -0.2f, z).With(new Wheel());

        // The opposite multipliers turn one roll input into opposite forces on the two wings; the
        // yaw surface is turned by 90 degrees to stand upright.
        var root = new SceneObject("Trainer").At(0, height, 0).WithChildren(
            Surface(-1.5f, 0, 2.5f, ControlInputType.Roll, 1).Turned(-3, 0, 0),
            Surface(1.5f, 0, 2.5f, ControlInputType.Roll, -1).Turned(-3, 0, 0),
            Surface(0, -2.2f, 1, ControlInputType.Pitch, 1),
            Surface(0, -2.2f, 0.7f, ControlInputType.Yaw, 1).Turned(0, 0, 90),
            Gear(-1, -0.8f), Gear(1, -0.8f), Gear(0, 1.6f));
        root.With(new BoxCollider { Size = new(6, 0.5f, 5) }, new Body { Mass = 50, IsKinematic = true },
            new Airframe { Thrust = 250 });
        return Scene.Add(root).Add(new AirplaneController
        {
            ControlSurfaces = root.GetAllInChildren<AeroSurface>(),
            Wheels = root.GetAllInChildren<Wheel>(),
        });
    }

    private void Hold(Key key, float seconds)
    {
        Input.Send(key, isDown: true);
        host.RunSeconds(seconds);
        Input.Send(key, isDown: false);
    }
}
