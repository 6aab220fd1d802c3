namespace Skyfold.Content;

/// <summary>
/// Widens a layer that spans the centred column out to the window's left and right sides, so that what is pinned to its
/// edges stands at the screen's edges in a wide window. In a portrait window the column is the window, and it stays as it is.
/// </summary>
public sealed class WindowSides : Behaviour
{
    private Canvas? canvas;

    /// <summary>While this holds, the layer keeps to the centred column after all.</summary>
    public Func<bool>? KeepsToTheColumn { get; init; }

    protected override void OnEnable() => Fit();

    // The window can change size in any frame.
    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (!canvas.IsAlive())
            canvas = GetInParent<Canvas>();
        if (canvas is null)
            return;
        var beyond = KeepsToTheColumn?.Invoke() == true
            ? 0
            : MathF.Max(0, (Screen.Width / canvas.ScaleFactor - canvas.UiRect.Size.X) / 2);
        var rect = this.UiRect;
        rect.OffsetMin = rect.OffsetMin with { X = -beyond };
        rect.OffsetMax = rect.OffsetMax with { X = beyond };
    }
}
