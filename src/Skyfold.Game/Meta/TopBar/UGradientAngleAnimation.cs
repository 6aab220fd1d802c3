namespace Skyfold;

/// <summary>Turns a colour gradient round, with a rest between its rounds.</summary>
public sealed class UGradientAngleAnimation : Behaviour
{
    private float currentDelayElapsed;
    private float angleChanged;

    public required UIGradient Gradient { get; init; }

    /// <summary>Seconds of rest.</summary>
    public float CycleDelay { get; init; } = 2;

    /// <summary>Full turns between two rests.</summary>
    public int CycleCount { get; init; } = 1;

    /// <summary>Degrees per second.</summary>
    public float Speed { get; init; } = 20;

    protected override void OnFrame()
    {
        if (currentDelayElapsed < CycleDelay)
        {
            currentDelayElapsed += Time.Delta;
            return;
        }

        var step = Speed * Time.Delta;
        var angle = Gradient.Angle + step;
        Gradient.SetNewAngle(angle >= 180 ? angle - 360 : angle);
        angleChanged += step;
        var totalAngle = CycleCount * 360;
        if (angleChanged >= totalAngle)
        {
            angleChanged -= totalAngle;
            currentDelayElapsed = 0;
        }
    }
}
