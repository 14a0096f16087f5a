namespace Quillmoor.Game.Player;

/// <summary>An item's icon on its flight through the world.</summary>
public sealed class NoninteractiveProp : Component
{
    public static void Spawn(string itemId, Vector2 from, Vector2 to) { }
}
