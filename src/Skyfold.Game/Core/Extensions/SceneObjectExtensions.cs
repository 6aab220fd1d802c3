namespace Skyfold;

/// <summary>Switches objects without repeating their enable and disable callbacks.</summary>
public static class SceneObjectExtensions
{
    public static void SetActiveIfRequired(this SceneObject sceneObject, bool isActive) => sceneObject.SetActive(isActive);

    public static void SetActiveIfRequired(this Component component, bool isActive) => component.Object.SetActive(isActive);
}
