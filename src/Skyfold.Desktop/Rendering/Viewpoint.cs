namespace Skyfold.Desktop;

/// <summary>Where a picture is seen from, through what lens, and what it is about (<see cref="Camera.Subject"/>).</summary>
internal readonly record struct Viewpoint(Vector3 Eye, Vector3 Forward, Vector3 Up, float FieldOfView, float Aspect, float Near,
    float Far, Vector3? Subject = null)
{
    public Vector3 Right => Vector3.Cross(Up, Forward);

    /// <summary>Half the picture's height one unit ahead.</summary>
    public float Spread => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Matrix4x4 ViewProjection => Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * new Matrix4x4(
        1 / (Spread * Aspect), 0, 0, 0,
        0, 1 / Spread, 0, 0,
        0, 0, (Far + Near) / (Far - Near), 1,
        0, 0, -2 * Far * Near / (Far - Near), 0);

    public static Viewpoint Of(Camera camera, float aspect)
    {
        var pose = camera.Transform.DrawMatrix;
        return new Viewpoint(pose.Translation, Vector3.Normalize(pose.Z.AsVector3()), Vector3.Normalize(pose.Y.AsVector3()),
            camera.DrawnFieldOfView, aspect, camera.NearClip, camera.FarClip, camera.Subject);
    }
}
