/*
 * Draws the first open main quest and times the two hand hints. UpdateQuest combines the saved
 * state with the quest's table row, swaps the progress bar for the finished pill once the count is
 * reached, and restarts the hints through ScheduleHands. OnUpdate counts both timers down and
 * shows the hands. Tapping away the first hand goes through DismissHand, which records the time so
 * that later hints wait longer.
 */
namespace Quillmoor.Game.Progression;

// What the bar shows of the first open quest, and its two hand hints.
public sealed partial class QuestUI
{
    private const string HandTappedKey = "tut_hand_quest";
    private const float FirstHandSeconds = 10;
    private const float LaterHandSeconds = 300;
    private const float FinishHandSeconds = 1;
    private const float Never = float.MaxValue;

    /// <summary>Starts at level 1, which its quests do not count.</summary>
    private const string PrebuiltBuilding = "b_14";

    public required Node popupMain;
    public required Label textDescription;
    public required Label textProgress;
    public required Label textExp;
    public required Image icon;
    public required Slider sliderProgress;
    public required Node panelFinishMain;
    public required Node tutHand;
    public required Node tutHandComplete;

    /// <summary>
    /// Never stands for a stopped timer: a frame's delta is too small to change a float of that
    /// size, so no separate flag is needed.
    /// </summary>
    private float tutHandTimer = Never;
    private float tutHandCompleteTimer = Never;

    private static QuestState? ShownQuest => DataWrapperQuest.MainQuest.FirstOrDefault();

    protected override void OnUpdate()
    {
        // A timer that has run out stays below zero and shows its hand again in each frame, so
        // whoever hides a hand must reset its timer too.
        if ((tutHandTimer -= Time.Delta) <= 0)
            tutHand.SetActive(true);
        if ((tutHandCompleteTimer -= Time.Delta) <= 0)
            tutHandComplete.SetActive(true);
    }

    public void UpdateQuest()
    {
        // Without an open quest the bar keeps its last content; HideIfEmpty takes it away later.
        if (ShownQuest is not { } state || ConfigWrapperQuest.GetQuestData(state.Id) is not { } quest)
            return;

        var (target, count) = (quest.requirement.id, quest.requirement.Count);
        popupMain.SetActive(true);
        SpriteManager.LoadIcon(quest.iconId.Length > 0 ? quest.iconId : target, sprite => icon.Sprite = sprite);
        ShowDescription(quest.id);
        textExp.Text = $"+{quest.exp}";
        // The saved progress, which a quest gains as it counts: an upgrade quest moves when its target reaches the level.
        var progress = state.Progress;
        // The prebuilt building's first level is left out on both sides: progress 1 of 3 reads
        // "0/2". The lower limits prevent a negative progress and a count of 0.
        textProgress.Text =
            (QuestType)quest.type == QuestType.Upgrade && target == PrebuiltBuilding
                ? $"{Math.Max(progress - 1, 0)}/{Math.Max(count - 1, 1)}"
                : $"{progress}/{count}";
        sliderProgress.Value = (float)progress / Math.Max(count, 1);
        // The finished pill takes the bar's place, so that the count does not show round its edges.
        panelFinishMain.SetActive(IsReached(state));
        sliderProgress.Node.SetActive(!panelFinishMain.ActiveSelf);
        ScheduleHands();
    }

    /// <summary>
    /// Without a table row the right side is null, and a comparison with null is false, so the
    /// quest is not reached.
    /// </summary>
    private static bool IsReached(QuestState state) =>
        state.Progress >= ConfigWrapperQuest.GetQuestData(state.Id)?.requirement.Count;

    private void ShowDescription(string questId) =>
        textDescription.Text = GameUtils.GetTranslateText($"name_{questId}");

    private void HideIfEmpty()
    {
        // Asked again after the delay, because a following quest may have opened meanwhile.
        if (ShownQuest is null)
            popupMain.SetActive(false);
    }

    private void ScheduleHands()
    {
        tutHand.SetActive(false);
        // The finish hand teaches only until the tutorial's quest is completed. A missing id
        // counts as completed, so without tutorial data this hand stays away.
        if (
            panelFinishMain.ActiveSelf
            && !DataWrapperQuest.IsQuestCompleted(ConfigWrapperTutorial.TutorialData?.tutCompleteQuest)
        )
        {
            (tutHandTimer, tutHandCompleteTimer) = (Never, FinishHandSeconds);
            return;
        }
        HideFinishHand();
        // Each call starts the wait anew: 10 seconds until the hand has been tapped away once, 300
        // after that.
        tutHandTimer = DataWrapperTimestamp.GetTimestamp(HandTappedKey) != 0 ? LaterHandSeconds : FirstHandSeconds;
    }

    private void HideFinishHand()
    {
        tutHandComplete.SetActive(false);
        tutHandCompleteTimer = Never;
    }

    private void DismissHand()
    {
        DataWrapperTimestamp.SetTimestamp(HandTappedKey, TimeManager.TimeLocalDevice);
        tutHand.SetActive(false);
        tutHandTimer = LaterHandSeconds;
    }
}
