/*
 * Feeds a gate one kind and value at a time and checks the label, material and collider size that
 * InitializeGateData leaves on it. Added speed is cut to whole numbers (25.9 gives +25), a factor
 * below one is shown as its reciprocal (1 / 0.3 gives 3.33), and a negative factor shows no
 * number.
 */
namespace Skyfold.Game.Tests;

public class GateTests
{
    [Theory]
    [InlineData(GateType.AddSpeed, 25.9f, "+25 km/h", true)]
    [InlineData(GateType.AddSpeed, -10f, "-10 km/h", false)]
    [InlineData(GateType.MultiplySpeed, 1.5f, "x1.5 km/h", true)]
    [InlineData(GateType.MultiplySpeed, 0.3f, "÷3.33 km/h", false)]
    [InlineData(GateType.MultiplySpeed, -2f, "÷ km/h", false)]
    [InlineData(GateType.HallAchor, 5f, null, false)]
    [InlineData(GateType.RocketBooster, 0f, null, true)]
    public void AGateShowsWhatItDoes(GateType type, float value, string? text, bool isPositive)
    {
        var gate = new LaunchHillGate
        {
            PositiveMultiplierMaterial = new(),
            NegativeMultiplierMaterial = new(),
            GateRenderer = new(),
            GateVisualTransform = new SceneObject("Pane").Transform,
            CanvasTransform = new SceneObject("Canvas").Transform,
            BoxCollider = new(),
        };

        gate.InitializeGateData(new(), new() { GateType = type, Value = value, GatePlacement = GatePlacement.Left });

        // The returned flag is ignored because kinds without a label are covered by expecting null
        // here.
        gate.TryGetCurrentGateText(out var shown);
        Assert.Equal(text, shown);
        Assert.Same(gate.GetMaterial(isPositive), gate.GateRenderer.Material);
        Assert.Equal(new Vector2(11, 10), gate.BoxCollider.Size.AsVector2());
    }
}
