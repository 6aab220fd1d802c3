/*
 * Turns the queued pointer events into calls on handler components. Route is the entry point: each
 * event first moves a running drag, then starts or ends a press, and hover and wheel follow once
 * the queue is done. Press picks a press target and a drag target, which Drag and Release then use
 * without a new hit test, so both are served even when the pointer has left them. Calls to
 * handlers go through Send.
 */
namespace Skyfold.Engine;

/// <summary>Routes the pointer to the overlay's controls. Whatever was pressed gets the drags and the release.</summary>
public static class UiInput
{
    /// <summary>How far a press on a button may wander before a scroll view around it takes over.</summary>
    private const float DragThresholdPixels = 10;

    /// <summary>
    /// Rectangles that were sent an enter and not yet an exit.
    /// </summary>
    private static readonly List<UiRect> hovered = [];
    private static UiRect? pressed;
    /// <summary>
    /// Chosen at the press along with pressed, and may be another rectangle, such as a scroll view
    /// around a button.
    /// </summary>
    private static UiRect? dragged;
    private static Vector2 pressPosition;
    private static Vector2 lastPosition;

    /// <summary>The object whose control would answer a press at a screen point.</summary>
    public static SceneObject? ControlAt(Vector2 screenPoint) =>
        UiHitTest.HandlerOf<IPointerDownHandler>(UiHitTest.At(screenPoint))?.Object;

    internal static void Route()
    {
        foreach (var (phase, position, isCancelled) in Input.PointerEvents)
        {
            var data = new PointerEventData(Input.PointerId, position, position - lastPosition);
            lastPosition = position;
            // Movement goes out before the phase is handled, so a release that also moved still
            // delivers its last drag.
            if (data.Delta != Vector2.Zero)
                Drag(data);
            if (phase == PointerPhase.Down)
                Press(data);
            else if (phase == PointerPhase.Up)
                Release(data, mayClick: !isCancelled);
        }

        if (!Input.PointerEvents.IsEmpty)
            Hover(new PointerEventData(Input.PointerId, lastPosition));
        // Uses the last known position, so the wheel works in a frame without pointer events.
        if (Input.WheelNotches != 0)
            UiHitTest.HandlerOf<ScrollView>(UiHitTest.At(lastPosition))?.Get<ScrollView>()?.TurnWheel(Input.WheelNotches);
    }

    private static void Press(PointerEventData data)
    {
        var hit = UiHitTest.At(data.Position);
        (pressed, dragged) = (UiHitTest.HandlerOf<IPointerDownHandler>(hit), UiHitTest.HandlerOf<IDragHandler>(hit));
        pressPosition = data.Position;
        Send<IPointerDownHandler>(pressed, data, static (handler, data) => handler.OnPointerDown(data));
    }

    private static void Drag(PointerEventData data)
    {
        if (dragged is null)
            return;
        // When one rectangle takes both press and drag, there is no threshold and it follows from
        // the first movement.
        if (pressed != dragged)
        {
            // Measured in a straight line from the press: from (100, 100) to (106, 108) is 10
            // pixels, which is enough to take over.
            if (Vector2.Distance(data.Position, pressPosition) < DragThresholdPixels)
                return;
            // The button gets its release now; making the drag target the pressed one skips this
            // branch from then on and sends it the final release.
            SendUp(pressed, data);
            pressed = dragged;
        }

        Send<IDragHandler>(dragged, data, static (handler, data) => handler.OnDrag(data));
    }

    private static void Release(PointerEventData data, bool mayClick)
    {
        var released = pressed;
        (pressed, dragged) = (null, null);
        SendUp(released, data);
        // The hit test runs after the release handlers, so a control they hid or disabled gets no
        // click.
        if (mayClick && released?.Object == ControlAt(data.Position))
            Send<IPointerClickHandler>(released, data, static (handler, data) => handler.OnPointerClick(data));
    }

    private static void Hover(PointerEventData data)
    {
        var hit = UiHitTest.At(data.Position);
        // Runs backwards because entries are removed on the way.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (hit != null && hit.IsWithin(hovered[i]))
                continue;
            Send<IPointerHoverHandler>(hovered[i], data, static (handler, data) => handler.OnPointerExit(data));
            hovered.RemoveAt(i);
        }

        // Climbs through the hover handlers above the hit, so nested ones are hovered together,
        // the innermost entered first.
        for (var rect = hit; (rect = UiHitTest.HandlerOf<IPointerHoverHandler>(rect)) != null; rect = rect.Parent as UiRect)
        {
            if (hovered.Contains(rect))
                continue;
            hovered.Add(rect);
            Send<IPointerHoverHandler>(rect, data, static (handler, data) => handler.OnPointerEnter(data));
        }
    }

    private static void SendUp(UiRect? target, PointerEventData data) =>
        Send<IPointerUpHandler>(target, data, static (handler, data) => handler.OnPointerUp(data));

    private static void Send<T>(UiRect? target, PointerEventData data, Action<T, PointerEventData> call)
    {
        // Life and length are checked again on each pass, since a handler may destroy the target
        // or change its components.
        for (var i = 0; target.IsAlive() && i < target.Object.Components.Length; i++)
        {
            var component = target.Object.Components[i];
            if (component is not T handler || !UiHitTest.IsListening(component))
                continue;
            // A handler that throws is logged, and the remaining components and events are still
            // served.
            try
            {
                call(handler, data);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
