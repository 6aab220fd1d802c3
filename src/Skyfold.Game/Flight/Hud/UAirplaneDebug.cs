namespace Skyfold.Level.UIElements;

/// <summary>Marks a debug read-out in the HUD, which players never see.</summary>
public sealed class UAirplaneDebug : Behaviour
{
    protected override void OnCreate() => Object.Destroy();
}
