namespace Quillmoor.Game.Data;

/// <summary>What a building makes. An empty <see cref="id"/> means nothing.</summary>
public sealed class ProduceData
{
    public string id = "";
    public string ingredient = "";
    public int rate = 1;
    public UpgradeFormulaData[] craftTime = [];
}
