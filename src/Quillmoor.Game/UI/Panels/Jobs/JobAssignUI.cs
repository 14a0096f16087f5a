/*
 * Runs the job list from the button over the building to the refreshed row. JobAssignButton opens
 * JobAssignUI, which keeps one WorkerAssignElement for each worker and gives it
 * OnClickChangeMaterial as its click, and that opens the chooser. The chooser saves the material
 * and sends OnAssignJob, on which the row with the matching id reads the state again. Materials
 * live in the worker states, not in the rows, so a row needs Init after a change. During the job
 * quest the list and the button each show a hand and listen for OnProgressQuest to put it away.
 */
namespace Quillmoor.Game.UI;

/// <summary>
/// Lists the hotel's workers whose building stands, each with the material it gathers, and opens the chooser in which
/// the player gives one a material. A hand leads through the first job quest.
/// </summary>
public sealed class JobAssignUI : BasePopup<JobAssignUI>, IMessageHandle
{
    /// <summary>The quest type of a job quest.</summary>
    public const int JobQuest = 10;

    public required Animator popupAnimator;
    public required Node tutHand;
    public required Template<WorkerAssignElement> workerElementTemplate;
    public required UiNode workerElementHolder;
    public required ScrollView scrollElement;
    public required ChooseResourcePanel chooseResourcePanel;
    public required Label textWorkerCount;

    /// <summary>A row for each worker that has been seen, made on first need and kept.</summary>
    public readonly Dictionary<string, WorkerAssignElement> workerElements = [];

    /// <summary>
    /// Worked out at each reading, so the list, the chooser and the button follow the current
    /// quest.
    /// </summary>
    public static bool IsJobTutorial => PanelQuest.IsTutorial(JobQuest, ConfigWrapperTutorial.TutorialData?.tutJob);

    protected override void Initialize() => RefreshRows();

    public void Show()
    {
        this.OpenPopup();
        popupAnimator.Play(KitMotion.Appear);
        // Comes before the tutorial's search below, which goes by the rows' active state.
        RefreshRows();
        // Counts active workers in the scene whose building is above level 0, whether or not they
        // have a material.
        var working = SceneTree.FindAll<NPCHarvest>().Count(worker => worker.Node.IsActive && HousingLevel(worker) > 0);
        textWorkerCount.Text = $"x{working}";
        // Keeps a chooser left open earlier from coming up with the list.
        chooseResourcePanel.Node.SetActive(false);
        this.DelayInvoke(FitScrolling, PopupExtension.UsualSeconds, followTimeScale: false);

        if (!IsJobTutorial)
        {
            tutHand.SetActive(false);
            return;
        }
        var rows = workerElements.Values.ToList();
        // The hand goes to the first visible worker without a material: if the first row gathers
        // already and the second does not, to the second. If none is free it falls back to the
        // first row, and with no rows the target is null.
        var target =
            rows.Find(row =>
                row.Node.ActiveSelf && DataWrapperCharacter.GetWorkerState(row.workerId).CurrentMaterial.Length == 0
            ) ?? rows.FirstOrDefault();
        tutHand.SetActive(true);
        tutHand.PointAt(target?.tutHandHolder);
        Bus.Subscribe(this, KeshMessageType.OnProgressQuest);
    }

    public void OnClickChangeMaterial(string workerId) => chooseResourcePanel.Show(workerId);

    /// <summary>Takes every worker off its material. The workers are not told.</summary>
    public void OnClickRemoveAll()
    {
        // The states are written in place and no OnAssignJob is sent, so the rows have to be
        // refreshed by hand.
        foreach (var worker in DataWrapperCharacter.GetAllWorkers())
            worker.CurrentMaterial = "";
        foreach (var row in workerElements.Values)
            row.Init();
    }

    public override void OnClickClose() => this.ClosePopup();

    public void Handle(Message message)
    {
        // The first quest progress puts this hand away, whether or not the quest is fulfilled by
        // it.
        tutHand.SetActive(false);
        Bus.Unsubscribe(this, KeshMessageType.OnProgressQuest);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnProgressQuest);

    private void RefreshRows()
    {
        foreach (var worker in DataWrapperCharacter.GetAllWorkers())
        {
            // A row is spawned and bound once for each worker id, while Init runs at each refresh
            // to catch changed materials and building levels.
            if (!workerElements.TryGetValue(worker.ID, out var row))
            {
                row = workerElementTemplate.Spawn(workerElementHolder);
                row.SetupData(worker.ID, OnClickChangeMaterial);
                workerElements[worker.ID] = row;
            }
            row.Init();
        }
    }

    private void FitScrolling()
    {
        scrollElement.EnableOnlyIfNeeded();
        scrollElement.VerticalPosition = 1;
    }

    /// <summary>
    /// A worker outside a building counts as level 0 and so drops out of the total.
    /// </summary>
    private static int HousingLevel(NPCHarvest worker) => worker.Node.FindInParents<BaseBuilding>()?.Level ?? 0;
}

/// <summary>One worker of the job list: who it is, what it gathers, and the button that changes that.</summary>
public sealed class WorkerAssignElement : UiComponent, IMessageHandle
{
    public required Node tutHandHolder;
    public required Node changeMaterialPanel;
    public required Node addMaterialPanel;
    public required Label textCharacterName;
    public required Label textCharacterStatus;
    public required Image iconMaterial;
    public required Image avatarWorker;

    public Action<string>? onClick;
    public string workerId = "";
    public string workerBuildingId = "";

    public void SetupData(string id, Action<string> click)
    {
        (workerId, onClick) = (id, click);
        textCharacterName.Text = GameUtils.GetTranslateText($"name_{id}");
        SpriteManager.LoadIconUI(id, sprite => avatarWorker.Sprite = sprite ?? Icons.Find("person"));
        // Looked up only when the row is made. Without a map object or a building around it the id
        // is empty, and Init keeps the row hidden.
        workerBuildingId = MapManager.Instance.GetObjectById(id)?.Node.FindInParents<BaseBuilding>()?.id ?? "";
    }

    public void Init()
    {
        // The length is tested first, so an empty id is not looked up.
        Node.SetActive(workerBuildingId.Length > 0 && DataWrapperBuilding.GetBuilding(workerBuildingId).Level > 0);
        var material = DataWrapperCharacter.GetWorkerState(workerId).CurrentMaterial;
        // The two tests are opposites, so the row offers either a first job or a change, not both.
        addMaterialPanel.SetActive(material.Length == 0);
        changeMaterialPanel.SetActive(material.Length > 0);
        if (material.Length > 0)
            SpriteManager.LoadIconUI(material, sprite => iconMaterial.Sprite = sprite ?? Icons.Find(material));
        textCharacterStatus.Text = GameUtils.GetTranslateText($"status_des_{material}");
    }

    public void OnClick() => onClick?.Invoke(workerId);

    public void Handle(Message message)
    {
        // Each enabled row hears the message, so it is matched against the worker's id, which the
        // chooser sends first.
        if (message.Text() == workerId)
            Init();
    }

    protected override void OnEnable() => Bus.Subscribe(this, KeshMessageType.OnAssignJob);

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnAssignJob);
}

/// <summary>Opens the job list.</summary>
public sealed class JobAssignButton : PanelButton, IMessageHandle
{
    public required Node tutHand;

    /// <summary>
    /// While the hand shows, a player who walks out does not lose the button.
    /// </summary>
    protected override bool StaysUp => tutHand.ActiveSelf;

    protected override void Open() => JobAssignUI.Instance.Show();

    protected override void OnEnable()
    {
        CheckTutorial();
        Bus.Subscribe(this, KeshMessageType.OnSpawnQuest);
    }

    /// <summary>
    /// Drops OnProgressQuest too, which CheckTutorial may have added.
    /// </summary>
    protected override void OnDisable() =>
        Bus.Unsubscribe(this, KeshMessageType.OnProgressQuest, KeshMessageType.OnSpawnQuest);

    public void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnSpawnQuest)
            CheckTutorial();
        else if (PanelQuest.IsFulfilled)
        {
            // This hand stays through partial progress until the quest is fulfilled. The button
            // itself is left as it is.
            tutHand.SetActive(false);
            Bus.Unsubscribe(this, KeshMessageType.OnProgressQuest);
        }
    }

    /// <summary>During the job quest the button and its hand show, though it takes taps only once the player walks in.</summary>
    private void CheckTutorial()
    {
        var tutorial = JobAssignUI.IsJobTutorial;
        tutHand.SetActive(tutorial);
        if (!tutorial)
            return;
        // Sets the node alone instead of calling SetShown, which would switch on the touch
        // collider as well.
        button.SetActive(true);
        Bus.Subscribe(this, KeshMessageType.OnProgressQuest);
    }
}
