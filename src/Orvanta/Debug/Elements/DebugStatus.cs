/*
 * Shows a yes or no state as a coloured lamp with a word. The state comes from the row's activity
 * check, or in a toggle from clicks as well.
 */
namespace OrvantaSDK.Module.Debug;

/// <summary>A lamp that says "Active" or "Inactive".</summary>
public class DebugStatus : DebugObjectWithStateUpdate
{
    public required Image Lamp { get; init; }
    public required Label StatusText { get; init; }
    public Color OnColor { get; init; } = Color.Green;
    public Color OffColor { get; init; } = Color.Red;

    public bool IsActive
    {
        get;
        set
        {
            field = value;
            StatusText.Text = value ? "Active" : "Inactive";
            Lamp.Color = value ? OnColor : OffColor;
        }
    }

    /// <summary>
    /// Goes through the property, so in a toggle a check can change the state without raising
    /// Changed.
    /// </summary>
    protected override void ApplyActivity(bool isActive) => IsActive = isActive;
}

/// <summary>A lamp that flips when it is clicked.</summary>
public sealed class DebugToggle : DebugStatus
{
    public event Action<bool>? Changed;

    public required Button Button { get; init; }

    protected override void OnCreate() => Button.Clicked += () =>
    {
        // Flipped before the event, so listeners get the new state.
        IsActive = !IsActive;
        Changed?.Invoke(IsActive);
    };
}
