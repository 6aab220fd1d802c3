/*
 * Sets opacity and attaches callbacks to pointer events. The overload without event data wraps its
 * callback and calls the other, which finds or adds the object's PointerArea and lets
 * CreateNewEntry subscribe to the matching event. Callbacks accumulate, and nothing here removes
 * them.
 */
namespace Skyfold;

public enum PointerEventType { Enter, Exit, Down, Up, Click, Drag }

/// <summary>Opacity and pointer callbacks for the user interface.</summary>
public static class UIExtensions
{
    public static void SetAlpha(this Graphic image, float alpha) => image.Alpha = alpha;

    /// <summary>
    /// The area receives a new lambda, so the callback passed in cannot be used to unsubscribe.
    /// </summary>
    public static void AddNewEventTriggerCallback(this SceneObject sceneObject, PointerEventType eventType, Action callback) =>
        sceneObject.AddNewEventTriggerCallback(eventType, _ => callback());

    /// <summary>
    /// Reuses an existing area, so several callbacks share one component.
    /// </summary>
    public static void AddNewEventTriggerCallback(
        this SceneObject sceneObject, PointerEventType eventType, Action<PointerEventData> callback) =>
        (sceneObject.Get<PointerArea>() ?? sceneObject.Add<PointerArea>()).CreateNewEntry(eventType, callback);

    public static void CreateNewEntry(this PointerArea trigger, PointerEventType eventType, Action<PointerEventData> callback)
    {
        // A value outside the enum subscribes to nothing and raises no error. A new event type
        // needs its own case here.
        switch (eventType)
        {
            case PointerEventType.Enter: trigger.Entered += callback; break;
            case PointerEventType.Exit: trigger.Exited += callback; break;
            case PointerEventType.Down: trigger.Pressed += callback; break;
            case PointerEventType.Up: trigger.Released += callback; break;
            case PointerEventType.Click: trigger.Clicked += callback; break;
            case PointerEventType.Drag: trigger.Dragged += callback; break;
        }
    }
}
