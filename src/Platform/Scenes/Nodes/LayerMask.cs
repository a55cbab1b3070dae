/*
 * Keeps a set of layers as the bits of one number, bit n for the layer of index n.
 */
namespace Platform.Scenes;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(uint.MaxValue);

    /// <summary>
    /// With Bits 0b1010, index 3 gives 1 and is contained; index 2 gives 0b10, whose lowest bit is
    /// 0.
    /// </summary>
    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
