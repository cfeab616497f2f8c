/*
 * Packs a set of layers into one number, a bit for each, so Of(0, 3) gives 1 + 8 = 9. Layers run
 * from 0 to 31; With and Without return a new mask.
 */
namespace Engine.Physics;

/// <summary>A set of the 32 object layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask With(int layer) => new(Bits | (1u << layer));

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));
}
