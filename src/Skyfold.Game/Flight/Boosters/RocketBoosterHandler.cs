/*
 * Turns the booster's value into upgrade data, then waits out the shared delay in a routine on the
 * airplane before starting the boost. The player's own launch of the rocket stops that routine.
 */
namespace Skyfold.Level;

/// <summary>Fires the airplane's rocket for free shortly after the launch, unless the player fires it first.</summary>
public sealed class RocketBoosterHandler
{
    [Inject] private UpgradesManager upgradesManager = null!;
    [Inject] private LevelController levelController = null!;

    private Airplane airplaneController = null!;
    private Routine? routine;

    public void Activate(Airplane airplane, float levelValue)
    {
        // One handler serves one activation: the routine field is never cleared.
        if (routine is not null)
            return;

        airplaneController = airplane;
        airplane.RocketHandler.OnRocketActivatedByPlayerEvent += OnRocketActivatedByPlayer;
        // Rounds to a whole level of at least 1: 0.4 gives 0, raised to 1, and 2.5 gives 2, since
        // ties go to the even number.
        var data = upgradesManager.RocketBoosterUpgradeHandler.GetLevelDataByLevel(Math.Max((int)MathF.Round(levelValue), 1));
        routine = airplane.StartRoutine(Fire(data));
    }

    private IEnumerator<Wait> Fire(RocketBoosterUpgradeLevel data)
    {
        yield return Wait.Seconds(AirplaneBoostersHandler.DelaySeconds);
        // The flight may have ended during the delay.
        if (levelController.LevelGameplayState == LevelGameplayState.Flying)
            airplaneController.RocketHandler.StartBoost(data);
    }

    private void OnRocketActivatedByPlayer()
    {
        airplaneController.RocketHandler.OnRocketActivatedByPlayerEvent -= OnRocketActivatedByPlayer;
        airplaneController.StopRoutine(routine);
    }
}
