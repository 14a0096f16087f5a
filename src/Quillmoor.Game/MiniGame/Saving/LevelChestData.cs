namespace Quillmoor.Game.MiniGame;

/// <summary>The chests opened along the levels. Nothing opens one yet, so it stays at 0.</summary>
public sealed class LevelChestData
{
    public int chestIndex;

    public int ChestIndex => chestIndex;

    public void IncreaseChestIndex() => chestIndex++;
}
