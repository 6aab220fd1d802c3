namespace Skyfold;

/// <summary>
/// Switches objects without repeating their enable and disable callbacks. The engine's own switch already does nothing when
/// the state would not change, so these only name that intent at the call sites.
/// </summary>
public static class SceneObjectExtensions
{
    public static void SetActiveIfRequired(this SceneObject sceneObject, bool isActive) => sceneObject.SetActive(isActive);

    public static void SetActiveIfRequired(this Component component, bool isActive) => component.Object.SetActive(isActive);
}
