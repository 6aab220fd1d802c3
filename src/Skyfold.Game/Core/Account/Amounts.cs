namespace Skyfold;

/// <summary>Arithmetic on prices and stocks that stops at the largest value instead of wrapping round.</summary>
internal static class Amounts
{
    public static ulong Times(ulong amount, ulong factor) => Math.BigMul(amount, factor, out var low) == 0 ? low : ulong.MaxValue;

    public static ulong Plus(ulong amount, ulong added) => amount > ulong.MaxValue - added ? ulong.MaxValue : amount + added;

    public static int Plus(int amount, int added) => int.CreateSaturating((long)amount + added);

    /// <summary>Truncates; a whole factor is exact even where a double is not.</summary>
    public static ulong Scale(ulong amount, double factor) =>
        double.IsInteger(factor) ? Times(amount, Truncate(factor)) : Truncate(amount * factor);

    public static ulong Truncate(double amount) => ulong.CreateSaturating(amount);

    /// <summary>An amount behind the currency icon of the label that shows it.</summary>
    public static string WithIcon(ulong amount) => "<sprite=0> " + Extensions.GetConvertedValueToString(amount);
}
