namespace Quillmoor.Game.Player;

/// <summary>A buff to what the player can carry.</summary>
public sealed class BuffInventory(string name, string id, float duration) : BaseBuff(name, id, duration)
{
    public int amount;
}
