/*
 * Turns the distance the airplane covers in each fixed step into a smoothed needle angle and a
 * whole number. Activate subscribes UpdateSpeedometer to the fixed update; Deactivate, OnDestroy
 * or the loss of the airplane ends that. The last position and the smoothed speed carry over from
 * step to step.
 */
using System.Globalization;

namespace Skyfold.Level.UIElements;

/// <summary>The speed dial. It measures movement rather than velocity, so it works on the launch hill as well.</summary>
public sealed class USpeedometer : Behaviour
{
    private const float SmoothingPerSecond = 2.3f;

    [Inject] private FlyingDistanceManager flyingDistanceManager = null!;

    private Airplane? airplaneController;
    private float speedMultiplier = 1f;
    private float currentSpeed;
    private Vector3 lastPosition;

    public required UiRect ArrowTransform { get; init; }
    public required Label SpeedText { get; init; }
    public required UCanvasGroup CanvasGroup { get; init; }

    /// <summary>The needle's angle at the lowest and at the highest speed, in degrees.</summary>
    public Vector2 MinMaxAngle { get; init; } = new(-14f, -340f);

    public Vector2 MinMaxSpeed { get; init; } = new(0f, 65f);

    public void Activate(Airplane airplane, float multiplier)
    {
        CanvasGroup.Activate();
        speedMultiplier = multiplier;
        // Without a starting point the first step would measure from the origin and the needle
        // would leap.
        if (airplaneController is null)
            lastPosition = airplane.Transform.Position;
        airplaneController = airplane;
        // Removing the handler first keeps a repeated call from subscribing it twice; the second
        // run in a step would measure no movement.
        UpdateTransmitter.OnFixedUpdate -= UpdateSpeedometer;
        UpdateTransmitter.OnFixedUpdate += UpdateSpeedometer;
    }

    public void Deactivate()
    {
        UpdateTransmitter.OnFixedUpdate -= UpdateSpeedometer;
        CanvasGroup.Deactivate();
    }

    protected override void OnDestroy() => UpdateTransmitter.OnFixedUpdate -= UpdateSpeedometer;

    private void UpdateSpeedometer()
    {
        if (!airplaneController.IsAlive())
        {
            Deactivate();
            return;
        }

        var position = airplaneController.Transform.Position;
        var measured = Vector3.Distance(position, lastPosition) / Time.StepLength;
        lastPosition = position;
        currentSpeed = Maths.Lerp(currentSpeed, measured, Time.StepLength * SmoothingPerSecond);

        var speed = speedMultiplier * currentSpeed;
        // With the default ranges, a speed of 32.5 is halfway and puts the needle at -177 degrees.
        var angle = Maths.Lerp(MinMaxAngle.X, MinMaxAngle.Y, Maths.InverseLerp(MinMaxSpeed.X, MinMaxSpeed.Y, speed));
        ArrowTransform.LocalRotation = Rotations.Euler(0f, 0f, angle);
        // The distance multiplier scales only the number, not the needle.
        Show((int)MathF.Round(speed * flyingDistanceManager.DistanceMultiplier, MidpointRounding.AwayFromZero));
    }

    private void Show(int speed)
    {
        // Eleven characters hold the longest int, -2147483648.
        Span<char> digits = stackalloc char[11];
        speed.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        SpeedText.SetText(digits[..length]);
    }
}
