/*
 * Keeps one bit per layer, so that masks combine and are tested with plain bit operations.
 */
namespace Kestrune.Platform.Scenes;

/// <summary>A choice among the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
        {
            // Layers must be 0 to 31; the shift count wraps, so 33 would set bit 1.
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
