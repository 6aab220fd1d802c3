namespace Skyfold;

/// <summary>A HUD label across the top of the screen that the signs in the world keep below while it shows.</summary>
public sealed class TopRowLabel : Behaviour
{
    public required Label Label { get; init; }

    protected override void OnFrame()
    {
        if (string.IsNullOrEmpty(Label.Text) || !SignFreeArea.IsShown(Transform))
            return;

        var box = Label.UiRect.ScreenRect;
        var letters = MathF.Min(Label.TextExtent.Y / MathF.Max(Label.UiRect.Size.Y, 1), 1) * box.Height;
        var hudScale = MathF.Min(Screen.Width / Canvas.ReferenceWidth, Screen.Height / Canvas.ReferenceHeight);
        ScreenClearance.HoldTopRow((Screen.Height - (box.Center.Y - letters / 2)) / hudScale);
    }
}
