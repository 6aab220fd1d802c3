namespace Skyfold.Content;

/// <summary>Flat-bottomed heaps of cloud, about 30 units long.</summary>
public static class Clouds
{
    public static Shape Heap(int seed, Color underside, Color top, int detail = 1)
    {
        (float X, float Radius)[] puffs = [(-11, 4.2f), (-5.5f, 6.4f), (2, 8.2f), (9, 5.6f), (14, 3.6f)];
        return Shape.Many(puffs.Length, i =>
            Shape.Lump(puffs[i].Radius * (0.85f + 0.3f * Noise.Cell(i, seed)), seed + i, detail, roughness: 0.06f)
                .Move(puffs[i].X, puffs[i].Radius * 0.3f, 5 * Noise.Cell(seed, i, 1) - 2.5f))
            .Warp(point => point with { Y = point.Y < 0 ? point.Y * 0.25f : point.Y * 0.9f })
            .Paint(underside, top);
    }

    /// <summary>
    /// A cloud to fly past or through. Fog would turn it blue, so it grows out of nothing in the distance instead.
    /// </summary>
    public static Prop Drifting(int seed, Color underside, Color top, float drawDistance = 540f)
    {
        var material = Materials.Vapour.Clone();
        material.TakesFog = false;
        return new Prop("Cloud", Heap(seed, underside, top))
        {
            Material = material, CastsShadows = false, DrawDistance = drawDistance,
        };
    }
}
