namespace Skyfold;

/// <summary>Something that creates the player's airplane and sends it off.</summary>
public interface IAirplaneLauncher
{
    /// <summary>Another launcher takes over.</summary>
    void Deactivate();

    void OnActivatedUpgradesMenu();

    /// <summary>Creates an airplane on the launcher; null when the launcher cannot be set up.</summary>
    Airplane? SpawnAndActivateAirplane(Airplane airplaneTemplate);
}
