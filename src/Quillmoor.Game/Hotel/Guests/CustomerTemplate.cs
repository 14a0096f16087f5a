namespace Quillmoor.Game.Hotel;

/// <summary>
/// Builds a guest: the figure with its suitcase, the order bubble, the "zZ" of a sleeper and a body that walks through
/// all. Its speech bubble is made when it first speaks, which only a guest kept waiting for a WC does.
/// </summary>
public static class CustomerTemplate
{
    private const float BodyRadius = 0.25f;
    private const float OrderReachRadius = 1.6f;
    private const int OrderSlots = 3;
    private const float SlotPixels = 76;

    // The room below the icons in which their counts stand, inside the bubble's edge.
    private const float CountDepth = 32;
    private static readonly Vector2 SnoreOffset = new(0.35f, 1.25f);
    private static readonly Vector2 BubbleOffset = new(0, 2.3f);
    private static readonly Vector2 HeldOffset = new(0.25f, 1.1f);

    public static Template<Customer> Guest { get; } = new(Build);

    private static Customer Build()
    {
        var root = new Node("Customer") { Layer = PhysicsLayers.Get(Constants.LayerName.CHARACTER) };
        root.Add(new Body(BodyKind.Kinematic));
        root.Add(new CircleCollider(BodyRadius) { IsTrigger = true });
        var figure = Figure.Guest(root);
        var snore = root.AddChild(Constants.ObjectFxName.fx_sleep.Build().Node);
        snore.LocalPosition = SnoreOffset;
        snore.SetActive(false);
        var (bubble, slots) = AddOrderBubble(root);
        var held = root.AddChild(new Node("Held") { ActiveSelf = false, LocalPosition = HeldOffset });
        var reach = root.AddChild("Order reach").OnLayer(Constants.LayerName.PLAYER_INTERACT_ONLY);
        return root.Add(
            new Customer
            {
                orderCanvas = bubble,
                orderItems = slots,
                orderSkeleton = held.Add(new SpriteRenderer { SortingLayer = SortingLayer.Foreground }),
                orderReach = reach.Add(new CircleCollider(OrderReachRadius) { IsTrigger = true, Enabled = false }),
                id = Customer.Id,
                animator = figure.Body,
                skeleton = figure.Skeleton,
                figure = figure.Body.Node,
                headTransform = figure.Head,
                sleepFx = snore,
            }
        );
    }

    /// <summary>The order bubble over the head: a row of item slots, each with the count still wanted.</summary>
    /// <param name="offset">Over the guest's head unless given.</param>
    internal static (Node Bubble, ItemOrder[] Slots) AddOrderBubble(
        Node root,
        Vector2? offset = null,
        int slotCount = OrderSlots
    )
    {
        var bubble = root.AddChild(new Node("Order") { ActiveSelf = false, LocalPosition = offset ?? BubbleOffset });
        var row = bubble
            .AddWorldCanvas(order: 10)
            .AddFittingBubble(new Insets(18, CountDepth, 18, 14))
            .With(new CoversWorldSigns())
            .AddRow(spacing: 12)
            .FitContent();
        var slots = new ItemOrder[slotCount];
        for (var index = 0; index < slotCount; index++)
        {
            var icon = row.AddIcon(null, SlotPixels);
            var count = icon.AddLabel(TextStyle.Caption with { Size = 30 })
                .Sized(SlotPixels, 40)
                .CenteredOn(Anchor.Bottom, 8, -4);
            slots[index] = icon.Node.Add(new ItemOrder { iconItem = icon, quantityText = count });
        }
        return (bubble, slots);
    }
}
