namespace Quillmoor.Game.Data;

/// <summary>The attack, health and experience of an unscaled enemy by level.</summary>
public sealed class EnemyBaseStat
{
    public UpgradeFormulaData[] atk = [];
    public UpgradeFormulaData[] hp = [];
    public UpgradeFormulaData[] exp = [];
}
