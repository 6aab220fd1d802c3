using System.Runtime.CompilerServices;

// A process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

internal static class TestAssembly
{
    [ModuleInitializer]
    internal static void RememberFreshState() => StaticState.Capture();
}
