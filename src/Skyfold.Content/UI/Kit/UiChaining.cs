namespace Skyfold.Content;

/// <summary>Places and dresses a widget in the middle of a layout; each call gives the widget back.</summary>
public static class UiChaining
{
    extension(SceneObject widget)
    {
        /// <summary>Lays its own corner, edge or middle on its parent's, then moves it right and up.</summary>
        public SceneObject Pin(Alignment place, float x = 0, float y = 0)
        {
            var (rect, fraction) = (widget.UiRect, place.ToFraction());
            rect.AnchorMin = rect.AnchorMax = fraction;

            // The pivot stays where it is, so that the widget still scales and turns about its middle.
            rect.AnchoredPosition = new Vector2(x, y) + (rect.Pivot - fraction) * rect.SizeDelta;
            return widget;
        }

        /// <summary>Like <c>Pin</c>, for a widget that changes size or scale: it grows away from that place.</summary>
        public SceneObject Hang(Alignment place, float x = 0, float y = 0)
        {
            widget.UiRect.Pivot = place.ToFraction();
            return widget.Pin(place, x, y);
        }

        public SceneObject Shift(float x, float y)
        {
            widget.UiRect.AnchoredPosition += new Vector2(x, y);
            return widget;
        }

        /// <summary>Fills its parent, less the margins.</summary>
        public SceneObject Stretch(Insets margins = default)
        {
            var rect = widget.UiRect;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            (rect.OffsetMin, rect.OffsetMax) = (margins.BottomLeft, -margins.TopRight);
            return widget;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public SceneObject Tilted(float degrees) => widget.Turned(0, 0, degrees);

        public SceneObject OutsideLayout()
        {
            widget.UiRect.IgnoresLayout = true;
            return widget;
        }

        public SceneObject Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        /// <summary>Names its first component of a type, looking at the widget itself and then inside it.</summary>
        public SceneObject Out<T>(out T component) where T : Component
        {
            component = widget.GetInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"The widget {widget} has no {typeof(T).Name}.");
            return widget;
        }

        /// <summary>Changes its first component of a type.</summary>
        public SceneObject Set<T>(Action<T> change) where T : Component
        {
            widget.Out(out T component);
            change(component);
            return widget;
        }

        public SceneObject Tinted(Color color) => widget.Set<Graphic>(graphic => graphic.Color = color);

        public SceneObject Aligned(Alignment alignment) => widget.Set<Label>(label => label.Alignment = alignment);

        /// <summary>The pictures for the sprite tags of its text.</summary>
        public SceneObject WithSprites(params Sprite[] sprites) => widget.Set<Label>(label => label.InlineSprites = sprites);

        /// <summary>Keeps the pointer from whatever lies behind it.</summary>
        public SceneObject Blocking() => widget.Set<Graphic>(graphic => graphic.BlocksPointer = true);

        public SceneObject Clickable(out Button button) => widget.With(button = new Button());

        public SceneObject Grouped(out CanvasGroup group) => widget.With(group = new CanvasGroup());
    }
}
