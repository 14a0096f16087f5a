namespace Quillmoor.Engine;

/// <summary>Which colliders a query sees. A bare mask converts to one that sees triggers too.</summary>
public readonly record struct QueryFilter(LayerMask Layers, bool IncludeTriggers = true)
{
    public static QueryFilter Everything => new(LayerMask.All);

    public static QueryFilter Solid(LayerMask layers) => new(layers, IncludeTriggers: false);

    public static implicit operator QueryFilter(LayerMask layers) => new(layers);

    internal bool Accepts(Collider collider) =>
        Layers.Contains(collider.Node.Layer)
        && (IncludeTriggers || collider.IsSolid)
        && collider.Body is not { Simulated: false };
}
