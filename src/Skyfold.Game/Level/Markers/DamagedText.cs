namespace Skyfold;

/// <summary>The number that floats up from a hit on a target.</summary>
public sealed class DamagedText : FloatingText
{
    public Color DefaultHitTextColor { get; init; } = Color.White;
    public Color CriticalHitTextColor { get; init; } = Color.White;

    public void Activate(int damage, bool isCriticalDamage, Vector3 movement)
    {
        Text.Text = $"-{damage}";
        Text.Color = isCriticalDamage ? CriticalHitTextColor : DefaultHitTextColor;
        Float(movement);
    }

    public void Activate() => Float(Vector3.Up);
}
