namespace Quillmoor.Game.Data;

/// <summary>A random amount of one item.</summary>
public sealed class ObjectReward(string id, int minCount = 1, int maxCount = 1)
{
    public string id = id;
    public int minCount = minCount;
    public int maxCount = maxCount;

    public ObjectReward()
        : this("") { }
}
