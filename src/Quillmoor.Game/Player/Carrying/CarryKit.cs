namespace Quillmoor.Game.Player;

/// <summary>
/// What a person needs to work, carry and deliver, for the templates of the player and the staff. The root must also
/// have a body and a collider of its own, which is what pick-up and delivery points notice.
/// </summary>
public sealed record CarryKit(
    Harvester Harvester,
    ObjectInventory Inventory,
    Deliverer Deliverer,
    CircleCollider WorkRadius
)
{
    private const float ChestHeight = 0.7f;
    private const float GoodsSize = 0.72f;
    private const float GoodsStep = 0.3f;
    private const float FoodStep = 0.2f;

    /// <param name="inventoryId">Left empty, it is the id of the map object on the root.</param>
    public static CarryKit AddTo(
        Node root,
        Figure figure,
        CharacterType type,
        string inventoryId = "",
        float workRadius = 0.5f
    )
    {
        var inventory = root.Add(
            new ObjectInventory
            {
                inventoryId = inventoryId,
                animator = figure.Body,
                animatorHand = figure.Hands,
                positionObjects = AddSlots(figure.Load.AddChild("Goods"), GoodsStep),
                positionFood = AddSlots(figure.Load.AddChild("Food"), FoodStep),
            }
        );
        var harvester = root.Add(
            new Harvester
            {
                characterType = type,
                harvestPivot = root.AddChild("Pivot", new Vector2(0, ChestHeight)),
                animator = figure.Body,
            }
        );
        var deliverer = root.Add(new Deliverer { characterType = type, headTransform = figure.Head });
        var reach = root.AddChild(new Node("Work radius") { Tag = Constants.Tag.ACTIVE, Layer = root.Layer });
        return new CarryKit(
            harvester,
            inventory,
            deliverer,
            reach.Add(new CircleCollider(workRadius) { IsTrigger = true })
        );
    }

    private static ItemHolder[] AddSlots(Node stack, float step) =>
        [
            .. Enumerable
                .Range(0, ObjectInventory.SlotCount)
                .Select(index =>
                {
                    var holder = ItemHolder.AddTo(stack, new Vector2(0, GoodsSize / 3 + index * step), GoodsSize);
                    holder.sprite.SortingOrder = index;
                    holder.Node.SetActive(false);
                    return holder;
                }),
        ];
}
