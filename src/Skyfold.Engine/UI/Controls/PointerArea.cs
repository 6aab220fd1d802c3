/*
 * Hands pointer callbacks on to game code: the handler methods each raise the matching event with
 * the event data they were given. The area keeps no state of its own, and a callback without
 * subscribers does nothing. Because it inherits IsSolid from Control, it counts as solid even
 * while it is not interactable.
 */
namespace Skyfold.Engine;

/// <summary>Passes on everything that the pointer does over its rectangle as events.</summary>
public sealed class PointerArea : Control, IPointerDownHandler, IDragHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerHoverHandler
{
    public event Action<PointerEventData>? Pressed;
    public event Action<PointerEventData>? Dragged;
    public event Action<PointerEventData>? Released;
    public event Action<PointerEventData>? Clicked;
    public event Action<PointerEventData>? Entered;
    public event Action<PointerEventData>? Exited;

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => Pressed?.Invoke(eventData);

    void IDragHandler.OnDrag(PointerEventData eventData) => Dragged?.Invoke(eventData);

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => Released?.Invoke(eventData);

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => Clicked?.Invoke(eventData);

    void IPointerHoverHandler.OnPointerEnter(PointerEventData eventData) => Entered?.Invoke(eventData);

    void IPointerHoverHandler.OnPointerExit(PointerEventData eventData) => Exited?.Invoke(eventData);
}
