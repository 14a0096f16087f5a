namespace Quillmoor.Game.Player;

/// <summary>The giving side of a character: hands what it carries to the delivery points that it stands in.</summary>
public sealed class Deliverer : Component
{
    public readonly Signal onDeliver = new();
    public CharacterType characterType;

    /// <summary>Where delivered items fly from. Without it they move unseen.</summary>
    public Node? headTransform;

    private readonly HashSet<Node> targets = [];

    public ObjectInventory Inventory => field ??= Node.Get<ObjectInventory>();

    public bool IsPlayer => characterType == CharacterType.Player;

    public int GetItem(string id) => Inventory.GetItem(id);

    public void RemoveItem(string id, int quantity, string source = "", string sourceDetail = "")
    {
        Inventory.RemoveItem(id, quantity, source, sourceDetail);
        onDeliver.Invoke();
    }

    public void SubscribeObjectTakeResource(ObjectTakeResource point) => targets.Add(point.Node);

    public void UnsubscribeObjectTakeResource(ObjectTakeResource point) => targets.Remove(point.Node);

    /// <summary>Whether it stands in a point that still takes from it.</summary>
    public bool IsAtPoint =>
        targets.Any(point =>
            point.Exists() && point.IsActive && point.Find<ObjectTakeResource>() is { IsActive: true }
        );

    /// <summary>Whether no other point that it stands in is nearer.</summary>
    public bool IsClosestTarget(Node target) => !targets.Any(other => DistanceTo(other) < DistanceTo(target));

    private float DistanceTo(Node point) => Vector2.Distance(point.Position, Node.Position);
}
