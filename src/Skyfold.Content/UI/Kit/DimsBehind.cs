namespace Skyfold.Content;

/// <summary>
/// Dims the world behind a panel that fades itself in and out, as far as the panel has faded in, and keeps the pointer from
/// the world while it does.
/// </summary>
public sealed class DimsBehind(Graphic panel, Graphic backdrop) : Behaviour
{
    private const float Shown = 0.01f;

    private readonly float dimmest = backdrop.Alpha;

    protected override void OnEnable() => Follow();

    // The panel fades by its own tweens, which have run by now.
    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        var alpha = panel.Alpha * dimmest;
        backdrop.Object.SetActive(alpha > Shown);
        backdrop.Alpha = alpha;
    }
}
