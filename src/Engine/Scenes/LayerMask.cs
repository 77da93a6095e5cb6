/*
 * Packs a set of layers into one bit per index: layers 0 and 3 give 9.
 */
namespace Engine.Scenes;

public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask Everything => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        uint bits = 0;
        // The shift wraps at 32, so an index of 32 would set bit 0.
        foreach (var layer in layers)
            bits |= 1u << layer.Index;
        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<Layer> layers) => new(~Of(layers).Bits);

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;
}
