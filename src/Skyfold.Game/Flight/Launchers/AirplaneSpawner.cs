/*
 * Puts a new airplane on the launch hill when the hill can be used and the player holds a booster
 * for it, and otherwise on the slingshot. SpawnNewAirplane destroys the previous airplane, has
 * SpawnOn switch launchers, and then moves the level to its spawned state. SetSlingshot has to run
 * before a slingshot spawn, and it also releases the callbacks that OnLauncherSet has queued.
 */
namespace Skyfold;

/// <summary>Chooses the launcher for each of the player's airplanes, and replaces the previous airplane by the new one.</summary>
public sealed class AirplaneSpawner
{
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private LevelController levelController = null!;
    [Inject] private CameraController cameraController = null!;

    /// <summary>
    /// Holds callbacks that asked for the slingshot too early; SetSlingshot runs them once and
    /// clears them.
    /// </summary>
    private Action<IAirplaneLauncher>? onSlingshotSet;
    private Airplane? currentActiveAirplaneController;
    private LevelLaunchType lastLaunchType = LevelLaunchType.Slingshot;

    /// <summary>Known once the level's objects have been injected; see <see cref="OnLauncherSet"/>.</summary>
    public Slingshot Slingshot { get; private set; } = null!;

    public LaunchHillSpawner LaunchHillSpawner { get; } = new();
    public IAirplaneLauncher? CurrentAirplaneLauncher { get; private set; }
    public Transform DefaultLauncherTransformPoint => Slingshot.Transform;

    [Inject]
    private void Construct(IObjectInjector injector) => injector.InjectDependencies(LaunchHillSpawner);

    public void SetSlingshot(Slingshot slingshot)
    {
        CurrentAirplaneLauncher = Slingshot = slingshot;
        onSlingshotSet?.Invoke(slingshot);
        onSlingshotSet = null;
    }

    /// <summary>Runs a callback with a launcher: now if it exists, else as soon as it does.</summary>
    public void OnLauncherSet<T>(Action<T>? callback) where T : IAirplaneLauncher
    {
        if (callback is null)
            return;

        // The hill spawner exists from construction, so a T that both launchers satisfy, such as
        // IAirplaneLauncher itself, gets the hill spawner at once and never waits.
        if (LaunchHillSpawner is T hillSpawner)
            callback(hillSpawner);
        else if (Slingshot is T slingshot)
            callback(slingshot);
        else
            onSlingshotSet += launcher => callback((T)launcher);
    }

    public LevelLaunchType GetLaunchType() =>
        LaunchHillSpawner.CanUseLaunchHill && playerAccount.LaunchHillBoosterAmount.Value > 0
            ? LevelLaunchType.LaunchHill
            : LevelLaunchType.Slingshot;

    public void SpawnNewAirplane(Airplane airplaneTemplate, Action<Airplane>? onSpawned = null)
    {
        if (currentActiveAirplaneController.IsAlive())
            currentActiveAirplaneController.Object.Destroy();
        AdsController.TryShowBanner();

        // The hill may return null; the slingshot then takes over, and its SpawnOn call overwrites
        // the launch type that the hill attempt had set.
        var onHill = GetLaunchType() == LevelLaunchType.LaunchHill
            ? SpawnOn(LaunchHillSpawner, LevelLaunchType.LaunchHill, airplaneTemplate)
            : null;
        var airplane = onHill ?? SpawnOn(Slingshot, LevelLaunchType.Slingshot, airplaneTemplate)!;
        currentActiveAirplaneController = airplane;

        // Until the level is initialized the camera is placed straight at the launcher's
        // viewpoint; later spawns leave it alone here.
        if (!levelController.IsInitialized && onHill is not null)
            SnapCamera(onHill.LaunchHillCameraPointTransform, LaunchHillSpawner.LaunchHill!.WideViewFocus);
        else if (!levelController.IsInitialized)
            SnapCamera(airplane.CameraPointTransform, Slingshot.WideViewFocus);
        levelController.ChangeGameplayState(LevelGameplayState.SpawnedAirplane);
        onSpawned?.Invoke(airplane);
    }

    /// <summary>Replaces the waiting airplane if it now belongs on the other launcher.</summary>
    public void RespawnAirplane(Airplane airplaneTemplate, Action<Airplane>? onSpawned = null)
    {
        // If the booster count rises from 0 to 1 while the airplane waits on a usable hill's
        // rival, the slingshot, the answer changes and the airplane is replaced.
        if (GetLaunchType() != lastLaunchType)
            SpawnNewAirplane(airplaneTemplate, onSpawned);
    }

    private Airplane? SpawnOn(IAirplaneLauncher launcher, LevelLaunchType type, Airplane airplaneTemplate)
    {
        lastLaunchType = type;
        levelController.ChangeLaunchType(type);
        // The comparison keeps a launcher that spawns twice running from being deactivated just
        // before it is used again.
        if (CurrentAirplaneLauncher != launcher)
            CurrentAirplaneLauncher?.Deactivate();
        CurrentAirplaneLauncher = launcher;
        return launcher.SpawnAndActivateAirplane(airplaneTemplate);
    }

    private void SnapCamera(Transform viewpoint, Vector3 wideFocus) =>
        cameraController.Transform.SetPose(cameraController.LauncherViewPosition(viewpoint, wideFocus), viewpoint.Rotation);
}
