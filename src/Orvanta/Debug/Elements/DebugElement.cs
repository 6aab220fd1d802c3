namespace OrvantaSDK.Module.Debug;

/// <summary>One labelled row of the panel.</summary>
public abstract class DebugElement : Behaviour
{
    public required Label Label { get; init; }
}

/// <summary>A row that follows a condition: at its creation, whenever it is shown, and as often as it asked for.</summary>
public abstract class DebugObjectWithStateUpdate : DebugElement
{
    public Func<bool>? IsUpdateNeeded { get; set; }
    public Func<bool>? ActivityCheck { get; set; }

    public void UpdateActivity()
    {
        if (ActivityCheck is { } check)
            ApplyActivity(check());
    }

    public void UpdateActivityIfNeeded()
    {
        if (Object.IsActive && IsUpdateNeeded?.Invoke() == true)
            UpdateActivity();
    }

    protected abstract void ApplyActivity(bool isActive);

    protected override void OnEnable() => UpdateActivityIfNeeded();
}

/// <summary>A command that can be pressed while it is active.</summary>
public sealed class DebugButton : DebugObjectWithStateUpdate
{
    public required Button Button { get; init; }

    protected override void ApplyActivity(bool isActive) => Button.Interactable = isActive;
}

/// <summary>A label and a text that is read again at each update; a text too long for its box shrinks to fit.</summary>
public sealed class DebugInfo : DebugObjectWithStateUpdate
{
    public required Label Info { get; init; }
    public Func<string>? Source { get; set; }

    protected override void ApplyActivity(bool isActive) => Info.Text = Source?.Invoke() ?? "";
}
