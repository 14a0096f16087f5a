namespace Quillmoor.Game.Data;

/// <summary>The quests on which hand hints and notices depend.</summary>
public sealed class TutorialData
{
    /// <summary>The quests for which the job panels show the hand.</summary>
    public string[] tutJob = [];

    /// <summary>The quests for which the upgrade panel shows the hand.</summary>
    public string[] tutUpgrade = [];

    /// <summary>After this quest the quest bar no longer points at a reached quest.</summary>
    public string tutCompleteQuest = "";

    /// <summary>The quest that the workers' notices depend on.</summary>
    public string tutNotiWorker = "";
}
