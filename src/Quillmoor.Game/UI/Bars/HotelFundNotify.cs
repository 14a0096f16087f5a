namespace Quillmoor.Game.UI;

/// <summary>The dot on the level icon, for a reward in the hotel fund.</summary>
public sealed class HotelFundNotify : SingleInstance<HotelFundNotify>
{
    private const float FirstCheckSeconds = 1;

    public required Node notifyObject;

    private static bool IsFundOpen => DataWrapperQuest.IsQuestCompleted(HotelFundPanelController.questUnlock);

    protected override void OnStart() => this.DelayInvoke(CheckNoti, FirstCheckSeconds);

    public void CheckNoti() =>
        notifyObject.SetActive(IsFundOpen && HotelFundPanelController.Instance.GetAllRewardCanClaim().Keys.Length > 0);

    /// <summary>A new level is taken to bring a reward, without looking.</summary>
    public void ShowNoti() => notifyObject.SetActive(IsFundOpen);
}
