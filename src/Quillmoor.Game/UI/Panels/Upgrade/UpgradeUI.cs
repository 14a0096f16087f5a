/*
 * Both Show overloads follow one sequence: Open the popup, fill the rows, let AfterOpening start
 * the motion, the ad offer and the countdown, then place the tutorial hand. The multiple view
 * keeps its rows in a pool and reuses them at the next opening. When a row raises onUpgrade,
 * UpdateElement refreshes the single element and the whole pool. CountCoolDown rechecks the ad
 * once a second, and PointHand listens on the bus until the quest is fulfilled or the popup is
 * disabled.
 */
namespace Quillmoor.Game.UI;

/// <summary>
/// The upgrades on sale with their levels, prices and effects: one upgrade alone, or every upgrade paid in some
/// currencies. A hand points at the row that the current upgrade quest asks for.
/// </summary>
public sealed class UpgradeUI : BasePopup<UpgradeUI>, IMessageHandle
{
    public const string ADS_NAME = "ads_coin";

    /// <summary>The quest type of an upgrade quest.</summary>
    private const int UpgradeQuest = 2;

    public required Animator popupAnimator;
    public required Node singlePanel;
    public required Node multiplePanel;
    public required UiNode elementHolder;
    public required ScrollView scrollElement;
    public required UpgradeElement upgradeElement;
    public required Template<UpgradeElement> elementTemplate;
    public required AdGroup singleGroup;
    public required AdGroup multipleGroup;
    public required Node tutHand;

    /// <summary>
    /// Show adds rows to this pool and removes none; those beyond the current list stay in it,
    /// inactive.
    /// </summary>
    public readonly List<UpgradeElement> elements = [];

    private Routine? coolDown;

    public bool IsShown => Node.ActiveSelf;

    protected override void Initialize() => upgradeElement.onUpgrade.Add(UpdateElement);

    /// <summary>The single view of one upgrade.</summary>
    public void Show(string id)
    {
        Open(single: true);
        upgradeElement.SetupData(id);
        upgradeElement.Init();
        AfterOpening(mirror: false);
        PointHand(upgradeElement);
    }

    /// <summary>
    /// Every upgrade whose first currency is one of <paramref name="costIds"/>, bought at least once and not at its top.
    /// </summary>
    public void Show(string[] costIds)
    {
        Open(single: false);
        // The list pattern drops an upgrade without costs, and only the first currency counts:
        // costs of gem, then coin, do not match a request for coin alone.
        var kept = ConfigWrapperUpgrade
            .GetAllUpgrades()
            .Where(upgrade =>
                upgrade.CostIds is [var first, ..]
                && costIds.Contains(first)
                && ConfigWrapperUpgrade.CanUpgrade(upgrade.id)
                && DataWrapperQuest.IsQuestCompleted(upgrade.unlockQuest)
                && DataWrapperUpgrade.GetUpgradeLevel(upgrade.id) != 0
                && !DataWrapperUpgrade.IsMaxLevel(upgrade.id)
            )
            .ToList();

        foreach (var (k, upgrade) in kept.Index())
        {
            // The index rises by one, so it meets the count exactly when the pool runs out. With 3
            // rows and 5 upgrades, rows 3 and 4 are spawned; with 2 upgrades next time, the last
            // three are hidden below.
            if (k == elements.Count)
                elements.Add(elementTemplate.Spawn(elementHolder));
            var row = elements[k];
            row.Node.SetActive(true);
            row.SetupData(upgrade.id);
            row.Init();
            // A reused row still has the handler from an earlier opening, so it is taken off
            // first; otherwise one upgrade would run UpdateElement several times.
            row.onUpgrade.Remove(UpdateElement);
            row.onUpgrade.Add(UpdateElement);
        }
        foreach (var row in elements.Skip(kept.Count))
            row.Node.SetActive(false);

        AfterOpening(mirror: true);
        // A hidden row keeps the UpgradeId of an earlier opening, so the search accepts active
        // rows only.
        if (
            PanelQuest.Data?.requirement.id is { } asked
            && elements.Find(row => row.Node.ActiveSelf && row.UpgradeId == asked) is { } target
        )
            PointHand(target);
        else
            PointHand(null);
    }

    public override void OnClickClose() => this.ClosePopup();

    public void UpdateElement()
    {
        foreach (var row in elements)
            row.Init();
        upgradeElement.Init();
    }

    public void Handle(Message message)
    {
        // Progress messages also arrive while the quest is still under way; the hand stays until
        // it is fulfilled.
        if (!PanelQuest.IsFulfilled)
            return;
        tutHand.SetActive(false);
        Bus.Unsubscribe(this, KeshMessageType.OnProgressQuest);
    }

    /// <summary>What a watched video would pay is not settled, so the button does nothing.</summary>
    public void OnClickWatchAds() { }

    /// <summary>
    /// Covers a popup that goes away before the quest is fulfilled, which would otherwise stay
    /// subscribed.
    /// </summary>
    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnProgressQuest);

    private void Open(bool single)
    {
        this.OpenPopup();
        singlePanel.SetActive(single);
        multiplePanel.SetActive(!single);
    }

    private void AfterOpening(bool mirror)
    {
        popupAnimator.Play(KitMotion.Appear);
        this.DelayInvoke(FitScrolling, PopupExtension.UsualSeconds, followTimeScale: false);
        ShowAds(mirror);
        // The popup can be shown again while a countdown runs, and the loop has no end of its own,
        // so the old one must stop or two would tick side by side.
        coolDown?.Stop();
        coolDown = StartRoutine(CountCoolDown());
    }

    private void FitScrolling()
    {
        scrollElement.EnableOnlyIfNeeded();
        scrollElement.VerticalPosition = 1;
    }

    private void ShowAds(bool mirror)
    {
        var ads = AdsController.Instance;
        // Without data for this map and level the scale is 1, which leaves the plain ad setting. A
        // setting of 50 at scale 3 reads "+150".
        var levelScale =
            ConfigWrapperLevel.GetHotelLevelData(DataWrapperMap.CurrentMap.id, DataWrapperInfo.Level)?.scaleReward ?? 1;
        var bonus = ads.GetAdsSettingByName(ADS_NAME).scaleReward * levelScale;
        foreach (var group in new[] { singleGroup, multipleGroup })
            group.textsCoin.Text = $"+{bonus}";

        var unlocked = DataWrapperQuest.IsQuestCompleted(PlayerClassifyController.Instance.GetAdsUnlockQuest(ADS_NAME));
        var offered = ads.HasQuota(ADS_NAME) && ads.IsRewardVideoAdsReady() && unlocked;
        var coolingDown = ads.IsCoolingDown(ADS_NAME);
        // At most one button shows: watch when the offer is ready, the countdown while it cools
        // down, and neither when there is no offer.
        singleGroup.Show(offered && !coolingDown, offered && coolingDown);
        // Copies the states just set on the single group, so this must come after its Show.
        if (mirror)
            multipleGroup.Show(singleGroup.btnWatchAds.ActiveSelf, singleGroup.btnAdsCooldown.ActiveSelf);
    }

    private IEnumerator<Wait> CountCoolDown()
    {
        var ads = AdsController.Instance;
        while (true)
        {
            var seconds = ads.GetAdsCooldownSecond(ADS_NAME);
            // Once the wait is over this branch runs every second, so a video that becomes ready
            // later still brings the button up. Before that, only the text changes.
            if (seconds <= 0)
            {
                singleGroup.Show(ads.HasQuota(ADS_NAME) && ads.IsRewardVideoAdsReady(), false);
                multipleGroup.Show(singleGroup.btnWatchAds.ActiveSelf, false);
            }
            else
            {
                var text = Utils.FormatTimeSecondShort(seconds);
                (singleGroup.textAdsCooldown.Text, multipleGroup.textAdsCooldown.Text) = (text, text);
            }
            yield return Wait.RealSeconds(1);
        }
    }

    private void PointHand(UpgradeElement? target)
    {
        var tutorial = ConfigWrapperTutorial.TutorialData;
        if (!PanelQuest.IsTutorial(UpgradeQuest, tutorial?.tutUpgrade))
        {
            tutHand.SetActive(false);
            return;
        }

        tutHand.SetActive(true);
        tutHand.PointAt(target?.btnUpgrade.Node);
        Bus.Subscribe(this, KeshMessageType.OnProgressQuest);
    }

    /// <summary>The rewarded-video offer of one view.</summary>
    public sealed class AdGroup
    {
        public required Label textAdsCooldown;
        public required Label textsCoin;
        public required Node btnWatchAds;
        public required Node btnAdsCooldown;

        /// <summary>With neither shown, the group takes no room.</summary>
        public void Show(bool watch, bool coolDown)
        {
            btnWatchAds.SetActive(watch);
            btnAdsCooldown.SetActive(coolDown);
            // Switches the parent of the watch button, so the cooldown button can show only if
            // that parent is active too.
            btnWatchAds.Parent?.SetActive(watch || coolDown);
        }
    }
}
