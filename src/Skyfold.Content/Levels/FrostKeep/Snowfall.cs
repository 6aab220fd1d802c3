namespace Skyfold.Content;

/// <summary>Keeps a small shower of snow ahead of the camera, so that it seems to snow everywhere.</summary>
internal sealed class Snowfall : Behaviour
{
    private const float Ahead = 48f;
    private const float Width = 26f;

    /// <summary>No snow falls this close to the camera's own path, where a flake would fill the picture.</summary>
    private const float Gap = 3f;

    public static SceneObject Build() => new SceneObject("Snowfall").With(new Snowfall()).WithChildren(Shower(-1), Shower(1));

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Transform is { } eye)
            Transform.Position = eye.Position + eye.Forward * Ahead;
    }

    private static SceneObject Shower(int side) => new SceneObject("Shower").At(side * (Gap + Width / 2), 0, 0).With(
        new ParticleEffect
        {
            IsLooping = true, InWorldSpace = true, Rate = 70, Lifetime = 3f,
            Shape = EmitterShape.Box(new Vector3(Width, 44, 70), Vector3.Down), Speed = (2.5f, 4.5f),
            Look = ParticleLook.Disc, Size = (0.2f, 0.36f), SizeOverLife = [0f, 1f, 1f, 1f, 0f],
        });
}
