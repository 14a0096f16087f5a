/*
 * Checks the world map: the state each hotel's cell shows, the info popup with its travel,
 * prestige and idle cash buttons, and the idle earnings behind them. OpenMap taps the bottom bar's
 * map button, and the tests then click cells or call Map and its popups directly. Idle cash is
 * worked out from a saved clock for each hotel, so tests let time pass by restarting later or by
 * moving that clock back. Travel and prestige start a hotel again, which is why WaitForPlay comes
 * before any check of the new state.
 */
namespace Quillmoor.Game.Tests.Progression;

public class WorldMapTests
{
    private static MapCanvasController Map => MapCanvasController.Instance;

    private static MapIdleManager Idle => MapIdleManager.Instance;

    /// <summary>
    /// Finds a hotel's cell by its id; Single fails the test if the map has no such cell or two of
    /// them.
    /// </summary>
    private static MapCell Cell(string hotelId) => Map.maps.Single(cell => cell.mapID == hotelId);

    /// <summary>
    /// Hands back the game it was given, so that a test can create, prepare and open it in a single
    /// using declaration.
    /// </summary>
    private static TestGame OpenMap(TestGame game)
    {
        game.Tap(BottomRegionController.Instance.mapBtn.Get<Button>());
        game.Wait(0.5);
        Assert.True(Map.Node.IsActive);
        return game;
    }

    /// <summary>
    /// The payout is the hourly rate times the hours, capped at 12: 3 hours at 4000 give 12000, but
    /// 20 hours give 48000 and not 80000.
    /// </summary>
    [Theory]
    [InlineData("Surface_2", 10, 1, 3, 4000, 12000)]
    [InlineData("Surface_2", 10, 1, 20, 4000, 48000)]
    [InlineData("Surface_5", 7, 0, 1, 2100, 2100)]
    [InlineData("Surface_1", 4, 0, 2, 400, 800)]
    public void A_hotel_earns_by_its_level_number_and_stars_for_twelve_hours_at_most(
        string hotelId,
        int level,
        int stars,
        int hours,
        int perHour,
        int payout
    )
    {
        using var game = TestGame.In("Surface_1");
        var hotel = DataWrapperMap.GetMapById(hotelId)!;
        (hotel.levelMap, hotel.starmap) = (level, stars);
        // The result is dropped: the call is here only for its effect on the hotel's idle clock
        // before the hours pass.
        Idle.GetTimeIdleByMapId(hotelId);
        game.RestartAfter(TimeSpan.FromHours(hours));
        game.WaitForPlay();
        // The hotel is looked up again after the restart instead of reusing the earlier object,
        // and its level and stars are set once more so that the start can't have changed what the
        // rate is worked out from.
        hotel = DataWrapperMap.GetMapById(hotelId)!;
        (hotel.levelMap, hotel.starmap) = (level, stars);

        Assert.Equal(perHour, Idle.GetCashIdleByMapId(hotelId));
        // Allows up to one more minute of earnings for the time the restart itself takes. At 4000
        // an hour that is 66 in whole numbers, so 12000 to 12066 passes.
        Assert.InRange(Idle.GetPayout(hotelId), payout, payout + perHour / 60);
        var cash = ConfigWrapperMap.GetMapConfig(hotelId)!.resourceCurrency;
        var held = game.Amount(cash);
        Idle.GetRewardIdleByMapId(hotelId, null);
        Assert.InRange(game.Amount(cash) - held, payout, payout + perHour / 60);
        // Collecting puts the clock back to zero, so the same hours can't be paid twice.
        Assert.Equal(0, Idle.GetTimeIdleByMapId(hotelId));
    }

    [Fact]
    public void The_map_shows_each_hotel_by_its_state_and_says_what_opens_a_locked_one()
    {
        using var game = OpenMap(new TestGame().Finished("Surface_2"));
        game.Wait(0.5);

        Assert.Same(Cell("Surface_2").currentMapState, Cell("Surface_2").boxStateMachine.CurrentState);
        Assert.Same(Cell("Surface_1").offlineState, Cell("Surface_1").boxStateMachine.CurrentState);
        Assert.Same(Cell("Surface_4").lockState, Cell("Surface_4").boxStateMachine.CurrentState);
        Assert.All(Cell("Surface_4").startHotels, star => Assert.False(star.ActiveSelf));
        Assert.Equal(1, Cell("Surface_2").startHotels.Count(star => star.ActiveSelf));

        // Clicking a locked hotel shows its unlock condition on the cell and leaves the info popup
        // shut.
        Cell("Surface_4").OnClickIconHotel();
        Assert.Same(Cell("Surface_4").lockActionState, Cell("Surface_4").actionStateMachine.CurrentState);
        Assert.Equal("Blossom House Level 16 to Unlock", Cell("Surface_4").conditionUnlockText.Text);
        Assert.False(Map.mapInfoPopup.Node.IsActive);

        Cell("Surface_1").OnClickIconHotel();
        // Choosing another hotel also puts away the condition shown on the locked one, so only one
        // hotel is in focus.
        Assert.False(Cell("Surface_4").actionStateMachine.Node.ActiveSelf);
        Assert.True(Map.mapInfoPopup.Node.IsActive);
        Assert.Equal("Reach level 15 to Unlock", Map.mapInfoPopup.prestigeInfoText.Text);
        Assert.Equal(30, Map.mapInfoPopup.levelSlider.Max);
        Assert.Equal("15/30 levels", ((ProgressBar)Map.mapInfoPopup.levelSlider).Caption.Text);
        // The hotel stands at 15 of 30 levels and the condition asks for level 15, so prestige is
        // already open with the bar only half full.
        Assert.True(Map.mapInfoPopup.prestigeButton.Interactable);

        game.Tap(Map.mapInfoPopup.moveButton);
        game.WaitForPlay();
        Assert.Equal("Surface_1", DataWrapperMap.CurrentMap.id);
    }

    [Fact]
    public void Each_hotel_can_be_scrolled_clear_of_the_title_and_the_close_button()
    {
        using var game = OpenMap(new TestGame().Finished("Surface_1"));
        var header = Map.Node.Children.Single(child => child.Name == "Header");
        // The lowest edge among the header's active parts, including any that hang below its own
        // frame. Y grows upwards here, so a hotel is clear of the header when its top edge is at
        // or below this height.
        var covered = header
            .SelfAndDescendants()
            .OfType<UiNode>()
            .Where(part => part.IsActive)
            .Min(part => part.ScreenRect.Min.Y);

        // Position 0 is the bottom of the list, where Surface_1 must be clear, and 1 is the top,
        // where Surface_5 must be. They are the two ends of the scroll range.
        foreach (var end in new[] { 0f, 1f })
        {
            Map.scrollRect.VerticalPosition = end;
            game.Step(2);
            var cell = Cell(end == 0 ? "Surface_1" : "Surface_5");
            Assert.True(cell.iconBack.Node.ScreenRect.Max.Y <= covered, $"{cell.mapID} lies under the title.");
        }
    }

    [Fact]
    public void At_the_beach_resorts_top_level_the_map_travels_to_the_tea_house_as_it_is_first_found()
    {
        using var game = OpenMap(new TestGame().Finished("Surface_2"));
        game.Wait(0.5);
        // Finishing Surface_2 is enough to unlock Surface_3, although it has not been visited yet.
        Assert.NotSame(Cell("Surface_3").lockState, Cell("Surface_3").boxStateMachine.CurrentState);

        Cell("Surface_3").OnClickIconHotel();
        Assert.True(Map.mapInfoPopup.Node.IsActive);
        Assert.Equal("Surface_3", Map.mapInfoPopup.mapConfig?.mapId);
        game.Tap(Map.mapInfoPopup.moveButton);
        game.WaitForPlay();

        Assert.Equal("Surface_3", DataWrapperMap.CurrentMap.id);
        Assert.Equal(1, DataWrapperInfo.Level);
        // A first visit begins with this single quest open, at level 1 and with the first room
        // already built.
        Assert.Equal(["q_tut_h3"], game.OpenQuests);
        Assert.Equal(1, DataWrapperBuilding.GetBuilding("h3_rm_0_1").Level);
    }

    [Fact]
    public void Idle_cash_is_collected_once_for_five_gems_and_not_before_five_seconds()
    {
        using var game = new TestGame().Finished("Surface_1").With(gems: 12);
        OpenMap(game);
        Cell("Surface_1").OnClickIconHotel();
        var info = Map.mapInfoPopup;
        game.Wait(0.5);
        Assert.True(info.gemButton.LooksShort);
        // The button only looks short and can still be clicked, so the handler has to refuse by
        // itself. With 12 gems held, the refusal is about having nothing to collect: no gems are
        // spent, the shop stays shut and a notice is shown.
        info.ClickGemBtn();
        Assert.Equal(12, game.Amount("c_2"));
        Assert.False(ShopPanelController.Instance.Node.IsActive);
        Assert.Equal(GameUtils.GetTranslateText("text_idle_nothing"), NotifyTextController.Instance.contentText.Text);

        // Moves the hotel's clock two hours back instead of waiting; SetupText then has to be
        // called for the open popup to show the new amount.
        TimeManager.SetTime(MapIdleManager.ClockKey("Surface_1"), TimeManager.UnixTimeNow - 2 * 3600);
        info.SetupText();
        Assert.False(info.gemButton.LooksShort);
        // The payout is read before the tap, because collecting resets it.
        var (cash, payout) = (game.Amount("c_1"), Idle.GetPayout("Surface_1"));
        game.Tap(info.gemButton);
        // A second click and a finished video follow the tap at once, before five seconds of new
        // cash have gathered. Neither may pay or charge: the gems go from 12 to 7 once, and the
        // cash rises by one payout.
        info.ClickGemBtn();
        info.OnWatchAdsComplete("get_idle_hotel");

        Assert.Equal((7, cash + payout), (game.Amount("c_2"), game.Amount("c_1")));
        info.SetupText();
        Assert.True(info.gemButton.LooksShort);

        // A video, or a ticket in its place, collects too.
        TimeManager.SetTime(MapIdleManager.ClockKey("Surface_1"), TimeManager.UnixTimeNow - 3600);
        info.SetupText();
        (cash, payout) = (game.Amount("c_1"), Idle.GetPayout("Surface_1"));
        game.Tickets = 1;
        game.Tap(info.adsButton.ShownButton);
        game.Wait(1.5);
        Assert.Equal((0, cash + payout), (game.Tickets, game.Amount("c_1")));
    }

    [Fact]
    public void A_prestige_pays_once_starts_the_hotel_again_and_keeps_its_star()
    {
        using var game = new TestGame().Finished("Surface_1");
        var gems = game.Amount("c_2");
        OpenMap(game);
        Map.ShowMapInfoPopup("Surface_1");
        game.Tap(Map.mapInfoPopup.prestigeButton);
        var prestige = Map.prestigePopup;
        Assert.True(prestige.Node.IsActive);
        // Read while the popup still shows the offer, so the gems can be compared after the hotel
        // has started again.
        var reward = prestige.rewardPrestige!.data.Single(item => item.id == "c_2").Count;

        prestige.OnClickLetsGo();
        // The second press stands for a double tap: it must give neither a second reward nor a
        // second star.
        prestige.OnClickLetsGo();
        game.WaitForPlay();
        game.Restart();

        var hotel = DataWrapperMap.GetMapById("Surface_1")!;
        // After the restart the hotel has one star and is back at level 1, while LevelHotel goes
        // on counting across stars: with a top level of 15 it would be 16.
        Assert.Equal(
            (1, 1, 1 + ConfigWrapperLevel.MaxLevelHotel("Surface_1")),
            (hotel.starmap, hotel.levelMap, hotel.LevelHotel)
        );
        Assert.Equal(gems + reward, game.Amount("c_2"));
        Assert.Contains(DataWrapperQuest.FIRST_QUEST_IN_HOTEL, hotel.currentMainQuest.Select(quest => quest.Id));
    }

    [Fact]
    public void The_guide_is_shown_the_second_hotel_and_its_move_button_lifted_which_travels_there()
    {
        using var game = OpenMap(new TestGame().Finished("Surface_1"));
        var guide = Canvas.OnScreen("Guide");
        // The guide's canvas has to be in the scene before the routine starts, since the routine
        // is expected to show it.
        game.Root.AddChild(guide.Node);

        Map.StartRoutine(Map.ChangeMapTutorial(guide));
        game.Wait(2);
        Assert.True(guide.Node.IsActive);
        Assert.Equal("Surface_2", Map.mapInfoPopup.mapConfig?.mapId);
        // The move button's own canvas overrides the sorting order, which lifts it above the guide
        // so that it can be pressed.
        Assert.True(Map.buttonGoTutorial.Node.Get<Canvas>().OverrideSorting);

        Map.OnClickGoTutorial();
        game.WaitForPlay();
        Assert.Equal("Surface_2", DataWrapperMap.CurrentMap.id);
        // The camera must be free again after the travel; a lock left over from the map or the
        // guide would carry on into the new hotel.
        Assert.False(PopupManager.Instance.lockCamera);
    }
}
