using System.Runtime.InteropServices;
using Skyfold.Content;
using Skyfold.Desktop;

namespace Skyfold.App;

/// <summary>One run of the game in its window, from taking the data folder to the exit code.</summary>
internal static class DesktopGame
{
    private const int Refused = 2;
    private const int Failed = 3;

    public static int Run(EngineOptions options)
    {
        using var log = new LogFile(options.DataFolder);
        AppDomain.CurrentDomain.UnhandledException += (_, failure) => Environment.Exit(Report(failure.ExceptionObject, log));
        try
        {
            EngineLoop.Open(options);
            log.StartWriting();
            Play();
            return 0;
        }
        catch (Exception refusal) when (refusal is StorageException or DesktopException)
        {
            Tell(refusal.Message);
            return Refused;
        }
        catch (Exception failure)
        {
            return Report(failure, log);
        }
    }

    private static void Play()
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        StringFiles.BeginReading();
        SdkAssets.BeginReading();
        StartGroundwork.Begin();
        WarmUp.Start();
        using var window = GameWindow.Open();
        using var audio = new AudioOutput();
        Log.Info($"{Application.ProductName} {Application.Version}, drawn by {window.Gpu.Name}.");
        Application.BrowserRequested += GameWindow.OpenInBrowser;
        if (window.Gpu.IsSoftware)
            RenderSettings.AntiAliasing = 1;

        window.ReadEvents();
        ShowLoadingScreen(window);
        EngineLoop.Start(GameSetup.Create());
        try
        {
            while (!Application.IsQuitRequested)
            {
                EngineLoop.RunFrame();
                window.Present();
                window.ReadEvents();
            }
        }
        finally
        {
            EngineLoop.Stop();
        }
    }

    /// <summary>Building the game's content takes a while, so the player sees the loading screen before it begins.</summary>
    private static void ShowLoadingScreen(GameWindow window)
    {
        var cover = GameSetup.LoadingScreen();
        EngineLoop.RunFrame();
        window.Present();
        Log.Info("The first picture is on the screen.");
        cover.Destroy();
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        // A second signal is left to end the process, in case the game hangs.
        signal.Cancel = !Application.IsQuitRequested;
        Application.Quit();
    }

    private static int Report(object failure, LogFile log)
    {
        Log.Error($"Unhandled failure: {failure}");
        var where = log.IsWriting ? $"The log is in {log.Path}" : $"No log could be written to {log.Path}";
        Tell($"{Application.ProductName} had to stop: {(failure as Exception)?.Message} {where}");
        return Failed;
    }

    private static void Tell(string message)
    {
        Console.Error.WriteLine(message);

        // There a game is started by a double click, with no terminal to read.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            GameWindow.Alert(message);
    }
}
