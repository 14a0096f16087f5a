using System.Globalization;

namespace Quillmoor.Game.UI;

/// <summary>
/// Shows the rewards of each level that the hotel has finished, and pays them once: as they are, doubled for gems, or
/// multiplied by the wheel where a video or a ticket stops it. Levels reached in quick succession are shown one by one.
/// </summary>
public sealed class LevelUpUI : BasePopup<LevelUpUI>, IMessageHandle
{
    public const int GemPrice = 3;

    private const float SecondsBetweenCells = 0.2f;
    private const float SecondsBeforeVideoPays = 2;
    private const string PlainDetail = "level_up";
    private const string WheelDetail = "level_up_slide_bar";

    public required Template<NewAvailablePf> NewAvailablePf;
    public required Template<ResourceRewardPf> ResourceRewardPf;
    public required Template<RewardWheel> rewardWheelPf;
    public required UiNode newAvailableTransform;
    public required UiNode resourceRewardTransform;
    public required UiNode rewardWheelTransform;
    public required Label levelText;
    public required Label scaleRewardText;
    public required Label scaleRewardTextTicket;
    public required KitButton btnJusClaim;
    public required KitButton btnDoubleGem;
    public required VideoAdsBtnController btnClaimAds;

    /// <summary>Shows the wheel's multiplier in the buttons' place while it is being paid.</summary>
    public Node? takenScale;
    public Label? takenScaleText;
    public SoundClip levelUpClip = Sounds.LevelUp;

    /// <summary>The levels whose rewards are still to be taken, the one on show first, with the hotel level reached.</summary>
    private readonly Queue<(LevelData Row, int Level)> waiting = new();
    private List<ResourceRewardPf> currentRewards = [];
    private Routine? showingCells;
    private Routine? showingNews;
    private bool isVideoEarned;
    private bool isHiding;

    public RewardWheel? rewardWheel { get; private set; }

    /// <summary>The level on show; its rewards were paid once this is set.</summary>
    public bool hasClaimed { get; private set; } = true;

    public LevelData? levelData { get; private set; }

    /// <summary>The multiplier taken from the wheel where it was last stopped.</summary>
    public float scaleReward { get; private set; } = 1;

    public int WaitingCount => waiting.Count;

    public void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnLevelUp)
            ShowLevelUp();
    }

    public void ShowLevelUp()
    {
        var hotel = DataWrapperMap.CurrentMap.id;
        if (ConfigWrapperLevel.GetHotelLevelData(hotel, DataWrapperInfo.Level - 1) is not { } row)
            return;
        DrelmController.Existing?.LogResourceOnLevelUp();
        PopupManager.Instance.AppearPopUpFullScreen();
        waiting.Enqueue((row, DataWrapperInfo.GetLevelHotel(hotel)));

        // The host keeps a popup in its queue once; one on its way out asks again when it has gone.
        if (!isHiding)
            Enqueue(ShowNext);
    }

    /// <summary>Takes the rewards as they are.</summary>
    public override void OnClickClose()
    {
        if (!hasClaimed && Claim.TryClaim())
            ClaimReward(1, PlainDetail);
    }

    /// <summary>Doubles the rewards for gems; with too few the shop opens instead.</summary>
    public void OnClickGemBtn()
    {
        if (hasClaimed || !Claim.IsOpen || !Gems.TrySpend(GemPrice, WheelDetail))
            return;
        Claim.TryClaim();
        ClaimReward(2, PlainDetail);
    }

    /// <summary>The video button was pressed: a video that can play, or a ticket, stops the wheel and keeps its multiplier.</summary>
    public void StopWheel()
    {
        var hasTicket = btnClaimAds.CurrentFace == VideoAdsBtnController.Face.TICKET && DataWrapperItem.Ticket > 0;
        if (hasClaimed || !(hasTicket || AdsController.Instance.IsRewardVideoAdsReady()))
            return;
        if (Claim.TryHold())
            TakeWheel();
    }

    /// <summary>The video was watched to its end, or a ticket spent: the wheel's multiplier is paid a little later.</summary>
    public void OnClickWatchAds(string type)
    {
        if (hasClaimed || isVideoEarned)
            return;
        if (Claim.TryHold())
            TakeWheel();
        if (!Claim.IsHeld)
            return;
        isVideoEarned = true;
        StartRoutine(PayAfterVideo());
    }

    /// <summary>A video that closed without its reward gives the wheel and the other buttons back.</summary>
    public void OnAdsClose()
    {
        if (AdsController.Instance.canClaimRewrad || hasClaimed || isVideoEarned || !Claim.IsHeld)
            return;
        Claim.Release();
        NewWheel();
        btnClaimAds.SetupButton(isLogShow: false);
        ShowChoices(true);
    }

    /// <summary>Pays the level on show, once, and lets the popup go.</summary>
    public void ClaimReward(float scale, string sourceDetail)
    {
        if (hasClaimed)
            return;
        hasClaimed = true;
        rewardWheel?.Node.SetActive(false);
        showingCells?.Stop();
        showingNews?.Stop();
        Pay(scale, sourceDetail, showIcons: true);
        waiting.TryDequeue(out _);
        isHiding = true;
        this.ClosePopup(ShowNextLevel);
        Bus.Send(KeshMessageType.OnCloseLevelupUI);
        HotelFundNotify.Existing?.ShowNoti();
        newAvailableTransform.DestroyChildren();
        resourceRewardTransform.DestroyChildren();
        PopupManager.Instance.DisappearPopUpFullScreen();
    }

    protected override void Initialize() => Bus.Subscribe(this, KeshMessageType.OnLevelUp);

    protected override void OnDestroy() => Bus.Unsubscribe(this, KeshMessageType.OnLevelUp);

    // Late, after the swing has moved the pointer for the frame: the label says what a press now would take.
    protected override void OnLateUpdate()
    {
        if (rewardWheel is null)
            return;
        rewardWheel.Sample();
        var text = $"x{rewardWheel.Coefficient.ToString(CultureInfo.InvariantCulture)}";
        (scaleRewardText.Text, scaleRewardTextTicket.Text) = (text, text);
    }

    // A video that has paid out must not be lost with the scene or the game.
    protected override void OnDisable() => PayEarnedVideo();

    protected override void OnAppQuit()
    {
        PayEarnedVideo();
        PayWaitingLevels();
        DataManager.Instance.CheckSaveDataImmediate();
    }

    private void ShowNext()
    {
        if (!waiting.TryPeek(out var next))
        {
            this.ClosePopup();
            return;
        }
        (levelData, hasClaimed, isVideoEarned) = (next.Row, false, false);
        NewWheel();
        ShowChoices(true);
        AudioManager.Instance.PlayOneShot(levelUpClip, overlap: true);
        levelText.Text = $"{next.Level}";
        btnClaimAds.SetupButton(isLogShow: false);
        showingCells = StartRoutine(ShowReward(next.Row));
        showingNews = StartRoutine(ShowNewAvailable(next.Row));
    }

    private void ShowNextLevel()
    {
        isHiding = false;
        if (waiting.Count > 0)
            Enqueue(ShowNext);
    }

    private IEnumerator<Wait> ShowReward(LevelData row)
    {
        currentRewards = [];
        yield return Wait.NextFrame;
        foreach (var reward in row.rewards)
        {
            var cell = ResourceRewardPf.Spawn(resourceRewardTransform);
            cell.Display(reward);
            currentRewards.Add(cell);
            yield return Wait.Seconds(SecondsBetweenCells);
        }
    }

    private IEnumerator<Wait> ShowNewAvailable(LevelData row)
    {
        yield return Wait.NextFrame;
        foreach (var id in row.newAvailable)
        {
            NewAvailablePf.Spawn(newAvailableTransform).Display(id);
            yield return Wait.Seconds(SecondsBetweenCells);
        }
    }

    private IEnumerator<Wait> PayAfterVideo()
    {
        Log.Info($"Claim {scaleReward} level up ");
        currentRewards.ForEach(cell => cell.DisplayChange(scaleReward));
        yield return Wait.Seconds(SecondsBeforeVideoPays);
        if (Claim.TryClaimHeld())
            ClaimReward(scaleReward, WheelDetail);
    }

    private void TakeWheel()
    {
        ShowChoices(false);
        btnClaimAds.HideButton();
        if (rewardWheel is null)
            return;
        rewardWheel.StopRotating();
        rewardWheel.Sample();
        rewardWheel.DisplayStop();
        scaleReward = rewardWheel.Coefficient;
        takenScaleText?.Text = $"x{scaleReward.ToString(CultureInfo.InvariantCulture)}";
        takenScale?.SetActive(true);
    }

    private void NewWheel()
    {
        rewardWheel?.Node.Destroy();
        rewardWheel = rewardWheelPf.Spawn(rewardWheelTransform);
    }

    private void ShowChoices(bool isShown)
    {
        btnJusClaim.Node.SetActive(isShown);
        btnDoubleGem.Node.SetActive(isShown);
        if (isShown)
            takenScale?.SetActive(false);
    }

    private void PayEarnedVideo()
    {
        if (isVideoEarned && !hasClaimed && Claim.TryClaimHeld())
        {
            hasClaimed = true;
            Pay(scaleReward, WheelDetail, showIcons: false);
            waiting.TryDequeue(out _);
        }
    }

    /// <summary>The game closes over levels whose rewards were not taken: they are paid as they stand, not lost with it.</summary>
    private void PayWaitingLevels()
    {
        hasClaimed = true;
        while (waiting.TryDequeue(out var next))
        {
            levelData = next.Row;
            Pay(1, PlainDetail, showIcons: false);
        }
    }

    /// <summary>Amounts lose what lies after the point. Only cash and tokens have their counters count here.</summary>
    private void Pay(float scale, string sourceDetail, bool showIcons)
    {
        if (levelData is null)
            return;
        var bar = TopRegionController.Existing;
        foreach (var reward in levelData.rewards)
        {
            var amount = (int)(reward.Count * scale);
            DataWrapperItem.AddItem(
                Constants.ID.PLAYER_ID,
                reward.id,
                amount,
                nameof(DrelmController.SOURCE_RESOURCE.GAMEPLAY),
                sourceDetail
            );
            if (!showIcons)
                continue;
            ItemProp.Spawn(reward.id, amount, resourceRewardTransform, isOverlay: true);
            if (reward.id == DataWrapperInfo.HotelCurrency)
                bar?.UpdateCoin(1, 1);
            else if (reward.id == Constants.ID.ABILITY_RESOURCE)
                bar?.UpdateAbilityResource(1, 1);
        }
    }
}
