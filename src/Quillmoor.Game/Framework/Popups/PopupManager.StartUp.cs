/*
 * Brings up the popups that come without a tap, in a sequence that the host's OnUpdate drives
 * through AdvanceStartUp until startUp is Done. The state and the countdown in secondsLeft carry
 * it from frame to frame: subscribe to the quest message, check the network, then welcome back a
 * player who has begun the hotel. The daily reward is asked for earlier, in OnWake, and the
 * special offer waits for its quest message.
 */
namespace Quillmoor.Game.Framework;

// The popups that a scene brings up by itself.
public sealed partial class PopupManager : IMessageHandle
{
    private const string SpecialOfferQuest = "q_rm_3_1_1";
    private const float SecondsBeforeSubscribing = 1;
    private const float SecondsBeforeNetworkCheck = 1;
    private const float SecondsBeforeWelcome = 0.25f;

    private StartUp startUp;
    private float secondsLeft = SecondsBeforeSubscribing;

    private enum StartUp
    {
        Subscribe,
        CheckNetwork,
        CheckProgress,
        WelcomeBack,
        Done,
    }

    /// <summary>False until the scene's own popups have been asked for; the queue waits for that.</summary>
    public bool IsQueueRunning => startUp == StartUp.Done;

    private static bool HasBegunHotel =>
        DataWrapperQuest.IsQuestCompleted(Constants.ID.FIRST_QUEST)
        && DataWrapperQuest.IsQuestCompletedInMap(DataWrapperQuest.FIRST_QUEST_IN_HOTEL);

    public void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnCompleteQuest && message.Text() == SpecialOfferQuest)
            SpecialOfferPopup.Instance.Show();
    }

    private static void QueueDailyReward()
    {
        var lastClaim = Utils.ConvertFromUnixTime(DataWrapperTimestamp.GetTimestamp(DailyRewardUI.CLAIM_KEY));
        // Compares calendar days, not elapsed hours: a claim at 23:50 no longer blocks the popup
        // at 00:10.
        if (lastClaim.Date != Time.UtcNow.Date && DataWrapperQuest.IsQuestCompleted(DailyRewardController.UNLOCK_QUEST))
            DailyRewardUI.Instance.Show();
    }

    private void AdvanceStartUp()
    {
        // Keeps falling below zero once spent, so a step that sets no new delay, such as
        // CheckProgress, is followed by the next one in the following update.
        secondsLeft -= Time.Delta;
        if (secondsLeft > 0)
            return;

        // Each step moves on before it acts, so that one which fails is not tried for ever.
        switch (startUp)
        {
            case StartUp.Subscribe:
                (startUp, secondsLeft) = (StartUp.CheckNetwork, SecondsBeforeNetworkCheck);
                Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
                break;
            case StartUp.CheckNetwork:
                (startUp, secondsLeft) = (StartUp.CheckProgress, SecondsBeforeWelcome);
                if (!CheckInternetPopup.CheckInternetConnection())
                    CheckInternetPopup.Instance.Display(false);
                break;
            case StartUp.CheckProgress when HasBegunHotel:
                startUp = StartUp.WelcomeBack;
                break;
            case StartUp.CheckProgress:
                startUp = StartUp.Done;
                TimeManager.CLAIMED_OFFLINE = true;
                break;
            // Until TimeManager.HasInit is true no case matches, so the state stays and is tested
            // again each update, with the queue still held.
            case StartUp.WelcomeBack when TimeManager.HasInit:
                startUp = StartUp.Done;
                OfflineCashPopup.Instance.Show();
                QuestUI.Existing?.FocusQuest();
                break;
        }
    }
}
