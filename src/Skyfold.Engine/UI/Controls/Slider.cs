namespace Skyfold.Engine;

/// <summary>
/// Shows a value as the length of a bar, from the left. The pointer moves it only once it is made interactable.
/// </summary>
public sealed class Slider : Control, IPointerDownHandler, IDragHandler
{
    private float value;

    public Slider() => Interactable = false;

    public event Action<float>? ValueChanged;

    public float MinValue { get; set { field = value; Show(); } }
    public float MaxValue { get; set { field = value; Show(); } } = 1;

    public float Value
    {
        get => Math.Clamp(value, MinValue, MathF.Max(MinValue, MaxValue));
        set
        {
            var before = Value;
            this.value = float.IsNaN(value) ? MinValue : value;
            Show();
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    public float NormalizedValue => Maths.InverseLerp(MinValue, MaxValue, Value);

    /// <summary>Stretched over the filled share of its parent.</summary>
    public UiRect? Fill { get; init; }

    /// <summary>Anchored at the end of the filled share of its parent.</summary>
    public UiRect? Handle { get; init; }

    internal override bool IsSolid => false;

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => MoveTo(eventData.Position);

    void IDragHandler.OnDrag(PointerEventData eventData) => MoveTo(eventData.Position);

    private protected override void OnAttached()
    {
        base.OnAttached();
        Show();
    }

    private void MoveTo(Vector2 screenPoint)
    {
        var area = this.UiRect.Rect;
        Value = Maths.Lerp(MinValue, MaxValue,
            Maths.InverseLerp(area.Min.X, area.Max.X, this.UiRect.ScreenToLocal(screenPoint).X));
    }

    private void Show()
    {
        var share = NormalizedValue;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
