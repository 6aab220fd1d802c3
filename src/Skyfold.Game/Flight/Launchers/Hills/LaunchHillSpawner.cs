/*
 * Keeps at most one hill, replacing it each time an airplane is requested.
 * SpawnAndActivateAirplane removes the old hill, picks the next template, places it at the default
 * launcher point and lets the new hill create the airplane. Activate and OnActivatedUpgradesMenu
 * only pass the call on, and do nothing while there is no hill.
 */
namespace Skyfold;

/// <summary>The launcher that builds a fresh hill for each airplane, taking the templates in turn.</summary>
public sealed class LaunchHillSpawner : IAirplaneLauncher
{
    [Inject] private IObjectInstantiator objectInstantiator = null!;
    [Inject] private AirplaneSpawner airplaneSpawner = null!;
    [Inject] private BoostersManager boostersManager = null!;

    private LaunchHillContainer? launchHillContainer;
    /// <summary>
    /// Advanced before use, so starting at -1 makes the first hill template 0; three templates then
    /// run 0, 1, 2, 0.
    /// </summary>
    private int launchHillIndex = -1;

    public LaunchHill? LaunchHill { get; private set; }
    public bool HasLaunchHill => LaunchHill.IsAlive();
    /// <summary>
    /// True before any hill is built as long as the container has entries, even if they are null,
    /// so spawning can still return null.
    /// </summary>
    public bool CanUseLaunchHill => HasLaunchHill || launchHillContainer is { LaunchHills.Length: > 0 };

    [Inject]
    private void Construct(GameResources gameResources) => launchHillContainer = gameResources.LaunchHillContainer;

    /// <summary>Without a hill there is no run to start, and the HUD stays where it is.</summary>
    public bool CanActivate() => HasLaunchHill;

    public void Activate() => LaunchHill?.Activate();

    public void Deactivate()
    {
        LaunchHill?.Object.Destroy();
        LaunchHill = null;
    }

    public void OnActivatedUpgradesMenu() => LaunchHill?.OnActivatedUpgradesMenu();

    public Airplane? SpawnAndActivateAirplane(Airplane airplaneTemplate)
    {
        Deactivate();
        LaunchHill = SpawnNextHill();
        // Leaving here keeps the golden rain from being started for a flight that has no hill.
        if (LaunchHill is null)
            return null;

        boostersManager.GoldenRainController.ActivateForOneFlight();
        return LaunchHill.SpawnAndActivateAirplane(airplaneTemplate);
    }

    private LaunchHill? SpawnNextHill()
    {
        if (launchHillContainer is not { LaunchHills.Length: > 0 and var count })
            return null;

        launchHillIndex = (launchHillIndex + 1) % count;
        if (!launchHillContainer.TryGetLaunchHillByIndex(launchHillIndex, out var template))
        {
            Log.Error("Failed to select launch hill!");
            return null;
        }

        var site = airplaneSpawner.DefaultLauncherTransformPoint;
        return objectInstantiator.Instantiate(template, site.Position, site.Rotation);
    }
}
