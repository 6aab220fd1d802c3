/*
 * Gathers the panel's templates in one object, which DebugBuilder receives and instantiates from.
 */
namespace OrvantaSDK.Module.Debug;

/// <summary>Where the panel's templates are found.</summary>
public static class DebugConstants
{
    /// <summary>
    /// A const is compiled into the assemblies that use it, so a changed path needs those rebuilt
    /// as well.
    /// </summary>
    public const string DebugObjectsResourcesPath = "DebugObjects";
}

/// <summary>The templates that the panel is built from.</summary>
public sealed class DebugObjects
{
    /// <summary>
    /// Each template is required, so an object initializer that leaves one out does not compile.
    /// </summary>
    public required SceneObject DebugEntry { get; init; }
    public required DebugCoreView CoreView { get; init; }
    public required DebugTabPanel TabPanel { get; init; }
    public required TabView TabView { get; init; }
    public required TabContent TabContent { get; init; }
    public required ContentSection ContentSection { get; init; }
    public required DebugInfo Info { get; init; }
    public required DebugButton Button { get; init; }
    public required DebugSlider Slider { get; init; }
    public required DebugToggle Toggle { get; init; }
    public required DebugStatus Status { get; init; }
    public required DebugDropdown Dropdown { get; init; }
    public required DebugInputField InputField { get; init; }
}
