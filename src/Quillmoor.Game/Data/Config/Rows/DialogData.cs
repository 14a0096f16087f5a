namespace Quillmoor.Game.Data;

/// <summary>One line of a story dialog.</summary>
public sealed class DialogData
{
    public string characterName = "";
    public string dialogTranslationKey = "";
    public int emotion;

    public static DialogData Empty => new() { characterName = "Manager" };
}
