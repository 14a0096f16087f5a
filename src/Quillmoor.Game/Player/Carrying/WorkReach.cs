namespace Quillmoor.Game.Player;

/// <summary>Work is done from its own side of a wall only: a worker's reach stops at the walls of the hotel and its rooms.</summary>
public static class WorkReach
{
    private static readonly QueryFilter Walls = QueryFilter.Solid(LayerMask.Of(PhysicsLayers.Default));

    [ThreadStatic]
    private static RayHit[]? hits;

    /// <summary>No wall stands between a worker's middle and the spot where the work is done.</summary>
    public static bool IsClear(Node worker, Vector2 from, Vector2 to)
    {
        hits ??= new RayHit[16];
        var count = PhysicsWorld.Of(worker).Linecast(from, to, hits, Walls);
        for (var i = 0; i < count; i++)
        {
            if (hits[i].Collider.Node.Tag == Constants.Tag.WALL)
                return false;
        }
        return true;
    }
}
