/*
 * Holds one bit per layer number, so sets combine with plain bit operations and the default value
 * is the empty set. Each operation returns a new mask.
 */
namespace Quillmoor.Engine;

/// <summary>A set of physics layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var mask = default(LayerMask);
        foreach (var layer in layers)
            mask = mask.With(layer, true);
        return mask;
    }

    /// <summary>A name that no layer has drops out.</summary>
    public static LayerMask Named(params ReadOnlySpan<string> names)
    {
        // Names are looked up now and only numbers are kept, so a later Define leaves this mask as
        // it is.
        var mask = default(LayerMask);
        foreach (var name in names)
        {
            if (PhysicsLayers.Find(name) is { } layer)
                mask = mask.With(layer, true);
        }
        return mask;
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    /// <summary>
    /// Layers run from 0 to 31. Adding layer 3 to bits 0001 gives 1001.
    /// </summary>
    public LayerMask With(int layer, bool included) => new(included ? Bits | 1u << layer : Bits & ~(1u << layer));
}
