namespace Skyfold.PointerInput;

/// <summary>Where the pointer was, in screen pixels, when it was pressed or released.</summary>
public class ClickData
{
    public static Vector2 CurrentScreenPosition => Input.PointerPosition;

    public Vector2 ScreenPosition { get; init; } = CurrentScreenPosition;
}

/// <summary>A held pointer, and how it has moved since the frame before.</summary>
public sealed class HoldData(float distanceTravelled, Vector2 deltaPosition) : ClickData
{
    public float DistanceTravelled => distanceTravelled;
    public Vector2 DeltaPosition => deltaPosition;
}
