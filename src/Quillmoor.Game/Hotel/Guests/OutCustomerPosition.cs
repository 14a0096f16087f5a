namespace Quillmoor.Game.Hotel;

/// <summary>Marks where guests leave the hotel. Its node is named as the guests look for it.</summary>
public sealed class OutCustomerPosition : SingleInstance<OutCustomerPosition>
{
    public const string Name = "OutCustomerPosition";

    public static Node Create(Vector2 position)
    {
        var node = new Node(Name) { LocalPosition = position };
        node.Add<OutCustomerPosition>();
        return node;
    }
}
