/*
 * Reads four numbers by position as a linear formula over a level range that includes both ends.
 */
namespace Quillmoor.Game.Data;

/// <summary>A straight line over a range of levels, written as {"data":[min,max,base,step]}.</summary>
public struct UpgradeFormulaData(int minRange, int maxRange, float baseStat, float step)
{
    public float[] data = [minRange, maxRange, baseStat, step];

    public readonly int MinRange => (int)data[0];
    public readonly int MaxRange => (int)data[1];
    public readonly float BaseStat => data[2];
    public readonly float Step => data[3];

    public readonly bool Covers(int level) => level >= MinRange && level <= MaxRange;

    /// <summary>
    /// With data [5, 10, 100, 20], level 7 gives 100 + 20 * (7 - 5) = 140.
    /// </summary>
    public readonly float At(int level) => BaseStat + Step * (level - MinRange);
}
