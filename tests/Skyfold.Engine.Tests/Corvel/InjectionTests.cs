/*
 * Tests dependency injection through a tree of scopes. Values are registered in the global scope
 * or a child scope, and injection fills the marked fields and properties of a target and then
 * calls its marked methods, looking in the scope itself first and then in its parents. The
 * consumers at the end of the class note what they were given in Calls, so the tests see both
 * values and order. Problems show up as log lines, which the tests read from the host.
 */
using CorvelInject;

namespace Skyfold.Engine.Tests;

public sealed class InjectionTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AScopeInjectsItsTreeAndItsCopiesFromItselfAndItsParents()
    {
        GlobalDependencyScope.ObjectRegistrator.Register("global");
        var sleeper = new Consumer();
        var scope = Scene.Add(new SceneObject("level").WithChildren(new SceneObject("sleeper").With(sleeper).Inactive())).Add<LevelScope>();
        scope.Initialize();
        // Resolved from the level's scope, the instantiator places the copy under that scope and
        // injects it from there.
        var copy = scope.DependencyResolver.Resolve<IObjectInstantiator>()
            .Instantiate(Template.Of<Consumer>(() => new SceneObject("copy").With(new Consumer())));

        // The string comes from the global scope and the Version from the level's own. The
        // inactive sleeper is injected as well, and the derived Construct runs before the base
        // one, with the base class's field already filled.
        Assert.All([sleeper, copy], consumer => Assert.Equal(["derived sees global", "base sees 1.2"], consumer.Calls));
        Assert.Same(scope.Transform, copy.Transform.Parent);

        Assert.NotNull(GlobalDependencyScope.Container.ResolveInChildren<Version>());
        scope.Object.Destroy();
        host.RunFrames();
        // The search goes down from the global container, so the destroyed level must have dropped
        // out of its children for the Version to be gone.
        Assert.Null(GlobalDependencyScope.Container.ResolveInChildren<Version>(notifyError: false));
    }

    [Fact]
    public void AMissingDependencyIsLoggedTwiceAndInjectionGoesOn()
    {
        var consumer = new Consumer();
        GlobalDependencyScope.ObjectInjector.InjectDependencies(consumer);
        // Nothing is registered here, so the field keeps its initial "nothing" and the method is
        // still called, with null for the Version, which prints as empty text.
        Assert.Equal(["derived sees nothing", "base sees "], consumer.Calls);
        // Each of the two missing types is reported once as not found and once more by the place
        // that needed it, the field or the parameter.
        Assert.Equal(2, host.TakeErrors("dependency not found!!!").Count);
        Assert.Single(host.TakeErrors("Dependency field System.String not found in"));
        Assert.Single(host.TakeErrors("Dependency parameter System.Version not found in"));
    }

    [Fact]
    public void ANullEntryHidesTheParentsButADestroyedOneDoesNot()
    {
        var (root, child) = (GlobalDependencyScope.Container, GlobalDependencyScope.CreateChildScope().Container);
        var (lasting, doomed) = (Scene.Create("lasting").Add<Consumer>(), Scene.Create("doomed").Add<Consumer>());
        root.Register("global");
        root.Register(lasting);
        // A null registered in the child is an answer of its own: the lookup fails there and does
        // not go on to the root's "global".
        child.Register<string>(null);
        child.Register(doomed);
        doomed.Destroy();
        host.RunFrames();

        Assert.False(child.TryResolve<string>(out _));
        Assert.Same(lasting, child.Resolve<Consumer>());
        // The first lookup removed the destroyed entry and fell back to the parent, so the second
        // one finds the same object without another warning.
        Assert.Same(lasting, child.Resolve<Consumer>());
        Assert.Equal([$"The dependency of type {typeof(Consumer)} has been destroyed and will be removed from the container."], Warnings());
        Assert.Throws<ArgumentException>(() => child.RegisterAs<IDisposable>("text"));
    }

    [Fact]
    public void AScopeStartsOnceAndAnswersForItselfByExactTypesOnly()
    {
        var root = GlobalDependencyScope.ChildDependencyInitializator;
        var scope = Scene.Create("level").Add<LevelScope>();
        root.InitializeChildDependencyHandler(scope.Object);
        var container = scope.Container;
        // Two more attempts to start the scope, after the first by its object. Both leave the
        // container in place, and together they log a single warning.
        root.InitializeChildDependencyHandler(scope);
        scope.Initialize();

        Assert.Same(container, scope.Container);
        Assert.Same(container, container.Resolve<IObjectResolver>());
        Assert.Same(scope, container.Resolve<IDependencyTransform>());
        Assert.Equal([$"{typeof(LevelScope)} on object level is already initialized!"], Warnings());

        container.Register<IComparable>("compared");
        container.Register("cloned");
        // A string implements ICloneable, but entries are found by the exact type they were
        // registered under. That is also why the two strings, kept as IComparable and string, do
        // not replace each other.
        Assert.False(container.TryResolve<ICloneable>(out _));
        Assert.Same("compared", container.Resolve<IComparable>());
        Assert.Same("cloned", container.Resolve<string>());
        var wrong = Assert.Throws<ArgumentException>(() => container.RegisterAs<IDisposable>("text"));
        Assert.Equal("The provided instance of type System.String does not implement System.IDisposable", wrong.Message);

        // An object without a scope handler gives an error naming both the object and the missing
        // type, not an exception.
        root.InitializeChildDependencyHandler(Scene.Create("plain").Transform);
        Assert.Contains(nameof(DependencyScopeHandler), Assert.Single(host.TakeErrors("plain")));
        // A level scope answers for IDependencyTransform with itself, while the global scope has
        // no such entry.
        Assert.False(GlobalDependencyScope.ObjectResolver.TryResolve<IDependencyTransform>(out _));
        Assert.Single(host.TakeErrors("System.ICloneable dependency not found!!!"));
        Assert.Single(host.TakeErrors($"{typeof(IDependencyTransform)} dependency not found!!!"));
    }

    [Fact]
    public void PropertiesOverridesAndMethodsOfEveryShapeAreFilledAtEachInjection()
    {
        GlobalDependencyScope.ObjectRegistrator.Register("global");
        GlobalDependencyScope.ObjectRegistrator.Register(new Version(3, 4));
        var (again, once) = (new Wide(), new Wide());
        foreach (var target in (Wide[])[again, again, again, once])
            GlobalDependencyScope.ObjectInjector.InjectDependencies(target);

        // The expected calls of one injection. Prepare is marked in both classes but runs once, as
        // the override; Answer runs although it returns a value, and sees the Version property
        // already set through its private setter.
        string[] injection = ["override sees global", "three see global, 3.4 and an injector", "answer sees 3.4"];
        Assert.Equal([.. injection, .. injection, .. injection], again.Calls);
        Assert.Equal(injection, once.Calls);
        Assert.Equal(new Version(3, 4), once.Version);
    }

    /// <summary>
    /// Tests compare the whole list, so an extra warning fails them just as a missing one does.
    /// </summary>
    private List<string> Warnings() =>
        [.. host.LogLines.Where(line => line.Severity == Severity.Warning).Select(line => line.Text)];

    private class BaseConsumer : Behaviour
    {
        [Inject] protected string text = "nothing";

        public List<string> Calls { get; } = [];

        [Inject]
        private void Construct(Version version) => Calls.Add($"base sees {version}");
    }

    private sealed class Consumer : BaseConsumer
    {
        /// <summary>
        /// Being private, this does not override the base Construct of the same name; injection
        /// calls both.
        /// </summary>
        [Inject]
        private void Construct() => Calls.Add($"derived sees {text}");
    }

    private class WideBase
    {
        public List<string> Calls { get; } = [];

        [Inject]
        protected virtual void Prepare(string text) => Calls.Add($"base sees {text}");
    }

    private sealed class Wide : WideBase
    {
        [Inject] public Version? Version { get; private set; }

        [Inject]
        protected override void Prepare(string text) => Calls.Add($"override sees {text}");

        [Inject]
        private void Three(string text, Version version, IObjectInjector injector) =>
            Calls.Add($"three see {text}, {version} and {(injector is null ? "nothing" : "an injector")}");

        [Inject]
        private bool Answer()
        {
            Calls.Add($"answer sees {Version}");
            return true;
        }
    }

    private sealed class LevelScope : DependencyScopeHandler
    {
        protected override void RegisterDependencies() => ObjectRegistrator.Register(new Version(1, 2));
    }
}
