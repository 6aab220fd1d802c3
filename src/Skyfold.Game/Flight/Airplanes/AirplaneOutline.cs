namespace Skyfold.Level;

/// <summary>
/// The airplane as it is seen: a box round each of the pieces that fly off at the crash. The hull that collides in flight is
/// narrower, so that a wing is forgiven the ground and the ledge; a breakable is met by this outline instead, so that no part
/// of the airplane is ever seen inside one.
/// </summary>
internal sealed class AirplaneOutline
{
    private const int MaxColliders = 64;

    /// <summary>How far apart, in world units, the poses along a step lie that are tried once a breakable is near.</summary>
    private const float Spacing = 0.1f;

    private const int MostPoses = 48;

    private readonly Collider[] found = new Collider[MaxColliders];

    /// <summary>
    /// The share of the travel that the airplane can make before its outline meets a standing breakable, or none when it
    /// meets none on the way.
    /// </summary>
    public float? ShareBeforeBreakable(AirplanePartsController parts, Transform frame, Vector3 travel)
    {
        if (!IsBreakableWithin(parts, frame, travel))
            return null;

        var poses = Math.Clamp((int)MathF.Ceiling(travel.Length() / Spacing), 1, MostPoses);
        for (var pose = 0; pose <= poses; pose++)
        {
            var shift = travel * pose / poses;
            foreach (var piece in parts.ObjectsToImpact)
            {
                if (Box(piece) is { } box && HasBreakable(box.Center + shift, box.HalfSize, box.Rotation))
                    return Math.Max(pose - 1, 0) / (float)poses;
            }
        }

        return null;
    }

    // One box round the whole outline and its whole path, in the airplane's own axes: nearly every step ends here.
    private bool IsBreakableWithin(AirplanePartsController parts, Transform frame, Vector3 travel)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var piece in parts.ObjectsToImpact)
        {
            if (Box(piece) is not { } box)
                continue;

            for (var corner = 0; corner < 8; corner++)
            {
                var offset = new Vector3(
                    (corner & 1) == 0 ? -box.HalfSize.X : box.HalfSize.X,
                    (corner & 2) == 0 ? -box.HalfSize.Y : box.HalfSize.Y,
                    (corner & 4) == 0 ? -box.HalfSize.Z : box.HalfSize.Z);
                var local = frame.InverseTransformPoint(box.Center + Vector3.Transform(offset, box.Rotation));
                (min, max) = (Vector3.Min(min, local), Vector3.Max(max, local));
            }
        }

        if (min.X > max.X)
            return false;

        var path = frame.InverseTransformVector(travel);
        (min, max) = (Vector3.Min(min, min + path), Vector3.Max(max, max + path));
        return HasBreakable(frame.TransformPoint((min + max) / 2), (max - min) / 2, frame.Rotation);
    }

    private bool HasBreakable(Vector3 center, Vector3 halfSize, Quaternion rotation)
    {
        var count = Physics.OverlapBox(center, halfSize, rotation, found, includeTriggers: false);
        var isMet = false;
        for (var i = 0; i < count; i++)
            isMet |= found[i].Get<IDestructionObjectListener>()?.TargetDestructionObject is { IsDestroyed: false };
        Array.Clear(found, 0, count);
        return isMet;
    }

    private static (Vector3 Center, Vector3 HalfSize, Quaternion Rotation)? Box(SceneObject piece)
    {
        if (!piece.IsActive || piece.Get<MeshRenderer>()?.Mesh is not { } mesh)
            return null;

        var (transform, bounds) = (piece.Transform, mesh.Bounds);
        return (transform.TransformPoint(bounds.Center), Vector3.Abs(bounds.Size * transform.WorldScale) / 2, transform.Rotation);
    }
}
