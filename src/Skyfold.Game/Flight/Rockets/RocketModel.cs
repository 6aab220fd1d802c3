/*
 * Shows, hides, fires and detaches the rocket model at the request of RocketHandler, which holds
 * the rules and the stock. Init must run before any bounce or detachment, as these need the stored
 * scale and airplane. The isEnabled flag, set only through SetShown, decides how a bounce plays
 * and whether the particles run.
 */
namespace Skyfold;

/// <summary>The ordinary rocket on an airplane.</summary>
public sealed class AirplaneRocket : RocketModel;

/// <summary>The premium rocket on an airplane.</summary>
public sealed class PremiumAirplaneRocket : RocketModel;

/// <summary>A rocket as the player sees it: it appears, burns and drops off.</summary>
public abstract class RocketModel : Behaviour
{
    private const float DeattachmentForce = 10f;
    private const float SpentSeconds = 1.5f;
    private const float VanishSeconds = 0.25f;
    private const float BouncePunch = 0.35f;
    private const float BounceSeconds = 0.4f;
    private const float AppearSeconds = 0.5f;

    [Inject] private CameraController cameraController = null!;
    [Inject] private GameResources gameResources = null!;
    [Inject] private IObjectInstantiator objectInstantiator = null!;
    [Inject] private IDependencyTransform dependencyTransform = null!;

    private Airplane? airplaneController;
    private Vector3 startScale;
    private bool isEnabled = true;

    public ParticleEffect[] BoostParticles { get; init; } = [];
    public Transform? CameraUpgradePoint { get; init; }

    /// <summary>
    /// Stores the scale that each bounce returns to. The subscription lasts until OnDestroy, so a
    /// rocket that has dropped off is still destroyed with its airplane.
    /// </summary>
    public void Init(Airplane airplane)
    {
        airplaneController = airplane;
        startScale = Transform.LocalScale;
        airplane.OnDestroyedEvent += OnAirplaneDestroyed;
    }

    public void Enable() => SetShown(true);

    public void Disable() => SetShown(false);

    public void EnableWithBounce()
    {
        // A running tween would fight the new one over the same scale. It may also have stopped
        // halfway, so the shown branch restores the full scale before it punches.
        Tweens.Kill(Transform);
        if (isEnabled)
        {
            Transform.LocalScale = startScale;
            Transform.PunchScale(Vector3.One * BouncePunch, BounceSeconds, 0, 1f);
            return;
        }

        Enable();
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(startScale, AppearSeconds).SetEase(Ease.OutBack);
    }

    public void StartBoost()
    {
        if (isEnabled)
            BoostParticles.Play();
    }

    /// <summary>
    /// The handler also calls this when the airplane is destroyed; the check then skips the
    /// detachment, since the rocket goes with the wreck.
    /// </summary>
    public void OnFinishedBoost(bool detach)
    {
        if (!isEnabled || airplaneController is not { IsDestroyed: false })
            return;

        BoostParticles.Stop();
        if (detach)
            DeattachRockets();
    }

    /// <summary>Throws the spent rocket up and back, where it tumbles for a moment and vanishes.</summary>
    public void DeattachRockets()
    {
        // Moved out from under the airplane first, so that the pieces no longer follow it.
        Transform.SetParent(dependencyTransform.Transform);
        foreach (var piece in GetAllInChildren<MeshRenderer>())
        {
            // Each mesh gets a body of its own that starts at the airplane's velocity, so the
            // impulse sets it apart from the airplane's motion instead of starting from rest.
            var body = piece.Object.Add<Body>();
            body.Velocity = airplaneController!.Body.Velocity;
            body.AddForce(new Vector3(0f, DeattachmentForce, -DeattachmentForce), ForceKind.Impulse);
            // The shrinking starts after 1.5 seconds and takes 0.25, so a piece is gone from view
            // after about 1.75.
            this.Invoke(SpentSeconds, () => piece.Transform.TweenScale(Vector3.Zero, VanishSeconds));
        }
    }

    public Vector3 GetCenterPoint() => RendererBounds.CenterOf([.. GetAllInChildren<MeshRenderer>()], Transform);

    public void StartUpgradeAnimation(Action? onComplete)
    {
        // Measured before the show starts, because the show first shrinks the model to zero and
        // the bounds with it.
        var center = GetCenterPoint();
        if (CameraUpgradePoint is not null)
            Log.Info("Center point: " + center);
        new RevealShow(cameraController, objectInstantiator, gameResources)
            .Start(this, CameraUpgradePoint, center, "ROCKET", null, onComplete);
    }

    protected override void OnDestroy()
    {
        airplaneController?.OnDestroyedEvent -= OnAirplaneDestroyed;
        Tweens.Kill(Transform);
    }

    private void OnAirplaneDestroyed(AirplaneDestructionData data) => Object.Destroy();

    private void SetShown(bool isShown)
    {
        isEnabled = isShown;
        Object.SetActiveIfRequired(isShown);
    }
}
