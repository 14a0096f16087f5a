using static Quillmoor.Game.Scenes.ServiceFittings;

namespace Quillmoor.Game.Hotel;

/// <summary>
/// A storehouse: shelves of supplies, the spot where they are handed out, and the restockers who wait at home until a
/// toilet or a towel stack of their supply runs out.
/// </summary>
public static class StorehouseTemplate
{
    private const float PickUpRadius = 0.7f;
    private const float SignHeight = 2.4f;

    /// <summary>Each hotel's first storehouse gives "s_1", and the later ones the supplies of what needs them.</summary>
    public static Node Build(Place place)
    {
        var supply = SupplyOf(place);
        var frame = new BuildingFrame(place, looks: 1, icon: "box");
        var built = frame.Built;
        AddFurniture(place, built);

        var pickUp = built.AddChild("Pick up", place.Local("pickUp"));
        pickUp.Add(new CircleCollider(PickUpRadius) { IsTrigger = true });
        pickUp.Add(
            new SpriteRenderer(StayArt.WorkSpot(Palette.Green))
            {
                SortingLayer = SortingLayer.Background,
                SortingOrder = 1,
            }
        );
        var giver = pickUp.Add(
            new ObjectGiveResourceContinously { propTargetPos = built.AddChild("Goods", place.Local(Pallet.Center)) }
        );
        var sign = AddSign(built, place.Local(Pallet.Center) + new Vector2(0, SignHeight), supply);

        var storage = new StorageBuilding
        {
            objectGiveResource = giver,
            itemReturn = supply,
            activePoint = pickUp,
            UI = sign,
            inventory = frame.Root.Add(new ObjectInventory { inventoryId = place.Id }),
        };
        for (var number = 0; number < Restockers; number++)
        {
            var loader = StaffTemplate.Restocker(
                $"{place.Id}_npc{number + 1}",
                place.Id,
                WashroomTemplate.KeyOf(supply),
                place.Local($"home{number}")
            );
            loader.Node.SetActive(false);
            built.AddChild(loader.Node);
            storage.listLoader.Add(loader.Node);
        }
        return frame.Attach(storage).Node;
    }

    /// <summary>A gym's stores towels and a tea room's tea leaves; the second of a lobby serves the second washroom.</summary>
    private static string SupplyOf(Place place) =>
        place.Id switch
        {
            "h2_st_0_2" => "s_2",
            "h3_st_0_2" => "s_4",
            _ when place.Id.Contains("gym", StringComparison.Ordinal) => "s_3",
            _ when place.Id.Contains("tea", StringComparison.Ordinal) => "s_5",
            _ => "s_1",
        };

    private static void AddFurniture(Place place, Node parent)
    {
        var goods = Palette.Blue.Lighter(0.3f);
        var shelves = parent.AddChild("Shelves", place.Local(Shelves.Center));
        var footprint = Rect.Around(default, place.IsMirrored ? new(Shelves.Height, Shelves.Width) : Shelves.Size);
        shelves.Add(new UprightRenderer(ServiceArt.Shelves(place.Theme, Shelves.Height, goods), footprint));
        if (place.IsMirrored)
            shelves.LocalScale = new Vector2(-1, 1);
        place.AddSolid(shelves, StorehouseSolids[0]);

        var pallet = parent.AddChild("Pallet", place.Local(Pallet.Center));
        pallet.AddChild("Solid", -pallet.LocalPosition).Add(place.CreateCollider(StorehouseSolids[1]));
        pallet.Add(new SpriteRenderer(ServiceArt.Pallet(goods)) { FlipX = place.IsMirrored });
    }

    /// <summary>The supply's icon over the pallet, shown once the storehouse can be seen.</summary>
    private static Node AddSign(Node parent, Vector2 localPosition, string supply)
    {
        var sign = parent.AddChild(new Node("Sign") { LocalPosition = localPosition });
        sign.AddWorldCanvas().AddFittingBubble(new Insets(12)).AddIcon(supply, 60);
        return sign;
    }
}
