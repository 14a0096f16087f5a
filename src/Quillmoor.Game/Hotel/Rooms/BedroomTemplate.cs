/*
 * Assembles the node tree of one bedroom and wires its parts into a BedRoom and its Furniture,
 * which run it from then on. Build lays the frame and the paid reopening first, then makes the
 * room with its night light, broom and tip area, then the pieces, which each need the room to
 * report to, and only then attaches the room. The puzzle's doors follow, since they hang on the
 * root that attaching yields. Nothing is kept between calls: positions come from the Place, and
 * the state and clip names from BedRoom, which later switches by them.
 */
namespace Quillmoor.Game.Hotel;

/// <summary>Builds a bedroom: its shell and looks, four pieces to clean, the guest's spots and the night light.</summary>
public static class BedroomTemplate
{
    private const float WorkRadius = 0.55f;
    /// <summary>
    /// Measured from the piece's own node, while PointerHeight starts from the spot where the
    /// worker stands.
    /// </summary>
    private const float BarHeight = 2.1f;
    private const float MarkerHeight = 2.6f;
    private const float PointerHeight = 1.3f;
    /// <summary>
    /// Serves as the length of each fade clip and as the time of its last key, so a fade ends
    /// exactly with its clip.
    /// </summary>
    private const float FadeSeconds = 0.6f;

    public static Node Build(Place place)
    {
        var frame = new BuildingFrame(place, looks: RoomStyle.Levels, icon: "bed");
        // BedRoom.OfferReopening switches the level holder to this state by name. The pay point
        // and its board hang under it, apart from the built room.
        var disabled = frame.LevelHolder.AddState(BedRoom.DisableState);
        var reopening = new PayPoint(disabled, place.Local("pay"));
        var reopeningBoard = reopening.AddBoard(new BoardStyle { Icon = "bed" });

        var built = frame.Built;
        var furnishing = new BedroomFurnishing(place, built);
        var room = new BedRoom
        {
            shadowObject = AddNightLight(place, built),
            NeedCleanObject = AddCleanMarker(place, built),
            custommerPoint = built.AddChild("Guest", place.Local("guest")),
            dropTipArea = AddTipArea(place, built),
            ObjectTakeResourceEnable = reopening.Point,
            progressBarEnable = reopeningBoard,
            isBedFlipped = place.IsMirrored,
        };
        // The order is a contract with BedRoom, which takes index 0 for the bed, 1 for the
        // television and 3 for the dresser, and hides index 2 at level 1 in the first hotel.
        // Reordering the pieces would lay the guest on the wrong one and mislead the cleaning
        // tutorial.
        for (var number = 0; number < BedroomFurnishing.PieceCount; number++)
            room.listFurniture.Add(AddPiece(place, built, furnishing, number, room));
        var root = frame.Attach(room).Node;
        if (MiniGame.DoorMiniGame.IsHostedBy(place.Id))
            AddDoors(place, built, root);
        return root;
    }

    /// <summary>
    /// Two leaves standing open against the doorway's sides, which the puzzle dresses while this room's quest opens its
    /// levels. They block nobody.
    /// </summary>
    private static void AddDoors(Place place, Node built, Node root)
    {
        // The doorway is centred on the room's width and each leaf is half as long as it is wide.
        // With a width of 6 and a doorway of 2, leaf is 1 and jamb is 2, so the leaves stand at 2
        // and 4 across the room.
        var leaf = place.Shape.DoorWidth / 2f;
        var jamb = (place.Shape.Width - place.Shape.DoorWidth) / 2f;
        var normal = DoorArt.OpenLeaf(place.Theme.Wood, leaf, isPuzzle: false);
        var doors = root.Add(
            new MiniGame.DoorMiniGame
            {
                doorNormal = normal,
                doorMiniGame = DoorArt.OpenLeaf(place.Theme.Wood, leaf, isPuzzle: true),
            }
        );
        foreach (var side in new[] { jamb, place.Shape.Width - jamb })
        {
            var node = built.AddChild("Door", place.Local(leaf / 2, side));
            doors.listDoor.Add(node.Add(new SpriteRenderer(normal) { FlipX = place.IsMirrored }));
        }
    }

    private static Furniture AddPiece(Place place, Node parent, BedroomFurnishing furnishing, int number, BedRoom room)
    {
        var picture = furnishing.Piece(number);
        var node = parent.AddChild($"f_{number + 1}", picture.LocalPosition);
        // Work spots are given in the room's coordinates, but the children below are placed
        // relative to the piece, so its position is taken off: a spot at (3, 2) for a piece at (1,
        // 2) becomes (2, 0). Spots count from 0 and names from 1, so piece 0 is f_1 and uses
        // work0.
        var workPoint = place.Local($"work{number}") - node.LocalPosition;

        var active = node.AddChild("Work", workPoint);
        active.Add(new SpriteRenderer(StayArt.WorkSpot(Palette.Blue)) { SortingLayer = SortingLayer.Background });
        active.Add(new CircleCollider(WorkRadius) { IsTrigger = true });
        var cleaning = node.AddChild(Constants.ObjectFxName.fx_cleaning.Build().Node);
        cleaning.SetActive(false);
        var flames = node.AddChild(new Node("Flames") { ActiveSelf = false });
        flames.Add(new Particles(EffectArt.Burning) { SortingLayer = SortingLayer.Foreground });
        // The giver starts with the same effect node that Furniture holds as cleanFx, which is
        // what BaseRespawn puts back each time the piece turns dirty.
        var giver = node.Add(
            new ObjectGiveResource
            {
                propTargetPos = picture,
                animationHarvest = AnimationHumanoid.Enum.Reap,
                activeFx = cleaning,
                OnActiveClip = Sounds.Cleaning,
                OnCompleteClip = Sounds.WorkDone,
            }
        );
        // The id becomes part of the key that Furniture.LoadSkin hands to the look: f_1 at level 2
        // in skin 3 gives a key ending in f_1_2_3.
        return node.Add(
            new Furniture
            {
                id = $"f_{number + 1}",
                groupActive = active,
                groupInactive = node.AddChild("Done"),
                activePoint = node.AddChild("Stand", workPoint),
                objectGiveResource = giver,
                progressBarHarvest = node.AddWorkBar(new Vector2(0, BarHeight)),
                charactersCanActive = [CharacterType.Player, CharacterType.Cleaner],
                bedRoom = room,
                look = new FurnitureLook(furnishing, number, place.Theme),
                cleanFx = cleaning,
                fireFx = flames,
                cleanUI = AddPointer(node, workPoint),
            }
        );
    }

    /// <summary>An arrow that bobs over where to stand, for the guide to show.</summary>
    private static Node AddPointer(Node parent, Vector2 workPoint)
    {
        var node = parent.AddChild(
            new Node("Pointer") { ActiveSelf = false, LocalPosition = workPoint + new Vector2(0, PointerHeight) }
        );
        var icon = node.AddChild("Icon");
        icon.Add(new SpriteRenderer(Icons.Get("arrow_down", 72)) { SortingLayer = SortingLayer.Foreground });
        node.Add(new Animator(Bobbing(icon, 0.25f)));
        return node;
    }

    /// <summary>
    /// The track overwrites the node's whole local position, so callers pass an icon child and
    /// leave the offset on its parent. It ends at the height it began, which lets the loop repeat
    /// without a jump.
    /// </summary>
    private static Clip Bobbing(Node node, float height) =>
        new Clip("Bob", 1.2f)
            .Looping()
            .Track(rise => node.LocalPosition = new Vector2(0, rise), (0, 0), (0.6f, height), (1.2f, 0));

    /// <summary>Dims the floor while the lights are out.</summary>
    private static Animator AddNightLight(Place place, Node parent)
    {
        var node = parent.AddChild("Night", place.Local(0, 0));
        var shade = node.Add(
            new SpriteRenderer(StayArt.NightFloor(place.Shape.Depth, place.Shape.Width))
            {
                SortingLayer = SortingLayer.Background,
                SortingOrder = FloorOrder.RoomFloor + 1,
                FlipX = place.IsMirrored,
                Alpha = 0,
            }
        );
        // SleepOff begins at 1, where SleepOn ends, so the shade does not jump once the first fade
        // has run out.
        var on = new Clip(BedRoom.SleepOn, FadeSeconds).Track(alpha => shade.Alpha = alpha, (0, 0), (FadeSeconds, 1));
        var off = new Clip(BedRoom.SleepOff, FadeSeconds).Track(alpha => shade.Alpha = alpha, (0, 1), (FadeSeconds, 0));
        return node.Add(new Animator(off, on));
    }

    /// <summary>A broom that bobs over the door while the room waits to be cleaned.</summary>
    private static Node AddCleanMarker(Place place, Node parent)
    {
        // Hidden until BedRoom.GetUp shows it, and hidden again by ChangeToCanUse.
        var node = new Node("Needs cleaning")
        {
            ActiveSelf = false,
            LocalPosition = place.Local("guest") + new Vector2(0, MarkerHeight),
        };
        parent.AddChild(node);
        var icon = node.AddChild("Icon");
        icon.Add(new SpriteRenderer(Icons.Get("broom", 64)) { SortingLayer = SortingLayer.Foreground });
        node.Add(new Animator(Bobbing(icon, 0.18f)));
        return node;
    }

    private static Collider AddTipArea(Place place, Node parent)
    {
        var node = parent.AddChild(new Node("Tips") { Layer = PhysicsLayers.Get(Constants.LayerName.NONINTERACTIVE) });
        return node.Add(place.CreateCollider(BedroomFurnishing.TipArea, isTrigger: true));
    }
}
