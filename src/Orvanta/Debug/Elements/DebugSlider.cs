using System.Globalization;

namespace OrvantaSDK.Module.Debug;

/// <summary>A slider's range and first value, which is kept inside the range.</summary>
public readonly record struct SliderSetup(
    float Min, float Max, float Initial, bool IsIntValue = false, bool IsApplyValueFromStart = false)
{
    public float Initial { get; } = MathF.Max(Min, MathF.Min(Max, Initial));
}

/// <summary>A row whose slider is there only while the row is active.</summary>
public abstract class SliderBasedObject : DebugObjectWithStateUpdate
{
    public required Slider Slider { get; init; }

    protected override void ApplyActivity(bool isActive)
    {
        Slider.Interactable = isActive;
        Slider.Object.SetActive(isActive);
    }
}

/// <summary>A slider with its value beside it.</summary>
public sealed class DebugSlider : SliderBasedObject
{
    private float _value;

    public required Label ValueText { get; init; }

    public void Setup(SliderSetup setup, Action<float> onChange)
    {
        (Slider.MinValue, Slider.MaxValue) = (setup.Min, setup.Max);
        Show(Snapped(setup.Initial));
        if (setup.IsApplyValueFromStart)
            onChange(_value);

        Slider.ValueChanged += moved =>
        {
            var before = _value;
            Show(Snapped(moved));
            if (_value != before)
                onChange(_value);
        };

        float Snapped(float value) => setup.IsIntValue ? MathF.Round(value) : value;
    }

    private void Show(float value)
    {
        Slider.Value = _value = value;
        ValueText.Text = value.ToString("F1", CultureInfo.InvariantCulture);
    }
}
