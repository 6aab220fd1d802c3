namespace OrvantaSDK;

/// <summary>Marks an object that only development builds show; this build removes it.</summary>
public sealed class DevelopmentBuild : Behaviour
{
    protected override void OnFirstFrame() => Object.Destroy();
}
