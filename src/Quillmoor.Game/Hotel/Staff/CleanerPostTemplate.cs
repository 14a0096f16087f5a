namespace Quillmoor.Game.Hotel;

/// <summary>The post where a room cleaner is hired and promoted: a trolley, and the cleaner waiting beside it.</summary>
public static class CleanerPostTemplate
{
    private static readonly Vector2 TrolleyAt = new(4.6f, 2.1f);

    public static Node Build(Place place)
    {
        var frame = new BuildingFrame(place, looks: RoomStyle.Levels, icon: "broom");
        var built = frame.Built;
        var trolley = built.AddChild("Trolley", place.Local(TrolleyAt));
        trolley.Add(new SpriteRenderer(ServiceArt.CleaningCart(place.Theme)) { FlipX = place.IsMirrored });

        var cleaner = StaffTemplate.Cleaner($"{place.Id}_npc", place.Local("staff"));
        cleaner.Node.SetActive(false);
        built.AddChild(cleaner.Node);
        var holder = frame.Attach(new CleanerHolder { cleaner = cleaner.Node });
        return holder.Node;
    }
}
