/*
 * Builds the collider as a list of paths: the bar's outline first, then one small circle per hole.
 * Reset has to find the collider and the sprite beforehand, or the other steps return without
 * doing anything. SetBaseCollider clears the paths, holes included, so CreateHolesCollider must
 * follow it.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Shapes a bar's collider after its picture, with a gap at each screw hole.</summary>
public sealed class FixPolygonCollider : Component
{
    /// <summary>A rectangle or capsule is this much smaller than it is drawn.</summary>
    private static readonly Vector2 Inset = new(0.08f, 0.05f);

    public Node?[] holeTransforms = [];
    public GraphicType graphicType;
    public int numCapsulePoints = 16;
    /// <summary>
    /// Four points make a diamond: with radius 0.4 its corners lie 0.4 from the hole's centre, its
    /// sides only about 0.28.
    /// </summary>
    public int numCirclePoints = 4;
    public float radius = 0.4f;
    public Vector2 offset;
    public float tolerance;

    private PolygonCollider? polygon;
    private SpriteRenderer? baseSprite;

    public enum GraphicType
    {
        Rectangle,
        Capsule,

        /// <summary>The picture's own outline.</summary>
        Simple,
    }

    public void Reset()
    {
        polygon = Node.Find<PolygonCollider>();
        baseSprite = FixBlock.BaseSpriteOf(Node);
    }

    public void SetBaseCollider()
    {
        if (polygon is null || baseSprite is null)
            return;
        polygon.KeepPaths(0);
        foreach (var path in OutlinesOf(baseSprite))
            polygon.AddPath(path);
    }

    public void CreateHolesCollider()
    {
        if (polygon is null)
            return;
        // Keeping the first path alone drops the holes of an earlier call, so repeated calls do
        // not pile them up.
        polygon.KeepPaths(1);
        foreach (var hole in holeTransforms)
        {
            if (hole.Exists())
                polygon.AddPath(ShapeGeneratorUtils.GetCirclePoints(hole.LocalPosition, radius, numCirclePoints));
        }
    }

    public static Vector2[] ScalePath(Vector2[] path, Vector2 scale) => [.. path.Select(point => point * scale)];

    public static Vector2[] OffsetPath(Vector2[] path, Vector2 by) => [.. path.Select(point => point + by)];

    private IEnumerable<Vector2[]> OutlinesOf(SpriteRenderer picture)
    {
        var size = picture.LocalBounds.Size - Inset;
        // Only the picture's x counts here, so a rectangle or capsule stays at the height given by
        // offset; a traced outline follows the picture's y too.
        var center = offset + picture.Node.LocalPosition with { Y = 0 };
        return graphicType switch
        {
            GraphicType.Rectangle => [ShapeGeneratorUtils.GetRectaglePoints(size, center)],
            GraphicType.Capsule => [ShapeGeneratorUtils.GetCapsulePoints(size, numCapsulePoints, center)],
            _ => (picture.Sprite as TracedSprite)?.Outlines.Select(shape => Trace(shape, picture.Node)) ?? [],
        };
    }

    private Vector2[] Trace(Vector2[] shape, Node picture)
    {
        // Simplifying comes before scaling, so tolerance is measured in the sprite's own units. At
        // 0 or less every point stays.
        var path = tolerance > 0 ? ShapeGeneratorUtils.Simplify(shape, tolerance) : shape;
        return OffsetPath(ScalePath(path, picture.LocalScale), picture.LocalPosition + offset);
    }
}
