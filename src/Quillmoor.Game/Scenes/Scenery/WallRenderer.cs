namespace Quillmoor.Game.Scenes;

/// <summary>Shows one wall of a plan.</summary>
public sealed class WallRenderer : UprightRenderer
{
    /// <summary>Nobody walks close behind a tall wall, so it sorts farther back and never covers what stands against it.</summary>
    private const float TallSortOffset = 0.5f;

    private readonly Func<Sprite?> picture;

    /// <param name="picture">Asked on every frame, because a room's walls change with its look.</param>
    public WallRenderer(PlanWall wall, Func<Sprite?> picture)
        : base(null, (wall with { Start = default }).Footprint)
    {
        this.picture = picture;
        var isTall = wall.Height == WallHeight.Tall;
        EvenHeight =
            (isTall ? WallArt.TallCells : WallArt.LowCells) * IsoPainter.CellPixels / Sprite.DefaultPixelsPerUnit;
        SortOffset = isTall ? TallSortOffset : 0;
        FadesOverSight = false;
    }

    public override Sprite? Sprite => picture();
}
