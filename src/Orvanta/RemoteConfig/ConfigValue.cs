using System.Collections;
using System.Globalization;

namespace OrvantaSDK;

/// <summary>
/// A remote value read leniently: a text that does not parse gives 0, false, no bytes or null, never a failure.
/// </summary>
public interface IConfigValue
{
    string StringValue { get; }

    /// <summary>True only for "true" in any letter case; "1" is false.</summary>
    bool BoolValue { get; }

    int IntValue { get; }
    long LongValue { get; }

    /// <summary>A comma counts as the decimal point.</summary>
    float FloatValue { get; }

    double DoubleValue { get; }

    /// <summary>The text decoded as Base64.</summary>
    IEnumerable<byte> BytesValue { get; }

    T GetEnum<T>() where T : struct, Enum;
    object? GetEnum(Type enumType);
}

/// <inheritdoc cref="IConfigValue"/>
public readonly record struct ConfigValue(object? Value) : IConfigValue
{
    public string StringValue =>
        Value is IEnumerable and not string ? JsonUtility.Serialize(Value) : ValueUtility.ToInvariantText(Value);

    public bool BoolValue => bool.TryParse(StringValue, out var flag) && flag;
    public int IntValue => ParseNumber<int>(StringValue);
    public long LongValue => ParseNumber<long>(StringValue);
    public float FloatValue => ParseNumber<float>(StringValue.Replace(',', '.'));
    public double DoubleValue => ParseNumber<double>(StringValue.Replace(',', '.'));

    public IEnumerable<byte> BytesValue
    {
        get
        {
            if (System.Buffers.Text.Base64.IsValid(StringValue))
                return Convert.FromBase64String(StringValue);

            Orvanta.Logger.LogError($"\"{StringValue}\" cannot be parsed to BytesArray, returning empty array");
            return [];
        }
    }

    public T GetEnum<T>() where T : struct, Enum => GetEnum(typeof(T)) as T? ?? default;

    public object? GetEnum(Type enumType) => Enum.TryParse(enumType, StringValue, out var member) ? member : null;

    public override string ToString() => StringValue;

    internal static T ParseNumber<T>(string? text) where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;
}
