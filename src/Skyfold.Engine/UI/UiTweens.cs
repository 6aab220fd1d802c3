/*
 * Builds tweens by handing Tweens.To a getter, a setter, an end value and a length in seconds. The
 * steps go through the public properties, so a rectangle's own refresh and layout follow each
 * changed position.
 */
namespace Skyfold.Engine;

/// <summary>Tweens of UI properties. Each has the component it moves as its target.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, end, seconds).SetTarget(group);

    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, end, seconds).SetTarget(graphic);

    /// <summary>
    /// Writing AnchoredPosition also ends placement by local position, so the rectangle follows its
    /// anchors under its next parent.
    /// </summary>
    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 end, float seconds) =>
        Tweens.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds).SetTarget(rect);

    /// <summary>
    /// The setter reads the rectangle anew and replaces X alone, so Y can change meanwhile: at (3,
    /// 7), writing 5 gives (5, 7).
    /// </summary>
    public static Tween TweenAnchoredX(this UiRect rect, float end, float seconds) =>
        Tweens.To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, end, seconds)
            .SetTarget(rect);

    public static Tween TweenAnchoredY(this UiRect rect, float end, float seconds) =>
        Tweens.To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, end, seconds)
            .SetTarget(rect);
}
