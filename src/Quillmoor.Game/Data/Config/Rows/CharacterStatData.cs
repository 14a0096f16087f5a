namespace Quillmoor.Game.Data;

/// <summary>One combat stat of the hero by level.</summary>
public sealed class CharacterStatData
{
    public int statId;
    public UpgradeFormulaData[] value = [];
}
