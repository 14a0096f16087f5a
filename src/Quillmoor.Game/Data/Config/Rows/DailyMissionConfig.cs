namespace Quillmoor.Game.Data;

/// <summary>One daily mission. The day's missions are also copied into the save.</summary>
public sealed class DailyMissionConfig
{
    public string id = "";
    public string name = "";
    public int requirement;
    public CountObject[] rewards = [];
    public bool claimAgain;
}
