namespace Skyfold.Engine;

/// <summary>Answers what a player would see on the overlay, for tests and automated play.</summary>
public static class UiProbe
{
    private const float FaintestVisibleAlpha = 0.05f;
    private const float SmallestVisiblePixels = 1;

    /// <summary>The middle of a control, in screen pixels.</summary>
    public static Vector2 CenterOf(Component control) => control.UiRect.ScreenRect.Center;

    /// <summary>
    /// Whether the rectangle is active, not faded out, not scaled to nothing and at least partly in the window.
    /// </summary>
    public static bool IsVisible(Component component)
    {
        if (!component.IsAlive() || !component.Object.IsActive)
            return false;
        var alpha = 1f;
        for (var step = component.Transform; step != null; step = step.Parent)
            alpha *= (step as UiRect)?.Group?.Alpha ?? 1;
        var area = component.UiRect.ScreenRect;
        return alpha >= FaintestVisibleAlpha && area.Width >= SmallestVisiblePixels && area.Height >= SmallestVisiblePixels
            && area.Max.X > 0 && area.Max.Y > 0 && area.Min.X < Screen.Width && area.Min.Y < Screen.Height;
    }

    /// <summary>Whether a press in the control's middle would reach it: it is visible, interactable and not covered.</summary>
    public static bool CanPress(Control control) =>
        IsVisible(control) && UiInput.ControlAt(CenterOf(control)) == control.Object;

    /// <summary>Every visible component of a type on the overlay, from the back to the front.</summary>
    public static IEnumerable<T> Visible<T>() where T : Component =>
        Canvas.Shown.Where(canvas => canvas.Mode == CanvasMode.Overlay)
            .SelectMany(canvas => canvas.GetAllInChildren<T>()).Distinct().Where(IsVisible);

    public static IEnumerable<Button> PressableButtons() => Visible<Button>().Where(CanPress);

    /// <summary>The visible labels whose text does not fit their box even at their smallest size.</summary>
    public static IEnumerable<Label> OverflowingLabels() => Visible<Label>().Where(label => label.Overflows);
}
