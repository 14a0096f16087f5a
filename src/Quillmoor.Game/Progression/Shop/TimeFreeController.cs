/*
 * Runs the row of gifts from the saved list gameData.timeFreeStates, which the controller and the
 * cells both read. Enabling renews the list on a new day, finds the first unclaimed gift and calls
 * Setup, which draws the cells, picks the button state and starts a countdown that ticks each
 * second. A claim or a paid skip changes the saved gift, requests a save and returns to Setup; the
 * countdown does the same when a waiting gift becomes ready.
 */
namespace Quillmoor.Game.Progression;

/// <summary>
/// The row of gifts for time played. They are taken in order, each once the play counter has reached its time; the
/// counter starts again at each claim. A waiting gift can be made ready for 1 gem. The row is new every UTC day.
/// </summary>
public sealed class TimeFreeController : Component
{
    public const string KEY_REFRESH = "refresh_reward_free_time";
    public const int SkipPrice = 1;

    public IReadOnlyList<RewardFreeTime> rewards = [];
    public required Label coolDownNextReward;
    public required Label coolDownTimeLeft;
    public required StateSwitcher buttonState;
    public required Node coolDownState;
    public required Node claimState;
    public required Node claimAllState;

    /// <summary>
    /// The first unclaimed gift. When none is left it keeps the gift it held, or stays null if it
    /// held none, so its users test Claim as well as null.
    /// </summary>
    public TimeFreeState? currentReward;
    public DateTime tomorrow;

    private Routine? countdown;

    /// <summary>
    /// Looked up at each use, because a new day puts a new list in gameData.
    /// </summary>
    private static List<TimeFreeState> Gifts => DataManager.Instance.gameData.timeFreeStates;

    protected override void OnEnable()
    {
        // The order matters: the renewal may replace the list, and the current gift must come from
        // the new one before Setup reads it.
        CheckRefreshReward();
        GetCurrentReward();
        Setup();
    }

    protected override void OnDisable() => countdown?.Stop();

    public void CheckRefreshReward()
    {
        var now = TimeManager.TimeLocalDevice;
        if (DailyCalendar.IsToday(DataWrapperTimestamp.GetTimestamp(KEY_REFRESH)))
            return;
        DataWrapperTimestamp.SetTimestamp(KEY_REFRESH, now);
        var catalog = OfferCatalogController.Instance;
        var data = DataManager.Instance.gameData;
        // Past the end of the catalogue the lookup gives null, which OfType drops. With 5 cells
        // and 3 gifts configured the list gets 3 states, and the last two cells hide themselves.
        data.timeFreeStates =
        [
            .. Enumerable
                .Range(0, rewards.Count)
                .Select(catalog.GetFreeTimeConfigByIndex)
                .OfType<FreeTimeConfig>()
                .Select(NewState),
        ];
        DataManager.RequestSave();
    }

    public void GetCurrentReward() => currentReward = Gifts.Find(gift => !gift.Claim) ?? currentReward;

    public void Setup()
    {
        foreach (var (index, cell) in rewards.Index())
            cell.Setup(index);
        // Tested first, because with every gift claimed CheckHasReward is false too and the row
        // would show the waiting state.
        if (CheckClaimAll())
            buttonState.ChangeState(claimAllState);
        else if (CheckHasReward())
            buttonState.ChangeState(claimState);
        else
            buttonState.ChangeState(coolDownState);
        tomorrow = Utils.ConvertFromUnixTime(TimeManager.UnixTimeNow).Date.AddDays(1);
        // Setup runs again after each claim or skip, so the old countdown is stopped to keep a
        // single one writing the clocks.
        countdown?.Stop();
        countdown = StartRoutine(IECoolDownTimeLeft());
    }

    public bool CheckHasReward() =>
        currentReward is { Claim: false } gift && DataWrapperInfo.CountFreeTime >= gift.Time;

    /// <summary>
    /// Also true for an empty list, so a row without gifts shows the all-claimed state.
    /// </summary>
    public bool CheckClaimAll() => Gifts.TrueForAll(gift => gift.Claim);

    public void ClickClaimButton()
    {
        if (!CheckHasReward())
            return;
        ClaimReward();
        Setup();
    }

    public void ClickGemButton()
    {
        if (currentReward is not { Claim: false } gift || !DataWrapperItem.CheckEnoughGem(SkipPrice))
            return;
        DataWrapperItem.RemoveItem(
            Constants.ID.PLAYER_ID,
            Constants.ID.GEM_ID,
            SkipPrice,
            DailyCalendar.Gameplay,
            "free_time"
        );
        TopRegionController.Existing?.UpdateGem(0.5f, 0.25f);
        // Lowers the gift's time to what has been played. With 300 needed and 120 played, Time
        // becomes 120, so CheckHasReward passes and the usual claim button takes over.
        gift.Time = DataWrapperInfo.CountFreeTime;
        DataManager.RequestSave();
        Setup();
    }

    /// <summary>
    /// Needs a current gift that is ready, which ClickClaimButton checks before the call.
    /// </summary>
    private void ClaimReward()
    {
        var gift = currentReward!;
        gift.Claim = true;
        var item =
            gift.ID.StartsWith(Constants.ID.GEM_CASH, StringComparison.Ordinal) ? DataWrapperInfo.HotelCurrency
            : gift.ID
                is Constants.ID.COIN_ID
                    or Constants.ID.GEM_ID
                    or Constants.ID.ABILITY_RESOURCE
                    or Constants.ID.TICKET_ID
                ? gift.ID
            : null;
        if (item is not null)
        {
            // The cast drops any fraction, so 2.9 pays 2.
            var amount = (int)gift.Count;
            DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, item, amount, DailyCalendar.Gameplay, "free_time");
            ItemProp.Spawn(item, amount, Node);
            TopRegionController.Existing?.UpdateCounter(item, 1, 1);
        }
        currentReward = Gifts.Find(next => !next.Claim);
        // The counter restarts only if another gift follows, so that gift's time is measured from
        // this claim.
        if (currentReward is not null)
            TimeManager.ResetCountFreeTime();
        currentReward ??= gift;
        DataManager.RequestSave();
    }

    /// <summary>
    /// Cash is worked out when the row is made and saved as an amount: a value of 2 at a rate of
    /// 500 is stored as 1000, and a later change of rate leaves it alone. The currency, by
    /// contrast, is looked up when the gift is shown or claimed.
    /// </summary>
    private static TimeFreeState NewState(FreeTimeConfig config)
    {
        var count = config.idReward.StartsWith(Constants.ID.GEM_CASH, StringComparison.Ordinal)
            ? config.value * DataWrapperItem.ExchangeRateGemToCoinLastMap
            : config.value;
        return new TimeFreeState(config.idReward, count, config.time);
    }

    private IEnumerator<Wait> IECoolDownTimeLeft()
    {
        for (var tick = 0; ; tick++)
        {
            var left = currentReward is null ? 0 : currentReward.Time - DataWrapperInfo.CountFreeTime;
            // The first pass is skipped because Setup has just chosen the state. Later passes act
            // only on a gift that has become ready while another state is showing.
            if (tick > 0 && currentReward is { Claim: false } && left <= 0 && buttonState.CurrentState != claimState)
            {
                Setup();
                // Setup has already started a new countdown, so this one must end.
                yield break;
            }
            if (currentReward is not null)
                coolDownTimeLeft.Text = left < 0 ? " " : Utils.FormatTimeSecondShort(left);
            var toMidnight = (long)(tomorrow - Utils.ConvertFromUnixTime(TimeManager.UnixTimeNow)).TotalSeconds;
            // Held at zero once midnight has passed; this loop does not renew the row, which
            // happens in CheckRefreshReward when the section is enabled.
            coolDownNextReward.Text = Utils.FormatTimeSecondShort(Math.Max(0, toMidnight));
            yield return Wait.Seconds(1);
        }
    }
}

/// <summary>One gift of the row: claimed, ready or waiting.</summary>
public sealed class RewardFreeTime : Component
{
    public required Image background;
    public required Image iconReward;
    public required Image arrowNext;
    public required Label quantity;
    public required Node claimedObject;
    public required Node canClaimObject;

    public void Setup(int index)
    {
        var gifts = DataManager.Instance.gameData.timeFreeStates;
        if (gifts.ElementAtOrDefault(index) is not { } gift)
        {
            Node.SetActive(false);
            return;
        }
        Node.SetActive(true);
        // Index 0 is tested before the gift in front is read, so gifts[index - 1] stays within the
        // list. A later gift is ready only when the one before it is claimed and the counter has
        // reached its time.
        if (gift.Claim)
            ChangeStateClaimed();
        else if (index == 0 || (gifts[index - 1].Claim && DataWrapperInfo.CountFreeTime >= gift.Time))
            ChangeStateCanClaim();
        else
            ChangeStateCoolDown();
        DisplayReward(gift);
    }

    public void ChangeStateClaimed()
    {
        canClaimObject.SetActive(false);
        claimedObject.SetActive(true);
        Fade(0.5f);
    }

    public void ChangeStateCanClaim()
    {
        canClaimObject.SetActive(true);
        claimedObject.SetActive(false);
        Fade(1);
    }

    public void ChangeStateCoolDown()
    {
        canClaimObject.SetActive(false);
        claimedObject.SetActive(false);
        Fade(1);
    }

    public void DisplayReward(TimeFreeState gift)
    {
        var isCash = gift.ID.StartsWith(Constants.ID.GEM_CASH, StringComparison.Ordinal);
        var item = isCash ? DataWrapperInfo.HotelCurrency : gift.ID;
        SpriteManager.LoadIconUI($"{item}_icon", sprite => iconReward.Sprite = sprite);
        // Cash is cut to a whole number and shortened as on the cash cards; other gifts show their
        // count in full.
        quantity.Text = isCash
            ? ((int)gift.Count).Shorten()
            : gift.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Replaces the whole colour, so a tint set elsewhere on these three images is lost.
    /// </summary>
    private void Fade(float alpha)
    {
        foreach (var image in new[] { background, iconReward, arrowNext })
            image.Color = Palette.White.WithAlpha(alpha);
    }
}
