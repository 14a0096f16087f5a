namespace Quillmoor.Game.Data;

/// <summary>What opens a zone of a hotel.</summary>
public sealed class ZoneData
{
    public string id = "";
    public CountObject[] requirements = [];
    public string unlockQuest = "";
    public int unlockLevel;
    public bool autoUnlock;
}
