/*
 * Turns a screen point into the topmost rectangle that stops the pointer, then climbs from it to
 * the rectangle that answers for a given handler type. At goes through canvases, and Within
 * through children, from last to first, so later ones win. HandlerOf takes that hit and looks
 * upward. No state is kept between calls, so each answer reflects the scene as it is at that
 * moment.
 */
namespace Skyfold.Engine;

/// <summary>Finds what the pointer is over, and who answers for it.</summary>
internal static class UiHitTest
{
    /// <summary>The topmost rectangle of the overlay that stops the pointer at a screen point.</summary>
    public static UiRect? At(Vector2 point)
    {
        for (var i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            if (Canvas.Shown[i] is { Mode: CanvasMode.Overlay } canvas && !LetsThrough(canvas.Transform.Parent)
                && Within(canvas.UiRect, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The nearest rectangle at or above the hit one that has a <typeparamref name="T"/> and may answer now.</summary>
    public static UiRect? HandlerOf<T>(UiRect? hit) where T : class
    {
        // A rectangle with a canvas of its own is the last one tried, so the search does not leave
        // that canvas.
        for (var rect = hit; rect != null; rect = rect.Canvas is null ? rect.Parent as UiRect : null)
        {
            // The nearest holder decides alone: if it is not interactable the result is null, not
            // a holder further up.
            if (Has<T>(rect))
                return IsInteractable(rect) ? rect : null;
        }

        return null;
    }

    public static bool IsListening(Component component) => component is not Behaviour { IsActiveAndEnabled: false };

    private static UiRect? Within(UiRect rect, Vector2 point)
    {
        // Either test drops the whole subtree, whereas a rectangle without a mask can still have
        // children hit outside its bounds.
        if (rect.Group?.BlocksPointer == false || rect.Mask is { Enabled: true } && !rect.Contains(point))
            return null;
        for (var i = rect.Children.Count - 1; i >= 0; i--)
        {
            // Children with their own canvas are left to the loop in At.
            if (rect.Children[i] is UiRect { Canvas: null, Object.IsActive: true } child && Within(child, point) is { } hit)
                return hit;
        }

        var stopsPointer = rect.Graphic is { Enabled: true, BlocksPointer: true } || Has<IPointerDownHandler>(rect);
        return stopsPointer && rect.Contains(point) ? rect : null;
    }

    private static bool Has<T>(UiRect rect) where T : class
    {
        foreach (var component in rect.Object.Components)
        {
            // A control that is neither solid nor interactable is passed over, so a holder above
            // it can answer.
            if (component is T && IsListening(component) && component is not Control { IsSolid: false, Interactable: false })
                return true;
        }

        return false;
    }

    private static bool IsInteractable(UiRect rect)
    {
        for (Transform? step = rect; step != null; step = step.Parent)
        {
            if (step is UiRect { Group.Interactable: false })
                return false;
        }

        return rect.Control?.Interactable != false;
    }

    /// <summary>
    /// Within starts at the canvas, so groups above it are checked here.
    /// </summary>
    private static bool LetsThrough(Transform? above) =>
        above != null && (above is UiRect { Group.BlocksPointer: false } || LetsThrough(above.Parent));
}
