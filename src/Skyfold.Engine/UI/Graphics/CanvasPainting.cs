/*
 * Walks the tree depth first, painting each graphic before its children so that they appear on
 * top. PaintState is passed by value, so what a rectangle changes reaches its descendants but not
 * its siblings. A subtree ends early when its alpha reaches zero or its mask has no area, and
 * rectangles with their own Canvas are skipped.
 */
namespace Skyfold.Engine;

/// <summary>The walk over a canvas's tree that carries fades, masks and button looks down to each graphic.</summary>
internal static class CanvasPainting
{
    public static void Paint(UiRect rect, IUiPainter painter, PaintState state, bool throughFades = false)
    {
        state.Alpha *= throughFades ? 1 : rect.Group?.Alpha ?? 1;
        if (state.Alpha <= 0)
            return;

        var world = rect.DrawMatrix;
        state.ToWorld = state.Squash is { } inherited ? world * inherited : world;
        if (rect.Control is Button button)
        {
            state.IsGreyed |= !button.Interactable;
            if (button.DrawnScale != Vector2.One && Matrix4x4.Invert(world, out var toLocal))
            {
                var squash = Matrix4x4.CreateScale(new Vector3(button.DrawnScale, 1), new Vector3(rect.Rect.Center, 0));
                state.ToWorld = squash * state.ToWorld;
                // Cancels the button's plain world matrix, then applies the squashed one, so
                // multiplying a child's DrawMatrix by this makes it follow the button.
                state.Squash = toLocal * state.ToWorld;
            }
        }

        var mask = rect.Mask is { Enabled: true } ? rect.Mask : null;
        if (rect.Graphic is { Enabled: true } graphic && mask?.ShowsGraphic != false)
            graphic.Paint(painter, state);
        if (mask != null && !TryNarrow(ref state, mask))
            return;

        var children = rect.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is UiRect { Canvas: null } child && child.Object.IsActiveSelf)
                Paint(child, painter, state, throughFades);
        }
    }

    private static bool TryNarrow(ref PaintState state, Mask mask)
    {
        var (min, max) = (state.Clip.OuterMin, state.Clip.OuterMax);
        if (state.Clip.Mask is { } outer)
        {
            // Only the innermost mask clips by shape, so the one being replaced lives on as its
            // bounding box.
            var box = outer.UiRect.ScreenRect;
            (min, max) = (Vector2.Max(min, box.Min), Vector2.Min(max, box.Max));
        }

        var hasArea = Matrix4x4.Invert(state.ToWorld, out var worldToMask);
        state.Clip = new UiClip(mask, worldToMask, min, max, false);
        return hasArea;
    }
}
