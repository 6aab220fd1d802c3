namespace Skyfold.Content;

/// <summary>Keeps a small shower of snow ahead of the camera, so that it seems to snow everywhere.</summary>
internal sealed class Snowfall : Behaviour
{
    private const float Ahead = 42f;

    public static SceneObject Build() => new SceneObject("Snowfall").With(new Snowfall(), new ParticleEffect
    {
        IsLooping = true, InWorldSpace = true, Rate = 110, Lifetime = 3f,
        Shape = EmitterShape.Box(new Vector3(60, 44, 70), Vector3.Normalize(new Vector3(0.3f, -1, 0))), Speed = (2.5f, 4.5f),
        Look = ParticleLook.Disc, Size = (0.16f, 0.34f), SizeOverLife = [0f, 1f, 1f, 1f, 0f],
    });

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Transform is { } eye)
            Transform.Position = eye.Position + eye.Forward * Ahead;
    }
}
