namespace Skyfold.Engine;

/// <summary>
/// A tree that is built but not yet shown, such as a level behind the loading screen. The renderer takes it and readies its
/// surfaces over the frames before it joins the scene, so that the frame that first shows it has less to upload and to compile.
/// </summary>
public static class FirstDraws
{
    /// <summary>Weak, so that a tree that is never shown, or shown where nothing draws, is not kept for it.</summary>
    private static readonly WeakReference<SceneObject?> expected = new(null);

    public static void Expect(SceneObject root) => expected.SetTarget(root);

    /// <summary>The tree that waits to be shown, if any; each is given once.</summary>
    public static SceneObject? Take()
    {
        expected.TryGetTarget(out var root);
        expected.SetTarget(null);
        return root is { IsInScene: false } ? root : null;
    }
}
