namespace Skyfold.Engine;

/// <summary>One pointer event. Positions and the movement since the last event are in screen pixels, y up.</summary>
public readonly record struct PointerEventData(int PointerId, Vector2 Position, Vector2 Delta = default);

/// <summary>Takes presses inside the rectangle of its object, or on anything below it that does not take them itself.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

/// <summary>Follows the pointer, wherever it goes, between a press on its rectangle and the release.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

/// <summary>Hears of the end of a press or drag that it was given, wherever the pointer then is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

/// <summary>Hears of a press that was released on the same control.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}

/// <summary>Hears of the pointer coming over its rectangle, or anything below it, and leaving again.</summary>
public interface IPointerHoverHandler
{
    void OnPointerEnter(PointerEventData eventData);

    void OnPointerExit(PointerEventData eventData);
}
