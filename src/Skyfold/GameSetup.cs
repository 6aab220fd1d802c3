namespace Skyfold.App;

/// <summary>
/// The explicit list of services, start-up hooks and the first scene, shared by the executable and the playtest tool.
/// </summary>
public static class GameSetup
{
    public static Startup Create() => new(BeforeScene: [], FirstScene: ScratchScene.Build, AfterScene: []);
}
