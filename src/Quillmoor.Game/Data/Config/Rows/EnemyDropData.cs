namespace Quillmoor.Game.Data;

/// <summary>What one kind of enemy drops, in each mode.</summary>
public sealed class EnemyDropData
{
    public string id = "";
    public DropDataByLevel[] dropDataNormal = [];
    public DropDataByLevel[] dropDataHard = [];

    /// <summary>The drop over a range of levels.</summary>
    public sealed class DropDataByLevel
    {
        public int minLevel;
        public int maxLevel;
        public float rate;
        public int maxQuantity;

        public static DropDataByLevel None { get; } = new() { minLevel = 1, maxLevel = 1000 };
    }
}
