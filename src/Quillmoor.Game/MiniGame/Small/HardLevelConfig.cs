namespace Quillmoor.Game.MiniGame;

/// <summary>Which levels were meant to be hard, and their coin bonus; nothing reads it.</summary>
public sealed class HardLevelConfig
{
    public List<int> hardLevel1 = [];
    public List<int> hardLevel2 = [];
    public List<int> hardLevel3 = [];
    public float multiplyCoin;
}
