/*
 * Folds the bounds of the live, enabled renderers into one box, or null when there are none.
 */
namespace Skyfold;

/// <summary>The space that a model's visible renderers take up.</summary>
internal static class RendererBounds
{
    public static Bounds? OfEnabled(IEnumerable<MeshRenderer> renderers)
    {
        Bounds? merged = null;
        foreach (var renderer in renderers.Where(renderer => renderer.IsAlive() && renderer.Enabled))
            merged = merged?.Including(renderer.Bounds) ?? renderer.Bounds;
        return merged;
    }

    /// <summary>
    /// An empty collection gives the owner's position, so a model without renderers still has a
    /// center.
    /// </summary>
    public static Vector3 CenterOf(IReadOnlyCollection<MeshRenderer> renderers, Transform owner) =>
        renderers.Count == 0 ? owner.Position : OfEnabled(renderers)?.Center ?? Vector3.Zero;
}
