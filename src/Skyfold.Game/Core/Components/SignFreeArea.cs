namespace Skyfold;

/// <summary>
/// A widget of the HUD that the signs in the world which keep clear fade from under while it shows, so that a gate's sign or a
/// rival's name never reads through the speedometer or a rocket button.
/// </summary>
public sealed class SignFreeArea : Behaviour
{
    protected override void OnFrame()
    {
        if (IsShown(Transform))
            ScreenClearance.Hold(this.UiRect.ScreenRect);
    }

    /// <summary>Whether no panel that holds the widget has faded it out.</summary>
    public static bool IsShown(Transform widget)
    {
        for (var above = widget; above is not null; above = above.Parent)
        {
            if (above.Get<CanvasGroup>() is { Alpha: <= 0 })
                return false;
        }

        return true;
    }
}
