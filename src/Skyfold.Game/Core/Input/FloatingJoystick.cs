namespace Skyfold;

/// <summary>A stick that appears under the finger and publishes its direction in every frame while it is held.</summary>
public class FloatingJoystick : Joystick
{
    private Routine? directionRoutine;

    [Inject] public JoystickDirection JoystickDirection { get; private set; } = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Background.Object.SetActive(false);
    }

    protected override void OnPressed(PointerEventData eventData)
    {
        var area = this.UiRect;
        Background.AnchoredPosition = area.ScreenToLocal(eventData.Position) + (area.Pivot - Background.AnchorMax) * area.Size;
        Background.Object.SetActive(true);
        base.OnPressed(eventData);
        directionRoutine?.Stop();
        directionRoutine = StartRoutine(PublishDirection());
        JoystickDirection.DoJoystickDown();
    }

    protected override void OnReleased()
    {
        base.OnReleased();
        Rest();
        JoystickDirection.DoJoystickUp();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Rest();
    }

    private void Rest()
    {
        Background.Object.SetActive(false);
        directionRoutine?.Stop();

        // The HUD switches its panels before it is injected.
        JoystickDirection?.SetValue(Vector2.Zero);
    }

    private IEnumerator<Wait> PublishDirection()
    {
        while (true)
        {
            JoystickDirection.SetValue(Direction);
            yield return Wait.Frame;
        }
    }
}

/// <summary>A floating stick whose base is dragged along, so the finger is never far from its centre.</summary>
public sealed class DynamicJoystick : FloatingJoystick
{
    /// <summary>In radii of the base.</summary>
    public float MoveThreshold { get; set => field = MathF.Abs(value); } = 1;

    protected override void HandleInput(float magnitude, Vector2 direction, Vector2 radius)
    {
        if (magnitude > MoveThreshold)
            Background.AnchoredPosition += direction * (magnitude - MoveThreshold) * radius;
        base.HandleInput(magnitude, direction, radius);
    }
}
