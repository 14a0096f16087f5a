/*
 * Builds the node tree of one trolley from its place, and afterwards one pointer display over the
 * trolleys already built. Build derives the item from the place's id and hands it to CartOrder,
 * together with the looks and the pick-up spot that CartOrder switches on later. AddDisplay reads
 * that item back from each cart, so it has to run once the carts hang under the root.
 */
namespace Quillmoor.Game.Hotel;

/// <summary>Builds a room-service trolley, and the display that points at the one holding what a guest has ordered.</summary>
public static class CartTemplate
{
    private const float PickUpRadius = 0.8f;
    private const float SignHeight = 2.6f;
    private const float PointerHover = 4.4f;

    public static Node Build(Place place)
    {
        var item = ItemOf(place.Id);
        var root = place.CreateRoot();
        var looks = root.AddChild("Levels").Add<StateSwitcher>();
        // The footprint swaps its sides for a mirrored place, 3 by 2 instead of 2 by 3, because
        // the flip below turns only the picture.
        var footprint = Rect.Around(default, place.IsMirrored ? new Vector2(3, 2) : new Vector2(2, 3));
        if (place.IsMirrored)
            looks.Node.LocalScale = new Vector2(-1, 1);
        // CartOrder picks these states by number, 0 for locked and 1 for open, so Locked must be
        // added before Open.
        var locked = looks.AddState("Locked");
        locked.Add(new UprightRenderer(OrderCartArt.Covered(place.Theme), footprint));
        var open = looks.AddState("Open");
        open.Add(new UprightRenderer(OrderCartArt.Open(place.Theme, GoodsColor(item)), footprint));
        open.AddChild(new Node("Sign") { LocalPosition = new Vector2(0, SignHeight) })
            .AddWorldCanvas()
            .AddFittingBubble(new Insets(12))
            .With(new CoversWorldSigns())
            .AddIcon(item, 64);

        root.AddChild("Solid").Add(place.CreateCollider(Passage.ToWalls(place, place.Shape.Solids[0])));

        // Starts inactive, trigger and giver included; CartOrder activates it once the quests are
        // done.
        var spot = root.AddChild(new Node("Pick up") { ActiveSelf = false, LocalPosition = place.Local("stand") });
        spot.Add(new SpriteRenderer(StayArt.WorkSpot(Palette.Green)) { SortingLayer = SortingLayer.Background });
        spot.Add(new CircleCollider(PickUpRadius) { IsTrigger = true });
        var giver = spot.Add(
            new ObjectGiveResourceContinously { propTargetPos = root.AddChild("Goods", new Vector2(0, 1)) }
        );
        return root.Add(
            new CartOrder
            {
                id = place.Id,
                objectGiveResource = giver,
                levelHolder = looks,
                itemReturn = item,
                activePoint = spot,
            }
        ).Node;
    }

    /// <summary>One display for the hotel, with an arrow over each trolley for the item it holds.</summary>
    public static OrderControl? AddDisplay(Node root)
    {
        var carts = root.FindAllInChildren<CartOrder>(includeInactive: true);
        if (carts.Count == 0)
            return null;
        var display = root.AddChild("OrderControl");
        var states = display.AddChild("States").Add<StateSwitcher>();
        // Added first so that it is state 0, which OrderControl selects by number when an order is
        // done.
        states.AddState(OrderControl.NoOrder);
        foreach (var cart in carts)
        {
            // The state is named after the item, since OrderControl looks it up by the item id in
            // the order message.
            var state = states.AddState(cart.itemReturn);
            state.Position = cart.Node.Position;
            ArrowFind.AddBobbingArrow(state, PointerHover, 0.3f, 0.8f, 90, 900);
        }
        return display.Add(new OrderControl { stateMachine = states });
    }

    /// <summary>The carts "ct_0_N" hold the order item "od_N".</summary>
    private static string ItemOf(string cartId) => cartId.Split('_') is [_, _, var number] ? $"od_{number}" : "od_1";

    private static Color GoodsColor(string item) =>
        item switch
        {
            "od_2" => Palette.Amber,
            "od_3" => Palette.Gold,
            _ => Palette.Pink,
        };
}
