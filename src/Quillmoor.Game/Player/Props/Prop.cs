namespace Quillmoor.Game.Player;

/// <summary>An item that lies on the ground.</summary>
public sealed class Prop : Component
{
    public static void Spawn(string itemId, int quantity, Vector2 basePosition, string source, string sourceDetail) { }
}
