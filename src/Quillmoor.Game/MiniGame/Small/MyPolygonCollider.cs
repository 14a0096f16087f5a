namespace Quillmoor.Game.MiniGame;

/// <summary>Fits a polygon collider to the traced outline of its sprite, a little lower, simplified at a tolerance.</summary>
public sealed class MyPolygonCollider : Component
{
    private const float Drop = 0.05f;

    public required PolygonCollider polygonCollider;
    public required SpriteRenderer spriteRenderer;
    public List<Vector2> path = [];

    /// <summary>At 0 or below, every point of the outline is kept.</summary>
    public double tolerance;

    public void RefreshCollider()
    {
        polygonCollider.Enabled = false;
        polygonCollider.KeepPaths(0);
        foreach (var shape in (spriteRenderer.Sprite as TracedSprite)?.Outlines ?? [])
        {
            path.Clear();
            path.AddRange(tolerance > 0 ? ShapeGeneratorUtils.Simplify(shape, (float)tolerance) : shape);
            polygonCollider.AddPath(path.Select(point => point - new Vector2(0, Drop)));
        }
        polygonCollider.Enabled = true;
    }

    public void SetEnable(bool enable) => polygonCollider.Enabled = enable;
}
