namespace OrvantaSDK;

/// <summary>A spinning indicator for templates that have something to wait for.</summary>
public sealed class Loader : Behaviour
{
    public float DegreesPerSecond { get; init; } = 360;

    public void SetActive(bool active) => Object.SetActive(active);

    protected override void OnFrame() => Transform.LocalRotation *= Rotations.Euler(0, 0, DegreesPerSecond * Time.Delta);
}
