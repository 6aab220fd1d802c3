global using ConfigValues = System.Collections.Generic.IReadOnlyDictionary<string, OrvantaSDK.ConfigValue>;
global using EventProperties = System.Collections.Generic.IReadOnlyDictionary<string, object?>;
global using PropertyMap = System.Collections.Generic.Dictionary<string, object?>;
