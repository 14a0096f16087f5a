/*
 * Checks the shop in a running hotel: cash for gems, daily video offers, gifts by play time, the
 * market, and how the shop shares the HUD and the camera with panels under it. Many tests begin
 * with Opened, which taps the shop's button, and pass days with ComeBackAfter, which moves the
 * clock while the game is closed. After such a restart, saved data has to be fetched again from
 * game.Data. Prices and stock are compared with amounts read just before the tap.
 */
namespace Quillmoor.Game.Tests.Progression;

public class ShopTests
{
    private static ShopPanelController Shop => ShopPanelController.Instance;

    private static IReadOnlyList<DailyOfferPackElement> Offers => Shop.dailyOfferPackElements;

    /// <summary>A hotel with the shop's daily offers open, the shop opened by its button on the bottom bar.</summary>
    private static TestGame Opened(bool firstOfferUsed = true, int gems = 0)
    {
        // The caller owns the returned game and must dispose it. The offer key and the gems are
        // set before the shop opens, so its cards meet them at their first showing.
        var game = TestGame.In("Surface_1").After("q_rm_0_3_2");
        game.Wait(1);
        // Taking this key out makes the offers count as never used, so they show their free
        // buttons.
        if (!firstOfferUsed)
            DataWrapperInfo.tutorials.Remove(DailyOfferPackElement.FIRST_DAILYOFFER);
        game.With(gems: gems);
        OpenByButton(game);
        return game;
    }

    private static void OpenByButton(TestGame game)
    {
        // Gives the opening a second and checks it here, so a shop that stays shut fails at this
        // point and not in a later check.
        game.Tap(BottomRegionController.Instance.shopBtn.Get<Button>());
        game.Wait(1);
        Assert.True(Shop.Node.IsActive);
    }

    /// <summary>Closes the game and launches it again later on the same folder, and lets the welcome-back offer go.</summary>
    private static void ComeBackAfter(TestGame game, TimeSpan absence)
    {
        // A negative absence sets the clock back. The change happens between the two runs, so the
        // new one meets the other time at its start.
        game.Restart(whileClosed: () => game.Clock.Advance(absence));
        game.WaitForPlay();
        game.Wait(1);
        // Existing may be null, and the offer may be there but hidden; only a visible one has to
        // be closed, as it would lie over the shop button.
        if (OfflineCashPopup.Existing is { Node.IsActive: true } welcome)
            welcome.OnClickClose();
        game.Wait(1);
        OpenByButton(game);
    }

    private static KitButton Button(Node node) => node.Get<KitButton>();

    [Fact]
    public void Gems_buy_the_hotel_cash_at_the_day_rate_and_count_as_a_purchase()
    {
        using var game = Opened(gems: 60);
        var card = Shop.cashPack.FindInChildren<PackElement>()!;
        var (cash, rate) = (game.Amount("c_1"), DataWrapperItem.ExchangeRateGemToCoin);
        var purchases = game.Listen(KeshMessageType.OnPurchaseInShop);

        game.Tap(card.Node.FindInChildren<KitButton>()!);

        // The card gives 10 gems' worth at the day's rate and takes 10 of the 60 gems.
        Assert.Equal(10 * rate, card.value);
        Assert.Equal(50, game.Amount("c_2"));
        // Leaves room for up to 40 more, so cash that comes in from play meanwhile does not fail
        // the test.
        Assert.InRange(game.Amount("c_1") - cash, card.value, card.value + 40);
        Assert.Single(purchases);
    }

    [Fact]
    public void Too_few_gems_grey_the_cards_buy_nothing_and_say_so()
    {
        using var game = Opened(gems: 50);
        var cards = Shop.cashPack.FindAllInChildren<PackElement>().Select(card => card.priceButton!).ToList();
        // 50 gems pay for the first two cards but not for the third.
        Assert.Equal([false, false, true], cards.Select(button => button.LooksShort));

        // Now even the first card's 10 gems are out of reach. The shop stays open, so the cards
        // must turn grey without being reopened.
        game.With(gems: 5);
        game.Wait(0.1f);
        Assert.All(cards, button => Assert.True(button.LooksShort));
        var cash = game.Amount("c_1");
        game.Tap(cards[0]);
        Assert.Equal(5, game.Amount("c_2"));
        Assert.InRange(game.Amount("c_1") - cash, 0, 40);
        Assert.Equal(Localization.Get("text_missing_gem"), NotifyTextController.Instance.contentText.Text);
        // Shows that the notice is a real text; a lookup that returned its own key would satisfy
        // the line above.
        Assert.NotEqual("text_missing_gem", NotifyTextController.Instance.contentText.Text);
    }

    [Fact]
    public void The_first_offer_is_free_then_each_card_takes_five_videos_a_day()
    {
        using var game = Opened(firstOfferUsed: false);
        Assert.All(Offers, offer => Assert.True(offer.freeButton.IsActive));
        var middle = SceneTree.FindNode(DailyOfferShopTutorial.FreeButtonName)!;
        // The tutorial finds its button by name, so that name must belong to the middle offer.
        Assert.Same(Offers[1].freeButton, middle);

        var gems = game.Amount("c_2");
        game.Tap(Button(middle));
        Assert.Equal(gems + 2, game.Amount("c_2"));
        // The free claim uses up one of the card's five; the other cards keep theirs but lose
        // their free buttons too.
        Assert.Equal("4/5", Offers[1].countText.Text);
        Assert.Equal("5/5", Offers[0].countText.Text);
        Assert.All(Offers, offer => Assert.True(offer.adsButton.Node.IsActive));

        // Four videos after the free claim make five claims of 2 gems, 10 in all.
        for (var claim = 0; claim < 4; claim++)
            game.WatchVideo(Offers[1].adsButton);
        Assert.Equal(gems + 10, game.Amount("c_2"));
        Assert.False(Offers[1].adsButton.Node.IsActive);
        Assert.True(Offers[1].receivedGroup.IsActive);
        // A claim made past the spent count must pay nothing.
        Offers[1].ClaimReward("IAA");
        Assert.Equal(gems + 10, game.Amount("c_2"));

        // The next day of the game clock, the counts start again.
        ComeBackAfter(game, TimeSpan.FromDays(1));
        Assert.All(Offers, offer => Assert.Equal("5/5", offer.countText.Text));
        Assert.True(Offers[1].adsButton.Node.IsActive);
    }

    [Fact]
    public void A_second_opening_on_the_same_day_keeps_the_counts_and_another_date_renews_them()
    {
        using var game = Opened();
        game.WatchVideo(Offers[0].adsButton);
        Shop.OnClickClose();
        game.Wait(1);
        OpenByButton(game);
        Assert.Equal("4/5", Offers[0].countText.Text);

        // A clock set back a day and more is another day too; the offers are whole again.

        ComeBackAfter(game, TimeSpan.FromHours(-30));
        // Read after the restart, since the new run loads its data anew. Three entries in both
        // lists show that the renewed offers replace the old ones and are not added to them.
        var data = game.Data;
        Assert.Equal(3, data.dailyOffers.Count);
        Assert.Equal(3, data.dailyOffersState.Count);
        Assert.Equal("5/5", Offers[0].countText.Text);

        // This returns to the date on which one video was watched; its count of 4/5 must not come
        // back.
        ComeBackAfter(game, TimeSpan.FromHours(30));
        Assert.Equal("5/5", Offers[0].countText.Text);
    }

    [Fact]
    public void Gifts_come_in_order_of_play_time_and_a_gem_skips_the_wait()
    {
        using var game = Opened(gems: 3);
        Shop.OnClickShowFreeTime();
        game.Wait(1);
        var gifts = Shop.freeTime.Get<TimeFreeController>();
        // Belongs to this run of the game; the check after the restart below reads game.Data
        // again.
        var saved = game.Data.timeFreeStates;
        Assert.Equal(gifts.rewards.Count, saved.Count);
        Assert.True(gifts.rewards[0].canClaimObject.IsActive);

        // Sets the play time to what the first gift needs, so it falls due without waiting; the
        // controller notices within the next moments.
        DataWrapperInfo.CountFreeTime = saved[0].Time;
        game.Wait(1.5);
        Assert.True(gifts.claimState.IsActive);
        var cash = game.Amount("c_1");
        game.Tap(gifts.claimState.FindInChildren<KitButton>()!);
        Assert.True(saved[0].Claim);
        Assert.InRange(game.Amount("c_1") - cash, (int)saved[0].Count, (int)saved[0].Count + 40);
        // Claiming starts the count again from 0 for the next gift; the range up to 2 allows for
        // time that has run since.
        Assert.InRange(DataWrapperInfo.CountFreeTime, 0, 2);
        Assert.True(gifts.coolDownState.IsActive);

        // Skipping the wait costs 1 of the 3 gems and only makes the gift claimable; it still has
        // to be taken.
        game.Tap(gifts.coolDownState.FindInChildren<KitButton>()!);
        Assert.Equal(2, game.Amount("c_2"));
        Assert.True(gifts.claimState.IsActive);
        game.Tap(gifts.claimState.FindInChildren<KitButton>()!);
        Assert.True(saved[1].Claim);

        foreach (var gift in saved.Skip(2))
            gift.Claim = true;
        // The states were changed without the controller, so it has to read them again to show
        // that nothing is left.
        gifts.Setup();
        Assert.True(gifts.claimAllState.IsActive);

        // The next UTC day the row is new, and the counter goes on.
        ComeBackAfter(game, TimeSpan.FromDays(1));
        Assert.All(game.Data.timeFreeStates, gift => Assert.False(gift.Claim));
    }

    [Fact]
    public void The_free_note_over_the_gems_opens_the_market_on_its_free_item_whose_clock_says_it_restocks()
    {
        using var game = TestGame.In("Surface_1").After(DailyMarketController.DAILY_MARKET_UNLOCK);
        game.Wait(1);
        var note = TopRegionController.Instance.notiClaimDailyMarket;
        Assert.True(note.IsActive);

        game.Tap(note.Get<Button>());
        game.WaitUntil(() => Shop.Node.IsActive);
        game.Wait(1);
        Assert.True(Shop.marketTab!.IsOn);
        var market = SceneTree.Find<DailyMarketController>()!;
        Assert.True(market.Node.IsActive);
        // The tab must show an item that is still free, since the note promised one.
        Assert.Contains(market.itemElements, cell => cell.IsFree && cell.Node.IsActive);
        // Goes two levels up from the clock's text to reach the header that also holds the
        // caption.
        var header = market.clockTimeCountdownText.Node.Parent!.Parent!.FindAllInChildren<Label>();
        Assert.Contains(header, label => label.Text == Localization.Get("text_market_restock"));
    }

    [Fact]
    public void The_market_draws_for_a_day_sells_its_stock_and_keeps_the_draw_over_a_restart()
    {
        using var game = Opened(gems: 30);
        Shop.marketTab!.IsOn = true;
        game.Wait(1);
        var market = SceneTree.Find<DailyMarketController>()!;
        var cells = market.itemElements;
        Assert.All(cells, cell => Assert.True(cell.Node.IsActive));
        // Copied, because activeIds is static and a later draw could change the list that the test
        // compares with.
        var drawn = DailyMarketController.activeIds.ToList();
        Assert.Equal(DailyMarketController.dailyMarketDatas.DailyMarketPacksData.Count, drawn.Count);

        var free = cells.First(cell => cell.IsFree);
        var (item, before) = (free.shopItemConfig!.Item.Key, game.Amount(free.shopItemConfig.Item.Key));
        // The button is taken from the cell's current state, as each state has its own.
        game.Tap(free.stateMachine.CurrentState!.Get<KitButton>());
        Assert.True(game.Amount(item) > before);
        Assert.Equal(DailyMarketElementController.SoldoutState, free.stateMachine.CurrentState!.Name);

        var paid = cells.First(cell => cell.shopItemConfig!.Currency.Key == Constants.ID.GEM_ID && !cell.IsFree);
        var (stock, gems) = (paid.ItemLeft, game.Amount("c_2"));
        // The item sold may itself be gems. If a cell cost 5 and gave 2, the balance would fall by
        // 3, so the gems received go into the expected sum.
        var bought =
            paid.shopItemConfig!.Item.Key == Constants.ID.GEM_ID ? paid.shopItemConfig.Item.GetValueToInt() : 0;
        game.Tap(paid.stateMachine.CurrentState!.Get<KitButton>());
        Assert.Equal(gems - paid.shopItemConfig.Currency.GetValueToInt() + bought, game.Amount("c_2"));
        Assert.Equal(stock - 1, paid.ItemLeft);

        // After 23 hours the old draw still holds, with the same ids in the same order.
        ComeBackAfter(game, TimeSpan.FromHours(23));
        Shop.marketTab!.IsOn = true;
        game.Wait(1);
        Assert.Equal(drawn, DailyMarketController.activeIds);
        Assert.All(market.itemElements, cell => Assert.True(cell.Node.IsActive));

        // One more hour makes 24 since the draw, together with the time played, so the market is
        // drawn anew and its free item is free again.
        ComeBackAfter(game, TimeSpan.FromHours(1));
        Shop.marketTab!.IsOn = true;
        game.Wait(1);
        var again = SceneTree.Find<DailyMarketController>()!.itemElements.First(cell => cell.IsFree);
        Assert.Equal(DailyMarketElementController.FreeState, again.stateMachine.CurrentState!.Name);
    }

    [Fact]
    public void A_video_offer_that_a_ticket_pays_shows_the_ticket_as_its_price_and_never_says_free()
    {
        using var game = Opened();
        Shop.marketTab!.IsOn = true;
        game.Wait(1);
        var offer = SceneTree.Find<DailyMarketController>()!.itemElements.First(cell => cell.IsAdItem());
        // Without a ticket the same offer does say free, which makes the change of face below
        // meaningful.
        Assert.Equal(Localization.Get("text_free"), offer.videoButton.adsButton.Caption.Text);

        game.Tickets = 1;
        game.Wait(0.1f);
        Assert.Equal(VideoAdsBtnController.Face.TICKET, offer.videoButton.CurrentFace);
        var ticketFace = offer.videoButton.ticketButton;
        Assert.Equal(("1", true), (ticketFace.Caption.Text, ticketFace.Icon.Node.ActiveSelf));
        Assert.Equal(Constants.ID.TICKET_ID, ticketFace.Icon.Node.Name);

        var stock = offer.ItemLeft;
        // The ticket's button sells the item without a video; the stock falls by one.
        game.Tap(ticketFace);
        game.Wait(0.5);
        Assert.Equal(stock - 1, offer.ItemLeft);
    }

    [Fact]
    public void The_market_greys_what_the_gems_cannot_pay_says_so_when_pressed_and_lights_up_when_they_can()
    {
        using var game = Opened(gems: 1);
        Shop.marketTab!.IsOn = true;
        game.Wait(1);
        var market = SceneTree.Find<DailyMarketController>()!;
        var paid = market.itemElements.First(cell =>
            cell.shopItemConfig!.Currency.Key == Constants.ID.GEM_ID && !cell.IsFree
        );
        Assert.True(paid.buyButton!.LooksShort);
        // The refresh button is switched off, while the grey price button below can still be
        // pressed and explains itself.
        Assert.False(market.gemBtn.Interactable);

        game.Tap(paid.buyButton);
        game.Wait(0.5);
        Assert.Equal(1, game.Amount("c_2"));
        Assert.Equal(Localization.Get("text_missing_gem"), NotifyTextController.Instance.contentText.Text);
        // The refused purchase also leads from the market to the store tab, so the test has to
        // return to the market next.
        Assert.True(Shop.storeTab.IsOn);

        // Gems that come while the tab is open make the refresh and the offer payable at once.
        Shop.marketTab.IsOn = true;
        game.Wait(1);
        game.With(gems: 30);
        game.Wait(0.1f);
        Assert.False(paid.buyButton.LooksShort);
        Assert.True(market.gemBtn.Interactable);
        game.Tap(market.gemBtn);
        Assert.Equal(30 - DailyMarketController.REFRESH_ITEM_PRICE, game.Amount("c_2"));
    }

    [Fact]
    public void A_section_opens_a_closed_shop_and_scrolls_within_the_column()
    {
        // Opened is not used here, because the shop must still be closed when the top bar asks for
        // it.
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_2");
        game.Wait(1);
        TopRegionController.Instance.OnClickCoin();
        game.Wait(1);
        Assert.True(Shop.Node.IsActive);
        Shop.OnClickShowFreeTime();
        game.Wait(1);
        var view = Shop.storeContent;
        // At least 1 shows that the column has scrolled; Range.Y is the furthest it may go.
        Assert.InRange(view.Offset.Y, 1, view.Range.Y);
        Assert.True(CameraLocked());

        game.Tap(Shop.Node.SelfAndDescendants().First(node => node.Name == "Close").Get<Button>());
        game.Wait(1);
        Assert.False(Shop.Node.IsActive);
        Assert.False(CameraLocked());
        Assert.False(PopupManager.Instance.IsHudAway);

        // A function and not a variable, so the lock is read afresh before and after closing.
        static bool CameraLocked() => PopupManager.Instance.lockCamera;
    }

    [Fact]
    public void A_shop_opened_for_want_of_gems_leaves_the_hud_to_the_level_up_under_it()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2").With(gems: 0);
        // Adds the experience configured for the current level, enough to bring up the level-up
        // panel.
        DataWrapperInfo.AddExp(ConfigWrapperLevel.GetHotelLevelData("Surface_1", DataWrapperInfo.Level)!.exp);
        var levelUp = LevelUpUI.Instance;
        game.WaitUntil(() => levelUp.Node.IsActive);

        levelUp.OnClickGemBtn();
        game.Wait(1);
        Assert.True(Shop.Node.IsActive);
        Shop.OnClickClose();
        game.Wait(1);
        // The shop has closed, but the level-up under it still needs the HUD away; it returns only
        // when that panel closes too.
        Assert.True(PopupManager.Instance.IsHudAway);

        game.Tap(levelUp.btnJusClaim);
        game.Wait(1);
        Assert.False(PopupManager.Instance.IsHudAway);
    }

    [Fact]
    public void A_shop_that_outlives_the_panel_under_it_gives_the_hud_and_the_view_back()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_2");
        game.Tap(BottomRegionController.Instance.abilityBtn.Get<Button>());
        game.WaitUntil(() => AbilityPopupController.Instance.Node.IsActive);
        Shop.OnClickShowGemPackages();
        game.Wait(1);

        // The panel closes before the shop that lies over it, so the shop is the last one left to
        // give the HUD and the camera back.
        AbilityPopupController.Instance.OnClickClose();
        Shop.OnClickClose();
        game.Wait(1);

        // The pattern matches if either flag is set, so False demands that both are released.
        Assert.False(PopupManager.Instance is { IsHudAway: true } or { lockCamera: true });
        Assert.False(TopRegionController.Instance.resourceHolder.OverrideSorting);
    }

    [Fact]
    public void The_shop_puts_the_panel_under_it_away_until_it_closes()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_2");
        game.Tap(BottomRegionController.Instance.abilityBtn.Get<Button>());
        game.WaitUntil(() => AbilityPopupController.Instance.Node.IsActive);
        var frame = AbilityPopupController.Instance.Node.Get<PopupFrame>();

        Shop.OnClickShowGemPackages();
        game.Wait(1);
        Assert.True(frame.IsCovered);

        Shop.OnClickClose();
        game.Wait(1);
        // The panel stays active all along; only its frame is covered while the shop lies over it.
        Assert.True(AbilityPopupController.Instance.Node.IsActive);
        Assert.False(frame.IsCovered);
    }
}
