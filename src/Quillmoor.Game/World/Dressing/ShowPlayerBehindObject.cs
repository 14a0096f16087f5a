/*
 * Fades whichever of the sprite, tile map and skeleton are set when the player enters the trigger,
 * and restores them on exit. Both go through Show, using the skeleton colour and tile order
 * remembered at the start.
 */
namespace Quillmoor.Game.World;

/// <summary>Turns something half transparent while the player is in the trigger behind it.</summary>
public sealed class ShowPlayerBehindObject : Component
{
    private const float SeeThroughAlpha = 0.5f;

    public SpriteRenderer? spriteRenderer;
    public Tilemap? tileMap;
    public Skeleton? meshRenderer;

    private Color origin;
    private int originLayer;

    protected override void OnStart() =>
        (origin, originLayer) = (meshRenderer?.Color ?? Color.White, tileMap?.SortingOrder ?? 0);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Constants.Tag.PLAYER)
            Show(SeeThroughAlpha, 0, origin.WithAlpha(SeeThroughAlpha));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Constants.Tag.PLAYER)
            Show(1, originLayer, origin);
    }

    /// <summary>
    /// Unset parts are skipped. On exit the sprite and tile map go to alpha 1, while the skeleton
    /// gets back its remembered colour with its own alpha.
    /// </summary>
    private void Show(float alpha, int tileOrder, Color skeletonColor)
    {
        spriteRenderer?.Alpha = alpha;
        tileMap?.Alpha = alpha;
        tileMap?.SortingOrder = tileOrder;
        meshRenderer?.Color = skeletonColor;
    }
}
