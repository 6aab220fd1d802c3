/*
 * Shows the intact model until CauseFracture swaps in the broken one, has the listed handlers cut
 * their meshes, and frees the hand-made parts. It breaks once only, and DestroyFragments removes
 * both kinds of pieces.
 */
namespace Skyfold;

/// <summary>Swaps an intact model for a hand-made broken one, whose parts fly and may be cut up further.</summary>
public sealed class PreFracturedHandler : Behaviour
{
    [Inject] private IObjectInjector objectInjector = null!;

    private bool isDestroyed;

    public SceneObject? NotDestroyedObject { get; init; }
    public SceneObject? DestroyedObject { get; init; }

    /// <summary>Meshes that are cut into fragments at the same moment.</summary>
    public FractureHandler[] FractureHandlers { get; init; } = [];

    public void CauseFracture(ExplosionData? explosionData)
    {
        if (isDestroyed)
            return;

        isDestroyed = true;
        ShowBroken(true);
        // Listed before the handlers run, because cutting moves objects and adds bodies of its
        // own; the loop below is meant for the hand-made parts.
        Body[] parts = [.. DestroyedObject?.GetAllInChildren<Body>() ?? []];

        foreach (var handler in FractureHandlers)
        {
            // CauseFracture uses the handler's injected fields and its owner, so both must be
            // supplied first.
            objectInjector.InjectDependencies(handler);
            handler.InitializeBaseComponent(this);
            handler.CauseFracture(explosionData);
        }

        foreach (var part in parts)
        {
            part.Object.Layer = LevelLayers.Debris;
            part.IsKinematic = false;
            foreach (var renderer in part.GetAllInChildren<Renderer>())
            {
                // A renderer set to None keeps that setting.
                if (renderer.CameraFading != CameraFading.None)
                    renderer.CameraFading = CameraFading.Flying;
            }

            // Without explosion data the parts are still freed, but get no push or spin.
            explosionData?.Scatter(part);
        }
    }

    public void DestroyFragments()
    {
        if (DestroyedObject.IsAlive())
            DestroyedObject.Destroy();
        foreach (var handler in FractureHandlers)
            handler.DestroyFragments();
    }

    protected override void OnCreate() => ShowBroken(false);

    private void ShowBroken(bool isBroken)
    {
        NotDestroyedObject?.SetActive(!isBroken);
        DestroyedObject?.SetActive(isBroken);
    }
}
