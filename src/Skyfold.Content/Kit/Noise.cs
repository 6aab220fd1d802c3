namespace Skyfold.Content;

/// <summary>Chance that depends only on a place and a seed, so a level is the same every time it is built.</summary>
public static class Noise
{
    /// <summary>From 0 to 1, unrelated between neighbouring cells.</summary>
    public static float Cell(int x, int y, int seed = 0)
    {
        var hash = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1274126177 + 1013904223));
        hash = (hash ^ (hash >> 15)) * 2246822519;
        hash = (hash ^ (hash >> 13)) * 3266489917;
        return ((hash ^ (hash >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 to 1, smooth, with bumps about <paramref name="size"/> units across.</summary>
    public static float Smooth(float x, float z, float size, int seed = 0)
    {
        (x, z) = (x / size, z / size);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        var (across, along) = (Ramp(0, 1, x - column), Ramp(0, 1, z - row));
        return 2 * float.Lerp(
            float.Lerp(Cell(column, row, seed), Cell(column + 1, row, seed), across),
            float.Lerp(Cell(column, row + 1, seed), Cell(column + 1, row + 1, seed), across), along) - 1;
    }

    /// <summary>From -1 to 1: large bumps with smaller ones on them.</summary>
    public static float Hills(float x, float z, float size, int seed = 0) =>
        Smooth(x, z, size, seed) * 0.7f + Smooth(z + 31, -x, size * 0.43f, seed + 1) * 0.3f;

    /// <summary>0 at <paramref name="from"/> and 1 at <paramref name="to"/>, eased at both and level beyond them.</summary>
    public static float Ramp(float from, float to, float value)
    {
        var share = Math.Clamp((value - from) / (to - from), 0f, 1f);
        return share * share * (3 - 2 * share);
    }

    /// <summary>From -1 to 1 on each axis, for a cell of space.</summary>
    public static Vector3 Offset(Vector3 cell, int seed)
    {
        var (x, y) = ((int)cell.X, unchecked((int)cell.Y + (int)cell.Z * 7919));
        return new Vector3(Cell(x, y, seed * 3), Cell(x, y, seed * 3 + 1), Cell(x, y, seed * 3 + 2)) * 2 - Vector3.One;
    }
}
