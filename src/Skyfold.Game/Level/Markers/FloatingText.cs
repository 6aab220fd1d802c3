/*
 * Carries a label through one flight for each call to Float. Float resets time, position, alpha
 * and scale and subscribes Drift to the shared update event; Drift then runs each update until the
 * duration has passed, unsubscribes itself and returns the object to the pool.
 */
namespace Skyfold;

/// <summary>A pooled label that drifts away, shrinking and fading, and then returns to the pool.</summary>
public abstract class FloatingText : Behaviour
{
    private float elapsedTime;
    private Vector3 targetPosition;

    public float DisappearanceDuration { get; init; } = 0.5f;
    public float MoveDistance { get; init; } = 1.8f;

    public required Transform TransformText { get; init; }
    public required Label Text { get; init; }

    /// <summary>Makes the signs in the world that keep clear fade from under its letters as it drifts over them.</summary>
    public bool KeepsSignsClear { get; init; }

    protected void Float(Vector3 direction)
    {
        elapsedTime = 0f;
        TransformText.LocalPosition = Vector3.Zero;
        targetPosition = direction.Normalized() * MoveDistance;
        Show(1f);
        // Unsubscribing first leaves a single subscription when Float is called during a flight;
        // two would advance the time twice per update.
        UpdateTransmitter.OnUpdate -= Drift;
        UpdateTransmitter.OnUpdate += Drift;
    }

    protected override void OnDestroy() => UpdateTransmitter.OnUpdate -= Drift;

    private void Drift()
    {
        if (elapsedTime >= DisappearanceDuration)
        {
            UpdateTransmitter.OnUpdate -= Drift;
            ObjectPool.Despawn(this);
            return;
        }

        elapsedTime += Time.Delta;
        var share = Maths.Clamp01(elapsedTime / DisappearanceDuration);
        // Each step starts from the current position, so the steps compound: shares of 0.2 and
        // then 0.4 bring the label 0.2 and then 0.52 of the way.
        TransformText.LocalPosition = Vector3.Lerp(TransformText.LocalPosition, targetPosition, share);
        Show(1f - share);
        if (KeepsSignsClear)
            HoldLetters();
    }

    private void HoldLetters()
    {
        var box = Text.UiRect.ScreenRect;
        // The text's share of its box, capped at 1, scales the screen box: text 50 wide in a box
        // 200 wide holds a quarter of the width. The lower bound of 1 prevents division by zero.
        var letters = Vector2.Min(Text.TextExtent / Vector2.Max(Text.UiRect.Size, Vector2.One), Vector2.One) * box.Size;
        ScreenClearance.Hold(new Rect(box.Center - letters / 2, letters));
    }

    private void Show(float remaining)
    {
        Text.Color = Text.Color with { A = remaining };
        TransformText.LocalScale = new Vector3(remaining);
    }
}
