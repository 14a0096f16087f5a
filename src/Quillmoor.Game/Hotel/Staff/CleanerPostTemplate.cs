namespace Quillmoor.Game.Hotel;

/// <summary>The post where a room cleaner is hired and promoted: a trolley, and the cleaner waiting beside it.</summary>
public static class CleanerPostTemplate
{
    private static readonly Vector2 TrolleyAt = new(5, 2);

    /// <summary>
    /// Where the trolley is solid: under its frame, half a cell clear of each point of the road round it, where the cleaner
    /// waits and walkers pass. Close to a wall behind or beyond it, it meets it, which leaves no notch there.
    /// </summary>
    public static Rect TrolleyFootprint { get; } = Rect.Around(TrolleyAt, new Vector2(0.9f, 1));

    public static Node Build(Place place)
    {
        var frame = new BuildingFrame(place, looks: RoomStyle.Levels, icon: "broom");
        var built = frame.Built;
        var trolley = built.AddChild("Trolley", place.Local(TrolleyAt));
        trolley.Add(new SpriteRenderer(ServiceArt.CleaningCart(place.Theme)) { FlipX = place.IsMirrored });
        // It never grows over the cleaner's side.
        var solid = Passage.ToWalls(place, TrolleyFootprint);
        built.AddChild("Solid").Add(place.CreateCollider(Rect.Between(new(solid.X, TrolleyFootprint.Y), solid.Max)));

        var cleaner = StaffTemplate.Cleaner($"{place.Id}_npc", place.Local("staff"));
        cleaner.Node.SetActive(false);
        built.AddChild(cleaner.Node);
        var holder = frame.Attach(new CleanerHolder { cleaner = cleaner.Node });
        return holder.Node;
    }
}
