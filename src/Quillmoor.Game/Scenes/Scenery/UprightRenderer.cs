namespace Quillmoor.Game.Scenes;

/// <summary>
/// Shows something long, such as a wall or a desk, in upright slices that each sort by the floor under them, so that
/// people pass before it and behind it rightly along its whole length. Flip its node to turn it.
/// </summary>
/// <param name="footprint">The floor that it stands on, in cells from the sprite's pivot.</param>
public class UprightRenderer(Sprite? sprite, Rect footprint) : Renderer
{
    /// <summary>How far outlines and thickness reach past the footprint and the height, in world units.</summary>
    private const float SlackUnits = 0.1f;

    private static float SliceUnits => PlanSpace.CellSize.X / 2;

    public virtual Sprite? Sprite => sprite;

    /// <summary>For a thing of one height all along, in world units: lets the slices leave out the clear pixels.</summary>
    public float? EvenHeight { get; init; }

    public override Rect LocalBounds => Sprite?.Bounds ?? default;

    public override void Collect(RenderQueue queue, in Rect view)
    {
        if (Sprite is not { Bounds: var bounds } || !Bounds.Overlaps(view))
            return;
        for (var slice = (int)MathF.Floor(bounds.X / SliceUnits); slice * SliceUnits < bounds.XMax; slice++)
        {
            var (near, far) = FloorUnder(slice + 0.5f);
            queue.Add(this, Node.Position.Y + (near + far) / 2, slice);
        }
    }

    public override void Draw(DrawList list, in Matrix3x2 toScreen, int part)
    {
        if (Sprite is not { Bounds: var bounds } shown)
            return;

        var (bottom, top) = (bounds.Y, bounds.YMax);
        if (EvenHeight is { } height)
        {
            var (left, right) = (FloorUnder(part), FloorUnder(part + 1));
            bottom = MathF.Min(left.Near, right.Near) - SlackUnits;
            top = MathF.Max(left.Far, right.Far) + height + SlackUnits;
        }
        var target = new Rect(part * SliceUnits, bottom, SliceUnits, top - bottom).Intersect(bounds);
        var pixels = new Rect((target.Min - bounds.Min) * shown.PixelsPerUnit, target.Size * shown.PixelsPerUnit);
        list.AddPart(shown, pixels, target, toScreen, Color.White);
    }

    /// <summary>The heights at which the upright line x - y = <paramref name="column"/> enters and leaves the footprint.</summary>
    private (float Near, float Far) FloorUnder(float column)
    {
        column = Math.Clamp(column, footprint.X - footprint.YMax, footprint.XMax - footprint.Y);
        var near = MathF.Max(footprint.Y, footprint.X - column);
        var far = MathF.Min(footprint.YMax, footprint.XMax - column);
        return (PlanSpace.ToWorld(near + column, near).Y, PlanSpace.ToWorld(far + column, far).Y);
    }
}
