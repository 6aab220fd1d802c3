namespace OrvantaSDK.Annotations;

/// <summary>The platforms that a setting can be limited to.</summary>
public enum Platform
{
    Android,
    Ios,
    WebGl,
}

/// <summary>How deep in a settings window a block is shown.</summary>
public enum SettingsLevel
{
    Core,
    Module,
    Service,
}

/// <summary>Describes a setting to authoring tools; like the other annotations, it has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class SettingsPropertyAttribute : Attribute
{
    public Platform Platform { get; init; }
    public string? DisplayName { get; init; }
    public string? ConditionMethod { get; init; }
    public bool Serialize { get; init; }
}

/// <summary>Shows a set of flags as toggles.</summary>
public sealed class SettingsEnumTogglePropertyAttribute(string methodName, int supportedFlags) : SettingsPropertyAttribute
{
    public string MethodName => methodName;
    public int SupportedFlags => supportedFlags;
}

/// <summary>Marks a setting that is a key of an outside service.</summary>
public sealed class SettingsKeyAttribute : SettingsPropertyAttribute;

/// <summary>Marks a setting that is a list.</summary>
public sealed class SettingsCollectionPropertyAttribute : SettingsPropertyAttribute;

/// <summary>Marks a setting of a generic type.</summary>
public sealed class SettingsGenericPropertyAttribute : SettingsPropertyAttribute;

/// <summary>Marks a class as a block of settings.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SettingsContainerAttribute(SettingsLevel level) : Attribute
{
    public SettingsLevel Level => level;
}
