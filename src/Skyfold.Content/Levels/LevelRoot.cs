namespace Skyfold.Content;

/// <summary>What every level has besides its world: its services, its camera and its UI.</summary>
public static class LevelRoot
{
    // It hangs 70 units below the camera. Its top edge stays under the horizon, where the fog and the sky have one colour.
    private static Shape FogSheet => field ??= Shape.Sheet(6000, 700).Move(0, 65 - 350, 0).BothSides();

    public static SceneObject Template => field ??= Engine.Template.Of(Build);

    private static SceneObject Build()
    {
        var controller = new LevelController();
        var fog = FogSheet.ToObject("Fog plane", castsShadows: false).Out(out MeshRenderer fogSheet);
        var fogController = fog.Add(new FogPlaneController { MeshRenderer = fogSheet });

        return new SceneObject("Level root")
            .WithChildren(CameraRig.Build(out var camera), fog, LevelUi.Build(out var ui))
            .With(controller, new LevelDependencyScope
            {
                LevelController = controller,
                LevelUIController = ui,
                FogPlaneController = fogController,
                CameraController = camera,
                UpgradesManager = new(),
                FlyingDistanceManager = new()
                {
                    FlagControllerTemplate = FlightMarks.Flag, CurrentLineRecordTemplate = FlightMarks.RecordLine,
                },
                OfferManager = MetaTables.NewOfferManager(),
                PremiumRocketBoosterHandler = new() { PremiumRocketBoosterLevel = FlightTuning.Current.PremiumRocket },
                BoostersManager = new(),
            });
    }
}
