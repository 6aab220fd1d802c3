/*
 * Anchors a banner strip at a given alignment, and shows one of its creatives at a time.
 */
namespace Skyfold.LocalServices;

/// <summary>The simulated mediation service's banner.</summary>
public sealed class AdBannerView : Behaviour
{
    public required Button Button { get; init; }
    public required Image Background { get; init; }
    public required IReadOnlyList<SceneObject> Creatives { get; init; }

    public void Place(Alignment place)
    {
        var strip = Button.UiRect;
        strip.AnchorMin = strip.AnchorMax = strip.Pivot = place.ToFraction();
        strip.AnchoredPosition = Vector2.Zero;
    }

    public void ShowCreative(int creative)
    {
        // The remainder wraps a running count: with 3 creatives, 4 shows index 1. An empty list
        // skips the loop.
        for (var i = 0; i < Creatives.Count; i++)
            Creatives[i].SetActive(i == creative % Creatives.Count);
    }
}
