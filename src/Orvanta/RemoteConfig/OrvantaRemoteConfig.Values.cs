/*
 * Typed getters look in Cache.KeyValues first and ask Backend when the key is missing there. A
 * cached false, 0 or empty text counts as found, because ?? reacts only to null. GetValue sends a
 * type through Read to the matching getter and throws when nothing of that type comes back.
 */
namespace OrvantaSDK;

// Reading values: from the cache, and from the backend for a key that the cache lacks.
public sealed partial class OrvantaRemoteConfig
{
    public ConfigValues GetAllKeyValues() => Cache.KeyValues;

    public bool GetBool(string key) => CachedOrWarn(key, "bool")?.BoolValue ?? Backend.GetBool(key);
    public string? GetString(string key) => Cached(key)?.StringValue ?? Backend.GetString(key);
    public int GetInt(string key) => Cached(key)?.IntValue ?? Backend.GetInt(key);
    public long GetLong(string key) => Cached(key)?.LongValue ?? Backend.GetLong(key);
    public float GetFloat(string key) => CachedOrWarn(key, "float")?.FloatValue ?? Backend.GetFloat(key);
    public double GetDouble(string key) => Cached(key)?.DoubleValue ?? Backend.GetDouble(key);
    public IEnumerable<byte> GetBytes(string key) => Cached(key)?.BytesValue ?? Backend.GetBytes(key);
    public T GetEnum<T>(string key) where T : struct, Enum => Cached(key)?.GetEnum<T>() ?? Backend.GetEnum<T>(key);

    /// <summary>
    /// Written without ??, so a null from a cached value's own GetEnum is returned as it is and
    /// Backend is not asked.
    /// </summary>
    public object? GetEnum(string key, Type enumType) =>
        Cached(key) is { } value ? value.GetEnum(enumType) : Backend.GetEnum(key, enumType);

    public T GetValue<T>(string key) => Read(key, typeof(T)) is T value
        ? value
        : throw new InvalidCastException(
            $"{Backend.RemoteConfigLabel} Couldn't find Value for type {typeof(T).Name} with key {key}. "
            + "Please use supported types listed in OrvantaSdk documentation.");

    /// <summary>
    /// Enums go first because Type.GetTypeCode reports an enum's underlying type: an int-based enum
    /// would count as Int32, come back as a boxed int and fail GetValue's type test. A type without
    /// a getter, such as short or byte[], gives null.
    /// </summary>
    private object? Read(string key, Type type) => type.IsEnum ? GetEnum(key, type) : Type.GetTypeCode(type) switch
    {
        TypeCode.String => GetString(key),
        TypeCode.Int32 => GetInt(key),
        TypeCode.Boolean => GetBool(key),
        TypeCode.Single => GetFloat(key),
        TypeCode.Double => GetDouble(key),
        TypeCode.Int64 => GetLong(key),
        _ => type == typeof(IEnumerable<byte>) ? GetBytes(key) : null,
    };

    private ConfigValue? Cached(string key) => Cache.KeyValues.TryGetValue(key, out var value) ? value : null;

    /// <summary>
    /// The warning does not change the result: null still sends GetBool and GetFloat to Backend.
    /// </summary>
    private ConfigValue? CachedOrWarn(string key, string typeName)
    {
        var value = Cached(key);
        if (value is null)
            logger.LogWarning($"{key} {value} was not in {typeName} type using direct from service");
        return value;
    }
}
