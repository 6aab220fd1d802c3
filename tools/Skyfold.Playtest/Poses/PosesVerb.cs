using System.CommandLine;
using System.Globalization;
using System.Text;

namespace Skyfold.Playtest;

/// <summary>
/// Lets the autopilot fly, and prints every frame's pose of each body in the scene, the airplane's and the fragments' among
/// them, exactly as bits: two runs of one seed must print the same.
/// </summary>
internal sealed class PosesVerb : IVerb
{
    public Command Create()
    {
        var flights = new Option<int>("--flights") { Description = "How many flights to make", DefaultValueFactory = _ => 3 };
        var command = new Command("poses", "Prints the bodies' poses frame by frame while the autopilot flies") { flights };
        command.SetAction(given => Run(given.GetValue(Program.Seed), given.GetValue(flights)));
        return command;
    }

    private static int Run(int seed, int flights)
    {
        using var game = HeadlessGame.Start(seed).AcceptPrivacyPolicy();
        var (line, frame) = (new StringBuilder(), 0);
        game.FrameEnded += () =>
        {
            line.Clear().Append(CultureInfo.InvariantCulture, $"{++frame}");
            foreach (var body in Scene.FindAll<Body>())
            {
                var (position, rotation) = (body.Transform.Position, body.Transform.Rotation);
                line.Append(' ').Append(body.Object.Name.Replace(' ', '_')).Append('=');
                foreach (var value in (ReadOnlySpan<float>)[position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, rotation.W])
                    line.Append(CultureInfo.InvariantCulture, $"{BitConverter.SingleToInt32Bits(value):x8}");
            }
            Console.WriteLine(line);
        };

        var autopilot = new Autopilot(game);
        for (var i = 0; i < flights; i++)
            autopilot.PlayFlight();
        var errors = game.TakeErrors();
        errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
        return errors.Count == 0 ? 0 : 1;
    }
}
