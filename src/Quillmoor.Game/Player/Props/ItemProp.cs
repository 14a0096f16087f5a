namespace Quillmoor.Game.Player;

/// <summary>Icons that fly to the HUD.</summary>
public static class ItemProp
{
    public static void Spawn(string itemId, int amount, Vector2 spawnPos, bool isOverlay) { }

    public static void Spawn(string itemId, int amount, Node spawn, bool isOverlay) { }
}
