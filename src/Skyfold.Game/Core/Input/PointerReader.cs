/*
 * Keeps the state of one hold for its subclasses, which pass in the events to raise. Press stores
 * the starting position, Hold reports the movement since the stored position and moves it on, and
 * Release ends the hold.
 */
namespace Skyfold.PointerInput;

/// <summary>Follows one hold of the pointer, ahead of every other behaviour's frame.</summary>
public abstract class PointerReader : Behaviour
{
    private bool isHolding;
    private Vector2 previousScreenPosition;

    public override int ExecutionOrder => -1000;

    protected void Press(Vector2 position, Action<ClickData>? onClick)
    {
        (isHolding, previousScreenPosition) = (true, position);
        onClick?.Invoke(new ClickData { ScreenPosition = position });
    }

    protected void Hold(Vector2 position, Action<HoldData>? onHold)
    {
        if (!isHolding)
            return;
        var delta = position - previousScreenPosition;
        previousScreenPosition = position;
        onHold?.Invoke(new HoldData(delta.Length(), delta) { ScreenPosition = position });
    }

    protected void Release(Vector2 position, Action<ClickData>? onRelease)
    {
        // Cleared before the handler runs, so a Press made inside it is not undone.
        isHolding = false;
        onRelease?.Invoke(new ClickData { ScreenPosition = position });
    }
}
