/*
 * Lets the player pick a material for one worker and saves the choice on confirming. Show builds
 * rows for newly unlocked materials, recounts the workers on each and marks the saved one; a tap
 * on a row comes back through OnClickElement, which only previews the change. OnClickConfirm then
 * writes the worker's state and sends OnAssignJob, while OnClickClose leaves the state alone. Rows
 * and counts outlast a closing, so Show must run at each opening to set workerId and refresh them.
 */
namespace Quillmoor.Game.UI;

/// <summary>The materials that workers may gather, with how many already do (at most 3), and a confirm button.</summary>
public sealed class ChooseResourcePanel : Component, IMessageHandle
{
    public const int MostWorkers = 3;

    public required Node tutHand;
    public required Node btnConfirm;
    public required Label textWorkerName;
    public required Animator popupAnimator;
    public required UiNode elementHolder;
    public required Template<ChooseResourceElement> elementTemplate;

    /// <summary>
    /// Keyed by material id. Show adds to this and to workerCount together, so a row has its count
    /// under the same key.
    /// </summary>
    public readonly Dictionary<string, ChooseResourceElement> elements = [];
    public readonly Dictionary<string, int> workerCount = [];
    public string currentSelectedMaterial = "";
    public string workerId = "";

    /// <summary>
    /// Reads the state of whichever worker workerId names, so workerId must be set before it.
    /// </summary>
    private string SavedMaterial => DataWrapperCharacter.GetWorkerState(workerId).CurrentMaterial;

    public void Show(string worker)
    {
        Node.SetActive(true);
        popupAnimator.Play(KitMotion.Appear);
        textWorkerName.Text = GameUtils.GetTranslateText($"name_{worker}");
        workerId = worker;
        currentSelectedMaterial = SavedMaterial;

        foreach (var material in ConfigWrapperItem.GetAllMaterialData())
        {
            if (
                !DataWrapperQuest.IsQuestCompleted(material.unlockQuest)
                || !material.canWorkerHarvest
                || elements.ContainsKey(material.id)
            )
                continue;
            var row = elementTemplate.Spawn(elementHolder);
            row.SetupData(material.id, OnClickElement);
            elements[material.id] = row;
            workerCount[material.id] = 0;
        }

        // Counting starts from zero at each opening, since the rows are kept and workers may have
        // changed over meanwhile. Workers whose material has no row are left out.
        foreach (var id in workerCount.Keys.ToList())
            workerCount[id] = 0;
        foreach (var state in DataWrapperCharacter.GetAllWorkers())
        {
            if (workerCount.ContainsKey(state.CurrentMaterial))
                workerCount[state.CurrentMaterial]++;
        }
        // Clears the old selection marks too, so the chosen row is marked after it.
        ResetRows();
        if (elements.TryGetValue(currentSelectedMaterial, out var chosen))
            chosen.selection.SetActive(true);

        var asked = PanelQuest.Data?.requirement.id;
        if (JobAssignUI.IsJobTutorial && asked is not null && elements.TryGetValue(asked, out var target))
        {
            tutHand.SetActive(true);
            tutHand.PointAt(target.Node);
            Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
        }
        else
            tutHand.SetActive(false);
    }

    /// <summary>Shows the counts as they will be once the worker has changed over.</summary>
    public void OnClickElement(string materialId)
    {
        ResetRows();
        var row = elements[materialId];
        row.selection.SetActive(true);
        // The saved row is lowered before the tapped one is set, because they may be the same row.
        // With 2 on the saved material and 1 on the tapped one they show 1/3 and 2/3; tapping the
        // saved one again ends at offset 0, so it stays 2/3.
        if (SavedMaterial.Length > 0 && elements.TryGetValue(SavedMaterial, out var saved))
            saved.SetOffsetCount(-1);
        row.SetOffsetCount(materialId != SavedMaterial ? 1 : 0);
        currentSelectedMaterial = materialId;
        // Only the material that the quest asks for moves the hand on to the confirm button.
        if (tutHand.ActiveSelf && materialId == PanelQuest.Data?.requirement.id)
            tutHand.PointAt(btnConfirm);
    }

    public void OnClickConfirm()
    {
        Leave();
        // Written before the message goes out, since the worker's row reads the saved state again
        // when it hears it.
        DataWrapperCharacter.GetWorkerState(workerId).CurrentMaterial = currentSelectedMaterial;
        Bus.Send(KeshMessageType.OnAssignJob, workerId, currentSelectedMaterial);
    }

    /// <summary>Nothing is saved.</summary>
    public void OnClickClose() => Leave();

    public void Handle(Message message)
    {
        tutHand.SetActive(false);
        Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);
    }

    /// <summary>
    /// Covers a panel that closes before the quest is completed.
    /// </summary>
    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);

    private void ResetRows()
    {
        foreach (var (id, row) in elements)
            row.Init(workerCount.GetValueOrDefault(id));
    }

    private void Leave()
    {
        popupAnimator.Play(KitMotion.Disappear);
        // The node stays active until the closing motion has had its time, counted apart from the
        // time scale.
        this.DelayInvoke(() => Node.SetActive(false), PopupExtension.UsualSeconds, followTimeScale: false);
    }
}

/// <summary>One material of the chooser and its count of workers.</summary>
public sealed class ChooseResourceElement : UiComponent
{
    public required Node selection;
    public required Label textCount;
    public required Image iconMaterial;

    public Action<string>? onClick;
    public int currentWorkerCount;
    public string materialId = "";

    public void SetupData(string id, Action<string> click)
    {
        (materialId, onClick) = (id, click);
        SpriteManager.LoadIconUI(id, sprite => iconMaterial.Sprite = sprite ?? Icons.Find(id));
    }

    public void Init(int count)
    {
        currentWorkerCount = count;
        selection.SetActive(false);
        SetOffsetCount(0);
    }

    /// <summary>White below the limit, red at it.</summary>
    public void SetOffsetCount(int offset)
    {
        // The offset is not stored: 2 workers and an offset of 1 give a red 3/3, 3 and -1 a white
        // 2/3.
        var shown = offset + currentWorkerCount;
        var color = shown < ChooseResourcePanel.MostWorkers ? "FFFFFF" : "FF0000";
        textCount.Text = $"<color=#{color}>{shown}</color>/{ChooseResourcePanel.MostWorkers}";
    }

    /// <summary>A material that 3 gather already cannot be picked, even by one of the three.</summary>
    public void OnClick()
    {
        // Tests the stored count, not the previewed one, so a row at 3 stays closed even while it
        // shows 2/3.
        if (currentWorkerCount < ChooseResourcePanel.MostWorkers)
            onClick?.Invoke(materialId);
    }
}
