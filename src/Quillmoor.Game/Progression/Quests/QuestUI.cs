/*
 * Takes the hotel's quests from opening to completion. MakeListeners gives open quests their
 * QuestListener; a listener's progress message reaches OnProgress, which saves the id of a reached
 * quest, and the world's trigger reaches CompleteReachedQuests. Ids to complete pass through the
 * queue due, which CompleteDueQuests works off one by one, because a completion can lead back into
 * this class. Complete then drops the listener, makes those of the following quests and plays the
 * effects.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The quest bar. It owns the hotel's quest listeners and completes a reached quest once the world has shown it.</summary>
public sealed partial class QuestUI : SingleInstance<QuestUI>, IMessageHandle
{
    private const float SecondsBeforeEmptyBarHides = 1;

    private static readonly KeshMessageType[] Heard =
    [
        KeshMessageType.OnSpawnQuest,
        KeshMessageType.OnProgressQuest,
        KeshMessageType.OnCompleteQuest,
        KeshMessageType.OnChangeLanguage,
        KeshMessageType.OnCloseLevelupUI,
        KeshMessageType.OnTriggerCompleteQuest,
    ];

    /// <summary>Where the experience icons set out from.</summary>
    public required Node expSpawnPos;
    public SoundClip clickCompleteClip = Sounds.QuestComplete;

    /// <summary>
    /// Keyed by quest id. The order of insertion matters, as GetCurrentQuestByPriority takes the
    /// first entry for the oldest quest.
    /// </summary>
    private readonly OrderedDictionary<string, QuestListener> mainQuests = [];

    // Listeners are made and triggers arrive in the middle of a completion; what they ask for waits here for its end.
    private readonly Queue<string> due = [];
    private QuestListener? sideQuest;
    private string[] rateQuests = [];
    /// <summary>
    /// True while CompleteDueQuests is working; calls that arrive meanwhile only leave their ids in
    /// due.
    /// </summary>
    private bool isBusy;

    /// <summary>The quest that has reached its count and waits for the world's trigger. It is saved, to outlast a quit.</summary>
    public static string questIdComplete
    {
        get => DataManager.Instance.gameData.questCompleteNotReceiver;
        private set => DataManager.Store(out DataManager.Instance.gameData.questCompleteNotReceiver, value);
    }

    protected override void OnStart()
    {
        tutHand.SetActive(false);
        // Only queued here, since Complete needs the listener that MakeListeners creates. That
        // method may queue the same id again if the count is reached; the second turn finds the
        // listener gone and ends early.
        if (questIdComplete.Length > 0)
            due.Enqueue(questIdComplete);
        MakeListeners();
        Bus.Subscribe(this, Heard);
        rateQuests = FirebaseServiceController.GetConfigDataArray<string>("RateConfig");
        // Comes last, because a completion reads rateQuests and its celebration depends on the bus
        // subscription.
        CompleteDueQuests();
    }

    protected override void OnDestroy()
    {
        Bus.Unsubscribe(this, Heard);
        foreach (var listener in mainQuests.Values)
            listener.Unsubscribe();
        sideQuest?.Unsubscribe();
    }

    public void Handle(Message message)
    {
        switch (message.type)
        {
            case KeshMessageType.OnSpawnQuest:
                InitQuest();
                break;
            case KeshMessageType.OnProgressQuest:
                OnProgress(message.Text());
                break;
            case KeshMessageType.OnTriggerCompleteQuest:
                CompleteReachedQuests();
                break;
            case KeshMessageType.OnCompleteQuest when ConfigWrapperQuest.GetQuestData(message.Text()) is { } quest:
                Celebrate(quest);
                break;
            case KeshMessageType.OnCloseLevelupUI:
                FocusQuest();
                break;
            case KeshMessageType.OnChangeLanguage when ShownQuest is { } shown:
                ShowDescription(shown.Id);
                break;
        }
    }

    /// <summary>Drops the listener of a completed quest, gives every open quest one and shows the first.</summary>
    public void InitQuest(string completedId = "")
    {
        mainQuests.Remove(completedId);
        MakeListeners();
        // Inside a running completion this returns at once, and the loop already at work takes up
        // the new ids.
        CompleteDueQuests();
    }

    /// <summary>Completes a reached quest: at once, or after the completion that is running.</summary>
    public void OnCompleteQuest(string questId)
    {
        due.Enqueue(questId);
        CompleteDueQuests();
    }

    private static void Report(string questId, Drelm.TaskQuestStatus status)
    {
        // The last character of the map's id is its number: "Surface_3" gives 3.
        var hotelNumber = DataWrapperMap.CurrentMap.id[^1] - '0';
        DrelmController.Existing?.TrackTask(
            questId,
            hotelNumber,
            status,
            QuestId.GroupOf(questId),
            QuestId.SubGroupOf(questId)
        );
    }

    private void MakeListeners()
    {
        foreach (var state in DataWrapperQuest.MainQuest)
        {
            // A quest that already has a listener is passed over, so repeated calls neither
            // subscribe nor report it twice.
            if (mainQuests.ContainsKey(state.Id) || ConfigWrapperQuest.GetQuestData(state.Id) is not { } row)
                continue;

            var listener = mainQuests[state.Id] = new QuestListener(row, state);
            Report(state.Id, Drelm.TaskQuestStatus.start);
            // No message will ever announce this one.
            if (listener.IsReached)
                due.Enqueue(state.Id);
        }

        // The side listener is replaced only when the id changes, and the old one leaves the bus
        // first, or it would go on counting.
        if (
            DataWrapperQuest.SideQuest is { } side
            && side.Id != sideQuest?.ID
            && ConfigWrapperQuest.GetQuestData(side.Id) is { } sideRow
        )
        {
            sideQuest?.Unsubscribe();
            sideQuest = new QuestListener(sideRow, side);
        }
        UpdateQuest();
    }

    private void OnProgress(string questId)
    {
        UpdateQuest();
        // Side quests announce progress too, but only main quests are searched, so theirs ends
        // here.
        if (DataWrapperQuest.GetCurrentQuestById(questId) is not { } state || !IsReached(state))
            return;

        // Reaching the count does not complete the quest yet: the id is saved, movement is locked,
        // and the completion waits for OnTriggerCompleteQuest. The first quest sends that trigger
        // itself.
        questIdComplete = questId;
        PlayerController.Existing?.LockMovement();
        if (questId == Constants.ID.FIRST_QUEST)
            Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
    }

    private void CompleteReachedQuests()
    {
        // The loop only queues. Completing a quest changes mainQuests, and changing it during the
        // enumeration would throw.
        foreach (var listener in mainQuests.Values)
        {
            if (!listener.IsReached || due.Contains(listener.ID) || DataWrapperQuest.IsQuestCompletedInMap(listener.ID))
                continue;
            Report(listener.ID, Drelm.TaskQuestStatus.done);
            due.Enqueue(listener.ID);
        }
        CompleteDueQuests();
    }

    private void CompleteDueQuests()
    {
        // If completing A opens B with its count already reached, B is queued and this nested call
        // returns; the outer loop takes B after A has finished, sound included.
        if (isBusy)
            return;

        isBusy = true;
        try
        {
            while (due.TryDequeue(out var questId))
                Complete(questId);
        }
        finally
        {
            // Reset even when a completion throws, as otherwise no later quest could be completed.
            isBusy = false;
        }
    }

    private void Complete(string questId)
    {
        // Cleared before the completion, so that an id saved while it runs is not wiped out.
        questIdComplete = "";
        DrelmController.Existing?.LogResourceImmediate(DataWrapperInfo.HotelLevel);
        if (!mainQuests.TryGetValue(questId, out var listener) || !listener.CompleteQuest())
            return;

        InitQuest(questId);
        AudioManager.Instance.PlaySfx(clickCompleteClip);
        if (rateQuests.Contains(questId))
            RateusPanelUI.Instance.Show();
        if (listener.Data.focus)
            HideFinishHand();
    }

    /// <summary>The store has paid the items already, and opens the followers next; the icons only show the payment.</summary>
    private void Celebrate(QuestData quest)
    {
        foreach (var reward in quest.rewards)
            ItemProp.Spawn(reward.id, reward.Count, popupMain.Position, isOverlay: true);
        ItemProp.Spawn(Constants.ID.EXP_ID, quest.exp, expSpawnPos.Position, isOverlay: true);
        // Unlike the items, the experience is paid here, so this handler must run once for each
        // completion.
        DataWrapperInfo.AddExp(quest.exp);
        this.DelayInvoke(HideIfEmpty, SecondsBeforeEmptyBarHides);
    }
}
