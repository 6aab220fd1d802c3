namespace OrvantaSDK;

/// <summary>Makes the button on its object a close button: a click removes the target, or else the button itself.</summary>
public sealed class DestroyButton : Behaviour
{
    public SceneObject? TargetObject { get; set; }

    protected override void OnCreate() => Get<Button>()?.Clicked += DestroyTarget;

    protected override void OnDestroy() => Get<Button>()?.Clicked -= DestroyTarget;

    private void DestroyTarget() => (TargetObject ?? Object).Destroy();
}
