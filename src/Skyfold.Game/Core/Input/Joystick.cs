/*
 * Captures the first pointer that presses and measures its offset from the background's centre in
 * radii. The press itself counts as the first drag, since OnPressed calls OnDrag, and HandleInput
 * then applies the dead zone and the length limit before the handle is placed. Release and
 * disabling both end in LetGo, which zeroes the input and frees the pointer. Subclasses extend the
 * stick through OnPressed, OnReleased and HandleInput, while readers use Direction, where snapping
 * is applied.
 */
namespace Skyfold;

public enum AxisOptions { Both, Horizontal, Vertical }

/// <summary>An on-screen stick: it captures one pointer and turns its drag into an input of at most unit length.</summary>
public class Joystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const int NoPointer = -1;

    /// <summary>A snapped axis reads 0 while the stick is within this many degrees of the other axis.</summary>
    private const float SnapDegrees = 22.5f;

    private Canvas? canvas;
    private int activePointerId = NoPointer;
    private Vector2 input;

    public required UiRect Background { get; init; }
    public required UiRect Handle { get; init; }

    public float HandleRange { get; set => field = MathF.Abs(value); } = 1;
    public float DeadZone { get; set => field = MathF.Abs(value); }
    public AxisOptions AxisOptions { get; set; }
    public bool SnapX { get; set; }
    public bool SnapY { get; set; }

    public float Horizontal => SnapX ? Snap(input.X, input.Y) : input.X;
    public float Vertical => SnapY ? Snap(input.Y, input.X) : input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);

    public void OnPointerDown(PointerEventData eventData)
    {
        // A second finger is ignored until the captured pointer is let go.
        if (activePointerId != NoPointer)
            return;
        activePointerId = eventData.PointerId;
        OnPressed(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        // The canvas is looked up in OnFirstFrame, so drags before that have no effect.
        if (eventData.PointerId != activePointerId || canvas is null)
            return;
        var radius = Background.Size / 2;
        // A background 200 units wide on a canvas scaled by 2 has a radius of 200 pixels, so a
        // pointer 100 pixels to the right gives 0.5.
        input = (eventData.Position - Background.Position.AsVector2()) / (radius * canvas.ScaleFactor);
        // The unused axis is removed before the length is taken, so movement along it counts
        // neither towards the dead zone nor towards the limit.
        input *= AxisOptions switch
        {
            AxisOptions.Horizontal => Vector2.UnitX,
            AxisOptions.Vertical => Vector2.UnitY,
            _ => Vector2.One,
        };
        HandleInput(input.Length(), input.Normalized(), radius);
        Handle.AnchoredPosition = input * radius * HandleRange;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.PointerId == activePointerId)
            OnReleased();
    }

    protected override void OnFirstFrame()
    {
        canvas = GetInParent<Canvas>();
        if (canvas is null)
            Log.Error("The Joystick is not placed inside a canvas");
        // Centred pivots make the background's position its middle, from which OnDrag measures,
        // and put the handle's zero position there.
        Background.Pivot = Handle.AnchorMin = Handle.AnchorMax = Handle.Pivot = new Vector2(0.5f);
        Handle.AnchoredPosition = Vector2.Zero;
    }

    // A disabled stick never hears of the release, and would ignore every later press.
    protected override void OnDisable() => LetGo();

    protected virtual void OnPressed(PointerEventData eventData) => OnDrag(eventData);

    protected virtual void OnReleased() => LetGo();

    /// <summary>
    /// The dead zone is inclusive and the rest is not rescaled: with a dead zone of 0.2, a length
    /// of 0.2 gives zero and 0.5 stays 0.5.
    /// </summary>
    protected virtual void HandleInput(float magnitude, Vector2 direction, Vector2 radius) =>
        input = magnitude <= DeadZone ? Vector2.Zero : magnitude > 1 ? direction : input;

    private void LetGo() => (input, Handle.AnchoredPosition, activePointerId) = (Vector2.Zero, Vector2.Zero, NoPointer);

    /// <summary>
    /// Returns only -1, 0 or 1. For an input of (0.9, 0.2), Y lies about 12.5 degrees from the X
    /// axis and reads 0, while X reads 1. With a single axis in use the angle is not checked.
    /// </summary>
    private float Snap(float value, float across)
    {
        var degreesFromOtherAxis = MathF.Atan2(MathF.Abs(value), MathF.Abs(across)) * Maths.ToDegrees;
        return AxisOptions == AxisOptions.Both && degreesFromOtherAxis < SnapDegrees ? 0 : MathF.Sign(value);
    }
}

/// <summary>The stick that stays where it was placed, and publishes nothing.</summary>
public sealed class FixedJoystick : Joystick;
