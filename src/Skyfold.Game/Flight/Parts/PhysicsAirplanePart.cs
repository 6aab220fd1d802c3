/*
 * Ties a part's visibility to its share in the flight model. Activate and Deactivate set both
 * together, and the thrust, rotation and attachment point are withheld while the part is locked.
 * For the player's choice, a trigger collider fitted to the part's renderers is added and later
 * removed. StartUpgradeAnimation hands the reveal over to RevealShow.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skyfold;

/// <summary>One unlockable part of an airplane, with what it adds to the flight model.</summary>
public sealed class PhysicsAirplanePart : Behaviour
{
    [Inject] private CameraController cameraController = null!;
    [Inject] private GameResources gameResources = null!;
    [Inject] private IObjectInstantiator objectInstantiator = null!;

    /// <summary>
    /// Filled on first use. Empty means not searched yet, so a part without renderers of its own
    /// searches again at every access.
    /// </summary>
    private MeshRenderer[] meshRenderers = [];
    private BoxCollider? triggerCollider;

    /// <summary>Forward acceleration; none while the part is locked.</summary>
    public float ThrustCoefficient
    {
        get => IsActivated ? field : 0f;
        init;
    }

    /// <summary>
    /// Not withheld while locked, unlike the thrust: GetLiftCoefficient reads it from the next
    /// locked part to grant a share in advance.
    /// </summary>
    public float LiftCoefficient { get; init; }

    /// <summary>A constant rate in degrees a second, like the yaw and roll coefficients.</summary>
    public float PitchCoefficient { get; init; }

    public float YawCoefficient { get; init; }
    public float RollCoefficient { get; init; }
    public Transform? SlingshotAttachmentPoint { get; init; }
    public string UpgradeName { get; init; } = "";
    public Transform? CameraUpgradePoint { get; init; }
    public bool IsActivated { get; private set; } = true;

    /// <summary>The part's own renderers, without those of the parts attached to it.</summary>
    public MeshRenderer[] MeshRenderers => meshRenderers.Length > 0 ? meshRenderers : meshRenderers = FindOwnRenderers();

    public Vector3 GetRotationCoefficient() =>
        IsActivated ? new Vector3(PitchCoefficient, YawCoefficient, RollCoefficient) : Vector3.Zero;

    public void Activate() => SetActivated(true);

    public void Deactivate() => SetActivated(false);

    public bool TryGetSlingshotAttachmentPoint([NotNullWhen(true)] out Transform? point)
    {
        point = IsActivated ? SlingshotAttachmentPoint : null;
        return point is not null;
    }

    /// <summary>Makes the part something the player can tap.</summary>
    public void AddTriggerCollider()
    {
        // Does nothing on a second call, or when no enabled renderer gives the box a size.
        if (triggerCollider is not null || RendererBounds.OfEnabled(MeshRenderers) is not { } bounds)
            return;

        // RaycastForPart ignores colliders whose object lacks this tag.
        Object.Tag = LevelTags.Airplane;
        // The bounds are in world space and the box in local space. Rotation can make components
        // negative: a size of (2, 1, 4) on a part turned by 180 degrees comes out as (-2, 1, -4),
        // hence the Abs.
        triggerCollider = Object.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = Transform.InverseTransformPoint(bounds.Center),
            Size = Vector3.Abs(Transform.InverseTransformVector(bounds.Size)),
        });
    }

    public void RemoveTriggerCollider()
    {
        triggerCollider?.Destroy();
        // Lets AddTriggerCollider build a new box for the next choice.
        triggerCollider = null;
    }

    public Vector3 GetCenterPoint() => RendererBounds.CenterOf(MeshRenderers, Transform);

    public void StartUpgradeAnimation(Action? onPartAppeared, Action? onComplete) =>
        new RevealShow(cameraController, objectInstantiator, gameResources)
            .Start(this, CameraUpgradePoint, GetCenterPoint(), UpgradeName, onPartAppeared, onComplete);

    protected override void OnDestroy() => Tweens.Kill(Transform);

    /// <summary>
    /// The flag drives the flight model and the object's active state drives what is seen. The
    /// constructor's ghosts are the case where the two differ.
    /// </summary>
    private void SetActivated(bool isActivated)
    {
        IsActivated = isActivated;
        Object.SetActiveIfRequired(isActivated);
    }

    /// <summary>
    /// Only direct children are checked for being parts, so an attached part must sit directly
    /// under this one to be left out. Inactive renderers are included.
    /// </summary>
    private MeshRenderer[] FindOwnRenderers() =>
    [
        .. Transform.Children
            .Where(child => child.Get<PhysicsAirplanePart>() is null)
            .SelectMany(child => child.GetAllInChildren<MeshRenderer>(includeInactive: true)),
    ];
}
