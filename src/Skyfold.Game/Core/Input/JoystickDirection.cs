namespace Skyfold;

/// <summary>The level's steering value: the stick's (x, y) as (x, 0, y).</summary>
public sealed class JoystickDirection
{
    public event Action? OnJoystickDownEvent;
    public event Action? OnJoystickUpEvent;

    /// <summary>Raised in every frame while the stick is held, changed or not.</summary>
    public event Action<Vector3>? OnValueChangedEvent;

    public Vector3 Value { get; private set; }

    public float Distance => Value.Length();

    public void SetValue(Vector2 stick)
    {
        Value = new Vector3(stick.X, 0, stick.Y);
        OnValueChangedEvent?.Invoke(Value);
    }

    public void DoJoystickDown() => OnJoystickDownEvent?.Invoke();

    public void DoJoystickUp() => OnJoystickUpEvent?.Invoke();
}
