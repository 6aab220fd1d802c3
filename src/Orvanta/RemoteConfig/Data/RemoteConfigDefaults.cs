namespace OrvantaSDK;

/// <summary>The values in force until a backend has others.</summary>
public interface IRemoteConfigDefaults
{
    ConfigValues GetDefaults();
}

/// <summary>One default value.</summary>
public sealed record KeyValue(string Key, string Value);

/// <summary>The build's default remote values.</summary>
public sealed class RemoteConfigDefaults : SettingsAsset<RemoteConfigDefaults>, IRemoteConfigDefaults
{
    private const string DuplicateKeysError = "There are keys duplicate in default remotes!";

    public override string SettingsFolderName => "RemoteConfig";

    public List<KeyValue> KeyValues { get; init; } = [];

    /// <summary>Of a repeated key, the first value holds.</summary>
    public ConfigValues GetDefaults()
    {
        var values = new Dictionary<string, ConfigValue>();
        foreach (var (key, value) in KeyValues)
        {
            if (!values.TryAdd(key, new ConfigValue(value)))
                Orvanta.Logger.LogError($"{DuplicateKeysError} Keeping the first value of {key}");
        }

        return values;
    }

    /// <summary>An authoring step: adds the key of every remote data field that has no default yet.</summary>
    public void Validate()
    {
        foreach (var type in RemoteDataTypes.GetTypes())
        {
            RemoteDataTypes.RemoteDataBaseOf(type);
            var data = Activator.CreateInstance(type);
            foreach (var (key, field) in RemoteFields.Of(type))
            {
                if (!KeyValues.Exists(pair => pair.Key == key))
                    KeyValues.Add(new KeyValue(key, new ConfigValue(field.GetValue(data)).StringValue));
            }
        }

        if (KeyValues.DistinctBy(pair => pair.Key).Count() < KeyValues.Count)
            Orvanta.Logger.LogError(DuplicateKeysError);
        Orvanta.Logger.LogError("Saving assets at build runtime is not allowed.");
    }
}
