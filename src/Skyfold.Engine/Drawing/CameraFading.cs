namespace Skyfold.Engine;

/// <summary>How a renderer gives way to a camera that comes close to it or looks past it (<see cref="CameraFade"/>).</summary>
public enum CameraFading
{
    /// <summary>Always drawn, such as the airplane and a giant.</summary>
    None,

    /// <summary>
    /// What stands in the level and breaks, which the flying camera may pass through: it gives way where the near plane
    /// would cut it open, where it hides the camera's subject, and where it stands before the subject so large in the picture
    /// that it walls off the view.
    /// </summary>
    Standing,

    /// <summary>
    /// What flies past the camera's subject, such as a rival airplane: it gives way as what stands does, and also where it
    /// comes before the subject so large in the picture that it would hide what lies beyond, such as the target ahead.
    /// </summary>
    Passing,

    /// <summary>
    /// What flies from a smash: it also gives way where it is so large in the picture that it would hide much of it while it
    /// stands before the subject or has flown from it toward the camera or the picture's edges.
    /// </summary>
    Flying,
}
