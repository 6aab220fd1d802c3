using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Skyfold.Content;
using Skyfold.Headless;

namespace Skyfold.Playtest;

/// <summary>
/// Rows of copies of one ball on a plain, from the camera's feet into the fog, under a sun without shadows: what a frame of
/// the game is held to. It lives in a process of its own, so that it can be drawn in turn with a game that is held still,
/// and both see the machine as it is at that moment.
/// </summary>
internal sealed class ReferenceScene : IVerb, IDisposable
{
    public const int Triangles = 90_000;

    private const string ServeVerb = "drawing-reference";

    private readonly Process? process;

    public ReferenceScene()
    {
    }

    private ReferenceScene(int seed)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Skyfold.Playtest"), [ServeVerb, "--seed", $"{seed}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        process = Process.Start(start)!;
        var shown = int.Parse(Answer());
        if (shown < Triangles * 0.95)
            throw new InvalidOperationException($"The reference scene showed only {shown} triangles.");
    }

    /// <summary>Starts the scene's process, and waits until it has drawn its first frame.</summary>
    public static ReferenceScene Open(int seed) => new(seed);

    public Command Create()
    {
        var command = new Command(ServeVerb) { Hidden = true };
        command.SetAction(given => Serve(given.GetValue(Program.Seed)));
        return command;
    }

    /// <summary>Draws one frame with so many samples a pixel, and gives the milliseconds that took.</summary>
    public double Draw(int antiAliasing)
    {
        process!.StandardInput.WriteLine(antiAliasing.ToString(CultureInfo.InvariantCulture));
        return double.Parse(Answer(), CultureInfo.InvariantCulture);
    }

    public void Dispose()
    {
        if (process is null)
            return;
        process.StandardInput.Close();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Serve(int seed)
    {
        using var host = HeadlessHost.Start(seed);
        Scene.Add(new SceneObject("Camera").At(0, 12, 0).Turned(12, 0, 0)).Add<Camera>();
        Scene.Add(new SceneObject("Sun").Turned(50, 30, 0)).Add(new Light { CastsShadows = false });
        var ball = Shape.Sphere(1.2f);
        var copies = Triangles / ball.Faces.Count;
        var across = (int)MathF.Sqrt(copies / 4f);
        for (var i = 0; i < copies; i++)
        {
            // The farthest rows stay short of the fog's end, where the renderer would leave them out.
            var depth = 20 + i / across * 320f / (copies / across);
            Scene.Add(ball.ToObject("Ball").At((i % across - across / 2f) * depth * 0.55f / across, 0, depth));
        }

        Console.WriteLine(OffScreen.Draw().Triangles);
        while (Console.ReadLine() is { } line)
        {
            RenderSettings.AntiAliasing = int.Parse(line, CultureInfo.InvariantCulture);
            var started = Stopwatch.GetTimestamp();
            OffScreen.Draw();
            Console.WriteLine(Stopwatch.GetElapsedTime(started).TotalMilliseconds.ToString(CultureInfo.InvariantCulture));
        }
    }

    private string Answer() => process!.StandardOutput.ReadLine()
        ?? throw new InvalidOperationException("The reference scene's process ended early.");
}
