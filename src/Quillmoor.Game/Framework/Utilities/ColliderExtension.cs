namespace Quillmoor.Game.Framework;

/// <summary>Small operations on colliders.</summary>
public static class ColliderExtension
{
    private const int Attempts = 100;

    /// <summary>Makes the bodies inside the collider enter it anew.</summary>
    public static void Reset(this Collider collider)
    {
        collider.Enabled = false;
        collider.Enabled = true;
    }

    /// <summary>A point inside the shape. Each miss draws the next try further toward the centre.</summary>
    public static Vector2 GetRandomPointWithin(this Collider collider)
    {
        var bounds = collider.Bounds;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var anywhere = new Vector2(Rng.Range(bounds.X, bounds.XMax), Rng.Range(bounds.Y, bounds.YMax));
            var point = Vector2.Lerp(anywhere, bounds.Center, (float)attempt / Attempts);
            if (collider.Contains(point))
                return point;
        }

        Log.Error("Out of loop");
        return bounds.Center;
    }

    public static void FlipX(this PolygonCollider collider) => Mirror(collider, new Vector2(-1, 1));

    public static void FlipY(this PolygonCollider collider) => Mirror(collider, new Vector2(1, -1));

    private static void Mirror(PolygonCollider collider, Vector2 signs)
    {
        var paths = collider.Paths.ToList();
        collider.KeepPaths(0);
        foreach (var path in paths)
            collider.AddPath(path.Select(point => point * signs));
    }
}
