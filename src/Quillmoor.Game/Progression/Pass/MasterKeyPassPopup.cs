/*
 * Shows the pass from the saved level, keys and claims. Show queues the opening; when its turn
 * comes, Setup fills the head, the rows and the foot and restarts the countdown, and AutoScroll
 * then moves the list. ClickClaimAll marks and sums the open rewards, and calls Setup again so
 * that the rows reflect the new marks. When the time runs out the popup closes itself, and closing
 * brings the HUD button's dot up to date, which Show had hidden.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The pass: the keys toward the next level, the time left, and a row of a free and a premium reward per level.</summary>
public sealed class MasterKeyPassPopup : BasePopup<MasterKeyPassPopup>
{
    private const float ScrollDelaySeconds = 0.1f;
    private const float ScrollSeconds = 0.25f;
    private const int ScrollPadding = 9;
    private const float InfoCloseSeconds = 0.333f;

    public required List<MasterKeyElement> elements;
    public required Node infomationPanel;
    public required Animator infoAnimator;
    public required Node claimAllButton;

    /// <summary>Shown in the claim-all button's place while it is hidden.</summary>
    public Node? nothingToClaim;
    public required Node tickPremiumObject;
    public required ProgressBar sliderProgress;
    public required Label textProgress;
    public required Label textLevel;
    public required Label textCountDown;
    public required ScrollView scroll;

    public int timeLeft;

    public void Show() =>
        Enqueue(() =>
        {
            MasterKeyIconUIController.Existing?.HideNoti();
            this.OpenPopup();
            Setup();
            // This has to come after Setup, whose StopAllRoutines would otherwise end the scroll
            // before it began.
            StartRoutine(AutoScroll());
        });

    public void Setup()
    {
        var level = DataWrapperMasterKey.CurrentLevel;
        var have = DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, BattlePassMasterKeyManager.ItemId);
        var need = ConfigWrapperMasterKey.GetLevelMasterKey(level).exp;
        timeLeft = BattlePassMasterKeyManager.Existing?.GetTimeLeft() ?? 0;

        sliderProgress.Show(have, need);
        textProgress.Text = $"{have}/{need}";
        textLevel.Text = $"{level}";
        SetUpElement();
        SetupButton();
        StopAllRoutines();
        StartRoutine(CountDown());
    }

    public void SetUpElement()
    {
        foreach (var (index, element) in elements.Index())
            element.Setup(index + 1);
    }

    public void SetupButton()
    {
        SetupClaimAll();
        tickPremiumObject.SetActive(true);
    }

    public void SetupClaimAll()
    {
        var any = BattlePassMasterKeyManager.Existing?.CheckHasReward() == true;
        claimAllButton.SetActive(any);
        nothingToClaim?.SetActive(!any);
    }

    /// <summary>Marks every open reward claimed and shows their sum in the reward popup, which pays as it closes.</summary>
    public void ClickClaimAll()
    {
        var sums = new OrderedDictionary<string, int>();
        // The current level is still being filled, so the loop stops short of it: at level 4 it
        // visits 1, 2 and 3, and at level 1 none.
        for (var level = 1; level < DataWrapperMasterKey.CurrentLevel; level++)
        {
            var row = ConfigWrapperMasterKey.GetLevelMasterKey(level);
            Collect(BattlePassMasterKeyManager.FREE_KEY_CLAIM_REWARD + level, row.rewardFree);
            Collect(BattlePassMasterKeyManager.PREMIUM_KEY_CLAIM_REWARD + level, row.rewardPremium);
        }
        Setup();
        RewardPanelController.Instance.SpawnImmediate(
            [.. sums.Select(sum => new CountObject(sum.Key, sum.Value))],
            shouldClaimReward: true,
            canDoubleReward: false
        );

        void Collect(string key, CountObject reward)
        {
            if (DataWrapperMasterKey.IsClaimedReward(key))
                return;
            // The mark is set before the reward is paid, and a marked key returns above, so a
            // second call cannot add the same reward again.
            DataWrapperMasterKey.AddClaimedReward(key);
            var paid = GemCash.AsCash(reward);
            // Rewards that come out of AsCash with the same id share one entry: 50 and then 30
            // give 0 + 50 and then 50 + 30 = 80. A new id starts from 0.
            sums[paid.id] = sums.GetValueOrDefault(paid.id) + paid.Count;
        }
    }

    public void OnClickInfoButton()
    {
        infomationPanel.SetActive(true);
        infoAnimator.Play(KitMotion.Appear);
    }

    public void CloseInfoPanel()
    {
        infoAnimator.Play(KitMotion.Disappear);
        // Hiding the panel at once would cut off the closing motion, so it stays active for
        // another 0.333 seconds.
        this.DelayInvoke(() => infomationPanel.SetActive(false), InfoCloseSeconds);
    }

    public override void OnClickClose()
    {
        this.ClosePopup();
        MasterKeyIconUIController.Existing?.DisplayNoti();
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            // With no manager Setup leaves timeLeft at 0, and the popup closes here before a time
            // is written.
            if (timeLeft <= 0)
            {
                OnClickClose();
                yield break;
            }
            textCountDown.Text = Utils.FormatTimeDay(timeLeft);
            yield return Wait.RealSeconds(1);
            timeLeft--;
        }
    }

    /// <summary>Brings the level last completed into view.</summary>
    private IEnumerator<Wait> AutoScroll()
    {
        yield return Wait.RealSeconds(ScrollDelaySeconds);
        var start = scroll.VerticalPosition;
        // At level 2, with one level done, the position is 1, the start of the list, and it falls
        // as levels are completed. With 30 rows and level 12 it is 1 - 10 / 39, about 0.74.
        var target = 1 - (DataWrapperMasterKey.CurrentLevel - 2) / (float)(elements.Count + ScrollPadding);
        Log.Info($"targetPosition {target}");
        for (var elapsed = 0f; elapsed < ScrollSeconds; elapsed += Time.RealDelta)
        {
            // Four times the elapsed time reaches 1 at 0.25 seconds, so this factor and
            // ScrollSeconds have to change together.
            scroll.VerticalPosition = start + Math.Clamp(4 * elapsed, 0, 1) * (target - start);
            yield return Wait.NextFrame;
        }
        // The loop's last frame may fall short of the target, so the end position is set outright.
        // At level 1 the target is above 1, with 30 rows 1 + 1 / 39, and is clamped.
        scroll.VerticalPosition = Math.Clamp(target, 0, 1);
    }
}
