namespace Quillmoor.Game.UI;

/// <summary>Shows rewards one cell after another, may double them for a video, and pays them when it is closed.</summary>
public sealed class RewardPanelController : BasePopup<RewardPanelController>
{
    public const string NormalState = nameof(NormalState);
    public const string DoubleRewardState = nameof(DoubleRewardState);

    private const string VideoPlacement = nameof(AdsTypeEnum.ads_x2reward_island);
    private const float SecondsBeforeCells = 0.75f;
    private const float SecondsBetweenCells = 0.1f;
    private const float SecondsAfterCells = 0.2f;
    private const float SecondsBetweenRemovals = 0.05f;
    private const float CloseSeconds = 0.5f;
    private const int ClosingOrder = 3000;

    public required Canvas canvas;
    public required Template<LevelUpRewardElement> rewardElementTemplate;
    public required UiNode container;
    public required VideoAdsBtnController adsBtn;
    public required StateSwitcher popupStateMachine;
    public SoundClip soundOpen = Sounds.RewardOpen;

    /// <summary>Lets the layout make room for this many cells before they appear.</summary>
    public readonly Signal<int> onShowRewards = new();
    public readonly Signal onCloseReward = new();

    private List<LevelUpRewardElement> activeRewardElements = [];

    /// <summary>What closing will pay: nothing once it is paid, or when the popup only shows.</summary>
    private CountObject[] rewards = [];
    private int rewardMultiply = 1;
    private string source = "";
    private Action? onClosePanel;

    /// <summary>All cells are shown, so the popup can be closed.</summary>
    public bool hasInit { get; private set; }

    // The callers have marked the rewards as claimed by now, so they must not leave with the game or the scene.
    protected override void OnDisable() => Pay(showIcons: false);

    protected override void OnAppQuit()
    {
        Pay(showIcons: false);
        DataManager.Instance.CheckSaveDataImmediate();
    }

    /// <summary>Shows the popup now, outside the queue.</summary>
    public void SpawnImmediate(
        CountObject[] reward,
        bool shouldClaimReward,
        bool canDoubleReward,
        string sourceTracking = "",
        Action? OnClose = null
    )
    {
        onClosePanel = OnClose;
        AudioManager.Instance.PlayOneShot(soundOpen, overlap: true);
        Show(reward, shouldClaimReward, canDoubleReward, sourceTracking);
    }

    /// <summary>Shows the popup when its turn in the queue comes.</summary>
    public void Spawn(CountObject[] reward, bool shouldClaimReward, bool canDoubleReward, string sourceTracking = "")
    {
        AudioManager.Instance.PlayOneShot(soundOpen, overlap: true);
        Enqueue(() => Show(reward, shouldClaimReward, canDoubleReward, sourceTracking));
    }

    public override void OnClickClose()
    {
        Dequeue();
        if (!hasInit || !Claim.TryClaim())
            return;

        Pay(showIcons: true);
        (canvas.SortingOrder, canvas.OverrideSorting) = (ClosingOrder, true);
        this.ClosePopup(seconds: CloseSeconds);
        ManagerExtension.StartRoutine(RemoveCells(activeRewardElements, onClosePanel));
    }

    public void OnClickDoubleRewards() => adsBtn.HideButton();

    public void OnEarnRewards() => this.DelayInvoke(DoubleRewards, 0);

    public void OnAdsClose() { }

    private void Show(CountObject[] reward, bool shouldClaimReward, bool canDoubleReward, string sourceTracking)
    {
        // A showing that is cut short by this one still pays.
        Pay(showIcons: false);
        StopAllRoutines();
        container.DestroyChildren();

        (rewards, rewardMultiply, source) = (shouldClaimReward ? reward : [], 1, sourceTracking);
        (activeRewardElements, hasInit, canvas.OverrideSorting) = ([], false, false);
        onShowRewards.Invoke(reward.Length);
        this.OpenPopup();
        StartRoutine(ShowCells(reward, canDoubleReward));
    }

    private IEnumerator<Wait> ShowCells(CountObject[] shown, bool canDoubleReward)
    {
        yield return Wait.Seconds(SecondsBeforeCells, followTimeScale: false);
        foreach (var reward in shown)
        {
            var cell = rewardElementTemplate.Spawn(container);
            cell.SetupData(reward.id, reward.Count);
            activeRewardElements.Add(cell);
            yield return Wait.Seconds(SecondsBetweenCells, followTimeScale: false);
        }
        yield return Wait.Seconds(SecondsAfterCells, followTimeScale: false);

        popupStateMachine.Node.SetActive(true);
        popupStateMachine.ChangeState(canDoubleReward ? DoubleRewardState : NormalState);
        if (canDoubleReward)
            adsBtn.CheckVideoAds(VideoPlacement);
        hasInit = true;
    }

    /// <summary>Runs apart from the popup, which a long list outlasts.</summary>
    private IEnumerator<Wait> RemoveCells(List<LevelUpRewardElement> cells, Action? onClosed)
    {
        foreach (var cell in cells)
        {
            cell.Node.Destroy();
            yield return Wait.Seconds(SecondsBetweenRemovals, followTimeScale: false);
        }
        if (IsGone)
            yield break;
        onCloseReward.Invoke();
        onClosed?.Invoke();
    }

    private void DoubleRewards()
    {
        AdsController.Existing?.OnWatchAdsCompleted(VideoPlacement);
        rewardMultiply = 2;
        activeRewardElements.ForEach(cell => cell.DoubleRewardAmount());
        OnClickDoubleRewards();
    }

    private void Pay(bool showIcons)
    {
        (var owed, rewards) = (rewards, []);
        foreach (var (index, reward) in owed.Index())
        {
            // A piece of equipment is owned, not carried: its count is its tier.
            if (reward.id.StartsWith('e'))
            {
                DataWrapperEquipment.AddEquipment(reward.id, tier: reward.Count, level: 1);
                continue;
            }
            RewardPayment.Grant(reward.id, rewardMultiply * reward.Count, reward.Count, source);
            if (showIcons)
                RewardPayment.FlyToCounter(reward, activeRewardElements[index].Node);
        }
    }
}
