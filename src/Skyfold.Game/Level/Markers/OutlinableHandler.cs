namespace Skyfold.Level;

/// <summary>Switches a target's outline, when it has one.</summary>
public sealed class OutlinableHandler
{
    public Outline? Outlinable { get; init; }

    public void TryEnableOutline()
    {
        Outlinable?.Color = GameSession.DefaultDestructionObjectOutlineColor;
        Outlinable?.Enabled = true;
    }

    public void TryDisableOutline() => Outlinable?.Enabled = false;
}
