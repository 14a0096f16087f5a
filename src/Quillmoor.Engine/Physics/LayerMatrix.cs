namespace Quillmoor.Engine;

/// <summary>Which layers of a world meet, as triggers and as solids. At first all do. Queries do not ask it.</summary>
public sealed class LayerMatrix
{
    private readonly LayerMask[] partners = [.. Enumerable.Repeat(LayerMask.All, PhysicsLayers.Count)];

    public bool this[int a, int b]
    {
        get => partners[a].Contains(b);
        set
        {
            partners[a] = partners[a].With(b, value);
            partners[b] = partners[b].With(a, value);
        }
    }

    public LayerMask PartnersOf(int layer) => partners[layer];

    /// <summary>Lets a layer meet these layers and no others.</summary>
    public void SetPartners(int layer, LayerMask mask)
    {
        for (var other = 0; other < PhysicsLayers.Count; other++)
            this[layer, other] = mask.Contains(other);
    }
}
