namespace Skyfold.Engine;

/// <summary>The UI's share of the frame: input at its start, layout at its end.</summary>
internal static class UiPasses
{
    public static void RouteInput()
    {
        for (var i = 0; i < Canvas.Shown.Count; i++)
            Canvas.Shown[i].FitToScreen();
        UiInput.Route();
    }

    public static void Arrange() => LayoutGroup.ArrangeChanged();
}
