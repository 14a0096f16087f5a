/*
 * Plays the daily reward calendar in a running game and checks what each claim pays, how the cards
 * then read and when the popup opens by itself. Started prepares the saved claim count and the
 * time of the last claim, then restarts the game, because the calendar chooses the day on offer as
 * the hotel starts. The tests tap buttons or call the popup's handlers, then compare balances,
 * tickets and dailyRewardClaimed with values read beforehand. Time is moved by restarting after a
 * day, skipping the clock or minimising the game.
 */
namespace Quillmoor.Game.Tests.Progression;

public class DailyRewardTests
{
    /// <summary>
    /// Reads the instance anew at each use, so assertions after a restart or rebuild look at the
    /// popup of the present game and not at one kept from before.
    /// </summary>
    private static DailyRewardUI Popup => DailyRewardUI.Instance;

    [Fact]
    public void The_calendar_opens_at_each_start_until_today_is_claimed_and_pays_once_a_day()
    {
        using var game = Started();
        // The rate and the balance are read before the claim, so the later sum rests on the
        // starting state: three gems' worth of cash on top of what was held.
        var rate = DataWrapperItem.ExchangeRateGemToCoin;
        var cash = game.Amount("c_1");

        Assert.True(Popup.elements[0].CanClaim);
        Assert.Equal("Tomorrow", Popup.elements[1].textDay.Text);
        // Every gift is named under its amount: the first day's gems come as the hotel's cash, which follows the
        // hotel's level until it is claimed, and the card and the legend say so.
        Assert.Equal(["Cash", "Gems", "Tokens"], Popup.elements.Take(3).Select(card => card.textName!.Text));
        Assert.Equal("Outfit + Tokens", Popup.elements[6].textName!.Text);
        // Only days 1 and 5 carry a grow mark, the days whose amount still follows the hotel's
        // level while unclaimed.
        Assert.Equal(
            [true, false, false, false, true, false, false],
            Popup.elements.Select(card => card.growMarks.Any(mark => mark.ActiveSelf))
        );
        Assert.True(Popup.growLegend!.IsActive);
        Assert.True(Popup.btnClaim.Node.IsActive);
        game.Tap(Popup.btnClaim);
        // Calls the handler directly after the tap, since the button is hidden by now. Had this
        // second claim been accepted, the next assertion would see six rates instead of three and
        // a count of 2.
        Popup.OnClickClaim(1);
        Assert.Equal((cash + 3 * rate, 1), (game.Amount("c_1"), game.Data.dailyRewardClaimed));
        Assert.False(Popup.btnClaim.Node.IsActive || Popup.btnClaimX2.Node.IsActive);
        Assert.True(Popup.btnCountDown.IsActive);
        Assert.Equal("Tomorrow", Popup.elements[1].textDay.Text);

        game.Restart();
        game.WaitForPlay();
        // Gives the calendar time to open by itself; without the wait, the check that it stays
        // shut could pass too early.
        game.Wait(2);
        Assert.False(Popup.Node.IsActive);

        game.RestartAfter(TimeSpan.FromDays(1));
        game.WaitForPlay();
        game.WaitUntil(() => Popup.Node.IsActive);
        Assert.True(Popup.elements[1].CanClaim);
        Assert.True(Popup.btnClaimX2.Node.IsActive);

        // One ticket stands in for the video behind the doubled claim, so it must be used up: the
        // count goes from 1 to 0 as the claimed days go from 1 to 2.
        game.Tickets = 1;
        game.Tap(Popup.btnClaimX2.ShownButton);
        game.Wait(1.5);
        Assert.Equal((10, 2, 0), (DataWrapperItem.Gem, game.Data.dailyRewardClaimed, game.Tickets));
    }

    [Fact]
    public void An_open_calendar_offers_the_next_day_at_midnight()
    {
        using var game = Started();
        game.Tap(Popup.btnClaim);
        Assert.False(Popup.btnClaim.Interactable);

        var midnight = Utils.ConvertFromUnixTime(TimeManager.TimeLocalDevice).Date.AddDays(1);
        // Skips to one second past the device's next midnight. If both clocks read 15:00:00, that
        // is 9 hours and 1 second. The popup stays open throughout, so it has to refresh itself
        // without a restart.
        game.Skip(midnight - game.Clock.UtcNow + TimeSpan.FromSeconds(1));
        game.Wait(1.5);

        Assert.True(Popup.elements[1].CanClaim);
        Assert.True(Popup.btnClaim.Node.IsActive && Popup.btnClaim.Interactable);
        Assert.True(Popup.btnClaimX2.Node.IsActive && Popup.btnClaimX2.Interactable);
        Assert.False(Popup.btnCountDown.IsActive);
    }

    [Fact]
    public void The_seventh_day_pays_its_gift_box_and_shows_the_next_week()
    {
        // With six days claimed, the seventh card is the one on offer and the six before it show
        // as complete.
        using var game = Started(claimed: 6);
        Assert.Equal(6, Popup.elements.Count(card => card.completeGroup.ActiveSelf));

        game.Tap(Popup.btnClaim);

        Assert.True(DataWrapperSkin.GetSkinById("skin_main_10").IsUnlock);
        Assert.Equal((5, 10, 2), (game.Amount("c_3") - 1, DataWrapperItem.Gem, game.Tickets));
        Assert.True(Popup.elementsGiftBox[0].claimed.ActiveSelf);
        // The cards move on to days 8 to 14 as soon as day 7 is claimed, but day 8 is only for
        // tomorrow, so no card may be claimable yet.
        Assert.Equal(8, Popup.elements[0].day);
        Assert.Equal("Tomorrow", Popup.elements[0].textDay.Text);
        Assert.DoesNotContain(Popup.elements, card => card.CanClaim);
    }

    [Fact]
    public void After_the_last_configured_day_the_last_week_stays_claimed_and_nothing_breaks()
    {
        // Leaves only day 28 to claim. There is no week after it, so the cards must stay on days
        // 22 to 28 and not move on as they do after day 7.
        using var game = Started(claimed: 27);
        game.Tap(Popup.btnClaim);
        Assert.Equal(28, game.Data.dailyRewardClaimed);

        game.RestartAfter(TimeSpan.FromDays(1));
        game.WaitForPlay();
        game.WaitUntil(() => Popup.Node.IsActive);
        Assert.Equal(22, Popup.elements[0].day);
        Assert.All(Popup.elements, card => Assert.True(card.completeGroup.ActiveSelf));
        Assert.False(Popup.btnClaim.Node.IsActive);
        // The claim button is hidden, so the handler is called directly to show that a claim past
        // the last day leaves the count at 28.
        Popup.OnClickClaim(1);
        Assert.Equal(28, game.Data.dailyRewardClaimed);
    }

    [Fact]
    public void A_ride_of_the_calendar_starts_at_once_unscaled_and_is_kept_as_no_item()
    {
        using var game = Started();
        var buffs = game.Listen(KeshMessageType.OnTakeBuff);
        // Replaces the first card's gift with a speed buff, so the claim below goes through the
        // buff path whatever the calendar has configured for that day.
        Popup.elements[0].data = [new(Constants.ID.BUFF_SPEED, 5)];

        Popup.elements[0].OnClaim(2);

        // The list has exactly one entry: a gift of 5 claimed with a multiplier of 2 still sends a
        // single message, with the reward's source as its second value.
        Assert.Equal(["daily_reward"], buffs.Select(buff => buff.Text(1)));
        Assert.Equal(0, game.Amount(Constants.ID.BUFF_SPEED));
    }

    [Fact]
    public void A_video_watched_through_a_long_absence_pays_the_day_before_the_hotel_is_built_again()
    {
        using var game = Started();
        var cash = game.Amount("c_1");
        var bar = TopRegionController.Existing;
        var film = game.StartVideo(Popup.btnClaimX2).Node.Get<Animator>();
        // Freezes the film so that it cannot end during the hour away; the absence then falls
        // wholly inside the video.
        film.Speed = 0;

        game.MinimiseFor(TimeSpan.FromHours(1));
        game.Wait(3);
        // The same top bar means the hotel has not been rebuilt while the video is still playing,
        // so the popup waiting for its reward is still there.
        Assert.Same(bar, TopRegionController.Existing);
        film.Speed = 100;
        game.WaitUntil(() => game.Videos.Playing is null);
        Assert.Equal(
            (cash + 6 * DataWrapperItem.ExchangeRateGemToCoin, 1),
            (game.Amount("c_1"), game.Data.dailyRewardClaimed)
        );

        // The hotel is built again as after any long absence, with the day claimed.
        game.WaitUntil(() => TopRegionController.Existing is { } rebuilt && rebuilt != bar);
        game.WaitForPlay();
        // A further restart shows that the claim was saved: the calendar would open again if the
        // day still counted as unclaimed.
        game.Restart();
        game.WaitForPlay();
        game.Wait(2);
        Assert.False(Popup.Node.IsActive);
    }

    /// <summary>A hotel start with the calendar open, after so many days claimed up to yesterday.</summary>
    [Fact]
    public void A_claimed_day_keeps_showing_the_cash_it_paid_in_another_hotel()
    {
        using var game = Started();
        game.Tap(Popup.btnClaim);
        var paid = (Popup.elements[0].textName!.Text, Popup.elements[0].textAmount[0].Text);
        Assert.Equal("Cash", paid.Item1);
        // What it paid no longer grows.
        Assert.DoesNotContain(Popup.elements[0].growMarks, mark => mark.ActiveSelf);

        game.Data.maps.Add(new MapState("Surface_2", 1, true));
        DataWrapperMap.ChangeMap("Surface_2");
        game.WaitForPlay();
        Assert.Equal("Surface_2", DataWrapperMap.CurrentMap.id);
        // Draws the cards again in the second hotel. The claimed card must keep the name and
        // amount it paid, while day 5, still unclaimed, takes its name from the present hotel and
        // so is no longer Cash.
        Popup.SetupData(claimedToday: true);
        Assert.Equal(paid, (Popup.elements[0].textName!.Text, Popup.elements[0].textAmount[0].Text));
        Assert.NotEqual("Cash", Popup.elements[4].textName!.Text);
    }

    /// <summary>
    /// Starts a hotel with the calendar open and the day after the claimed ones on offer: claimed 6
    /// offers day 7. It returns only once the popup is active, so callers can use the cards at
    /// once; they dispose of the game.
    /// </summary>
    private static TestGame Started(int claimed = 0)
    {
        var game = TestGame.In("Surface_1").After(DailyRewardController.UNLOCK_QUEST);
        game.Data.dailyRewardClaimed = claimed;
        // Puts the last claim exactly one day back. A timestamp from today would count as already
        // claimed, and the wait for the popup below would not be met. It must be set before the
        // restart, which reads it.
        DataWrapperTimestamp.SetTimestamp(DailyRewardUI.CLAIM_KEY, TimeManager.TimeLocalDevice - Utils.SecondsPerDay);
        game.Restart();
        game.WaitForPlay();
        game.WaitUntil(() => Popup.Node.IsActive);
        return game;
    }
}
