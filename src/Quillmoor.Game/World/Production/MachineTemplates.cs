/*
 * Assembles the node trees of two kitchen machines and wires their components to them. Each
 * builder lays a stall into the built part of a frame, adds trigger points and a stack of hidden
 * product slots, and attaches the finished machine to the frame last, once the nodes that it
 * refers to exist. The number of slots is taken from the machine's own limit, so raising that
 * limit also adds slots, which then need room on the counter.
 */
namespace Quillmoor.Game.World;

/// <summary>The kitchen's machines: the pizza oven, which the waiters take from, and the sealing machine of the take-away.</summary>
public static class MachineTemplates
{
    private const float TriggerRadius = 0.8f;
    private const float SlotSize = 0.55f;
    private const float SlotRise = 0.16f;
    private const float BarUnits = 1.9f;
    private const float BarWidth = 110;
    private const float BarHeight = 22;

    public static Node PizzaMachine(Place place)
    {
        var frame = new BuildingFrame(place);
        ShopTemplates.AddStall(place, frame.Built, MachineArt.PizzaOven(place.Theme));
        var product = ProductOf(place);
        var take = frame.Built.AddChild("Take", place.Local("stand"));
        take.Add(new CircleCollider(TriggerRadius) { IsTrigger = true });

        // Two columns of five on the counter at its side.
        var stack = AddStack(
            place,
            frame.Built,
            product,
            Enumerable
                .Range(0, ProductionAutoBuilding.MostWaiting)
                .Select(i => new Vector3(0.6f + i % 2 * 0.6f, 3, i / 2))
        );
        // The giver sits on the node that has the trigger, and the stack is where the handed-out
        // unit starts its flight to the harvester.
        var giver = take.Add(new ObjectGiveResourceContinously { propTargetPos = stack });
        var machine = new ProductionAutoBuilding
        {
            objectGiveResource = giver,
            charactersCanHarvest = [CharacterType.Player, CharacterType.Waiter],
            processProgressBar = AddProcessBar(frame.Built),
            stackProduct = stack,
            itemReturn = product,
            activePoint = take,
        };
        return frame.Attach(machine).Node;
    }

    public static Node SealingMachine(Place place)
    {
        var frame = new BuildingFrame(place);
        ShopTemplates.AddStall(place, frame.Built, MachineArt.Sealer(place.Theme));
        var product = ProductOf(place);

        // The ingredient is handed in at the pay point, where the delivery point is.
        var input = frame.Pay.Node.AddChild("Input");
        input.Add(new CircleCollider(TriggerRadius) { IsTrigger = true });
        var take = frame.Built.AddChild("Take", place.Local("take"));
        take.Add(new CircleCollider(TriggerRadius) { IsTrigger = true });

        // In a row along the belt, toward the taking end.
        var stack = AddStack(
            place,
            frame.Built,
            product,
            Enumerable
                .Range(0, ProductionManualBuilding.IngredientRoom)
                .Select(i => new Vector3(0.4f, 0.6f + i * 0.55f, 0))
        );
        var giver = take.Add(new ObjectGiveResourceContinously { propTargetPos = stack });
        // Staff and player only bring, and the take-away customer only takes. The craft time is
        // left at 0, so each ingredient is packed as it is delivered.
        var machine = new ProductionManualBuilding
        {
            objectGiveResource = giver,
            charactersCanProduce = [CharacterType.Player, CharacterType.Waiter],
            charactersCanHarvest = [CharacterType.CarTakeAway],
            stackProduct = stack,
            ActivePoint = frame.Pay.Node,
            InputPoint = frame.Pay.Node,
            OutputPoint = take,
        };
        frame.Pay.Point.waitTimeprop = 0;
        return frame.Attach(machine).Node;
    }

    /// <summary>
    /// Read once, while the machine is built, and empty if the place's id has no building data. The
    /// slots are set up with this id.
    /// </summary>
    private static string ProductOf(Place place) => ConfigWrapperBuilding.GetBuildingData(place.Id)?.produce.id ?? "";

    /// <summary>A slot for each product that can wait, at points of its own cells with the layer above the counter.</summary>
    private static Node AddStack(Place place, Node parent, string product, IEnumerable<Vector3> slots)
    {
        var stack = parent.AddChild("Stack");
        foreach (var slot in slots)
        {
            // The third number is a layer, not a depth: it only lifts the slot on the screen. The
            // oven's unit 7 has column 1.2 and layer 3, so it lies 3 * 0.16 = 0.48 above layer 0.
            var position =
                place.Local(slot.X, slot.Y) + new Vector2(0, (MachineArt.CounterHeight + 0.3f) / 2 + slot.Z * SlotRise);
            var holder = ItemHolder.AddTo(stack, position, SlotSize);
            // The two oven units of a layer share an order, from 0 to 4; the sealing machine's row
            // is all 0.
            holder.sprite.SortingOrder = (int)slot.Z;
            holder.Init(product);
            // Hidden until the machine refreshes its stack with its level and the count that
            // waits.
            holder.Node.SetActive(false);
        }
        return stack;
    }

    /// <summary>
    /// Returns the inner fill, not the track, since the machine writes its progress there: 1 s into
    /// a 2 s unit gives 0.5.
    /// </summary>
    private static Image AddProcessBar(Node parent)
    {
        var canvas = parent.AddWorldCanvas(new Vector2(0, BarUnits));
        var track = canvas
            .AddImage(PanelArt.Rounded(Palette.Ink.WithAlpha(0.55f), Palette.Ink, BarHeight / 2))
            .Sized(BarWidth, BarHeight);
        // The corner radius is the track's 11 less the inset of 3, so 8 keeps the two outlines
        // parallel.
        return track
            .AddImage(PanelArt.Rounded(Palette.Amber, null, BarHeight / 2 - 3))
            .Fill(3)
            .Filled(FillDirection.Rightward, 0);
    }
}
