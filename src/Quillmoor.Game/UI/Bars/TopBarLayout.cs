/*
 * Builds the level ring, the experience bar and the currency counters at the top of the HUD, and
 * the buttons of both side columns. AddTo makes the nodes first, hands them to a new
 * TopRegionController, and wires the clicks afterwards, because the handlers are that controller's
 * methods. The daily buttons are split around this step: AddDailyButtons makes the group that the
 * bar requires, and AddDailyControllers needs the finished bar to put its controllers on.
 */
namespace Quillmoor.Game.UI;

/// <summary>The look of the <see cref="TopRegionController"/>.</summary>
public static class TopBarLayout
{
    public const string LevelButton = "LevelButton";
    public const string DailyMissionButton = "DailyMissionButton";
    public const string TicketCounter = "TicketCounter";
    public const string DailyRewardButton = "DailyRewardButton";

    private const float RingSize = 146;

    /// <summary>As wide as the star and "1400/1400" need, short of the quest bar that starts beside it.</summary>
    private const float ExpWidth = 186;

    /// <param name="hud">The frame to fill.</param>
    /// <param name="inHotel">Without it, the buttons of the hotel's own features are never shown.</param>
    public static TopRegionController AddTo(Hud hud, bool inHotel)
    {
        var level = hud.Top.AddNode(LevelButton).Sized(RingSize).At(Anchor.TopLeft, 23, -23);
        level.MakeLiftable(Hud.LiftedOrder);
        var ring = level.AddRing(RingSize);
        // The star is 0.72 of 146, about 105 wide, which leaves some 20 on each side for the ring.
        var star = ring.AddIcon(Constants.ID.EXP_ID, RingSize * 0.72f).At(0, 3);
        // The star was added after the caption and would cover it, so the caption is moved in
        // front to keep the level number readable.
        ring.Caption.Node.MoveToFront();
        // Holds both the arc and the spark, so that switching this one node shows or hides the two
        // together.
        var highlight = ring.AddNode("Highlight").Fill().Hidden();
        var arc = highlight
            .AddImage(ControlArt.RingFill)
            .Fill()
            .Tinted(Color.White.WithAlpha(0.45f))
            .Filled(FillDirection.Clockwise, 0);
        // This node is as large as the ring and the disc sits at its top edge, so turning the
        // node, which the bar gets as rotateBoxLight, carries the disc around the circle.
        var spark = highlight.AddNode("Spark").Fill();
        spark.AddImage(PanelArt.Disc).Sized(22).CenteredOn(Anchor.Top, 0, -13);
        // The ring ends 169 below the top (23 + 146), so this bar starts 3 under it. It ends at
        // 208, 14 above the left column, which begins at 222; a taller ring or bar has to keep to
        // that space.
        var exp = hud
            .Top.AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.78f), 36))
            .Sized(ExpWidth, 36)
            .At(Anchor.TopLeft, 18, -172)
            .Named("Exp");
        // The star that quests pay in, so that the count reads as the stars gathered toward the next level.
        exp.AddIcon(Constants.ID.EXP_ID, 40).CenteredOn(Anchor.Left, 22, 0);

        var counters = hud
            .Top.AddRow(spacing: 34)
            .FitContent()
            .At(Anchor.TopRight, -Hud.EdgeMargin, -44)
            .Named("Counters");
        var cash = counters.AddCounter(DataWrapperInfo.HotelCurrency);
        var gems = counters.AddCounter(Constants.ID.GEM_ID);
        var tokens = counters.AddCounter(Constants.ID.ABILITY_RESOURCE);
        var tickets = counters.AddCounter(Constants.ID.TICKET_ID);
        tickets.Node.Name = TicketCounter;
        // Liftable by itself, but not lifted yet: with its own sorting off, the ticket counter is
        // drawn in the order of its row, also when OnOverrideLayerResource raises the whole row.
        tickets.Node.MakeLiftable(Hud.LiftedOrder).OverrideSorting = false;

        var settings = hud.RightColumn.AddIconButton(KitColors.Steel, "settings", side: Hud.SideButtonSize);
        var pass = hud.RightColumn.AddIconButton(Palette.Violet, "e_1", side: Hud.SideButtonSize).Hidden();
        var puzzle = hud
            .RightColumn.AddIconButton(
                Palette.Amber,
                "mini_game",
                ("text_minigame_button", "Puzzle"),
                side: Hud.SideButtonSize
            )
            .Hidden();
        // Outside the hotel this hides the daily buttons as well, since their group is a child of
        // the column.
        hud.LeftColumn.SetActive(inHotel);

        foreach (var icon in new[] { cash.Icon, gems.Icon, tokens.Icon, tickets.Icon })
            icon.Node.Add(new PlayFxItemController());
        // The star names its own effect, while the four counter icons above keep the controller's
        // default.
        star.Node.Add(new PlayFxItemController { FxResourceName = PlayFxItemController.FXName.UI_get_exp });

        // A small tag standing on the counter's top edge, inside its right end, clear of the amount however long.
        var freeGems = gems.AddBadge(("text_free", "FREE"), Palette.Green)
            .Sized(0, 38)
            .At(Anchor.TopRight, -14, 37)
            .Hidden();
        freeGems.Label.Format = TextStyle.Small.Format;

        var daily = AddDailyButtons(hud.LeftColumn);
        var bar = hud.Top.Add(
            new TopRegionController
            {
                resourceHolder = counters.MakeLiftable(Hud.CountersOrder),
                coinIcon = cash.Icon.Node,
                gemIcon = gems.Icon.Node,
                expIcon = star.Node,
                abilityIcon = tokens.Icon.Node,
                ticketIcon = tickets.Icon.Node,
                coinTxt = cash.Amount,
                gemTxt = gems.Amount,
                r_3Txt = tokens.Amount,
                ticketText = tickets.Amount,
                levelTxt = ring.Caption,
                expText = exp.AddLabel(TextStyle.Counter with { Size = TextStyle.LeastSize }).Fill(left: 40, right: 6),
                levelIcon = star,
                levelSlider = ring,
                levelSliderHighlight = highlight,
                levelFillImg = arc,
                rotateBoxLight = spark,
                notiClaimDailyMarket = freeGems.Node,
                leftGroupIcon = daily.Group,
                miniGameBtn = puzzle.Node,
                masterKeyButton = pass.Node,
            }
        );

        AddDailyControllers(bar, daily.Reward, daily.Missions);
        // The ring and the experience bar beneath it are separate buttons with separate handlers.
        level.MakeButton(ring).OnClick(bar.OnCLickLevelIcon);
        level.Add(new HotelFundNotify { notifyObject = level.AddRedDot().At(-20, -20).Hidden().Node });
        exp.MakeClickable().OnClick(bar.OnClickLevel);
        cash.MakeClickable().OnClick(bar.OnClickCoin);
        gems.MakeClickable().OnClick(bar.OnClickGem);
        freeGems.Node.MakeClickable().OnClick(bar.OnClickFreeMarket);
        tokens.MakeClickable().OnClick(bar.OnClickToken);
        tickets.MakeClickable().OnClick(bar.OnClickTicket);
        settings.OnClick(bar.OnClickSetting);
        pass.OnClick(bar.OnClickMasterKeyButton).MakeLiftable(Hud.LiftedOrder);
        puzzle.OnClick(bar.ClickMiniGameButton);
        // The left column is inactive here, so moving the puzzle button under it keeps the button
        // unseen even if its own node is switched on.
        if (!inHotel)
            puzzle.Node.SetParent(hud.LeftColumn);
        return bar;
    }

    private static (UiNode Group, KitButton Reward, KitButton Missions) AddDailyButtons(UiNode column)
    {
        // A column inside the column, so that the bar can switch both daily buttons at once
        // through leftGroupIcon.
        var group = Hud.AddColumn(column).Named("Daily");
        var reward = group
            .AddIconButton(Palette.Teal, "gift", side: Hud.SideButtonSize)
            .Named(DailyRewardButton)
            .With(new QuestIconController { questUnlock = DailyRewardController.UNLOCK_QUEST });
        // Unlike the reward button, this one gets no QuestIconController; its node is only handed
        // to DailyMissionController as the icon.
        var missions = group
            .AddIconButton(Palette.Teal, "missions", side: Hud.SideButtonSize)
            .Named(DailyMissionButton);
        missions.MakeLiftable(Hud.LiftedOrder);
        return (group, reward, missions);
    }

    /// <summary>They live on the bar, so that they count and listen while their buttons are hidden.</summary>
    private static void AddDailyControllers(TopRegionController bar, KitButton reward, KitButton missions)
    {
        var rewards = bar.Node.Add(
            new DailyRewardController { icon = reward.Node, noti = reward.Face.AddRedDot().Hidden().Node }
        );
        // The click can be wired only now, because its handler belongs to the controller just
        // added; the same holds for the missions button below.
        reward.OnClick(rewards.OnClickIcon);
        var counter = bar.Node.Add(
            new DailyMissionController { icon = missions.Node, noti = missions.Face.AddRedDot().Hidden().Node }
        );
        missions.OnClick(counter.OnClickIcon);
    }
}
