/*
 * Drives two independent signs on the shop button. CheckGetAllDailyOffer sets the dot, half a
 * second after the start and whenever it is called. The note is kept by a routine that polls
 * CheckHasReward every second, then shows the gift left in currentReward or hides the note.
 */
namespace Quillmoor.Game.UI;

/// <summary>The shop button's dot for a daily offer, and its note for a play-time gift.</summary>
public sealed class ShopNotifycation : SingleInstance<ShopNotifycation>
{
    public const string RewardState = "HasFreeReward";
    public const string IdleState = "Idle";

    private const float FirstCheckSeconds = 0.5f;
    private const float PollSeconds = 1;

    public required Node NotifycationObject;
    public required Node NotiFreeTime;
    public required Image rewardFreeTimeIcon;

    private TimeFreeState? currentReward;

    protected override void OnEnable() => StartRoutine(CheckCanGetFreeTime());

    protected override void OnStart() => this.DelayInvoke(CheckGetAllDailyOffer, FirstCheckSeconds);

    public void CheckGetAllDailyOffer() => NotifycationObject.SetActive(ShopAlerts.HasDailyOffer);

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(currentReward))]
    public bool CheckHasReward()
    {
        // Takes the first unclaimed gift in the list, so a later one is not announced until those
        // before it are claimed.
        currentReward = DataManager.Instance.gameData.timeFreeStates.Find(gift => !gift.Claim);
        return currentReward is not null && ShopAlerts.IsReady(currentReward);
    }

    public IEnumerator<Wait> CheckCanGetFreeTime()
    {
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            if (CheckHasReward())
                ShowGift(currentReward.ID);
            else
                ShowNote(false);
        }
    }

    private void ShowGift(string rewardId)
    {
        // An id that begins with GEM_CASH borrows the icon of the hotel's currency; another id,
        // say "x", loads "x_icon".
        var item = rewardId.StartsWith(Constants.ID.GEM_CASH, StringComparison.Ordinal)
            ? DataWrapperInfo.HotelCurrency
            : rewardId;
        SpriteManager.LoadIconUI($"{item}_icon", sprite => rewardFreeTimeIcon.Sprite = sprite);
        ShowNote(true);
    }

    private void ShowNote(bool isShown)
    {
        NotiFreeTime.SetActive(isShown);
        Node.Get<Animator>().Play(isShown ? RewardState : IdleState);
    }
}
