namespace Skyfold.Content;

/// <summary>What marks how far a flight went: the flag at its end and the line of the record.</summary>
public static class FlightMarks
{
    private const float PoleHeight = 9;

    // The crash view turns to this point and backs away along the line from it. It lies a little beyond the wreck and well below
    // it, a touch under the line along which the flight camera looked down at it: the camera climbs as it backs off, so from a
    // low flight's end, such as a landing in the river, it rises over the bank's flowerbeds instead of skimming them, while the
    // wreck and the flag stay in the middle of the picture with the way ahead above them.
    private static readonly Vector3 CameraTargetOffset = new(0, -5, 3);

    public static FlagController Flag => field ??= Template.Of<FlagController>(() =>
    {
        var shake = new TweenAnimation { Recipe = flag => flag.PunchRotation(new Vector3(4, 0, 16), 0.55f, vibrato: 9) };
        return new SceneObject("Landing flag")
            .WithChildren(
                FlagShape.ToObject("Flag", Materials.Glossy).Scaled(0.85f).With(shake),
                new SceneObject("Camera target").At(CameraTargetOffset).As(out var cameraTarget),
                Effects.Confetti(0.8f).OnCue().At(0, 1, 0).Out(out ParticleEffect confetti))
            .With(new FlagController
            {
                FlagTransform = shake.Transform, FlagShakeRotationAnimation = shake,
                CameraTargetPointTransform = cameraTarget.Transform, NewRecordParticleSystem = confetti,
            });
    });

    /// <summary>
    /// A dashed band of gold painted on the land, like the marks of a sports field, which fades out towards its two ends. It
    /// rests a little above the points where it touches, so that the land between them does not swallow it; gold reads on
    /// grass, water, snow, sand and cloud alike.
    /// </summary>
    public static CurrentRecordLine RecordLine => field ??= Template.Of<CurrentRecordLine>(() =>
    {
        var line = new LineRenderer
        {
            Width = 3.2f, Softness = 0.4f, LiesFlat = true, DashLength = 6.5f, DashShare = 0.6f, EndFade = 35, CastsShadows = false,
        };
        return new SceneObject("Record line").With(line, new CurrentRecordLine
        {
            LineRenderer = line, LineColor = Color.Hex("#ffc31f"), YOffsetDown = -0.35f,
        });
    });

    private static Shape FlagShape => field ??=
        Shape.Cone(0.2f, PoleHeight + 1, 8, 0.14f).Move(0, -1, 0).Paint(Palette.White)
        + Shape.Sphere(0.42f).Move(0, PoleHeight, 0).Paint(Palette.Gold)
        + Shape.Loft([.. Enumerable.Range(0, 7).Select(ClothRib)]).Move(0, PoleHeight - 2, 0)
            .Paint(face => face.Center.X is > 0.8f and < 1.6f ? Palette.White : Palette.Red);

    private static Vector3[] ClothRib(int index)
    {
        var (x, half, wave) = (index * 0.8f, 1.55f - index * 0.25f, MathF.Sin(index * 1.2f) * 0.35f);
        return [new(x, half, wave), new(x, 0, wave + 0.08f), new(x, -half, wave), new(x, 0, wave - 0.08f)];
    }
}
