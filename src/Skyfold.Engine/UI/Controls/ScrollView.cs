/*
 * Scrolls by changing Offset, whose setter places Content at once. Drags move Offset directly and
 * add up in draggedThisFrame; OnLateFrame then turns that sum into a speed while held, or
 * otherwise coasts, brakes and pulls the content back inside 0..MaxOffset. The wheel only changes
 * the speed.
 */
namespace Skyfold.Engine;

/// <summary>Moves content that is longer than its rectangle by drag and wheel, with inertia and springy ends.</summary>
public sealed class ScrollView : Control, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const float WheelSpeedPerNotch = 700;
    private const float FrictionPerSecond = 4;
    private const float ReturnPerSecond = 14;
    private const float DragBeyondEnd = 0.35f;
    private const float SpeedSmoothingPerSecond = 20;
    private const float RestingSpeed = 2;

    private bool isHeld;
    private float speed;
    private float draggedThisFrame;

    /// <summary>A child of the view; the view sets its position along the axis.</summary>
    public required UiRect Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>How far the content has moved from its start (the top, or the left), in canvas units.</summary>
    public float Offset
    {
        get;
        set
        {
            field = value;
            PlaceContent();
        }
    }

    public float MaxOffset => MathF.Max(0, (Content.Size - this.UiRect.Size)[IsHorizontal ? 0 : 1]);

    /// <summary>
    /// Signed distance past an end: with MaxOffset 200, an Offset of -30 gives -30 and 230 gives
    /// 30.
    /// </summary>
    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => speed = 0;

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        var moved = Transform.InverseTransformVector(new Vector3(eventData.Delta, 0));
        // Dragging up or left raises Offset. Past an end, a drag of 10 units moves the content
        // only 3.5.
        var along = (IsHorizontal ? -moved.X : moved.Y) * (Overshoot == 0 ? 1 : DragBeyondEnd);
        isHeld = true;
        Offset += along;
        draggedThisFrame += along;
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => isHeld = false;

    internal void TurnWheel(float notches) => speed -= notches * WheelSpeedPerNotch;

    protected override void OnEnable() => PlaceContent();

    protected override void OnDisable() => (isHeld, speed) = (false, 0);

    protected override void OnLateFrame()
    {
        var seconds = Time.RealDelta;
        if (isHeld && seconds > 0)
        {
            // Smoothing lets the speed fade while the pointer is held still, so a release after a
            // pause does not fling the content.
            speed = Maths.Lerp(speed, draggedThisFrame / seconds, SpeedSmoothingPerSecond * seconds);
        }
        else
        {
            speed *= MathF.Exp(-(Overshoot == 0 ? FrictionPerSecond : 2 * ReturnPerSecond) * seconds);
            if (MathF.Abs(speed) < RestingSpeed)
                speed = 0;
            // The clamp keeps a long frame from pulling past the end: 0.1 s would give 1.4 times
            // the overshoot.
            Offset += speed * seconds - Overshoot * Maths.Clamp01(ReturnPerSecond * seconds);
        }

        draggedThisFrame = 0;
    }

    private void PlaceContent()
    {
        var (view, content) = (this.UiRect.Rect, Content.Rect);
        Content.LocalPosition = IsHorizontal
            ? Content.LocalPosition with { X = view.Min.X - content.Min.X - Offset }
            : Content.LocalPosition with { Y = view.Max.Y - content.Max.Y + Offset };
    }
}
