/*
 * Builds the shop's tree of nodes in code and hands its labels, buttons and nodes to the
 * components that drive them. Build makes the frame, the tabs and the two pages, then fills the
 * Store column from top to bottom, so the order of its calls is the order on screen. Each cell
 * helper makes the parts first, then the component that takes them, and connects the clicks last,
 * when there is an instance to call. Sizes are fixed numbers that depend on one another, so a
 * changed cell or count must be checked against the width of its row.
 */
namespace Quillmoor.Game.Progression;

/// <summary>
/// The look of the <see cref="ShopPanelController"/>: the Store tab's column of cash, daily offers and gifts for time
/// played, and the daily market.
/// </summary>
public static class ShopLayout
{
    public const string FreeButtonName = "FreeButton";

    private const float CardWidth = 980;
    private const float CardHeight = 1540;
    /// <summary>
    /// Leaves 320 of the card's 1540 for what else the column holds: the heading, the tabs and the
    /// gaps.
    /// </summary>
    private const float PageHeight = 1220;

    /// <summary>The inside of the card, between its side margins.</summary>
    private const float SectionWidth = CardWidth - 96;
    private const float ButtonHeight = 100;
    /// <summary>
    /// Fits a cell 270 wide with 17 to spare on each side.
    /// </summary>
    private const float SmallButton = 236;

    /// <summary>The gems that each cash card costs.</summary>
    private static readonly int[] CashPackCosts = [10, 50, 100];

    /// <summary>
    /// Also the number of gifts a day, as TimeFreeController draws one for each cell it is given.
    /// Five cells of 152 and four gaps of 22 take 848 of the section's 884; a sixth would need
    /// 1022.
    /// </summary>
    private const int GiftCells = 5;
    private const int MarketCells = 4;
    /// <summary>
    /// Two buttons of 420 and the gap of 30 between them make 870, the width of the market's grid.
    /// </summary>
    private const float RefreshWidth = 420;
    private const float RefreshHeight = 130;

    /// <summary>
    /// Returns the panel component, which sits on the popup's own node. The sections are made
    /// before it because it requires their nodes, and the close button is connected after it
    /// because the click calls the panel.
    /// </summary>
    public static ShopPanelController Build()
    {
        var frame = PopupFrame.Create(nameof(ShopPanelController));
        var card = frame.AddCard(("text_shop", "Shop"), CardWidth, CardHeight, Palette.Amber).At(0, -110);
        card.Column.Spacing = 20;

        // Both tabs share this group. The panel only sets the wanted tab on and does not itself
        // set the other one off.
        var group = new ToggleGroup();
        var tabs = card.AddRow(spacing: 20).FitContent().Named("Tabs");
        var storeTab = tabs.AddTab(group, ("text_shop_store", "Store"), width: 320);
        var marketTab = tabs.AddTab(group, ("text_shop_market", "Daily market"), width: 320);

        var pages = card.AddNode("Pages").Sized(card.InnerWidth, PageHeight);
        var store = pages.AddScrollList(PageHeight, spacing: 34);
        store.Content.With(LineLayout.Column(34, padding: new Insets(0, 40, 0, 10)).StretchAcross());
        // Starts hidden to match the switcher below, whose default state is the store page.
        var market = pages.AddNode("DailyMarket").Fill().Hidden();
        pages.Add(new StateSwitcher { DefaultState = store.Node });
        // The targets are the two children of Pages, the node that holds the StateSwitcher, so a
        // new tab needs a page there as well.
        storeTab.Node.Add(new ToggleDisplay { targetState = store.Node });
        marketTab.Node.Add(new ToggleDisplay { targetState = market });

        var cashPack = AddSection(store, "CashPack", ("text_shop_cash", "Cash"));
        foreach (var cost in CashPackCosts)
            AddCashCard(cashPack.Grid, cost);
        // These two nodes have no content and no height. They give the panel's ticket and gem
        // operations a place in the column to scroll to, between the cash and the daily offers.
        var ticketPack = store.Content.AddNode("TicketPack").Sized(card.InnerWidth, 0);
        var gemPack = store.Content.AddNode("GemPack").Sized(card.InnerWidth, 0);
        var daily = AddSection(
            store,
            "DailyPack",
            ("text_shop_daily", "Daily offers"),
            clockWords: ("text_market_new", "New offers in")
        );
        // ToArray runs the query once and keeps the cards. Select is lazy, so going through the
        // bare query a second time would add the cells again.
        var offers = Enumerable
            .Range(0, DailyOfferPackElement.OffersADay)
            .Select(i => AddOffer(daily.Grid, i))
            .ToArray();
        // The section has one clock for all its offers, so the first card alone is given the label
        // to write.
        offers[0].countDownText = daily.Clock;
        var gifts = AddGifts(store);

        var panel = frame.Node.Add(
            new ShopPanelController
            {
                cashPack = cashPack.Node,
                ticketPack = ticketPack,
                gemPack = gemPack,
                dailyPack = daily.Node,
                freeTime = gifts.Node,
                storeContent = store,
                storeTab = storeTab,
                marketTab = marketTab,
                dailyOfferPackElements = offers,
            }
        );
        // The market page drives itself through its own controller, so the panel is handed nothing
        // from it but the tab.
        BuildMarket(market);
        card.AddCloseButton().OnClick(panel.OnClickClose);
        return panel;
    }

    /// <summary>
    /// Node is the whole section, which the panel scrolls to; Grid is the row that takes the cards;
    /// Clock is null when the section was made without countdown words.
    /// </summary>
    private sealed record Section(UiNode Node, UiNode Grid, Label? Clock);

    /// <summary>
    /// A heading over a row of cards, and, if asked, a line under the heading that says what its clock counts down to.
    /// </summary>
    private static Section AddSection(ScrollView list, string name, Words title, Words clockWords = default)
    {
        var section = list.Content.AddColumn(spacing: 18).Named(name).FitHeight();
        var header = section.AddNode("Header").Sized(SectionWidth, 70);
        header.AddLabel(TextStyle.Heading with { Size = 46 }, title).Fill();
        Label? clock = null;
        // Leaving out clockWords gives the default value, so the cash section gets neither this
        // line nor a clock.
        if (clockWords != default)
        {
            var line = section.AddRow(spacing: 20).FitContent().Named("Countdown");
            line.AddLabel(TextStyle.Name with { Size = 34, Color = KitColors.Muted }, clockWords).FitWidth();
            clock = line.AddClock().Label;
        }
        var grid = section.AddRow(spacing: 22).FitContent().Named("Cards");
        return new(section.Node, grid.Node, clock);
    }

    /// <summary>
    /// The cost travels as text: it becomes the caption of the price button, and PackElement parses
    /// that same label for the price it shows, checks and charges. Anything added to the caption
    /// would break the parsing.
    /// </summary>
    private static void AddCashCard(UiNode row, int cost)
    {
        var cell = row.AddCell(270, 350, Palette.Sand).Named($"Cash {cost}");
        // Left empty here. PackElement asks for the picture when it is enabled, by currency and
        // cost, and ShopAssets turns the costs 10, 50 and 100 into piles of 1, 5 and 9.
        var picture = cell.AddImage().Sized(220, 160).CenteredOn(Anchor.Top, 0, -100);
        var value = cell.AddLabel(TextStyle.Large).Sized(250, 64).CenteredOn(Anchor.Top, 0, -210);
        var price = cell.AddPriceButton(Constants.ID.GEM_ID, $"{cost}", SmallButton, ButtonHeight)
            .CenteredOn(Anchor.Bottom, 0, 66);
        var pack = cell.Node.Add(
            new PackElement
            {
                costText = price.Caption,
                valueText = value,
                iconImage = picture,
                priceButton = price,
            }
        );
        price.OnClick(pack.OnClickConvertGem);
    }

    /// <summary>
    /// The index names the cell and is also the idPack by which the element knows its offer, so the
    /// cards must be made with 0, 1, 2 in order.
    /// </summary>
    private static DailyOfferPackElement AddOffer(UiNode row, int index)
    {
        var cell = row.AddCell(270, 420, Palette.Sand).Named($"Offer {index}");
        var icon = cell.AddIcon(null, 150).CenteredOn(Anchor.Top, 0, -110);
        var value = cell.AddLabel(TextStyle.Large).Sized(250, 64).CenteredOn(Anchor.Top, 0, -225);
        // The claims that are left today, read as "5/5 left today".
        var claims = cell.AddRow(spacing: 8).FitContent().CenteredOn(Anchor.Top, 0, -32).Named("Claims");
        var count = claims.AddLabel(TextStyle.Name with { Size = 32 }).FitWidth();
        claims.AddLabel(TextStyle.Note with { Size = 30 }, ("text_offer_left_today", "left today")).FitWidth();

        // The free button, the video button and the sold-out row all take up this one box. Nothing
        // here chooses among them; the element is handed all three.
        var buttons = cell.AddNode("Buttons").Sized(SmallButton, ButtonHeight).CenteredOn(Anchor.Bottom, 0, 70);
        // The second card's button carries the name that the tutorial class holds, and the others
        // share the common one, so the tutorial's name belongs to a single button of the row.
        var name = index == 1 ? DailyOfferShopTutorial.FreeButtonName : FreeButtonName;
        var free = buttons
            .AddFatButton(Palette.Green, ("text_free", "FREE"), width: SmallButton, height: ButtonHeight)
            .Named(name);
        // The daily offer's guide lifts it above its dim.
        free.MakeLiftable(Hud.LiftedOrder);
        // The video button needs the element for its callback, and the element needs the button as
        // a part. The lambda captures the variable, not its value at this point, so a click finds
        // the element assigned further down; until then the call does nothing.
        DailyOfferPackElement? element = null;
        var video = buttons.AddRewardedButton(
            AdsTypeEnum.daily_offer,
            ("text_claim", "Claim"),
            source => element?.OnClickWatchAds(source),
            width: SmallButton,
            height: ButtonHeight
        );
        var received = buttons.AddRow(spacing: 8).Fill().Named("Received");
        received.AddIcon("tick", 56);
        received.AddLabel(TextStyle.Name, ("text_sold_out", "Sold out")).FitWidth();

        element = cell.Node.Add(
            new DailyOfferPackElement
            {
                iconReward = icon,
                valueText = value,
                idPack = index,
                freeButton = free.Node,
                adsButton = video,
                receivedGroup = received.Node,
                countText = count,
            }
        );
        free.OnClick(element.OnClickFree);
        return element;
    }

    /// <summary>
    /// Two clocks are made here: the section's own counts down to the new row of gifts, and the one
    /// in the CoolDown row counts down to the next gift.
    /// </summary>
    private static TimeFreeController AddGifts(ScrollView list)
    {
        var section = AddSection(
            list,
            "FreeTime",
            ("text_shop_free_time", "Gifts for playing"),
            clockWords: ("text_new_gifts", "New gifts in")
        );
        var cells = Enumerable.Range(0, GiftCells).Select(i => AddGift(section.Grid, i)).ToArray();

        var states = section.Node.AddNode("Buttons").Sized(SectionWidth, 130);
        // The three rows added below are the states of this switcher. TimeFreeController.Setup
        // shows one of them: waiting, ready to claim, or all claimed.
        var switcher = states.Add<StateSwitcher>();
        var waiting = states.AddRow(spacing: 24).Fill().Named("CoolDown");
        waiting.AddLabel(TextStyle.Name with { Size = 40 }, ("text_next_gift", "Next gift in")).FitWidth();
        var timeLeft = waiting.AddClock().Label;
        // The caption comes from the same constant that the click charges, so the price shown and
        // the price paid cannot drift apart.
        var skip = waiting.AddPriceButton(Constants.ID.GEM_ID, $"{TimeFreeController.SkipPrice}", 200, ButtonHeight);
        var claiming = states.AddRow().Fill().Named("Claim");
        var claim = claiming.AddFatButton(Palette.Green, ("text_claim", "Claim"), "gift", 340, 120);
        var done = states.AddRow().Fill().Named("ClaimAll");
        done.AddLabel(TextStyle.Name with { Size = 40 }, ("text_all_gifts", "All gifts claimed. More tomorrow!"))
            .FitWidth();

        // The section's clock is certain to exist, as clockWords was passed above; without those
        // words the required label would be null.
        var controller = section.Node.Add(
            new TimeFreeController
            {
                rewards = cells,
                coolDownNextReward = section.Clock!,
                coolDownTimeLeft = timeLeft,
                buttonState = switcher,
                coolDownState = waiting.Node,
                claimState = claiming.Node,
                claimAllState = done.Node,
            }
        );
        skip.OnClick(controller.ClickGemButton);
        claim.OnClick(controller.ClickClaimButton);
        return controller;
    }

    /// <summary>
    /// Builds the parts of all the looks a gift can have, and leaves it to RewardFreeTime.Setup to
    /// show the right ones.
    /// </summary>
    private static RewardFreeTime AddGift(UiNode row, int index)
    {
        var cell = row.AddCell(152, 190, Palette.Sand).Named($"Gift {index}");
        var ready = cell.AddImage(PanelArt.Rounded(Palette.Green.WithAlpha(0.3f), Palette.Green, 26))
            .Fill(-6)
            .Pulsing(0.03f);
        var icon = cell.AddIcon(null, 96).CenteredOn(Anchor.Top, 0, -70);
        var amount = cell.AddLabel(TextStyle.Caption).Sized(140, 44).CenteredOn(Anchor.Bottom, 0, 36);
        var arrow = cell.AddIcon("next", 40).CenteredOn(Anchor.Right, 6);
        // The last cell, index 4, has no next gift to point at. RewardFreeTime only fades the
        // arrow and does not switch it on or off, so the choice made here lasts.
        arrow.Node.SetActive(index < GiftCells - 1);
        var claimed = cell.AddIcon("tick", 90).CenteredOn(Anchor.Center, 0, 10);
        return cell.Node.Add(
            new RewardFreeTime
            {
                background = cell,
                iconReward = icon,
                arrowNext = arrow,
                quantity = amount,
                claimedObject = claimed.Node,
                canClaimObject = ready.Node,
            }
        );
    }

    /// <summary>
    /// Fills the page that the market tab shows. The video button is made before the controller it
    /// reports to, so its callback goes through a variable that is assigned later, as in the offer
    /// cards.
    /// </summary>
    private static void BuildMarket(UiNode page)
    {
        var column = page.AddColumn(spacing: 30).Fill(0, 20, 0, 30);
        var header = column.AddRow(spacing: 20).FitContent().Named("Header");
        // The market counts a day from its own last draw, not to midnight as the Store's clocks do, and says so.
        header.AddLabel(TextStyle.Heading with { Size = 46 }, ("text_market_restock", "Restocks in")).FitWidth();
        var clock = header.AddClock().Label;

        var grid = column.AddGrid(new Vector2(420, 400), 30, columns: 2);
        // Two columns of 420 with a gap of 30 make 870, and two rows of 400 with the same gap make
        // 830. More cells than four would need a taller grid.
        grid.Sized(870, 830);
        var cells = Enumerable.Range(0, MarketCells).Select(i => AddMarketCell(grid, i)).ToArray();

        var refresh = column.AddRow(spacing: 30).FitContent().Named("Refresh");
        DailyMarketController? controller = null;
        var video = refresh.AddRewardedButton(
            AdsTypeEnum.money,
            ("text_refresh", "Refresh"),
            source => controller?.OnEarnReward(source),
            width: RefreshWidth,
            height: RefreshHeight
        );
        // Says what the gems buy, as the video button beside it does: "Refresh", then the price, which greys with it.
        var gems = refresh.AddFatButton(
            Palette.Green,
            ("text_refresh", "Refresh"),
            Constants.ID.GEM_ID,
            RefreshWidth,
            RefreshHeight
        );
        // The icon is moved before the price label is added, so that the number comes after it.
        gems.Icon.Node.MoveToFront();
        // The price joins the caption's own row instead of the button's outer node, so the word,
        // the icon and the number are laid out together.
        var price = (UiNode)gems.Caption.Node.Parent!;
        price
            .AddLabel(
                TextStyle.Large with
                {
                    Size = RefreshHeight * 0.38f,
                },
                $"{DailyMarketController.REFRESH_ITEM_PRICE}"
            )
            .FitWidth();

        controller = page.Add(
            new DailyMarketController
            {
                itemElements = cells,
                watchAdsBtn = video,
                gemBtn = gems,
                clockTimeCountdownText = clock,
            }
        );
        gems.OnClick(controller.OnClickRefreshItemList);
    }

    /// <summary>
    /// The children of States are named with the element's own constants. The element is given the
    /// switcher but neither the free button nor the sold-out label, so these names must keep to the
    /// constants.
    /// </summary>
    private static DailyMarketElementController AddMarketCell(GridLayout grid, int index)
    {
        var cell = grid.AddCell(420, 400, Palette.Sand).Named($"Market {index}");
        var icon = cell.AddIcon(null, 150).CenteredOn(Anchor.Top, 0, -110);
        var quantity = cell.AddLabel(TextStyle.Large).Sized(380, 64).CenteredOn(Anchor.Top, 0, -225);
        var left = cell.AddLabel(TextStyle.Name with { Size = 32 })
            .Sized(200, 44)
            .CenteredOn(Anchor.TopRight, -110, -30);

        var states = cell.AddNode("States").Sized(300, ButtonHeight).CenteredOn(Anchor.Bottom, 0, 70);
        var switcher = states.Add<StateSwitcher>();
        var free = states
            .AddFatButton(Palette.Green, ("text_free", "FREE"), width: 300, height: ButtonHeight)
            .Named(DailyMarketElementController.FreeState);
        // The caption starts empty because the price belongs to the item drawn; the element
        // receives the icon and the caption to fill in.
        var buy = states
            .AddPriceButton(Constants.ID.GEM_ID, "", 300, ButtonHeight)
            .Named(DailyMarketElementController.NormalState);
        DailyMarketElementController? element = null;
        var video = states.AddRewardedButton(
            AdsTypeEnum.none,
            ("text_free", "FREE"),
            source => element?.OnClickWatchAds(source),
            width: 300,
            height: ButtonHeight
        );
        video.Node.Named(DailyMarketElementController.VideoAdsState);
        states
            .AddLabel(TextStyle.Name with { Size = 40 }, ("text_sold_out", "Sold out"))
            .Fill()
            .Named(DailyMarketElementController.SoldoutState);
        // Hides the four states just added, so that no button shows before a state is chosen. It
        // must come after the last of them is added.
        foreach (var state in states.Children)
            state.SetActive(false);

        element = cell.Node.Add(
            new DailyMarketElementController
            {
                itemIcon = icon,
                currencyIcon = buy.Icon,
                amountLeft = left,
                itemQuantityTxt = quantity,
                currencyTxt = buy.Caption,
                stateMachine = switcher,
                videoButton = video,
                buyButton = buy,
            }
        );
        free.OnClick(element.ClaimReward);
        buy.OnClick(element.OnClickPurchaseBtn);
        // The whole cell starts hidden too, once its component and clicks are in place, so an
        // empty cell is not seen before it has an item.
        cell.Node.SetActive(false);
        return element;
    }
}
