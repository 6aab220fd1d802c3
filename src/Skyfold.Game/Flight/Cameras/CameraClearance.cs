namespace Skyfold;

/// <summary>How far a camera can move along a line before it meets scenery that stays where it is.</summary>
internal static class CameraClearance
{
    /// <summary>How near a camera comes to a surface: beyond its near clip, so that it never looks into a wall.</summary>
    public const float Radius = 0.6f;

    /// <summary>
    /// The distance along the way, up to its length, at which a sphere of the clearance radius first meets scenery that stays.
    /// What breaks or moves is left in the way, since the airplane is meant to fly into it; it fades before the camera instead.
    /// </summary>
    public static float Reach(Vector3 origin, Vector3 way, float length, RayHit[] hits)
    {
        var reach = length;
        var count = Physics.SphereCastAll(origin, Radius, way, hits, length, includeTriggers: false);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider.Body is null && hit.Collider.GetInParent<DestructionObject>() is null)
                reach = MathF.Min(reach, hit.Distance);
        }

        return reach;
    }
}
