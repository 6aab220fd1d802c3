/*
 * Keeps an arrow above a target by recomputing its place, scale and layer in every late update,
 * from Initialize until DestroyThis or the target's end. DestroyThis shrinks the arrow before
 * destroying it, while a lost target destroys it at once. Level state changes only show or hide
 * it: it is hidden after a crash.
 */
namespace Skyfold.Level;

/// <summary>The arrow over the current target, which keeps its size on screen at any distance.</summary>
public sealed class TargetPointerController : Behaviour
{
    private const float OverlayDistance = 60f;
    private const float HeightPerDistance = 0.1f;
    private const float ShrinkSeconds = 0.3f;

    [Inject] private LevelController levelController = null!;

    private Transform? target;

    public required UCanvasGroup CanvasGroup { get; init; }

    public void Initialize(Transform target)
    {
        this.target = target;
        UpdateTransmitter.OnLateUpdate -= UpdatePointer;
        UpdateTransmitter.OnLateUpdate += UpdatePointer;
        UpdatePointer();
        levelController.OnLevelGameplayStateChangedEvent += OnStateChanged;
    }

    public void DestroyThis()
    {
        // Updates stop before the tween starts, because UpdatePointer sets the scale itself and
        // would overwrite the shrinking.
        UpdateTransmitter.OnLateUpdate -= UpdatePointer;
        Transform.TweenScale(Vector3.Zero, ShrinkSeconds).OnComplete(() => Object.Destroy());
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(Transform);
        UpdateTransmitter.OnLateUpdate -= UpdatePointer;
        levelController?.OnLevelGameplayStateChangedEvent -= OnStateChanged;
    }

    private void OnStateChanged(LevelGameplayState state) => CanvasGroup.Activate(state != LevelGameplayState.Crashed);

    private void UpdatePointer()
    {
        if (!target.IsAlive())
        {
            Object.Destroy();
            return;
        }

        if (Camera.Main is not { } camera)
            return;

        var distance = Vector3.Distance(camera.Transform.Position, target.Position);
        // Up to 60 units away the arrow is on the overlay layer, beyond that on the default one.
        // The children are walked only when the layer changes.
        var layer = distance > OverlayDistance ? LevelLayers.Default : LevelLayers.Overlay;
        if (Object.Layer != layer)
            Transform.UpdateThisAndChildrenLayer(layer, true);

        Transform.Position = target.Position + Vector3.Up * (HeightPerDistance * distance);
        // Scale grows with distance to cancel perspective: at 20 units the scale is 20 and the
        // arrow stands 2 units above the target, at 40 both double.
        Transform.LocalScale = new Vector3(distance);
    }
}
