/*
 * Puts together the scene that the game starts from and wires the game manager to its parts. Build
 * makes the configuration, the resources and the store on the spot, so a table that fails to read
 * or validate there throws out of Build.
 */
namespace Skyfold.Content;

/// <summary>What exists from the first frame to the last: the game manager, its services, the sun and the screens that cover a load.</summary>
public static class StartScene
{
    public static SceneObject Build()
    {
        // One light serves twice: it hangs in the scene and is handed to the visual properties
        // handler, which thus refers to the sun that is really there.
        var sun = new Light();
        // WithChildren must come before With on the game manager, because the loading screen and
        // the fade are assigned while the children are built and then read by the level loader.
        return new SceneObject("Start").WithChildren(
            new SceneObject("Frame events").With(new UpdateTransmitter(), new RoutineRunner()),
            new SceneObject("Sun").Turned(50, -35, 0).With(sun),
            new SceneObject("Game manager")
                .WithChildren(
                    new SceneObject("Sound").With(new SoundSource(), new AudioPlayer()),
                    new SceneObject("Notifications").With(new LocalNotificationManager()),
                    new SceneObject("Minutes played").With(new MinutesPlayedManager()),
                    LoadingScreens.Start(out var loadingScreen),
                    LoadingScreens.Fade(out var fade))
                .With(new GameManager
                {
                    GameConfigContainer = GameConfigs.Create(),
                    GameResources = Catalogue.Create(),
                    IAPController = MetaTables.NewStore(),
                    SceneVisualPropertiesHandler = new() { DirectionalLight = sun },
                    LevelLoader = new()
                    {
                        BaseLevelTemplate = LevelRoot.Template,
                        StartGameLoader = loadingScreen,
                        FadeTransitionProcessor = fade,
                    },
                }),
            new SceneObject("Render scale").With(new RenderScaleManager()));
    }
}
