/*
 * Lets the player choose the next part on the model itself. StartConstructorUpgradeAnimation
 * collects the candidates and starts a routine that shows them as ghosts, moves the camera above
 * the airplane and waits for a click. OnPartClick fills chosenPart through RaycastForPart, which
 * ends the wait; Fit then activates the choice and the camera returns. BeginUpgradeShow and
 * EndUpgradeShow frame the whole run, even when there is nothing to choose.
 */
namespace Skyfold.Level;

// The constructor variant: the candidates for the next part appear as ghosts, and the player taps one.
public sealed partial class AirplanePartsController
{
    private const float RAYCAST_SPHERE_RADIUS = 0.5f;
    private const float PickDistance = 100f;
    private const float GhostAlpha = 0.75f;
    private const float ChoiceFadeSeconds = 0.3f;
    private const float SameDistanceTolerance = 1e-6f;

    private static readonly Vector3 OverviewOffset = new(0f, 18f, -7f);

    private RayHit[]? cachedHits;
    private PhysicsAirplanePart[] candidates = [];
    private PhysicsAirplanePart? chosenPart;

    /// <summary>
    /// The target whose centre lies closest to the line of sight through a screen point, among those it touches.
    /// </summary>
    public PhysicsAirplanePart? RaycastForPart(Vector2 screenPosition, IReadOnlyCollection<PhysicsAirplanePart> targets)
    {
        var ray = cameraController.MainCamera.ScreenToRay(screenPosition);
        cachedHits ??= new RayHit[100];
        var count = Physics.SphereCastAll(ray.Origin, RAYCAST_SPHERE_RADIUS, ray.Direction, cachedHits, PickDistance);

        (PhysicsAirplanePart? Part, float Miss, float Distance) best = (null, float.MaxValue, float.MaxValue);
        foreach (var hit in cachedHits.AsSpan(0, count))
        {
            if (hit.Collider.Object.Tag != LevelTags.Airplane || !hit.Collider.TryGet<PhysicsAirplanePart>(out var part))
                continue;

            var toCenter = part.GetCenterPoint() - ray.Origin;
            var along = Vector3.Dot(toCenter, ray.Direction);
            // Skips parts whose centre lies behind the camera and parts that are no target, so a
            // fitted part in front does not block a ghost.
            if (along < 0f || !targets.Contains(part))
                continue;

            // Squared distance from the centre to the ray: a centre 4 ahead and 3 to the side
            // gives 25 - 16 = 9.
            var miss = (toCenter - ray.Direction * along).LengthSquared();
            // The tolerance is relative, so centres that differ only by rounding count as equal
            // and the nearer hit decides. The first hit is no tie, because best.Miss starts at the
            // largest float.
            var isTie = MathF.Abs(miss - best.Miss) <= SameDistanceTolerance * MathF.Max(miss, best.Miss);
            if (isTie ? hit.Distance < best.Distance : miss < best.Miss)
                best = (part, miss, hit.Distance);
        }

        return best.Part;
    }

    private void StartConstructorUpgradeAnimation()
    {
        BeginUpgradeShow();
        candidates = [.. PhysicsParts.Where(IsCandidate)];
        if (candidates.Length == 0)
            EndUpgradeShow();
        else
            StartRoutine(ProcessConstructorUpgradeAnimation());
    }

    /// <summary>
    /// Only parts attached directly to an activated one qualify, so the model grows outward link by
    /// link.
    /// </summary>
    private static bool IsCandidate(PhysicsAirplanePart part) =>
        !part.IsActivated && part.Transform.Parent?.Get<PhysicsAirplanePart>() is { IsActivated: true };

    private IEnumerator<Wait> ProcessConstructorUpgradeAnimation()
    {
        var (homePosition, homeRotation) = (cameraController.Transform.Position, cameraController.Transform.Rotation);
        foreach (var part in candidates)
        {
            // Makes the object visible without setting IsActivated, so a ghost adds no thrust,
            // lift or rotation while the player is choosing.
            part.Object.SetActiveIfRequired(true);
            MeshFadeHandler.FadePhysicsPart(part, 0f, 0f);
        }

        yield return Wait.Frame;

        foreach (var part in candidates)
        {
            part.AddTriggerCollider();
            MeshFadeHandler.FadePhysicsPart(part, GhostAlpha, RevealShow.CameraMoveSeconds);
        }

        var overview = Transform.Position + OverviewOffset;
        yield return RevealShow.MoveCamera(cameraController, overview, Rotations.Look(-OverviewOffset));

        // Cleared before the wait, since the choice of an earlier upgrade would end it at once.
        chosenPart = null;
        InputManager.OnClick += OnPartClick;
        yield return Wait.Until(() => chosenPart is not null);
        InputManager.OnClick -= OnPartClick;

        Fit(chosenPart!);
        yield return Wait.RealSeconds(ChoiceFadeSeconds);

        yield return RevealShow.MoveCamera(cameraController, homePosition, homeRotation);
        EndUpgradeShow();
    }

    /// <summary>
    /// A click that hits no candidate stores null, and the wait goes on.
    /// </summary>
    private void OnPartClick(ClickData click) => chosenPart = RaycastForPart(click.ScreenPosition, candidates);

    private void Fit(PhysicsAirplanePart chosen)
    {
        foreach (var part in candidates)
        {
            part.RemoveTriggerCollider();
            // The rejected parts only fade out. They stay unactivated and so can be candidates
            // again at the next upgrade.
            if (part != chosen)
                MeshFadeHandler.FadePhysicsPart(part, 0f, ChoiceFadeSeconds);
        }

        chosen.Activate();
        MeshFadeHandler.UnfadePhysicsPartCompletely(chosen, ChoiceFadeSeconds);
        // Must follow Activate, because the engine starts only when all parts count as activated.
        UpdateEngineSoundState();
    }
}
