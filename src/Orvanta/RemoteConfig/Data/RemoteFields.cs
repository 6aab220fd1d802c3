using System.Reflection;
using System.Runtime.CompilerServices;

namespace OrvantaSDK;

/// <summary>Fills the fields of a remote data object by their keys.</summary>
internal static class RemoteFields
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, Func<ConfigValue, object>> Readers = new()
    {
        [typeof(string)] = value => value.StringValue,
        [typeof(int)] = value => value.IntValue,
        [typeof(long)] = value => value.LongValue,
        [typeof(bool)] = value => value.BoolValue,
        [typeof(float)] = value => value.FloatValue,
        [typeof(double)] = value => value.DoubleValue,
    };

    /// <summary>The storage behind a property has no name that a remote key could match, so it is left out.</summary>
    public static IEnumerable<(string Key, FieldInfo Field)> Of(Type type) => type.GetFields(InstanceFields)
        .Where(field => !field.IsDefined(typeof(CompilerGeneratedAttribute)))
        .Select(field => (field.GetCustomAttribute<RemoteKeyOverride>()?.Key ?? field.Name, field));

    public static void FillFromDefaults(IRemoteConfigData data, ConfigValues defaults) => Fill(
        data, (key, type) => type.IsEnum ? defaults[key].GetEnum(type) : Readers[type](defaults[key]),
        "Error during {0} update on field {1}: {2}", defaults.ContainsKey);

    /// <summary>An enum field whose text names no member keeps its value.</summary>
    public static void Fill(
        IRemoteConfigData data, Func<string, Type, object?> read, string errorFormat, Predicate<string>? hasKey = null)
    {
        foreach (var (key, field) in Of(data.GetType()))
        {
            var type = field.FieldType;
            if (!(type.IsEnum || Readers.ContainsKey(type)) || hasKey?.Invoke(key) == false)
                continue;

            try
            {
                if (read(key, type) is var value && (value is not null || !type.IsEnum))
                    field.SetValue(data, value);
            }
            catch (Exception exception)
            {
                Orvanta.Logger.LogError(string.Format(errorFormat, data.GetType(), field.Name, exception));
            }
        }
    }
}
