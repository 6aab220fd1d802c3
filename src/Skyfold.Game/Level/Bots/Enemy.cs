/*
 * Takes a bot through rounds of waiting, launch and flight, driven by OnFrame. Nothing starts
 * until the player's airplane is set; then Initialize arranges the first spawn and lets the start
 * delay begin. A dead or destroyed airplane is replaced at once, and the new one waits out the
 * delay before LaunchAirplane. In flight, GetTargetPoint picks a waypoint and BuildEnemyInput
 * steers at it, or levels the airplane when there is none. Progress along the chain is measured on
 * Z alone.
 */
namespace Skyfold.Level;

/// <summary>A spot from which a bot pilot takes off again and again, to fly the nearest chain of waypoints.</summary>
public sealed class Enemy : Behaviour
{
    private const float NextWaypointZThreshold = 6f;
    private const float TargetPitchDegrees = 0f;
    private const float PitchMaxAngleForFullInput = 25f;
    private const float PitchDeadZoneDegrees = 1.5f;
    private const float PitchInputSmoothing = 12f;
    private const float InputSensitivity = 8f;
    private const float OnTargetDistanceSquared = 0.001f;

    [Inject] private IDependencyTransform dependencyTransform = null!;
    [Inject] private IObjectInstantiator objectInstantiator = null!;
    [Inject] private UpgradesManager upgradesManager = null!;
    [Inject] private GameResources gameResources = null!;
    [Inject] private LevelReferences levelReferences = null!;
    [Inject] private WaypointsManager waypointsManager = null!;

    private WaypointsContainer? waypointsContainer;
    /// <summary>
    /// Only moves forward during a flight; SpawnAirplane sets it back to 0.
    /// </summary>
    private int waypointIndex;
    private float currentPitchInput;
    private bool isInitialized;

    /// <summary>Where a bot stands in its round.</summary>
    public enum EnemyState
    {
        Initialial = 0,
        DelayBeforeFlight = 1,
        Flying = 2,
    }

    public required AirplaneData AirplaneData { get; init; }
    public float SlingshotPowerMultiplier { get; init; } = 1.2f;

    /// <summary>Real seconds before the first flight.</summary>
    public (float Min, float Max) StartDelay { get; init; } = (2f, 10f);

    /// <summary>Real seconds between a crash and the next flight.</summary>
    public (float Min, float Max) DelayBetweenFlights { get; init; } = (3f, 10f);

    public float CurrentDelay { get; set; }
    public Airplane? SpawnedAirplane { get; private set; }
    public EnemyState State { get; private set; }

    [Inject]
    private void Construct() => levelReferences.OnPlayerAirplaneControllerSet(Initialize);

    /// <summary>
    /// Maps angles from 0 to 360 onto -180 to 180, so 350 becomes -10 and 180 stays as it is.
    /// </summary>
    public static float NormalizeAngleDegrees(float angle) => angle > 180f ? angle - 360f : angle;

    public void SetState(EnemyState state) => State = state;

    public void SpawnAirplane()
    {
        // Removes the previous wreck, so that this spot has one airplane at a time.
        if (SpawnedAirplane.IsAlive())
            SpawnedAirplane.Object.Destroy();

        var airplane = objectInstantiator.Instantiate(
            AirplaneData.AirplaneTemplate, Transform.Position, Transform.Rotation, Transform)!;
        SpawnedAirplane = airplane;
        airplane.Initialize(null, false);
        airplane.ApplyAirplaneUpgradeImmediately(upgradesManager.AirplaneUpgradeHandler.UpgradeLevel);

        // A rival that crosses between the camera and the player's airplane gives way, as standing scenery does, and so does one
        // that flies large before it, where it would hide the target ahead.
        foreach (var renderer in airplane.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.CameraFading = CameraFading.Passing;

        ObjectPool.Spawn(gameResources.NicknamePlate, Transform.Position, Transform.Rotation, dependencyTransform.Transform)
            .Setup(airplane, gameResources.NicknameProvider.GetRandom());

        waypointIndex = 0;
        // Chosen once per spawn, from the take-off spot; the bot keeps this chain for the whole
        // flight. It may be null, and then the bot only levels itself.
        waypointsContainer = waypointsManager.GetClosestWaypointsContainer(Transform.Position);
    }

    public void LaunchAirplane()
    {
        if (!SpawnedAirplane.IsAlive())
            return;

        var upgrade = upgradesManager.SlingshotUpgradeHandler;
        var sling = upgrade.GetSlingshotLevelDataByLevel(upgrade.UpgradeLevel);
        SpawnedAirplane.Launch(
            LevelLaunchType.Slingshot,
            sling.SlingshotPower * SlingshotPowerMultiplier,
            sling.StartLiftPower * SlingshotPowerMultiplier);
    }

    /// <summary>
    /// Steers by the target's direction as the airplane sees it. Straight ahead gives no input,
    /// while a sideways part of 0.1 gives 0.1 * 8 = 0.8; the result is not clamped here.
    /// </summary>
    public Vector3 BuildEnemyInput(Airplane airplane)
    {
        if (GetTargetPoint() is not { } targetPoint)
            return new Vector3(0f, 0f, BuildPitchStabilizationInput(airplane));

        var toTarget = targetPoint - airplane.Transform.Position;
        // Within about 0.03 units the direction means little, so the bot gives no input.
        if (toTarget.LengthSquared() < OnTargetDistanceSquared)
            return Vector3.Zero;

        var local = airplane.Transform.InverseTransformDirection(toTarget.Normalized());
        return new Vector3(local.X, 0f, -local.Y) * InputSensitivity;
    }

    /// <summary>
    /// An angle of 350 counts as -10, so the error is 10 and the raw input 10 / 25 = 0.4; an error
    /// of up to 1.5 degrees gives 0. The result eases towards that from the previous call's value,
    /// so it should be called once a frame.
    /// </summary>
    public float BuildPitchStabilizationInput(Airplane airplane)
    {
        var error = TargetPitchDegrees - NormalizeAngleDegrees(airplane.Transform.LocalEulerAngles.X);
        var input = MathF.Abs(error) <= PitchDeadZoneDegrees ? 0f : Math.Clamp(error / PitchMaxAngleForFullInput, -1f, 1f);
        return currentPitchInput = Maths.Lerp(currentPitchInput, input, Time.Delta * PitchInputSmoothing);
    }

    public Vector3? GetTargetPoint()
    {
        if (!SpawnedAirplane.IsAlive() || waypointsContainer?.Waypoints is not { } chain)
            return null;

        var z = SpawnedAirplane.Transform.Position.Z;
        // Skips waypoints more than 6 units behind. With the airplane at Z 100, one at 90 is
        // passed, but one at 97 is left to the next check.
        while (waypointIndex < chain.Count && z > chain[waypointIndex].Position.Z + NextWaypointZThreshold)
            waypointIndex++;
        if (waypointIndex >= chain.Count)
            return null;

        // Steps over one waypoint that is not yet more than 6 units ahead, so the bot does not
        // turn sharply at a point beside it. This happens at most once per call, so a close group
        // takes several frames.
        if (chain[waypointIndex].Position.Z <= z + NextWaypointZThreshold)
            waypointIndex++;

        var candidate = waypointIndex < chain.Count ? chain[waypointIndex] : null;
        // A boss's waypoint wins if it comes before the chain's next one: at Z 100, one at 110 is
        // preferred to a candidate at 120.
        var temporary = waypointsManager.GetNextClosestTemporaryWaypoint(z + NextWaypointZThreshold);
        return temporary is not null && (candidate is null || temporary.Position.Z < candidate.Position.Z)
            ? temporary.Position
            : candidate?.Position;
    }

    protected override void OnFrame()
    {
        // Checked before anything else, so while a delay runs the bot neither spawns, launches nor
        // steers.
        if (CurrentDelay > 0f)
        {
            CurrentDelay = MathF.Max(0f, CurrentDelay - Time.RealDelta);
        }
        else if (State == EnemyState.Initialial)
        {
            if (isInitialized)
                WaitForFlight(StartDelay);
        }
        else if (!SpawnedAirplane.IsAlive() || SpawnedAirplane.IsDestroyed)
        {
            // The delay is set before the spawn, so the new airplane stands ready until a later
            // frame launches it.
            WaitForFlight(DelayBetweenFlights);
            SpawnAirplane();
        }
        else if (State == EnemyState.DelayBeforeFlight)
        {
            LaunchAirplane();
            SetState(EnemyState.Flying);
        }
        else
        {
            SpawnedAirplane.SetCurrentInput(BuildEnemyInput(SpawnedAirplane));
        }
    }

    private void Initialize(Airplane playerAirplane)
    {
        // Listens only for the first airplane; later ones of the player must not restart the
        // rounds.
        levelReferences.RemoveListenerOnAirplaneControllerSet(Initialize);
        this.InvokeWithOneFrameSkip(SpawnAirplane);
        isInitialized = true;
    }

    private void WaitForFlight((float Min, float Max) delay)
    {
        CurrentDelay = Rng.Range(delay.Min, delay.Max);
        SetState(EnemyState.DelayBeforeFlight);
    }
}
