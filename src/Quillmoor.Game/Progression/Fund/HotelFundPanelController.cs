using System.Globalization;

namespace Quillmoor.Game.Progression;

/// <summary>
/// The hotel fund: a row of rewards for each hotel level, in a free, a PRO and an ELITE column, which the player takes
/// one by one or all at once. It opens once the first zone has been bought.
/// </summary>
public sealed class HotelFundPanelController : BasePopup<HotelFundPanelController>
{
    public const string questUnlock = "q_zn_1";

    private const float SecondsBeforeScroll = 0.1f;
    private const float ScrollSeconds = 0.25f;
    private const int LevelBeforeScroll = 3;

    public required Label hotelFundName;
    public required ScrollView scroll;
    public required Node claimAll;

    /// <summary>In display order, one for each level that any hotel's fund has.</summary>
    public required IReadOnlyList<HotelFundElement> hotelFundElements;
    public SoundClip openClip = Sounds.PopupOpen;
    public SoundClip closeClip = Sounds.PopupClose;

    public int totalElement { get; private set; }

    private static bool IsUnlocked => DataWrapperQuest.IsQuestCompleted(questUnlock);

    public void ShowTab()
    {
        if (!IsUnlocked || Node.IsActive)
            return;
        PopupManager.Instance.lockCamera = true;
        PopupManager.Instance.AppearPopUpFullScreen();
        this.OpenPopup();
        AudioManager.Instance.PlayOneShot(openClip, overlap: true);
    }

    /// <summary>Works from the table, the level and the claimed keys, so that it holds before the panel is first shown.</summary>
    public (string[] Keys, CountObject[] Rewards) GetAllRewardCanClaim() => HotelFundRewards.GetAllRewardCanClaim();

    public void Display(bool autoScroll)
    {
        var hotel = ConfigWrapperMap.GetCurrentMapConfig();
        hotelFundName.Text = string.Format(
            CultureInfo.InvariantCulture,
            GameUtils.GetTranslateText("text_fund_title", "{0} FUND"),
            hotel?.ShownName
        );
        var total = 0;
        foreach (var row in hotelFundElements)
            row.Setup(ref total);
        totalElement = total;
        SetUpButtonClaimAll();
        Layout.Flush();
        if (autoScroll && DataWrapperInfo.GetLevelHotel(Constants.ID.FIRST_MAP) > LevelBeforeScroll)
        {
            StopAllRoutines();
            StartRoutine(AutoScroll());
        }
    }

    public void SetUpButtonClaimAll() => claimAll.SetActive(GetAllRewardCanClaim().Keys.Length > 0);

    public void OnClickClaimAll()
    {
        var (keys, rewards) = GetAllRewardCanClaim();
        if (keys.Length == 0)
            return;
        foreach (var key in keys)
            HotelFundRewards.Store(key);
        RewardPanelController.Instance.SpawnImmediate(rewards, shouldClaimReward: true, canDoubleReward: false);
        Display(autoScroll: true);
    }

    public override void OnClickClose()
    {
        var popups = PopupManager.Instance;
        popups.lockCamera = false;
        popups.DisappearPopUpFullScreen();
        Dequeue();
        TopRegionController.Existing?.OffOverrideLayerResource();
        HotelFundNotify.Existing?.CheckNoti();
        if (!Node.IsActive)
            return;
        AudioManager.Instance.PlayOneShot(closeClip, overlap: true);
        ShopNotifycation.Existing?.CheckGetAllDailyOffer();
        this.ClosePopup();
    }

    protected override void OnEnable()
    {
        TopRegionController.Existing?.OnOverrideLayerResource();
        Display(autoScroll: true);
    }

    /// <summary>
    /// Where the row of the current level shows whole, with the row before it above; or, when rewards wait higher up
    /// (the star rows above level 1), as far up as the first of them while the current row still shows, so that what
    /// Claim all gives is in view.
    /// </summary>
    private float TargetPosition()
    {
        var shown = hotelFundElements.Where(row => row.Node.ActiveSelf).ToList();
        var index = shown.FindIndex(row => row.level == HotelFundRewards.HotelLevel);
        var range = scroll.Range.Y;
        if (index < 0 || range <= 0)
            return 1 - (HotelFundRewards.HotelLevel + 2) / (float)Math.Max(1, totalElement);
        var pitch = scroll.Content.Height / shown.Count;
        var top = (index - 1) * pitch;
        var firstOwed = shown.FindIndex(row => row.Cells.Any(cell => cell.Node.ActiveSelf && cell.canClaim));
        if (firstOwed >= 0 && firstOwed < index - 1)
            top = Math.Max(firstOwed * pitch, (index + 1) * pitch - scroll.Viewport.Height);
        return 1 - Math.Clamp(top / range, 0, 1);
    }

    private IEnumerator<Wait> AutoScroll()
    {
        yield return Wait.Seconds(SecondsBeforeScroll);
        var from = scroll.VerticalPosition;
        var target = TargetPosition();
        Log.Info($"targetPosition {target}");
        for (var t = 0f; t < ScrollSeconds; t += Time.Delta)
        {
            scroll.VerticalPosition = from + Math.Clamp(4 * t, 0, 1) * (target - from);
            yield return Wait.NextFrame;
        }
        scroll.VerticalPosition = target;
    }
}
