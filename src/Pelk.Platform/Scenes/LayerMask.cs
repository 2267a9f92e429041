/*
 * Packs layer numbers 0 to 31 into the bits of one int.
 */
namespace Pelk.Platform.Scenes;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask All => new(-1);

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Value | right.Value);

    /// <summary>
    /// Layers 0 and 3 give 1 | 8 = 9; repeats change nothing, and no layers give an empty mask.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Value & (1 << layer)) != 0;
}
