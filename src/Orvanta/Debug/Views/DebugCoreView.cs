/*
 * Hides the panel when its close button is clicked, reading the singleton only at the click, as it
 * is unset while its own constructor runs.
 */
namespace OrvantaSDK.Module.Debug;

/// <summary>The panel's window.</summary>
public sealed class DebugCoreView : Behaviour
{
    public required UiRect TabsParent { get; init; }
    public required UiRect ContentParent { get; init; }
    public required Button CloseButton { get; init; }

    protected override void OnCreate() => CloseButton.Clicked += () => ORSDKDebug.Instance.SetDebugActive(false);
}
