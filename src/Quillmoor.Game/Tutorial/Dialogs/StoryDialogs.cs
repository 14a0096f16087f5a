namespace Quillmoor.Game.Tutorial;

/// <summary>Opens each hotel's story dialog once its quest is done, at a moment when no guide holds the screen.</summary>
public sealed class StoryDialogs : Component, IMessageHandle
{
    /// <summary>
    /// For each hotel, the quest after which its dialog is told: its first, or the first after the welcome guide, so that
    /// the story greets the player as play begins. None of them opens a guide.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (string Quest, string Dialog)> ByHotel = new Dictionary<
        string,
        (string, string)
    >
    {
        ["Surface_1"] = (Constants.ID.FIRST_QUEST, "dialog_surface_1"),
        ["Surface_2"] = ("q_h2_rm_0_2_1", "dialog_surface_2"),
        ["Surface_3"] = ("q_h3_rm_0_2_1", "dialog_surface_3"),
        ["Surface_4"] = ("q_h4_rm_0_2_1", "dialog_surface_4"),
        ["Surface_5"] = ("q_h5_rm_0_2_1", "dialog_surface_5"),
    };

    public string questId = "";
    public string dialogId = "";

    public void Handle(Message message)
    {
        if (message.Text() != questId)
            return;
        Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);
        StartRoutine(ShowWhenFree());
    }

    protected override void OnStart()
    {
        if (!ByHotel.TryGetValue(DataWrapperMap.CurrentMap.id, out var story))
            return;
        (questId, dialogId) = story;
        if (!DataWrapperQuest.IsQuestCompleted(questId) && !DataWrapperQuest.IsDialogComplete(dialogId))
            Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
    }

    // The guide's arrow may hang on: it points into the world and holds nothing, and it stays up through the first
    // hotel's early quests, so that waiting for it put the greeting a quarter of an hour into the game.
    private static bool IsScreenFree =>
        CameraController.Existing?.IsFocusPlayer() != false
        && PopupManager.Existing is not ({ Displaying: true } or { IsAnyPopupUp: true })
        && CameraController.Existing?.HasFocusJobs != true
        && TutorialOverlay.Existing?.IsLifting != true;

    private IEnumerator<Wait> ShowWhenFree()
    {
        // The quest's own presentation and the camera's visit to the next one come first.
        yield return Wait.Seconds(1.5f);
        yield return Wait.Until(() => IsScreenFree);
        DialogManager.Existing?.Show(dialogId);
    }
}
