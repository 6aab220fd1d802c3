/*
 * Plants the flag where a flight ended and leads from the crash to the verdict. Activate finds the
 * ground and starts ProcessFlag, a routine whose steps wait for one another: the fall, the shake
 * and, for a record, a pause before the effect. FinishLevel comes after them, and its out value
 * decides whether the result is shown.
 */
namespace Skyfold.Level;

/// <summary>The flag that falls where a flight ended, celebrates a record and then asks for the verdict.</summary>
public sealed class FlagController : Behaviour
{
    private const float ProbeRadius = 3f;
    private const float ProbeHeight = 15f;
    private const float ProbeDepth = 90f;
    private const float CameraDistanceOffset = -14f;
    private const float DropHeight = 20f;
    private const float DropSeconds = 0.15f;
    private const float RecordPauseSeconds = 0.5f;

    [Inject] private LevelController levelController = null!;
    [Inject] private CameraController cameraController = null!;
    [Inject] private FlyingDistanceManager flyingDistanceManager = null!;

    public required Transform FlagTransform { get; init; }
    public required TweenAnimation FlagShakeRotationAnimation { get; init; }
    public required Transform CameraTargetPointTransform { get; init; }
    public required ParticleEffect NewRecordParticleSystem { get; init; }

    public void Activate(
        Airplane airplane, AirplaneDestructionData destructionData, float flagForwardOffset, bool isRecord, int distance)
    {
        var crashSite = destructionData.WasDestroyedTarget ? airplane.Transform.Position : airplane.BodyTransform.Position;
        Transform.Position = GetFlagTargetPosition(crashSite + Vector3.Forward * flagForwardOffset);
        Transform.Rotation = Quaternion.Identity;
        StartRoutine(ProcessFlag(airplane, destructionData, isRecord, distance));
    }

    public void PlayNewRecordEffect() => NewRecordParticleSystem.Play();

    /// <summary>
    /// A flag destroyed in mid-fall would otherwise leave a tween moving a dead transform.
    /// </summary>
    protected override void OnDestroy() => Tweens.Kill(FlagTransform);

    /// <summary>
    /// The probe starts 15 above the point and travels 90 down, so for a point at height 40 the
    /// sphere's centre goes from 55 to -35. If it meets nothing, the flag stands at the point
    /// itself, even in the air.
    /// </summary>
    private static Vector3 GetFlagTargetPosition(Vector3 point) =>
        Physics.SphereCast(
            point + Vector3.Up * ProbeHeight, ProbeRadius, Vector3.Down, out var hit, ProbeDepth, LevelLayers.DefaultMask)
            ? hit.Point
            : point;

    private IEnumerator<Wait> ProcessFlag(Airplane airplane, AirplaneDestructionData destructionData, bool isRecord, int distance)
    {
        Transform.LocalScale = Vector3.One;
        cameraController.ActivateBombCamera(CameraTargetPointTransform.Position, CameraDistanceOffset);

        // The fall ends at the root's position, so Activate must have put the root on the ground
        // before this routine starts.
        FlagTransform.Position += Vector3.Up * DropHeight;
        yield return Wait.For(FlagTransform.TweenMove(Transform.Position, DropSeconds));

        VibrationManager.PlayLightImpact();
        yield return Wait.For(FlagShakeRotationAnimation.Restart());

        // A record flight that also destroyed a target takes this branch alone, as it asks for a
        // line at the new distance anyway.
        if (isRecord)
        {
            flyingDistanceManager.SpawnRecordLine(distance, false);
            yield return Wait.Seconds(RecordPauseSeconds);
            PlayNewRecordEffect();
        }
        else if (destructionData.WasDestroyedTarget)
        {
            // The line can now lie on the ground where the target stood.
            flyingDistanceManager.RespawnRecordLine();
        }

        // The waits above hold this call back, so the level is not finished before the flag has
        // fallen and shaken.
        levelController.FinishLevel(distance, out var isCompletedLevel);
        if (!isCompletedLevel)
            airplane.PlayerUIController?.ActivateResult(isRecord, distance);
    }
}
