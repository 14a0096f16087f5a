/*
 * Loads the single tutorial record and gathers the dialogs of all files listed under "Dialogs"
 * into one dictionary, so a dialog is found by id whichever file holds it.
 */
namespace Quillmoor.Game.Data;

/// <summary>The tutorial settings and the story dialogs.</summary>
public sealed class ConfigWrapperTutorial : SingletonConfigWrapper<ConfigWrapperTutorial>
{
    private TutorialData? tutorialData;
    private Dictionary<string, DialogWrapper> dialogDatas = [];

    public static TutorialData? TutorialData => Instance.tutorialData;

    public override void Initialize()
    {
        base.Initialize();
        tutorialData = ReadRecord<TutorialData>("ConfigTutorial");
        dialogDatas = IndexUnique(
            Resources
                .List("Dialogs")
                .SelectMany(file => FirebaseServiceController.ReadBuiltIn<DialogWrapper[]>(file) ?? []),
            dialog => dialog.id
        );
    }

    /// <summary>
    /// An unknown id gives an empty array, so callers can loop without a null check.
    /// </summary>
    public static DialogData[] GetDialogData(string dialogId) =>
        Instance.dialogDatas.GetValueOrDefault(dialogId)?.dialogs ?? [];
}
