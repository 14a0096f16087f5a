namespace Quillmoor.Game.Hotel;

/// <summary>Builds the take-away counter: its queue of three waiting points, the road out, its cash and its cars.</summary>
public static class TakeAwayTemplate
{
    private const int WaitingPoints = 3;
    private const float CarRadius = 0.8f;
    private const float PivotHeight = 0.8f;
    private static readonly Vector2 BubbleOffset = new(0, 2.2f);
    private static readonly Color[] Paints = [Palette.Teal, Palette.Red, Palette.Amber, Palette.Blue, Palette.Violet];

    /// <summary>A car that waits for its order, with a bubble that shows the dish it still wants.</summary>
    public static Template<CarTakeAway> Car { get; } =
        new(() =>
        {
            var root = new Node("CarTakeAway");
            var picture = root.AddChild("Picture").Add(new SpriteRenderer());
            root.Add(new Body());
            root.Add(new CircleCollider(CarRadius));
            var inventory = root.Add(new ObjectInventory { inventoryId = $"car_takeaway_{Rng.Range(0, 1_000_000)}" });
            var harvester = root.Add(
                new Harvester
                {
                    characterType = CharacterType.CarTakeAway,
                    harvestPivot = root.AddChild("Pivot", new Vector2(0, PivotHeight)),
                }
            );
            var (bubble, slots) = CustomerTemplate.AddOrderBubble(root, BubbleOffset, slotCount: 1);
            return root.Add(
                new CarTakeAway
                {
                    carSprite = picture,
                    carSprites = [.. Paints.Select(paint => (Sprite)CarArt.Car(paint, fromBehind: false))],
                    inventory = inventory,
                    harvester = harvester,
                    orderCanvas = bubble,
                    orderItems = slots,
                }
            );
        });

    /// <summary>The counter under a parent: the serving point, then the queue along <paramref name="step"/>.</summary>
    /// <param name="serving">Where the first car stands, in the sealing machines' reach.</param>
    /// <param name="end">Where a served car drives to before it goes.</param>
    public static TakeAwayController AddTo(Node parent, Vector2 serving, Vector2 step, Vector2 end, CashStack cash)
    {
        var queue = parent.AddChild("Cars");
        var points = Enumerable
            .Range(0, WaitingPoints)
            .Select(index => queue.AddChild($"Wait{index}", serving + step * index))
            .ToList();
        return parent.Add(
            new TakeAwayController
            {
                listOutputPos = cash,
                carTakeAway = Car,
                carSpawn = queue,
                listWaitingTransform = points,
                EndPoint = queue.AddChild("End", end),
            }
        );
    }
}
