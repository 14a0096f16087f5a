/*
 * Keeps the dot on the calendar's button in step with today's claim, and opens the calendar when
 * the unlocking quest is completed. OnWake listens for that quest only while it is still open, and
 * OnEnable listens for claims. Both arrive in Handle, where a claim clears the dot and the quest
 * sets it.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The HUD's button of the login calendar: opens it when it unlocks, and shows a dot while today is unclaimed.</summary>
public sealed class DailyRewardController : Component, IMessageHandle
{
    public const string UNLOCK_QUEST = "q_rm_1_1_1";

    public required UiNode icon;
    public required Node noti;

    protected override void OnWake()
    {
        if (!DataWrapperQuest.IsQuestCompleted(UNLOCK_QUEST))
            Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
    }

    protected override void OnEnable() => Bus.Subscribe(this, KeshMessageType.OnClaimDailyReward);

    protected override void OnStart() => noti.SetActive(!DailyRewardUI.IsClaimedToday);

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest, KeshMessageType.OnClaimDailyReward);

    public void Handle(Message message)
    {
        switch (message.type)
        {
            case KeshMessageType.OnClaimDailyReward:
                noti.SetActive(false);
                break;
            case KeshMessageType.OnCompleteQuest when message.Text() == UNLOCK_QUEST:
                // Dropped before the calendar opens, so that a repeated message for the quest does
                // not open it again.
                Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);
                EnableNoti();
                DailyRewardUI.Instance.Show();
                break;
        }
    }

    public void OnClickIcon() => Hud.WhenCameraRests(() => DailyRewardUI.Instance.Show());

    public void EnableNoti() => noti.SetActive(true);
}
