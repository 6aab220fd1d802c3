/*
 * Runs the SDK's start-up on a headless host: module order and progress, refusal of duplicate or
 * late modules, the start of services and the fallback web presenter. Small modules and backends
 * declared at the end write to the shared steps list, or are recorded there through events, and
 * the tests compare that list with the expected order. Initialize only begins the boot, so the
 * host must be run for some frames or seconds before completion can be asserted.
 */
namespace OrvantaSDK.Tests;

public sealed class BootTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so host and steps start fresh
    /// every time.
    /// </summary>
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly List<string> steps = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void ModulesStartInModuleOrderWithProgressAndCompleteOnceAfterTheCall()
    {
        var progress = new List<float>();
        Orvanta.InitializationProgress += value => progress.Add(MathF.Round(value, 3));
        // Added in the reverse of the expected order, so the result can only come from the module
        // types.
        Orvanta.ServiceLocator.AddInstaller(new Module<int>(ModuleType.Advertising, steps));
        Orvanta.ServiceLocator.AddInstaller(new Module<long>(ModuleType.PrivacyPolicy, steps));
        Orvanta.InvokeAfterInitialize(() => steps.Add("queued"));

        Orvanta.Initialize();
        // Subscribing after the call is still in time, because the boot never completes inside
        // Initialize.
        Orvanta.OnInitialized += () => steps.Add("ready");
        Orvanta.Initialize();
        Assert.Equal([0.1f], progress);
        host.RunSeconds(1);
        Orvanta.InvokeAfterInitialize(() => steps.Add("at once"));

        // Progress starts at 0.1 and the remaining 0.9 is split over the modules: with two, each
        // adds 0.45, giving 0.55 and then 1.
        Assert.Equal([0.1f, 0.55f, 1f, 1f, 1f], progress);
        // Both modules finish Initialize before either gets PostInitialize. Queued actions run
        // ahead of OnInitialized subscribers, and an action passed in after completion runs
        // immediately.
        Assert.Equal(
            ["PrivacyPolicy", "Advertising", "after PrivacyPolicy", "after Advertising", "queued", "ready", "at once"], steps);
        Assert.Contains(host.LogLines, line => line.Text == "Orvanta:W: Orvanta initialization has already begun");
    }

    [Fact]
    public void WithoutSettingsOrModulesTheBootStillCompletesButNeverInsideTheCall()
    {
        Orvanta.Initialize();
        Assert.False(Orvanta.IsInitialized);

        host.RunFrames();

        Assert.True(Orvanta.IsInitialized);
        Assert.Single(host.LogLines, line => line.Text.Contains("OrvantaSDKSettings is missing"));
    }

    [Fact]
    public void ASecondModuleOfOneTypeAndALateOneAreRefused()
    {
        Orvanta.ServiceLocator.AddInstaller(new Module<int>(ModuleType.Hub, steps));
        // A different class from the one above, so the locator takes both and the clash is found
        // by module type; the first one stays.
        Orvanta.ServiceLocator.AddInstaller(new Module<long>(ModuleType.Hub, steps));
        Orvanta.Initialize();
        host.RunSeconds(1);

        Assert.False(Orvanta.ModulesInitializer!.AddInitializer(new Module<byte>(ModuleType.Debug, steps)));
        Assert.Equal(["Hub", "after Hub"], steps);
        Assert.Single(host.TakeErrors("Hub initializer already added!"));
        Assert.Single(host.TakeErrors("Cannot add module initializer, when modules already initialized."));
    }

    [Fact]
    public void ServicesStartOneAFrameByPriorityThenNameAndOneThatThrowsCountsAsFailed()
    {
        var starter = new Starter();
        var results = new List<InitializationStatus>();
        starter.OnInitialized += results.Add;
        var slow = new Alpha();
        // Alpha is listed twice on purpose and must still start once; Distinct below keeps its
        // start from being recorded by two handlers.
        IInitializable[] services = [new Throwing(), slow, new Urgent(), slow];
        foreach (var service in services.Distinct())
            service.OnServiceInitializationStart += started => steps.Add($"{started.GetType().Name} {Time.FrameCount}");

        var first = Time.FrameCount;
        Scene.Create("Runner").Add<SdkRoutineRunner>().Run(starter.Initialize(services, false));
        host.RunFrames(5);
        // Alpha has not reported yet, so the starter is still waiting and must not announce a
        // result.
        Assert.Empty(results);
        slow.Report(InitializationStatus.Warning);

        // Urgent goes first by priority, then Alpha before Throwing by name, each one frame after
        // the last.
        Assert.Equal([$"Urgent {first}", $"Alpha {first + 1}", $"Throwing {first + 2}"], steps);
        // One overall result is announced, and a single failed service makes it Failed. Alpha's
        // Warning also keeps it out of the available services, which leaves Urgent.
        Assert.Equal([InitializationStatus.Failed], results);
        Assert.IsType<Urgent>(Assert.Single(starter.Available));
        Assert.Equal(2, host.TakeErrors("Throwing").Count);
    }

    [Theory]
    [InlineData("https://skyfold.example/terms", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--new-window", false)]
    public void TheFallbackPresenterOpensOnlyWebAddresses(string address, bool isOpened)
    {
        Application.BrowserRequested += uri => steps.Add(uri.AbsoluteUri);
        Orvanta.Initialize();

        Orvanta.WebPresenter!.Show(address);

        // The accepted address is already in canonical form, so AbsoluteUri gives it back
        // unchanged.
        Assert.Equal(isOpened ? [address] : [], steps);
    }

    /// <summary>The locator takes one installer of each class, hence the type parameter.</summary>
    private sealed class Module<TUnique>(ModuleType type, List<string> steps) : ModuleBase(type, steps);

    private abstract class ModuleBase(ModuleType type, List<string> steps) : AbstractModuleInstaller
    {
        public override ModuleType Module => type;

        public override IEnumerator<Wait> Initialize()
        {
            // The wait keeps a module from finishing within the call that starts it, so the boot
            // spans several frames.
            yield return Wait.RealSeconds(0.1f);
            steps.Add($"{type}");
        }

        public override void PostInitialize() => steps.Add($"after {type}");

        protected override void InstallModule() { }
    }

    private sealed class Starter : ServicesInitializer
    {
        /// <summary>
        /// Exposes the inherited AvailableServices to the test.
        /// </summary>
        public IEnumerable<IInitializable> Available => AvailableServices;
    }

    private sealed class Alpha : RecordingBackend;

    private sealed class Urgent : RecordingBackend
    {
        public override int Priority => 10;

        public override void Initialize(bool isTrackingEnabled)
        {
            base.Initialize(isTrackingEnabled);
            // Reports success before its own Initialize returns, so the starter must cope with an
            // immediate answer.
            Report(InitializationStatus.Success);
        }
    }

    private sealed class Throwing : RecordingBackend
    {
        public override void Initialize(bool isTrackingEnabled)
        {
            base.Initialize(isTrackingEnabled);
            throw new InvalidOperationException();
        }
    }
}
