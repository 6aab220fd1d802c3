namespace Skyfold;

/// <summary>How far a camera can move along a line before it meets scenery that stays where it is.</summary>
internal static class CameraClearance
{
    /// <summary>
    /// The distance along the way, up to its length, at which a sphere of the radius first meets scenery that stays. What breaks
    /// or moves is left in the way, since the airplane is meant to fly into it; it fades before the camera instead.
    /// </summary>
    public static float Reach(Vector3 origin, float radius, Vector3 way, float length, RayHit[] hits)
    {
        var reach = length;
        var count = Physics.SphereCastAll(origin, radius, way, hits, length, includeTriggers: false);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider.Body is null && hit.Collider.GetInParent<DestructionObject>() is null)
                reach = MathF.Min(reach, hit.Distance);
        }

        return reach;
    }

    /// <summary>
    /// How high over a sea of clouds' resting top a camera stays: the billows heap up to about six metres over it, where the
    /// wreckage and the flag settle among them.
    /// </summary>
    private const float CloudClearance = 9f;

    /// <summary>
    /// Raises a camera that comes down among a sea of clouds' billows to over their tops, the way it stays over water, so that
    /// the picture after a fall into them shows where the airplane went down rather than a wall of cloud.
    /// </summary>
    public static Vector3 AboveClouds(Vector3 camera, Collider[] touching)
    {
        var count = Physics.OverlapSphere(camera, CloudClearance, touching);
        foreach (var collider in touching.AsSpan(0, count))
        {
            if (collider.Object.Tag == LevelTags.Clouds)
                camera.Y = MathF.Max(camera.Y, collider.Bounds.Max.Y + CloudClearance);
        }

        return camera;
    }
}
