/*
 * Keeps a set of layers as one bit per layer number, built with Of and combined with the
 * operators.
 */
namespace CorvelleRun.Engine;

/// <summary>A set of the 32 layers. The game gives the layers their names.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        // Layers must be 0 to 31, as the shift uses the count modulo 32: 32 would set layer 0.
        foreach (int layer in layers) bits |= 1u << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
