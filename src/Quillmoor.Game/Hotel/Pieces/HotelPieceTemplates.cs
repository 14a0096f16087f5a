namespace Quillmoor.Game.Hotel;

/// <summary>Builds the small pieces that a plan places: the bin.</summary>
public static class HotelPieceTemplates
{
    private const float BinReach = 0.8f;
    private const float LidHeight = 1.4f;

    public static Node Bin(Place place)
    {
        var root = place.CreateRoot();
        var looks = root.AddChild("Levels").Add<StateSwitcher>();
        looks.AddState("Closed");
        var open = looks.AddState("Open");
        open.Add(new UprightRenderer(StayArt.RecyclingBin(place.Theme), Rect.Around(default, new Vector2(1.3f))));
        var spot = open.AddChild("Spot", place.Local("stand"));
        spot.Add(new SpriteRenderer(StayArt.WorkSpot(Palette.Green)) { SortingLayer = SortingLayer.Background });
        spot.Add(new CircleCollider(BinReach) { IsTrigger = true });
        return root.Add(
            new RecycelBin
            {
                id = place.Id,
                levelHolder = looks,
                positionRecycle = root.AddChild("Lid", new Vector2(0, LidHeight)),
                activePoint = spot,
            }
        ).Node;
    }
}
