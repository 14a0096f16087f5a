namespace Quillmoor.Game.Data;

/// <summary>A tool that the tool building sells for cash.</summary>
public sealed class ToolData
{
    public string id = "";
    public string unlockQuest = "";
    public string source = "";
    public int cost;
}
