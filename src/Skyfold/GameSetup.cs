using CorvelPool;
using OrvantaSDK;
using Skyfold.Content;
using Skyfold.LocalServices;
using Skyfold.PointerInput;

namespace Skyfold.App;

/// <summary>
/// The explicit list of services, start-up hooks and the first scene, shared by the executable and the playtest tool.
/// </summary>
public static class GameSetup
{
    /// <summary>
    /// The loading screen alone, which can be shown before <see cref="Create"/> has built the rest. The game's own covers it
    /// from its first frame, so this one may go at once.
    /// </summary>
    public static SceneObject LoadingScreen()
    {
        StringFiles.Register();
        return Scene.Add(LoadingScreens.Start(out _));
    }

    /// <summary>Puts the services and the assets in place, and gives what the engine is to run.</summary>
    public static Startup Create()
    {
        SimulatedServices.Install();
        StringFiles.Register();
        SdkAssets.Register();
        StoreDialogWindow.Register();
        return new(
            BeforeScene: [ObjectPool.Init, InputManagerInstaller.Init, SaveWarning.Watch, OrvantaStartup.BeforeFirstScene],
            FirstScene: StartScene.Build,
            AfterScene: [OrvantaStartup.AfterFirstScene]);
    }
}
