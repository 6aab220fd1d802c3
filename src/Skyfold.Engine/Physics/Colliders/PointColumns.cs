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

    public Vector3 Furthest(Vector3 direction)
    {
        var blocks = MemoryMarshal.Cast<float, Vector128<float>>(storage.AsSpan(0, StorageFor(count)));
        var (x, y, z) = (Vector128.Create(direction.X), Vector128.Create(direction.Y), Vector128.Create(direction.Z));
        var best = Vector128.Create(float.NegativeInfinity);
        var indices = Vector128<int>.Indices;
        var bestIndices = indices;
        for (var i = 0; i + 2 < blocks.Length; i += 3)
        {
            var reach = blocks[i] * x + blocks[i + 1] * y + blocks[i + 2] * z;
            var isFurther = Vector128.GreaterThan(reach, best);
            best = Vector128.ConditionalSelect(isFurther, reach, best);
            bestIndices = Vector128.ConditionalSelect(isFurther.AsInt32(), indices, bestIndices);
            indices += Vector128.Create(Lanes);
        }

        var top = Vector128.MaxNative(best, Vector128.Shuffle(best, Vector128.Create(2, 3, 0, 1)));
        top = Vector128.MaxNative(top, Vector128.Shuffle(top, Vector128.Create(1, 0, 3, 2)));
        var lane = BitOperations.TrailingZeroCount(Vector128.Equals(best, top).ExtractMostSignificantBits()) % Lanes;
        return this[bestIndices[lane]];
    }

    private static int Offset(int index) => (int)((uint)index / Lanes * BlockLength + (uint)index % Lanes);
}
