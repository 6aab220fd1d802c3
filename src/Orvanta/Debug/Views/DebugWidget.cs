/*
 * Tells a click on the floating button from a drag. Pressing clears a flag, dragging sets it, and
 * on release the flag decides whether to open the panel or save the new position, which OnEnable
 * restores.
 */
namespace OrvantaSDK.Module.Debug;

/// <summary>Moves its rectangle to the pointer while it is dragged.</summary>
public class Draggable : Behaviour, IDragHandler
{
    public virtual void OnDrag(PointerEventData eventData) => Transform.Position = new Vector3(eventData.Position, 0);
}

/// <summary>The floating button that opens the panel. It stays where it was dragged to, from run to run.</summary>
public sealed class DebugWidget : Draggable, IPointerDownHandler, IPointerUpHandler
{
    private const string PositionXKey = "Orvanta.DebugWidgetPositionX";
    private const string PositionYKey = "Orvanta.DebugWidgetPositionY";

    private bool _isDragging;

    public Vector2 DefaultPosition { get; init; }

    public void ResetPosition() => this.UiRect.AnchoredPosition = DefaultPosition;

    /// <summary>
    /// Cleared at each press; otherwise the click after a drag would count as another drag and not
    /// open the panel.
    /// </summary>
    public void OnPointerDown(PointerEventData eventData) => _isDragging = false;

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        _isDragging = true;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!_isDragging)
        {
            ORSDKDebug.Instance.SetDebugActive(true);
            return;
        }

        // Saved as the anchored position, the same coordinates that OnEnable reads back, although
        // dragging moves Transform.Position.
        Preferences.SetFloat(PositionXKey, this.UiRect.AnchoredPosition.X);
        Preferences.SetFloat(PositionYKey, this.UiRect.AnchoredPosition.Y);
    }

    protected override void OnEnable()
    {
        Transform.SiblingIndex = 0;
        this.UiRect.AnchoredPosition = new Vector2(
            Preferences.GetFloat(PositionXKey, DefaultPosition.X), Preferences.GetFloat(PositionYKey, DefaultPosition.Y));
    }
}
