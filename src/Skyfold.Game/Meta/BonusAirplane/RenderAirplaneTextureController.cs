namespace Skyfold;

/// <summary>A little stage whose camera draws an airplane into a texture for the UI.</summary>
public sealed class RenderAirplaneTextureController : Behaviour
{
    [Inject] private IObjectInstantiator objectInstantiator = null!;

    public required Camera RenderCamera { get; init; }

    public RenderTexture? RenderTexture => RenderCamera.Target;

    public AirplaneForRenderController AirplaneForRenderController { get; private set; } = null!;

    public void Initialize(AirplaneForRenderController previewTemplate)
    {
        var pose = previewTemplate.Transform;
        var preview = AirplaneForRenderController = objectInstantiator.Instantiate(previewTemplate, Transform);
        preview.Transform.SetPose(Transform.Position + pose.Position, Transform.Rotation * pose.Rotation);

        // The stage's camera sees its own layer alone.
        foreach (var part in preview.GetAllInChildren<Transform>(includeInactive: true))
            part.Object.Layer = Object.Layer;
    }
}
