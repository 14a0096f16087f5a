namespace Quillmoor.Game.Data;

/// <summary>When a building may be built and what it costs. With no quests or no cost it is built free.</summary>
public sealed class BuildingData
{
    public string id = "";
    public string[] unlockQuests = [];
    public int levelUnlock;
    public int star;
    public CountObject researchPrice = CountObject.Zero;
    public CountObject[] unlockRequirements = [];
    public ProduceData produce = new();
}
