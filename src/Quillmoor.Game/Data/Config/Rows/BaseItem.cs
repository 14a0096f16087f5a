namespace Quillmoor.Game.Data;

/// <summary>What all kinds of item have in common.</summary>
public class BaseItem
{
    public string id = "";

    /// <summary>The world objects that give the item; the player is sent to the first.</summary>
    public string[] source = [];
    public float gemPerOne = 1;
    public float sellPrice;
    public string unlockQuest = "";
}
