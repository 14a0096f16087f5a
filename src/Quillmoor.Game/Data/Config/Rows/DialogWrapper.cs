/*
 * Ties a dialog's lines to the id that ConfigWrapperTutorial indexes.
 */
namespace Quillmoor.Game.Data;

/// <summary>One story dialog.</summary>
public sealed class DialogWrapper
{
    public string id = "";
    public DialogData[] dialogs = [];
}
