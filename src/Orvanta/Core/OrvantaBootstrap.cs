namespace OrvantaSDK;

/// <summary>Starts the SDK from a scene, for games that do not call <see cref="Orvanta.Initialize"/> themselves.</summary>
public sealed class OrvantaBootstrap : Behaviour
{
    protected override void OnFirstFrame() => Orvanta.Initialize();
}
