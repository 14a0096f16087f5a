namespace Quillmoor.Game.Data;

/// <summary>How often equipment drops and in which tiers, in each mode.</summary>
public sealed class EquipmentDropData
{
    public DropDataByLevel[] dropDataNormal = [];
    public DropDataByLevel[] dropDataHard = [];

    /// <summary>The drop over a range of levels.</summary>
    public sealed class DropDataByLevel
    {
        public float dropRate;
        public int quantity;
        public int minLevel;
        public int maxLevel;
        public TierRate[] tierRate = [];
    }
}
