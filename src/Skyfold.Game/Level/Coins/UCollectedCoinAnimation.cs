namespace Skyfold.Level.UIElements;

/// <summary>The floating worth of one collected coin.</summary>
public sealed class UCollectedCoinAnimation : FloatingText
{
    public void Activate(ulong amount)
    {
        Text.Text = $"+{Extensions.GetConvertedValueToString(amount)}<sprite=0>";
        Float(Vector3.Up);
    }
}
