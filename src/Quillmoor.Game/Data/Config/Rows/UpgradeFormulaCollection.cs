namespace Quillmoor.Game.Data;

/// <summary>What an upgrade costs in one currency.</summary>
public sealed class UpgradeFormulaCollection
{
    public string requirementId = "";
    public UpgradeFormulaData[] costFormula = [];

    /// <summary>The prices of a building's quest-driven upgrades, starting with that of level 2.</summary>
    public int[] costUpgrade = [];
}
