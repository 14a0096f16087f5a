namespace Quillmoor.Game.Data;

/// <summary>One quest of a hotel's graph. Its text is "name_" + id.</summary>
public sealed class QuestData
{
    public string id = "";

    /// <summary>What is counted: 2 a building's level, 6 an opened zone, 9 nothing (a tutorial completes it), and so on.</summary>
    public int type;
    public CountObject requirement = CountObject.Zero;
    public int unlockLevel;
    public string[] previous = [];
    public string[] next = [];
    public int exp;
    public int star;
    public bool focus;
    public CountObject[] rewards = [];
    public string focusPos = "";
    public string iconId = "";
    public string dialogId = "";
    public string tutText = "";
}
