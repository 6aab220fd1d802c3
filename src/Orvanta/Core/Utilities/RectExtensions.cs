namespace OrvantaSDK;

/// <summary>Changes one side of a rectangle's size and keeps the other.</summary>
public static class RectExtensions
{
    public static void SetWidthDelta(this UiRect rect, float width) => rect.SizeDelta = rect.SizeDelta with { X = width };

    public static void SetHeightDelta(this UiRect rect, float height) => rect.SizeDelta = rect.SizeDelta with { Y = height };
}
