namespace Skyfold;

/// <summary>The step that the camera movements share.</summary>
internal static class CameraEasing
{
    /// <summary>Closes a share of the gap to a pose: each speed times the length of the frame or physics step.</summary>
    public static void EaseToward(
        this Transform camera, Vector3 position, float movementSpeed, Quaternion rotation, float rotationSpeed)
    {
        camera.Position = Maths.Lerp(camera.Position, position, movementSpeed * Time.Delta);
        camera.Rotation = Rotations.Slerp(camera.Rotation, rotation, rotationSpeed * Time.Delta);
    }
}
