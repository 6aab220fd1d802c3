using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Skyfold.Engine;

/// <summary>
/// Saved records by key. A record is its fields and auto-properties, private ones too, less events and what is marked
/// <see cref="JsonIgnoreAttribute"/>. A base type lists its subtypes with <see cref="JsonDerivedTypeAttribute"/>.
/// </summary>
public static class SaveFile
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        AllowOutOfOrderMetadataProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseFields } },
    };

    public static void Save<T>(string key, T record)
    {
        var json = JsonSerializer.Serialize(record, Options);
        Storage.HasChanges |= json != Storage.Document.Records.GetValueOrDefault(key);
        Storage.Document.Records[key] = json;
    }

    /// <summary>A missing record gives the fallback; so does an unreadable one, with a line in the log.</summary>
    public static T Load<T>(string key, T fallback)
    {
        if (!Storage.Document.Records.TryGetValue(key, out var json))
            return fallback;
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? fallback;
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Error($"The saved record \"{key}\" cannot be read, so its default is used: {exception.Message}");
            Storage.SetReadFileAside();
            return fallback;
        }
    }

    /// <summary>
    /// Writes and reads a record without storing it, so that the first real save finds its code compiled and its contract
    /// known. Any thread may call this.
    /// </summary>
    public static void Rehearse<T>(T record) => JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(record, Options), Options);

    public static void Delete(string key) => Storage.HasChanges |= Storage.Document.Records.Remove(key);

    public static void DeleteAll()
    {
        Storage.Document.Records.Clear();
        Storage.HasChanges = true;
    }

    private static void UseFields(JsonTypeInfo contract)
    {
        if (contract.Kind != JsonTypeInfoKind.Object)
            return;
        contract.Properties.Clear();
        var recordType = contract.Type;
        if (!recordType.IsAbstract)
        {
            var hasPlainConstructor = recordType.GetConstructor(Declared, []) is not null;
            contract.CreateObject = () => hasPlainConstructor
                ? Activator.CreateInstance(recordType, nonPublic: true)!
                : RuntimeHelpers.GetUninitializedObject(recordType);
        }

        for (var type = recordType; type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared))
            {
                // The compiler names the field behind a property "<Name>k__BackingField".
                var name = field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
                var member = type.GetProperty(name, Declared) ?? (MemberInfo)field;
                if (field.FieldType.IsAssignableTo(typeof(Delegate)) || member.IsDefined(typeof(JsonIgnoreAttribute)))
                    continue;
                var property = contract.CreateJsonPropertyInfo(field.FieldType, name);
                property.Get = field.GetValue;

                // A null in the file never replaces what the constructor has put there.
                property.Set = (record, value) => field.SetValue(record, value ?? field.GetValue(record));
                contract.Properties.Add(property);
            }
        }
    }
}
