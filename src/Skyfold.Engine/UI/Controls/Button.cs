namespace Skyfold.Engine;

/// <summary>
/// Raises <see cref="Clicked"/> for a press released on it. It squashes while held, and is drawn grey while it is not
/// interactable.
/// </summary>
public sealed class Button : Control, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerHoverHandler
{
    private const float HoverPress = -0.25f;
    private const float SpringStiffness = 900;
    private const float SpringDamping = 26;
    private const float SpringStepSeconds = 1 / 120f;
    private const float RestingBelow = 0.002f;

    private bool isHovered;
    private float press;
    private float pressSpeed;

    public event Action? Clicked;

    /// <summary>The scale at which it is drawn while held; its transform is left to the game's own animations.</summary>
    public Vector2 PressedScale { get; init; } = new(0.96f, 0.88f);

    public bool IsPressed { get; private set; }

    internal Vector2 DrawnScale => Vector2.One + (PressedScale - Vector2.One) * press;

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => IsPressed = true;

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => IsPressed = false;

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData)
    {
        // A click within one frame has had no time to show.
        press = 1;
        Clicked?.Invoke();
    }

    void IPointerHoverHandler.OnPointerEnter(PointerEventData eventData) => isHovered = true;

    void IPointerHoverHandler.OnPointerExit(PointerEventData eventData) => isHovered = false;

    protected override void OnDisable() => (IsPressed, isHovered, press, pressSpeed) = (false, false, 0, 0);

    protected override void OnFrame()
    {
        var rest = IsPressed ? 1 : isHovered && Interactable ? HoverPress : 0;
        if (MathF.Abs(press - rest) + MathF.Abs(pressSpeed) < RestingBelow)
        {
            (press, pressSpeed) = (rest, 0);
            return;
        }

        for (var left = Time.RealDelta; left > 0; left -= SpringStepSeconds)
        {
            var step = MathF.Min(left, SpringStepSeconds);
            pressSpeed += ((rest - press) * SpringStiffness - pressSpeed * SpringDamping) * step;
            press += pressSpeed * step;
        }
    }
}
