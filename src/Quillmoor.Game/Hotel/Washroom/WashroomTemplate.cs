using static Quillmoor.Game.Scenes.ServiceFittings;

namespace Quillmoor.Game.Hotel;

/// <summary>
/// A WC room: three cubicles along the back wall, each a toilet that is a building of its own, the queue's places by
/// the door and the cash slots beside them.
/// </summary>
public static class WashroomTemplate
{
    private const int CashColumns = 2;
    private const int CashRows = 3;
    private const int CashLayers = 6;
    private const float RollHeight = 0.95f;
    private const float FindButtonHeight = 1.1f;
    private const float FindButtonOffset = 0.8f;
    private const float FindButtonSide = 76;
    private const int FindButtonOrder = 6;
    private static readonly Color Panels = Palette.Teal.Lighter(0.35f);

    public static Node Build(Place place)
    {
        var frame = new BuildingFrame(place, looks: 1, icon: "s_1");
        var shell = frame.Shell!;
        frame.LevelHolder.Entered.Bind(state =>
            shell.Show(state.SiblingIndex >= BaseBuilding.BuiltState ? "1" : RoomLooks.Bare)
        );

        var built = frame.Built;
        var supply = SupplyOf(place.Id);
        var room = new WCRoom
        {
            waitPoint =
            [
                .. Enumerable.Range(0, 3).Select(spot => built.AddChild($"Wait{spot}", place.Local($"wait{spot}"))),
            ],
            listOutputPos = CashStack.AddTo(built, place.Local("cash"), CashColumns, CashRows, CashLayers).Slots,
            direction = place.IsMirrored ? Direction.U : Direction.D,
        };
        foreach (var wall in Enumerable.Range(1, Toilets - 1))
            AddPartition(place, built, Partition(wall * CubicleWidth));
        AddFronts(place, built);
        for (var toilet = 0; toilet < Toilets; toilet++)
            room.listRoom.Add(AddToilet(place, built, toilet, supply));
        var root = frame.Attach(room).Node;
        // The cubicles' doors are the room's doors that the puzzle dresses.
        if (MiniGame.DoorMiniGame.IsHostedBy(place.Id))
            root.Add(
                new MiniGame.DoorMiniGame
                {
                    listDoor =
                    [
                        .. room.listRoom.Select(toilet => toilet.skeletonDoor!.Node.Children[0].Get<SpriteRenderer>()),
                    ],
                    doorNormal = DoorArt.CubicleLeaf(Panels, DoorWidth, isPuzzle: false),
                    doorMiniGame = DoorArt.CubicleLeaf(Panels, DoorWidth, isPuzzle: true),
                }
            );
        return root;
    }

    /// <summary>What the toilets of a room are refilled with.</summary>
    public static string SupplyOf(string roomId) =>
        roomId switch
        {
            "h2_sn_0_1" => "s_2",
            "h3_cf_0_1" => "s_4",
            _ => "s_1",
        };

    /// <summary>The key under which the toilets of a supply and its restockers meet: "ld_0" for "s_1".</summary>
    public static string KeyOf(string supply) =>
        $"ld_{int.Parse(supply[2..], System.Globalization.CultureInfo.InvariantCulture) - 1}";

    private static Toilet AddToilet(Place room, Node parent, int number, string supply)
    {
        // Each toilet is a small building of its own, standing in its cubicle.
        var corner = new Vector2(CubicleFront - 2, number * CubicleWidth);
        var cubicle = new Place
        {
            Plan = room.Plan,
            Zone = room.Zone,
            Kind = room.Kind,
            Id = $"{room.Id}_t{number + 1}",
            Origin = PlanSpace.CellOf(room.ToPlan(corner)),
            Facing = room.Facing,
            Shape = new PlaceShape(5, (int)CubicleWidth)
            {
                Points = { ["pay"] = room.Shape.Points[$"fill{number}"] - corner },
            },
        };
        var frame = new BuildingFrame(cubicle, looks: 1, priceItem: supply);
        var root = frame.Root;
        root.LocalPosition = cubicle.Center - room.Center;

        var bowl = root.AddChild("Toilet", room.Local(ToiletAt(number)) - root.LocalPosition);
        bowl.Add(new SpriteRenderer(ServiceArt.Toilet) { FlipX = room.IsMirrored });
        var roll = frame.Look(1).AddChild("Roll", bowl.LocalPosition + new Vector2(0, RollHeight));
        roll.Add(new SpriteRenderer(Icons.Get(supply, 34)));
        var sign = AddSign(root, bowl.LocalPosition + new Vector2(0, RollHeight));
        var door = AddDoor(room, root, number);

        var toilet = frame.Attach(
            new Toilet
            {
                ld_id = KeyOf(supply),
                activePoint = root.AddChild("Seat", room.Local($"seat{number}") - root.LocalPosition),
                fillPoint = root.AddChild("Fill", room.Local($"fill{number}") - root.LocalPosition),
                paperOutObject = sign,
                skeletonDoor = door,
                direction = room.IsMirrored ? Direction.R : Direction.L,
            }
        );
        // A refill is a small thing, heard only nearby.
        (toilet.OnUnlockAudio, toilet.fxUnlock) = (null, Constants.ObjectFxName.fx_collect);
        AddFindButton(sign, toilet);
        parent.AddChild(root);
        return toilet;
    }

    private static void AddPartition(Place room, Node parent, Rect footprint) =>
        room.AddUpright(parent, "Partition", footprint, ServiceArt.Partition(Panels, footprint.Width));

    /// <summary>
    /// A panel beside each door, and the line of the fronts solid to the player alone: the player walks along them
    /// rather than in behind the doors, where a cubicle's partitions would hold it.
    /// </summary>
    private static void AddFronts(Place room, Node parent)
    {
        var panel = CubicleWidth - DoorInset - DoorWidth - Partition(0).Height / 2;
        for (var toilet = 0; toilet < Toilets; toilet++)
        {
            var node = parent.AddChild(
                "Panel",
                room.Local(CubicleFront, toilet * CubicleWidth + DoorInset + DoorWidth)
            );
            node.Add(new SpriteRenderer(ServiceArt.CubiclePanel(Panels, panel)) { FlipX = room.IsMirrored });
        }
        room.AddSolid(parent.AddChild("Fronts"), CubicleFronts).OnLayer(Constants.LayerName.ONLY_PLAYER);
    }

    /// <summary>A door at the cubicle's front, which swings in for a guest and back.</summary>
    private static Animator AddDoor(Place room, Node parent, int number)
    {
        var hinge = room.Local(CubicleFront, number * CubicleWidth + DoorInset) - parent.LocalPosition;
        var node = parent.AddChild("Door", hinge);
        var leaf = node.AddChild("Leaf");
        leaf.Add(
            new SpriteRenderer(DoorArt.CubicleLeaf(Panels, DoorWidth, isPuzzle: false)) { FlipX = room.IsMirrored }
        );
        const float Swing = 0.35f;
        var open = new Clip("open", Swing).Track(
            share => leaf.LocalScale = new Vector2(1 - 0.75f * share, 1),
            (0, 0),
            (Swing, 1)
        );
        var close = new Clip("close", Swing).Track(
            share => leaf.LocalScale = new Vector2(0.25f + 0.75f * share, 1),
            (0, 0),
            (Swing, 1)
        );
        return node.Add(new Animator(close, open));
    }

    /// <summary>A button over an empty toilet that shows the player where its supplies are kept.</summary>
    private static void AddFindButton(Node sign, Toilet toilet)
    {
        var canvas = sign.AddWorldCanvas(new Vector2(FindButtonOffset, FindButtonHeight), FindButtonOrder);
        var kit = canvas.AddRoundButton(Palette.Blue, "box", FindButtonSide);
        var button = kit.Node;
        // The storeroom's guide points here with a hand.
        toilet.handTutorial = Hud.AddHand(kit)
            .Sized(FindButtonSide)
            .At(Anchor.BottomRight, FindButtonSide / 3, -FindButtonSide / 2);

        // The joystick lies over the whole world, and gives way only to a collider that listens.
        button.Add(new BoxCollider(FindButtonSide, FindButtonSide) { IsTrigger = true, IsQueryOnly = true });
        button
            .Add(new ButtonCollider { button = button })
            .onClick.Bind(() =>
            {
                // The guide holds the view on the toilets while it waits for this tap.
                if (toilet.tutorial is not null)
                    toilet.OnClickFindResource();
                else
                    Hud.WhenCameraRests(toilet.OnClickFindResource);
            });
    }

    /// <summary>The empty tube that lies on the toilet's holder once its supplies have run out.</summary>
    private static Node AddSign(Node parent, Vector2 localPosition)
    {
        var sign = parent.AddChild(new Node("Out of supplies") { ActiveSelf = false, LocalPosition = localPosition });
        sign.Add(new SpriteRenderer(ServiceArt.EmptyRoll) { SortOffset = -0.1f });
        return sign;
    }
}
