/*
 * Checks the rules of ServiceLocator: how singletons, transients and instance lists are bound and
 * resolved, who hears of a new binding, and when installers run. Each test works on its own
 * locator; the host is there to collect the errors that refused calls log. Thing counts how often
 * its dependencies are resolved, and Installer records its type parameter's name when it runs.
 */
namespace OrvantaSDK.Tests;

public sealed class ServiceLocatorTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly ServiceLocator locator = new();

    private interface IThing;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASingletonIsMadeOnceWithItsDependenciesAndFoundByInterfaceOnlyWhenSearchedFor()
    {
        locator.Bind<Thing>().AsSingleton<Thing>();
        var thing = locator.Require<Thing>();
        // The second registration is refused with an error and the first instance stays in use.
        locator.Bind<Thing>().AsSingleton<Thing>();

        Assert.Equal(1, thing.TimesResolved);
        // Resolve looks only under the type that was bound, here Thing; ResolveInterface searches
        // the bindings for one that fits.
        Assert.Null(locator.Resolve<IThing>());
        Assert.Same(thing, locator.ResolveInterface<IThing>());
        Assert.Single(host.TakeErrors("Singleton already registered for Thing"));
    }

    [Fact]
    public void ResolveAllResolvesAtEachEnumerationAndAnInstanceIsAddedOnce()
    {
        locator.Bind<Thing>().AsTransient<Thing>();
        var all = locator.ResolveAll<IThing>();
        // The sequence is lazy, so each Single call enumerates it anew and the transient binding
        // makes another Thing.
        Assert.NotSame(all.Single(), all.Single());

        var (first, second) = (new Thing(), new Thing());
        locator.Bind<IThing>().AddInstance(first).AddInstance(second).AddInstance(first);

        Assert.Equal([first, second], locator.ResolveMany<IThing>());
        // A binding that holds a list cannot answer for one instance: it logs an error and gives
        // null.
        Assert.Null(locator.Resolve<IThing>());
        Assert.Single(host.TakeErrors("No option to resolve single instance"));
        // Thing was bound as transient above, and such a binding cannot be turned into a list.
        Assert.Throws<InvalidCastException>(() => locator.Bind<Thing>().AddInstance(first));
    }

    [Fact]
    public void OnlyTheLastSubscriberHearsOfTheNextBindingAndOnlyOnce()
    {
        var heard = new List<string>();
        locator.SubscribeToBind<Thing>(_ => heard.Add("first"));
        // Replaces the first subscriber. The binding can already be resolved when the callback
        // runs, and the subscription is used up by it, so the later FromInstance goes unheard.
        locator.SubscribeToBind<Thing>(binding => heard.Add($"second {binding.Resolve() is not null}"));

        locator.Bind<Thing>().FromMethod(() => new Thing()).FromInstance(new Thing());

        Assert.Equal(["second True"], heard);
        Assert.Single(host.TakeErrors("overriding: Thing"));
    }

    [Fact]
    public void InstallersRunOnceByPriorityThenInTheOrderAdded()
    {
        var order = new List<string>();
        locator.AddInstaller(new Installer<int>(InstallerPriority.AnalyticsService, order));
        locator.AddInstaller(new Installer<long>(InstallerPriority.ModulesInitializer, order));
        locator.AddInstaller(new Installer<byte>(InstallerPriority.AnalyticsService, order));
        locator.AddInstaller(new Installer<char>(InstallerPriority.Instant, order));
        // Same class as the line above, so it is ignored; an Instant installer runs inside
        // AddInstaller, before ProcessInstallers.
        locator.AddInstaller(new Installer<char>(InstallerPriority.Instant, order));
        Assert.Equal(["Char"], order);

        locator.ProcessInstallers();
        locator.ProcessInstallers();

        // Int64 has the earlier priority; Int32 and Byte share one and keep the order they were
        // added in. The second ProcessInstallers call adds nothing.
        Assert.Equal(["Char", "Int64", "Int32", "Byte"], order);
    }

    private sealed class Thing : IThing, IResolvable
    {
        public int TimesResolved { get; private set; }

        public void ResolveDependencies(IServiceLocator serviceLocator) => TimesResolved++;
    }

    /// <summary>
    /// The type parameter makes each closed type a class of its own, which the locator needs to
    /// accept several installers.
    /// </summary>
    private sealed class Installer<TName>(InstallerPriority priority, List<string> order) : IServiceInstaller
    {
        public InstallerPriority Priority => priority;

        public void Install(IServiceLocator serviceLocator) => order.Add(typeof(TName).Name);
    }
}
