namespace Quillmoor.Game.MiniGame;

/// <summary>Holds the puzzle's save.</summary>
public sealed class DataManager : SingleInstance<DataManager>
{
    public GameData data = new();

    public int Coin { get; set; }
    public int Level { get; set; } = 1;
    public int RealLevel { get; set; } = 1;
    public int Wave { get; set; } = 1;
    public int RealBoltIndex => 0;

    public void SaveData(object? invoker, bool quitGame) { }

    public void SetCoinWithUI(int add) => Coin += add;

    public void SetBooster(CollectibleType type, int value, bool canSaveData, bool canUpdateUI)
    {
        var entry = data.Collectibles.GetCollectibleById((int)type, Collectibles.Missing);
        entry.amount = Math.Max(entry.amount, 0) + value;
    }

    public bool IsNoBooster() => data.Collectibles.collectibles.TrueForAll(entry => entry.amount <= 0);
}
