/*
 * Show loads a dialog's lines, stops game time and puts up the first bubble. Each tap on the stage
 * then reaches OnClick, which adds the next line or, when none is left, offers the continue
 * button; OnClickClose restores time and popups, clears the column and reports the dialog. The
 * fields index, dialogDatas and dialogId carry the progress between these calls, and OnWake has to
 * fill characterInfoDict before a speaker can be looked up.
 */
namespace Quillmoor.Game.Tutorial;

/// <summary>
/// Shows a story dialog over the stopped game, one bubble a tap, the manager on the left and everyone else on the right.
/// A dialog seen to its end is recorded and announced.
/// </summary>
public sealed class DialogManager : SingleInstance<DialogManager>
{
    public required Node canvas;
    public required Node btnContinue;
    public required Node dialogHolder;
    public required Template<DialogElement> dialogElementLeft;
    public required Template<DialogElement> dialogElementRight;
    public required CharacterInfo[] characterInfos;
    public required ScrollView elementScroll;
    public DialogData[] dialogDatas = [];
    public Dictionary<string, CharacterInfo> characterInfoDict = [];
    public int index;
    public string dialogId = "";

    private const float ScrollSeconds = 0.25f;

    public bool IsShowing => canvas.ActiveSelf;

    public void Show(string id)
    {
        var lines = ConfigWrapperTutorial.GetDialogData(id);
        if (lines.Length == 0)
        {
            Log.Warning($"The dialog '{id}' has no lines.");
            return;
        }
        (dialogId, index, dialogDatas) = (id, 0, lines);
        Time.Scale = 0;
        canvas.SetActive(true);
        btnContinue.SetActive(false);
        elementScroll.Vertical = false;
        elementScroll.VerticalPosition = 1;
        ShowLine();
        PopupManager.Existing?.SetVisible(false);
    }

    public void OnClick()
    {
        // The index already points past the line on screen. With three lines, Show puts up the
        // first, two taps bring the others, and the third tap brings the continue button.
        if (index < dialogDatas.Length)
        {
            ShowLine();
            return;
        }
        btnContinue.SetActive(true);
        elementScroll.Vertical = true;
    }

    public void OnClickClose()
    {
        Time.Scale = 1;
        canvas.SetActive(false);
        var content = elementScroll.Content;
        // The last child is dialogHolder, put there by ShowLine, so the loop starts one before it:
        // with three bubbles Count is 4 and children 2, 1 and 0 are recycled. Going backwards
        // keeps the lower indices valid as bubbles leave.
        for (var i = content.Children.Count - 2; i >= 0; i--)
            NodePool.Recycle(content.Children[i]);
        PopupManager.Existing?.SetVisible(true);
        Bus.Send(KeshMessageType.OnCompleteDialog, dialogId);
        DataWrapperQuest.CompleteDialog(dialogId);
    }

    protected override void OnWake()
    {
        foreach (var info in characterInfos)
            characterInfoDict[info.name] = info;
        canvas.SetActive(false);
    }

    /// <summary>The manager sits on the dialog's own screen, so a screen switched off mid-dialog lets time run again.</summary>
    protected override void OnDisable() => Time.Scale = 1;

    private void ShowLine()
    {
        var line = dialogDatas[index++];
        var isMain = line.characterName == DialogData.Empty.characterName;
        var bubble = NodePool.Spawn(isMain ? dialogElementLeft : dialogElementRight, elementScroll.Content);
        bubble.Init(line, characterInfoDict.GetValueOrDefault(line.characterName));
        dialogHolder.MoveToFront();
        Layout.Flush();
        var from = elementScroll.VerticalPosition;
        // Scrolls down to the new bubble, 0 being the bottom. It runs in real time because Show
        // has set Time.Scale to 0, which would hold a game-time tween still.
        Tween.Value(this, from, 0, ScrollSeconds, position => elementScroll.VerticalPosition = position).InRealTime();
    }
}
