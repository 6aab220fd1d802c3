/*
 * Builds, clears, searches and measures trees of scene objects. Name search, layer changes and
 * renderer collection all walk the tree through GetAllInChildren. Bone reassignment relies on the
 * name search, and the mesh center on the combined renderer bounds. The reset methods differ in
 * what they touch, so check whether parent, rotation or scale is included before swapping one for
 * another.
 */
namespace Skyfold;

// Trees of scene objects, their layers and their bounds.
public static partial class Extensions
{
    public static T AddComponent<T>(this Component component) where T : Component, new() => component.Object.Add<T>();

    public static void DestroyThis(this SceneObject sceneObject) => sceneObject.Destroy();

    public static void DestroyAllChildren(this Transform parent)
    {
        // Goes from the last child to the first. Unlike DestroyImmediateAllChildren, it does not
        // itself detach or deactivate them.
        foreach (var child in parent.Children.Reverse())
            child.Object.Destroy();
    }

    public static void DestroyChildren(this Transform parent) => parent.DestroyAllChildren();

    /// <summary>The children leave the parent and stop at once; their farewell still comes at the frame's end.</summary>
    public static void DestroyImmediateAllChildren(this Transform parent)
    {
        // Takes the last child until none is left. Detaching it is what shortens the list and lets
        // the loop end.
        while (parent.Children is [.., var child])
        {
            child.Object.SetActive(false);
            child.SetParent(null);
            child.Object.Destroy();
        }
    }

    public static SceneObject SpawnAndAddSceneObject(this SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform);
        return child;
    }

    public static void SetParentAndResetPosition(this Transform transform, Transform? parent)
    {
        // The parent changes first, so that the local values written next are relative to the new
        // one. Rotation is left alone.
        transform.SetParent(parent);
        (transform.LocalScale, transform.LocalPosition) = (Vector3.One, Vector3.Zero);
    }

    public static void ResetTransformation(this Transform transform)
    {
        transform.SetPose(Vector3.Zero, Quaternion.Identity);
        transform.LocalScale = Vector3.One;
    }

    public static void ResetLocalTransformation(this Transform transform, Transform? newParent = null)
    {
        // A null newParent means keeping the current parent, so this method cannot detach a
        // transform.
        transform.SetParentAndResetPosition(newParent ?? transform.Parent);
        transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// Each call creates another scene object. Without renderers it stands at the center of default
    /// bounds.
    /// </summary>
    public static Transform GetCenterMeshNewTransform(this SceneObject sceneObject) =>
        Scene.Create($"{sceneObject.Name} - Mesh Center").At(sceneObject.CalculateBoundsFromRenderers().Center).Transform;

    /// <summary>
    /// Searches inactive nodes too, is case-sensitive and returns the first match or null. "Arm"
    /// also matches "LeftArm" if that node comes first.
    /// </summary>
    public static Transform? FindFirstChildByPartialName(this Transform parent, string partialName) =>
        parent.GetAllInChildren<Transform>(includeInactive: true).Find(node => node.Name.Contains(partialName));

    /// <summary>Replaces each joint of a model by its namesake in another skeleton.</summary>
    public static void ReassignBonesToTargetRoot(this Transform?[] bones, Transform newRoot)
    {
        // Iterating by reference overwrites the caller's array in place. A joint without a match
        // becomes null, and null entries stay null.
        foreach (ref var bone in bones.AsSpan())
            bone = bone is null ? null : newRoot.FindFirstChildByPartialName(bone.Name);
    }

    /// <summary>The layer of a mask that holds one.</summary>
    public static int GetLayerMaskNumber(this LayerMask mask) => (int)Math.Round(Math.Log2((uint)mask.Bits));

    public static void UpdateThisAndChildrenLayer(this Transform root, int layer, bool includeInactive = false)
    {
        foreach (var node in root.GetAllInChildren<Transform>(includeInactive))
            node.Object.Layer = layer;
    }

    /// <summary>
    /// The mask must hold exactly one layer, since its number is the base-2 logarithm of the bits:
    /// 256 gives layer 8.
    /// </summary>
    public static void UpdateThisAndChildrenLayerMask(this Transform root, LayerMask mask, bool includeInactive = false) =>
        root.UpdateThisAndChildrenLayer(mask.GetLayerMaskNumber(), includeInactive);

    public static List<MeshRenderer> GetAllMeshAndSkinnedMeshRenderersInChild(this SceneObject root) =>
        root.GetAllInChildren<MeshRenderer>();

    public static Bounds CalculateBoundsFromRenderers(this SceneObject root)
    {
        // The pattern demands at least one renderer, because Aggregate without a seed throws on an
        // empty sequence.
        if (root.GetAllMeshAndSkinnedMeshRenderersInChild() is [_, ..] renderers)
            return renderers.Select(renderer => renderer.Bounds).Aggregate((union, bounds) => union.Including(bounds));
        Log.Warning("No renderers found in object or its children.");
        // Callers receive default bounds instead of an exception, and only the warning tells them
        // why.
        return default;
    }
}
