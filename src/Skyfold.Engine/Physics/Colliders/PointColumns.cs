using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Skyfold.Engine;

/// <summary>
/// Points stored in blocks of four x, four y and four z, so that the furthest in a direction is found four at a time.
/// </summary>
internal readonly struct PointColumns(float[] storage, int count)
{
    private const int Lanes = 4;
    private const int BlockLength = 3 * Lanes;

    private readonly int blocks = (storage?.Length ?? 0) >= StorageFor(count) ? (count + Lanes - 1) / Lanes
        : throw new ArgumentException($"{count} points need {StorageFor(count)} floats, not {storage?.Length ?? 0}.", nameof(storage));

    public int Count => count;

    public Vector3 this[int index]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            var at = Offset(index);
            return new Vector3(storage[at], storage[at + Lanes], storage[at + 2 * Lanes]);
        }
    }

    public static int StorageFor(int count) => (count + Lanes - 1) / Lanes * BlockLength;

    /// <summary>Stores the points as a matrix places them; the last one also fills the rest of its block.</summary>
    public void Fill(ReadOnlySpan<Vector3> points, in Matrix4x4 placement)
    {
        for (var i = 0; i < StorageFor(count) / 3; i++)
        {
            var at = Offset(i);
            var point = Vector3.Transform(points[Math.Min(i, count - 1)], placement);
            (storage[at], storage[at + Lanes], storage[at + 2 * Lanes]) = (point.X, point.Y, point.Z);
        }
    }

    /// <summary>A point that reaches furthest in a direction; of equals, always the same one.</summary>
    /// <remarks>
    /// The solver asks this many times for every pair that it tests or sweeps, so the blocks are read without bounds checks:
    /// the constructor has made sure that the storage holds them all.
    /// </remarks>
    public Vector3 Furthest(Vector3 direction)
    {
        if (count == 0)
            return this[0];

        ref var block = ref MemoryMarshal.GetArrayDataReference(storage);
        var (x, y, z) = (Vector128.Create(direction.X), Vector128.Create(direction.Y), Vector128.Create(direction.Z));
        var best = Vector128.Create(float.NegativeInfinity);
        var (bestX, bestY, bestZ) = (Vector128.LoadUnsafe(ref block), Vector128.LoadUnsafe(ref block, Lanes),
            Vector128.LoadUnsafe(ref block, 2 * Lanes));
        for (var left = blocks; left > 0; left--)
        {
            var (blockX, blockY, blockZ) = (Vector128.LoadUnsafe(ref block), Vector128.LoadUnsafe(ref block, Lanes),
                Vector128.LoadUnsafe(ref block, 2 * Lanes));
            var reach = blockX * x + blockY * y + blockZ * z;
            var isFurther = Vector128.GreaterThan(reach, best);
            best = Vector128.ConditionalSelect(isFurther, reach, best);
            bestX = Vector128.ConditionalSelect(isFurther, blockX, bestX);
            bestY = Vector128.ConditionalSelect(isFurther, blockY, bestY);
            bestZ = Vector128.ConditionalSelect(isFurther, blockZ, bestZ);
            block = ref Unsafe.Add(ref block, BlockLength);
        }

        var top = Vector128.MaxNative(best, Vector128.Shuffle(best, Vector128.Create(2, 3, 0, 1)));
        top = Vector128.MaxNative(top, Vector128.Shuffle(top, Vector128.Create(1, 0, 3, 2)));
        var lane = BitOperations.TrailingZeroCount(Vector128.Equals(best, top).ExtractMostSignificantBits()) % Lanes;
        return new Vector3(bestX.GetElement(lane), bestY.GetElement(lane), bestZ.GetElement(lane));
    }

    private static int Offset(int index) => (int)((uint)index / Lanes * BlockLength + (uint)index % Lanes);
}
