using Skyfold.LocalServices;

namespace Skyfold.Playtest;

/// <summary>
/// Does what a careless player and an unreliable machine do: presses, drags and holds anywhere, loses and regains the
/// focus, resizes the window, sets the date about, and makes the simulated services fail in every way.
/// </summary>
internal sealed class Monkey(HeadlessGame game, Random chance)
{
    /// <summary>Each simulated service, with the words by which the SDK's and the game's log lines name it.</summary>
    private static readonly (string Service, string[] Words)[] Services =
    [
        (SimulatedFullScreenAds.DisplayName, ["ad-display", "Advertising", "AppLovin", "MAX", "Interstitial", "Rewarded"]),
        (SimulatedFullScreenAds.RewardedName, ["rewarded", "Advertising", "AppLovin", "MAX"]),
        (SimulatedFullScreenAds.InterstitialName, ["interstitial", "Advertising", "AppLovin", "MAX"]),
        (SimulatedBannerAds.Name, ["banner", "Advertising", "AppLovin", "MAX", "CrossPromo"]),
        (SimulatedMediation.Name, ["mediation", "Mediator", "Advertising", "AppLovin", "MAX"]),
        (SimulatedHeaderBidding.Name, ["header-bidding", "Amazon"]),
        (SimulatedStore.Name, ["store", "purchase", "Purchasing"]),
        (SimulatedReview.Name, ["review"]),
        (SimulatedFirebaseRemoteConfig.Name, ["remote-config", "Remote", "Firebase"]),
        (SimulatedFirebaseAnalytics.Name, ["firebase"]),
        (SimulatedGameAnalytics.Name, ["gameanalytics"]),
        (SimulatedVelqa.Name, ["velqa"]),
        (SimulatedAttribution.Name, ["attribution", "AppsFlyer"]),
        (SimulatedSocial.Name, ["social", "Facebook"]),
        (SimulatedWebView.Name, ["web-view", "WebView", "web view"]),
        (SimulatedHttpClient.Name, ["http", "CrossPromo", "creative"]),
        (SimulatedNotificationCenter.Name, ["notification"]),
        (SimulatedHaptics.Name, ["haptic", "vibration"]),
    ];

    /// <summary>What the log says of the network while it is away.</summary>
    private static readonly string[] OfflineWords = ["status Failed", "offline", "network", "CrossPromo", "creative"];

    /// <summary>Each word, in lower case, with the services that it names.</summary>
    private static readonly Dictionary<string, HashSet<string>> Owners = Services
        .SelectMany(entry => entry.Words.Select(word => (Word: word.ToLowerInvariant(), entry.Service)))
        .GroupBy(pair => pair.Word)
        .ToDictionary(group => group.Key, group => group.Select(pair => pair.Service).ToHashSet());

    /// <summary>How a service that was told to throw says so, before and after its name.</summary>
    private static readonly string[] ThrownAround = new SimulatedFailureException("\0").Message.Split("\0");

    private static readonly Outcome[] Faults = [Outcome.NoFill, Outcome.Failure, Outcome.Throw, Outcome.Silence];

    private static readonly (int Width, int Height)[] Windows = [(540, 960), (1080, 1920), (1600, 900), (360, 640), (900, 900)];

    private readonly HashSet<string> faulted = [];

    /// <summary>The services that have failed since <see cref="Forget"/>, and whether the network has been away.</summary>
    private readonly HashSet<string> stretch = [];
    private bool wasOffline;
    private bool hasStarted;

    /// <summary>What the monkey did, most recent last, for a failure's report.</summary>
    public Queue<string> Recent { get; } = new();

    /// <summary>
    /// Whether the error comes from a service that has failed, or from the network that has been away, since
    /// <see cref="Forget"/>. A service's failure explains only the errors that name that service.
    /// </summary>
    public bool Explains(string error) =>
        (wasOffline && OfflineWords.Any(word => error.Contains(word, StringComparison.OrdinalIgnoreCase)))
        || Named(error).Overlaps(stretch);

    /// <summary>Starts a new stretch, whose errors only its own faults explain.</summary>
    public void Forget()
    {
        stretch.Clear();
        stretch.UnionWith(faulted);
        wasOffline = !Application.IsOnline;
    }

    /// <summary>
    /// The services that an error names: the one that threw, when it says so; otherwise those of its most telling word, the one
    /// that names the fewest services. "Advertising" names every ad service, "Interstitial" only two of them.
    /// </summary>
    private static HashSet<string> Named(string error)
    {
        var (before, after) = (ThrownAround[0], ThrownAround[1]);
        var start = error.IndexOf(before, StringComparison.Ordinal);
        var end = start < 0 ? -1 : error.IndexOf(after, start + before.Length, StringComparison.Ordinal);
        if (end >= 0)
            return [error[(start + before.Length)..end]];

        var named = Owners.Where(pair => error.Contains(pair.Key, StringComparison.OrdinalIgnoreCase))
            .Select(pair => pair.Value).ToList();
        var fewest = named.Count == 0 ? 0 : named.Min(services => services.Count);
        return [.. named.Where(services => services.Count == fewest).SelectMany(services => services)];
    }

    public void Act()
    {
        var roll = chance.Next(100);
        var done = roll switch
        {
            < 45 => Tap(),
            < 65 => Drag(),
            < 75 => Idle(),
            < 80 => BlinkFocus(),
            < 84 => Resize(),
            < 88 => ShiftDate(),
            < 94 => Fault(),
            < 97 => Heal(),
            _ => ToggleNetwork(),
        };
        Remember(done);
    }

    /// <summary>Puts the machine right again: services, network, focus and window. What the game did meanwhile stays.</summary>
    public void Calm()
    {
        foreach (var service in faulted)
            ServiceOutcomes.Current.Services.Remove(service);
        faulted.Clear();
        Application.IsOnline = true;
        Application.SetFocus(true);
        Screen.Resize(Windows[0].Width, Windows[0].Height);
        if (Input.IsPointerHeld)
            game.Release();
        Remember("calm");
    }

    private string Tap()
    {
        var place = AnyPlace();
        game.Click(place);
        game.RunFrames(chance.Next(1, 20));
        return $"tap {place}";
    }

    private string Drag()
    {
        var (from, to) = (AnyPlace(), AnyPlace());
        var steps = chance.Next(1, 40);
        game.Press(from);
        for (var step = 1; step <= steps; step++)
            game.MovePointer(Vector2.Lerp(from, to, (float)step / steps));
        game.RunFrames(chance.Next(0, 90));
        game.Release();
        return $"drag {from} to {to} in {steps}";
    }

    private string Idle()
    {
        var seconds = chance.NextDouble() * 4;
        game.RunSeconds(seconds);
        return $"idle {seconds:0.0} s";
    }

    private string BlinkFocus()
    {
        var frames = chance.Next(1, 120);
        Application.SetFocus(false);
        game.RunFrames(frames);
        Application.SetFocus(true);
        game.RunFrames(1);
        return $"focus lost for {frames} frames";
    }

    private string Resize()
    {
        var (width, height) = Windows[chance.Next(Windows.Length)];
        Screen.Resize(width, height);
        game.RunFrames(1);
        return $"resize {width} x {height}";
    }

    private string ShiftDate()
    {
        TimeSpan[] shifts = [TimeSpan.FromMinutes(-30), TimeSpan.FromHours(5), TimeSpan.FromDays(-3), TimeSpan.FromDays(400), TimeSpan.FromDays(-4000)];
        var shift = shifts[chance.Next(shifts.Length)];
        game.Clock.ShiftDate(shift);
        game.RunFrames(1);
        return $"date moved by {shift}";
    }

    private string Fault()
    {
        var ((service, _), outcome, delay) = (Services[chance.Next(Services.Length)], Faults[chance.Next(Faults.Length)], chance.Next(3) * 2f);

        // The start waits as long as a service takes to answer, by design, so silence would hold it for ever.
        hasStarted |= game.IsPlayable;
        if (outcome == Outcome.Silence && !hasStarted)
            outcome = Outcome.Failure;
        ServiceOutcomes.Current.Set(service, outcome, delay);
        faulted.Add(service);
        stretch.Add(service);
        return $"{service} answers {outcome} after {delay} s";
    }

    private string Heal()
    {
        if (faulted.Count == 0)
            return "nothing to heal";
        var service = faulted.ElementAt(chance.Next(faulted.Count));
        ServiceOutcomes.Current.Services.Remove(service);
        faulted.Remove(service);
        return $"{service} works again";
    }

    private string ToggleNetwork()
    {
        Application.IsOnline = !Application.IsOnline;
        wasOffline |= !Application.IsOnline;
        return Application.IsOnline ? "online" : "offline";
    }

    private Vector2 AnyPlace() => new((float)chance.NextDouble() * Screen.Width, (float)chance.NextDouble() * Screen.Height);

    private void Remember(string done)
    {
        Recent.Enqueue(done);
        if (Recent.Count > 12)
            Recent.Dequeue();
    }
}
