/*
 * Wins a distance level when the player's airplane flies into it, and gives the progress manager
 * the target distance once a slingshot is set as launcher. On levels with another complete
 * condition it destroys itself in its first frame.
 */
namespace Skyfold.Level;

/// <summary>The finish line of a distance level, which wins it in mid-flight.</summary>
public sealed class DistanceFinishTrigger : Behaviour
{
    [Inject] private LevelController levelController = null!;
    [Inject] private LevelProgressManager levelProgressManager = null!;
    [Inject] private FlyingDistanceManager flyingDistanceManager = null!;

    /// <summary>
    /// The cast drops the fraction: a trigger at Z 512.9 and a slingshot at 10.2 give 502.
    /// </summary>
    [Inject]
    private void Construct(AirplaneSpawner airplaneSpawner) =>
        airplaneSpawner.OnLauncherSet<Slingshot>(slingshot =>
            levelProgressManager.SetTargetLevelDistance((int)(Transform.Position.Z - slingshot.Transform.Position.Z)));

    protected override void OnFirstFrame()
    {
        if (levelProgressManager.LevelCompleteCondition == LevelCompleteCondition.ReachDistance)
            return;

        Log.Warning("You can safely remove finish trigger because Complete Condition is not set to ReachDistance");
        Object.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // TryCompleteLevel stands last, so other bodies and touches outside the flight never reach
        // it.
        if (other.IsPlayerAirplane()
            && levelController.LevelGameplayState == LevelGameplayState.Flying
            && levelProgressManager.TryCompleteLevel(LevelCompleteCondition.ReachDistance))
        {
            levelController.WinLevel(flyingDistanceManager.CurrentDistance);
        }
    }
}
