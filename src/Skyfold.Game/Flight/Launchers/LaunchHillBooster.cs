namespace Skyfold;

/// <summary>The player's stock of launch-hill runs.</summary>
public sealed class LaunchHillBooster
{
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private LevelController levelController = null!;

    public bool CanUse => playerAccount.LaunchHillBoosterAmount.Value > 0;

    public void Use()
    {
        if (CanUse)
            playerAccount.LaunchHillBoosterAmount.Value--;
    }

    /// <summary>Adds runs; with <paramref name="activate"/> the waiting airplane moves to the hill at once.</summary>
    public void Add(int amount, bool activate)
    {
        playerAccount.LaunchHillBoosterAmount.Value = Amounts.Plus(playerAccount.LaunchHillBoosterAmount.Value, amount);
        if (activate)
            levelController.RespawnAirplane();
    }

    public void AddAndActivate(int amount) => Add(amount, activate: true);
}
