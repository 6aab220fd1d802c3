/*
 * Keeps layer n as bit n of one int, so set operations are plain bit operations.
 */
namespace Skyfold.Engine;

/// <summary>A set of the 32 layers that scene objects can be on.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9; shifts count modulo 32, so 32 would mean layer 0.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public static implicit operator LayerMask(int bits) => new(bits);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
