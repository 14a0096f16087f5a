/*
 * Builds the node tree of the skins screen and connects it to its controller. AddTo makes the
 * preview, the totals and the grid from top to bottom, keeps the nodes the controller needs in
 * locals, hands them over in one initializer and only then binds the buttons. The grid starts
 * empty: BuildCell is passed as a template, which the controller spawns from once it knows the
 * skins.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="SkinCanvasController"/>: the preview over the totals and the grid of skins.</summary>
public static class SkinLayout
{
    /// <summary>The parts of the screen that the skins' guide lifts in turn.</summary>
    public const string OverviewArea = "Stage";
    public const string BonusArea = "Bonus";
    public const string TotalsArea = "Totals";

    private const float PreviewHeight = 560;
    private const float CellWidth = 176;
    private const float CellHeight = 206;
    /// <summary>
    /// Shared by body and hand, which are separate skeletons and must be drawn at the same scale to
    /// fit together.
    /// </summary>
    private const float FigurePixelsPerUnit = 210;

    /// <param name="abilityDot">The dot on the tab of the abilities, lit while a level can be paid.</param>
    public static SkinCanvasController AddTo(UiNode group, float width, Node abilityDot)
    {
        var column = group.AddColumn(spacing: 20).Fill();

        var preview = column.AddCell(width, PreviewHeight).Named("Preview");
        // The stage takes 330 on the left and the details 410 on the right, each 20 from its edge,
        // so the preview needs a width of at least 780 to keep them apart.
        var stage = preview.AddNode(OverviewArea).Sized(330, PreviewHeight - 40).At(Anchor.Left, 20, 0);
        stage.MakeLiftable(Hud.LiftedOrder).OverrideSorting = false;
        stage.AddImage(PanelArt.Disc).Sized(300, 90).Tinted(Palette.Ink.WithAlpha(0.15f)).At(Anchor.Bottom, 0, 40);
        var body = new UiSkeleton { PixelsPerUnit = FigurePixelsPerUnit };
        stage.AddNode(body).At(Anchor.Bottom, 0, 80);
        var hand = new UiSkeleton { PixelsPerUnit = FigurePixelsPerUnit };
        // Placed at the same anchor and offset as the body, so the two figures line up as one;
        // move both together.
        stage.AddNode(hand).At(Anchor.Bottom, 0, 80);
        var locked = stage.AddIcon("lock", 110).CenteredOn(Anchor.TopRight, -40, -50);

        var details = preview
            .AddColumn(spacing: 16, Anchor.Top)
            .Sized(410, PreviewHeight - 40)
            .At(Anchor.Right, -20, 0);
        var name = details.AddLabel(TextStyle.Large with { Color = Palette.Ink, Outline = default });
        // The three children below carry the controller's state constants as names, and the
        // controller passes those same constants to ChangeState. Rename them only through the
        // constants.
        var bonusStates = details.AddNode(BonusArea).Sized(410, 150);
        bonusStates.MakeLiftable(Hud.LiftedOrder).OverrideSorting = false;
        var bonusMachine = bonusStates.Add<StateSwitcher>();
        bonusStates
            .AddNode(SkinCanvasController.DefaultState)
            .Fill()
            .AddParagraph(("text_skin_default", "Your very first uniform."), TextStyle.Note);
        var bonus = bonusStates.AddNode(SkinCanvasController.BonusState).Fill();
        var bonusIcon = bonus.AddIcon(null, 100).CenteredOn(Anchor.Left, 60, 0);
        var bonusValue = bonus
            .AddLabel(TextStyle.Large with { Color = Palette.Green })
            .Sized(270, 70)
            .At(Anchor.TopLeft, 130, -10)
            .Aligned(TextAlignment.Left);
        var bonusType = bonus
            .AddLabel(TextStyle.Note)
            .Sized(270, 56)
            .At(Anchor.BottomLeft, 130, 14)
            .Aligned(TextAlignment.Left);
        var lockText = bonusStates
            .AddNode(SkinCanvasController.LockState)
            .Fill()
            // Rimmed, as the hotel's name in it is yellow.
            .AddParagraph(style: TextStyle.Caption with { Size = 38, Wrap = true });

        var actions = details.AddNode("Actions").Sized(410, 170);
        // Unlike the bonus area, this switcher is given the node itself, so the names of the
        // states below are not used by the controller to choose one.
        var actionMachine = actions.Add<StateSwitcher>();
        var selected = actions.AddNode("Selected").Fill();
        // Cannot be pressed: it only tells the player that the skin is already worn.
        selected.AddFatButton(Palette.Grey, ("text_skin_worn", "Wearing"), "tick", 380, 140).Interactable = false;
        var select = actions.AddNode("Select").Fill();
        var selectButton = select.AddFatButton(Palette.Blue, ("text_skin_wear", "Wear"), width: 380, height: 140);
        var byAds = actions.AddNode("UnlockByAds").Fill();
        // The caption is overwritten with the real count by ShowAction. The callback does nothing
        // because the controller does not exist yet; the real handler is bound at the end of this
        // method.
        var video = byAds.AddRewardedButton(AdsTypeEnum.unlock_skin, "0 / 3", _ => { }, width: 380, height: 140);
        var byGem = actions.AddNode("UnlockByGem").Fill();
        // The "0" stands until ShowAction writes the price of a gem skin.
        var gemButton = byGem.AddPriceButton(Constants.ID.GEM_ID, "0", 380, 140);
        var byFund = actions.AddNode("UnlockByHotelFund").Fill();
        // Button and note are kept as separate nodes, because ShowAction hides both within this
        // state for login skins and for funds of other hotels.
        var fundButton = byFund.AddFatButton(Palette.Amber, ("text_skin_fund", "Hotel fund"), "fund", 380, 140);
        var fundText = byFund
            .AddLabel(TextStyle.Note, ("text_skin_fund_des", "A reward of the hotel fund"))
            .DockBottom(40, inset: -44);
        var byPack = actions.AddNode("UnlockByPack").Fill();
        byPack.AddParagraph(("text_skin_pack", "Comes with a pack."), TextStyle.Note);

        var totals = column.AddRow(spacing: 40).Sized(width, 80).Named(TotalsArea);
        totals.MakeLiftable(Hud.LiftedOrder).OverrideSorting = false;
        var income = AddTotal(totals, "hotelBonus", ("text_skin_total_income", "Income"));
        var speed = AddTotal(totals, "speedMove_player", ("text_skin_total_speed", "Speed"));

        // Four columns take 4 × 176 + 3 × 14 = 746, so the given width should be no less. Changing
        // the cell width or the gap changes this sum.
        var grid = column
            .AddScrollView(
                new GridLayout
                {
                    CellSize = new(CellWidth, CellHeight),
                    Spacing = new(14),
                    Columns = 4,
                }
            )
            .Sized(width, 610);
        grid.Content.Width = width;

        // Each required field is set here, so a new one in the controller must also be supplied in
        // this initializer. The captions of the video and ticket buttons are passed separately, as
        // the controller writes the same count to both.
        var screen = group.Add(
            new SkinCanvasController
            {
                stateMachineBonus = bonusMachine,
                stateMachineButton = actionMachine,
                selectedObject = selected,
                selectButton = select,
                unlockByAds = byAds,
                unlockByGem = byGem,
                unlockByHotelFund = byFund,
                unlockByPack = byPack,
                skeletonBody = body,
                skeletonHand = hand,
                SkinElementPrefabs = new(BuildCell),
                skinElementArea = grid.Content,
                lockObject = locked.Node,
                totalBonusIncome = income,
                totalBonusSpeedRun = speed,
                iconBonus = bonusIcon,
                textValueBonus = bonusValue,
                textTypeBonus = bonusType,
                textConditionUnLock = lockText,
                nameSkin = name,
                adsText = video.adsButton.Caption,
                ticketText = video.ticketButton.Caption,
                gemText = gemButton.Caption,
                hotelFundButton = fundButton.Node,
                hotelFundText = fundText.Node,
                NotiAbilityIcon = abilityDot,
            }
        );
        // Bound last, since the handlers are methods of the controller made just above.
        video.OnWatchComplete.Bind(screen.OnClickWatchAds);
        selectButton.OnClick(screen.OnClickSelected);
        gemButton.OnClick(screen.OnClickBuyGem);
        fundButton.OnClick(screen.OnClickHotelFund);
        return screen;
    }

    /// <summary>
    /// Makes a pill with icon and caption on the left, and returns only the empty number label on
    /// the right, which DisplaySkin fills with a percentage.
    /// </summary>
    private static Label AddTotal(LineLayout row, string bonusId, Words words)
    {
        var pill = row.AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.78f), 70)).Sized(360, 70);
        pill.AddImage(AbilityIcons.Of(bonusId, 64)).Sized(64).CenteredOn(Anchor.Left, 36);
        pill.AddLabel(TextStyle.Small, words).Sized(140, 50).At(Anchor.Left, 76, 0).Aligned(TextAlignment.Left);
        return pill.AddLabel(TextStyle.Counter).Sized(120, 60).At(Anchor.Right, -20, 0).Aligned(TextAlignment.Right);
    }

    /// <summary>
    /// Makes one blank cell for each spawn. Pictures and texts stay empty until SetupData is
    /// called, which LoadSkinElement does for every cell it shows.
    /// </summary>
    private static SkinElement BuildCell()
    {
        var root = new UiNode("Skin").Sized(CellWidth, CellHeight);
        var ground = root.AddCell(CellWidth, CellHeight, Palette.Sand);
        // Inset by 4 on each side, so the sand ground shows as a thin rim around the tier picture.
        var tier = ground.AddImage().Fill(4, 4, 4, 4);
        var avatar = ground.AddImage().Sized(150).At(Anchor.Top, 0, -10);
        var bonus = ground
            .AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.78f), 44))
            .Sized(140, 44)
            .At(Anchor.Bottom, 0, 10)
            .With(new BonusSkinElement());
        var bonusIcon = bonus.AddIcon(null, 44).CenteredOn(Anchor.Left, 20);
        // The left inset of 36 keeps the text off the icon, which is centred 20 from the same
        // edge.
        var bonusText = bonus.AddLabel(TextStyle.Small).Fill(left: 36, right: 6);
        var locked = ground.AddIcon("lock", 64).CenteredOn(Anchor.TopRight, -24, -24);
        var dot = ground.AddRedDot();
        // Only an outline, as its fill is fully transparent. It reaches 6 past the cell, so two
        // neighbours would use 12 of the 14 between them. It starts hidden, like the worn tick,
        // until OnUpdate decides.
        var choosing = ground.AddImage(PanelArt.Rounded(Color.White.WithAlpha(0), Palette.Blue, 24)).Fill(-6).Hidden();
        var worn = ground.AddIcon("tick", 60).CenteredOn(Anchor.TopLeft, 24, -24).Hidden();

        var cell = root.Add(
            new SkinElement
            {
                avatarImage = avatar,
                tierImage = tier,
                lockIcon = locked.Node,
                bonusIcon = bonusIcon,
                valueBonusText = bonusText,
                bonusArea = bonus.Node,
                notiNewSkin = dot.Node,
                choosingObject = choosing.Node,
                usingObject = worn.Node,
            }
        );
        // Bound after the component exists, because the click calls its method.
        ground.MakeClickable().OnClick(cell.OnCLickView);
        return cell;
    }
}
