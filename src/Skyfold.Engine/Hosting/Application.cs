using System.Globalization;

namespace Skyfold.Engine;

/// <summary>The running program as the world outside sees it.</summary>
public static class Application
{
    public const string ProductName = "Skyfold";
    public const string Identifier = "com.skyfold.game";

    public static event Action<bool>? FocusChanged;
    public static event Action<bool>? PauseChanged;
    public static event Action? Quitting;

    /// <summary>The program was asked, while running, to open an address of its own.</summary>
    public static event Action<string>? AddressReceived;

    /// <summary>An absolute http(s) address is to be shown in the system's browser.</summary>
    public static event Action<Uri>? BrowserRequested;

    public static string Version => typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder { get; internal set; } = "";

    /// <summary>The address that the program was started with, or "".</summary>
    public static string LaunchAddress { get; internal set; } = "";

    public static bool HasFocus { get; private set; } = true;

    /// <summary>In the background: the window is minimised.</summary>
    public static bool IsPaused { get; private set; }

    public static bool IsQuitRequested { get; private set; }

    public static bool IsOnline { get; set; } = true;

    public static CultureInfo SystemCulture { get; set; } = CultureInfo.CurrentUICulture;

    /// <summary>Frames a second that the window aims at when <see cref="VerticalSync"/> does not pace it.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool VerticalSync { get; set; } = true;

    public static void Quit() => IsQuitRequested = true;

    /// <summary>Opens an absolute http(s) address in the system's browser, and refuses anything else.</summary>
    public static bool OpenInBrowser(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not opened, since it is no http(s) address: {address}");
            return false;
        }

        BrowserRequested?.Invoke(uri);
        return true;
    }

    public static void ReceiveAddress(string address) => Log.Guard(() => AddressReceived?.Invoke(address));

    /// <summary>For the window and for tests; call it between frames.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        Announce(Callback.FocusChanged, () => FocusChanged?.Invoke(hasFocus));
    }

    /// <summary>For the window and for tests; call it between frames.</summary>
    public static void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;
        IsPaused = isPaused;
        Announce(Callback.PauseChanged, () => PauseChanged?.Invoke(isPaused));
    }

    internal static void AnnounceQuit() => Announce(Callback.Quit, () => Quitting?.Invoke());

    private static void Announce(Callback callback, Action raise)
    {
        Callbacks.Broadcast(callback);
        Log.Guard(raise);
        Storage.Commit();
    }
}
