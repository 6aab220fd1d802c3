using System.Text.Json.Nodes;
using Skyfold.Content;
using Skyfold.LocalServices;

namespace OrvantaSDK.Tests;

/// <summary>The whole SDK on this game's settings and screens, over the simulated services, with no game around it.</summary>
public sealed class AdsHost : HeadlessHost
{
    private AdsHost() : base(1, null)
    {
    }

    public static ServiceOutcomes Outcomes => ServiceOutcomes.Current;
    public static bool IsMediatedBannerShown => UiProbe.Visible<AdBannerView>().Any();
    public static string? PromotedGame => UiProbe.Visible<CrossPromoBannerView>().FirstOrDefault()?.CoreContentImage.Sprite?.Name;

    /// <summary>Begins a new player's start; the privacy gate is still to be passed.</summary>
    public static AdsHost Begin(Action? prepare = null, string launchAddress = "")
    {
        var host = new AdsHost();
        host.Open(launchAddress);
        return host.BeginBoot(prepare);
    }

    /// <summary>Passes the privacy gate, and runs until the first ads have had time to load.</summary>
    public static AdsHost Boot(Action? prepare = null, string launchAddress = "") => Begin(prepare, launchAddress).FinishBoot();

    public static Button? FindButton(string name) => UiProbe.PressableButtons().LastOrDefault(button => button.Name == name);

    public static bool Shows(string text) => UiProbe.Visible<Label>().Any(label => label.Text.Contains(text));

    /// <summary>The properties of each event of one name in a backend's journal.</summary>
    public static List<JsonNode?> Sent(string eventName, string backend = SimulatedVelqa.Name) =>
        [.. Journal.Read(backend, "event").Where(line => (string?)line["name"] == eventName).Select(line => line["properties"])];

    public static List<string> Calls(string service) => [.. Journal.Read(service).Select(line => (string)line["call"]!)];

    public AdsHost Restart(Action? prepare = null, string launchAddress = "")
    {
        RestartEngine(launchAddress: launchAddress);
        return BeginBoot(prepare);
    }

    public AdsHost FinishBoot()
    {
        RunUntil(() => !TryClick("Accept") && Orvanta.IsInitialized);
        RunSeconds(1);
        return this;
    }

    public AdsHost Click(string name)
    {
        RunUntil(() => FindButton(name) is not null, what: $"{name} can be pressed");
        return Click(FindButton(name)!);
    }

    public AdsHost Click(Component control)
    {
        Click(UiProbe.CenterOf(control));
        RunFrames(3);
        return this;
    }

    public bool TryClick(string name)
    {
        var button = FindButton(name);
        if (button is not null)
            Click(button);
        return button is not null;
    }

    /// <summary>Shows a rewarded video to its end, and waits for the next to load.</summary>
    public AdsHost WatchVideo()
    {
        OrvantaAdvertising.ShowRewardVideo("Test");
        RunSeconds(SimulatedFullScreenAds.RewardedSeconds + 1);
        return this;
    }

    private AdsHost BeginBoot(Action? prepare)
    {
        SimulatedServices.Install();
        StringFiles.Register();
        SdkAssets.Register();
        Outcomes.Set(SimulatedBannerAds.Name, Outcome.Success);

        // The game's block lists would hide many of the events that these tests look for.
        Assets.Register(nameof(RemoteConfigDefaults), () => new RemoteConfigDefaults
        {
            KeyValues = [.. new[] { "Velqa", "AM", "AF", "FBS" }
                .Select(tag => new KeyValue($"{tag}EventsFilter", FilterData.DefaultValue))],
        });
        prepare?.Invoke();
        EngineLoop.Start(
            new([OrvantaStartup.BeforeFirstScene], () => new SceneObject("Empty"), [OrvantaStartup.AfterFirstScene]));
        Orvanta.Initialize();
        return this;
    }
}
