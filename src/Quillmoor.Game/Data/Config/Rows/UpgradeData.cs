namespace Quillmoor.Game.Data;

/// <summary>A value and a price that grow with a level.</summary>
public sealed class UpgradeData
{
    public string id = "";

    /// <summary>A lower saved level is raised to this one at start-up.</summary>
    public int startLevel;
    public string unlockQuest = "";
    public UpgradeFormulaCollection[] upgradeCost = [];
    public UpgradeFormulaData[] value = [];

    private int maxLevel;
    private int[] valueMap = [];
    private int[][] costMap = [];
    private string[] costIds = [];

    public UpgradeData() { }

    /// <summary>A value that cannot be bought.</summary>
    public UpgradeData(string id, UpgradeFormulaData[] value)
        : this(id, value, [new() { costFormula = [new(1, value.Length, 0, 0)] }]) { }

    /// <summary>A price without a value.</summary>
    public UpgradeData(string id, UpgradeFormulaCollection[] upgradeCost)
        : this(id, [new(1, upgradeCost[0].costFormula.Length, 0, 0)], upgradeCost) { }

    public UpgradeData(string id, UpgradeFormulaData[] value, UpgradeFormulaCollection[] upgradeCost)
    {
        this.id = id;
        this.value = value;
        this.upgradeCost = upgradeCost;
    }

    public static IReadOnlyList<string> defaultCost { get; } = [Constants.ID.COIN_ID];

    public int MaxLevel
    {
        get
        {
            Init();
            return maxLevel;
        }
    }

    public bool CanUpgrade => upgradeCost is [{ requirementId.Length: > 0 }, ..];

    public IReadOnlyList<string> CostIds =>
        costIds.Length > 0 ? costIds : costIds = [.. upgradeCost.Select(cost => cost.requirementId)];

    /// <summary>Works out, once, which formula holds at each level.</summary>
    public void Init()
    {
        if (valueMap.Length > 0)
            return;

        if (value.Length == 0)
            Log.Error($"{id} not have config");
        else
            maxLevel = Math.Max(0, value.Max(formula => formula.MaxRange));
        valueMap = MapLevels(value);
        costMap = [.. upgradeCost.Select(cost => MapLevels(cost.costFormula))];
    }

    public float GetValue(int level)
    {
        Init();
        return Evaluate(value, valueMap, level);
    }

    /// <summary>The price, in each currency, of the level after <paramref name="level"/>.</summary>
    public CountStruct[] GetCost(int level)
    {
        Init();
        var costs = new CountStruct[upgradeCost.Length];
        for (var i = 0; i < costs.Length; i++)
            costs[i] = new(upgradeCost[i].requirementId, (int)Evaluate(upgradeCost[i].costFormula, costMap[i], level));
        return costs;
    }

    private float Evaluate(UpgradeFormulaData[] formulas, int[] map, int level)
    {
        level = Math.Min(Math.Max(level, 1), maxLevel);
        return formulas.Length == 0 ? 0 : formulas[map[level]].At(level);
    }

    // The last formula that covers a level wins; a level that none covers uses the first.
    private int[] MapLevels(UpgradeFormulaData[] formulas) =>
        [
            .. Enumerable
                .Range(0, maxLevel + 1)
                .Select(level => Math.Max(0, Array.FindLastIndex(formulas, formula => formula.Covers(level)))),
        ];
}
