namespace Quillmoor.Game.Progression;

/// <summary>
/// The calendar of login rewards: seven day cards a week, of which one may be claimed each day, once or twice over for a
/// video. After the last configured day the last week stays on show, all claimed.
/// </summary>
public sealed class DailyRewardUI : BasePopup<DailyRewardUI>
{
    public const string CLAIM_KEY = "daily_reward_claim";
    public const int DaysPerWeek = 7;

    public required DailyRewardGiftBox[] elementsGiftBox;
    public required DailyRewardElement[] elements;
    public required KitButton btnClaim;
    public required VideoAdsBtnController btnClaimX2;
    public required Node textTomorow;
    public required Node btnCountDown;
    public required Label textCountDown;
    public required ProgressBar slider;

    /// <summary>Says what the arrow on a growing gift means; shown while a card has one.</summary>
    public Node? growLegend;

    public DailyRewardConfig[] config = [];

    /// <summary>Whether the cards on show were set up for a day already claimed.</summary>
    private bool shownClaimedToday;

    /// <summary>How many days the player has claimed.</summary>
    public static int Claimed => DataManager.Instance.gameData.dailyRewardClaimed;

    public static bool IsClaimedToday => DailyCalendar.IsToday(DataWrapperTimestamp.GetTimestamp(CLAIM_KEY));

    /// <summary>The week on show: the next one as soon as the seventh day of a week is claimed, and at most the last.</summary>
    public int Week
    {
        get
        {
            var claimed = Claimed;
            var week = Math.Max((claimed - 1) / DaysPerWeek, 0) + (claimed > 0 && claimed % DaysPerWeek == 0 ? 1 : 0);
            return Math.Clamp(week, 0, Math.Max(0, config.Length / DaysPerWeek - 1));
        }
    }

    protected override void Initialize()
    {
        config = FirebaseServiceController.GetConfigDataArray<DailyRewardConfig>("daily_reward");
        SetupData(IsClaimedToday);
    }

    public void Show() =>
        Enqueue(() =>
        {
            this.OpenPopup();
            PopupManager.Instance.HideUI();
            SetupData(IsClaimedToday);
            StartCountDown();
        });

    public void SetupData(bool claimedToday)
    {
        shownClaimedToday = claimedToday;
        var first = Week * DaysPerWeek;
        foreach (var (index, card) in elements.Index())
        {
            var row = config.ElementAtOrDefault(first + index);
            card.Node.SetActive(row is not null);
            if (row is not null)
                card.SetupData(row);
        }
        InitCards();
        growLegend?.SetActive(elements.Any(card => card.Node.ActiveSelf && card.Grows));

        slider.Show(Math.Min(Claimed, config.Length), config.Length);
        // Each chest is reached on its day; a whole month fills the bar's end as well.
        slider.Fraction = Claimed >= config.Length ? 1 : slider.Fraction * DailyRewardLayout.MarkShare;
        var boxes = config.Where(row => row.rewardsProcessing.Length > 0).ToList();
        foreach (var (index, box) in elementsGiftBox.Index())
        {
            box.Node.SetActive(index < boxes.Count);
            if (index < boxes.Count)
                box.SetupData(boxes[index], claimedToday);
        }
    }

    public void OnClickClaim(int scale)
    {
        if (elements.FirstOrDefault(card => card.Node.ActiveSelf && card.CanClaim) is not { } card)
            return;
        card.OnClaim(scale);
        SetupData(claimedToday: true);
        StartCountDown();
    }

    /// <summary>Pays the day twice, after a video or a ticket.</summary>
    public void OnClickClaimx2(string source)
    {
        OnClickClaim(2);
        Show();
    }

    public override void OnClickClose()
    {
        PopupManager.Instance.ShowUI();
        this.ClosePopup();
    }

    /// <summary>Both claim buttons can be used exactly while a card can be claimed; otherwise the countdown shows.</summary>
    private void InitCards()
    {
        foreach (var card in elements.Where(card => card.Node.ActiveSelf))
            card.Init();
        var claimable = elements.Any(card => card.Node.ActiveSelf && card.CanClaim);
        btnClaim.Node.SetActive(claimable);
        btnClaim.Interactable = claimable;
        btnClaimX2.Node.SetActive(claimable);
        btnClaimX2.Interactable = claimable;
        textTomorow.SetActive(!claimable);
        btnCountDown.SetActive(!claimable);
    }

    private void StartCountDown()
    {
        StopAllRoutines();
        StartRoutine(
            DailyCalendar.CountDown(
                textCountDown,
                onMidnight: () => SetupData(IsClaimedToday),
                onSecond: () =>
                {
                    if (IsClaimedToday != shownClaimedToday)
                        SetupData(IsClaimedToday);
                }
            )
        );
    }
}
