/*
 * Builds the node tree of the ability popup and hands its parts to the components that run it.
 * Build lays out the tabs, both groups and the footer, gives the list BuildCell as its recipe for
 * a row, adds the notice from BuildSpecialNotice, then creates the popup and wires the buttons.
 * Rows are built without level data, which AbilityCell.UpdateContent fills in. Order matters: a
 * component needs its nodes first, and a click handler needs its component.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="AbilityPopupController"/>: two tabs, the ladder of abilities and the skins.</summary>
public static class AbilityLayout
{
    public const string UpgradeButtonName = "UpgradeAbilityButton";

    private const float CardWidth = 940;
    private const float CardHeight = 1660;
    private const float GroupHeight = 1350;
    private const float RowHeight = 176;
    private const float LadderX = 70;
    private const int Tiers = 9;

    public static AbilityPopupController Build()
    {
        var frame = PopupFrame.Create(nameof(AbilityPopupController));
        var card = frame.AddCard(("text_abilities", "Abilities"), CardWidth, CardHeight, Palette.Blue).At(0, -110);

        var tabs = card.AddRow(spacing: 24).FitContent().Named("Tabs");
        var abilityTab = tabs.AddFatButton(Palette.Amber, ("text_abilities", "Abilities"), "c_3", 380, 110);
        var skinTab = tabs.AddFatButton(KitColors.Steel, ("text_skins", "Skins"), "shirt", 380, 110);
        skinTab.MakeLiftable(Hud.LiftedOrder).OverrideSorting = false;
        var skinLock = skinTab.Face.AddIcon("lock", 64).CenteredOn(Anchor.TopRight, -14, -14);
        var skinDot = skinTab.Face.AddRedDot().Hidden();
        var abilityDot = abilityTab.Face.AddRedDot().Hidden();

        var groups = card.AddNode("Groups").Sized(card.InnerWidth, GroupHeight);
        var machine = groups.Add<StateSwitcher>();
        var ladder = groups.AddNode(AbilityPopupController.AbilityGroup).Fill().Hidden();
        var skins = groups.AddNode(AbilityPopupController.SkinGroup).Fill().Hidden();

        var level = ladder.AddLabel(TextStyle.Name with { Size = 46 }).DockTop(64);
        // Of the group's 1350, 190 clears the footer (170 plus its inset of 6) and 80 clears the
        // level label (64), leaving 1080, or about six rows of 176.
        var view = ladder.AddScrollView().Fill(0, 190, 0, 80);
        // Index 0 is the top level, since UpdateContent subtracts the index from MaxLevel: with 30
        // levels, index 2 shows level 28, so progress climbs up the list.
        var list = view.Node.Add(
            new RecyclingList<AbilityCell>(
                view,
                new(() => BuildCell(card.InnerWidth)),
                RowHeight,
                (cell, index) => cell.UpdateContent(index)
            )
            {
                Margin = 10,
            }
        );

        var footer = ladder.AddRow(spacing: 40).DockBottom(170, inset: 6).Named("Footer");
        var price = footer.AddRow(spacing: 6).FitContent().Named("Price");
        price.AddIcon(Constants.ID.ABILITY_RESOURCE, 84);
        var have = price.AddLabel(TextStyle.Large).FitWidth();
        var need = price.AddLabel(TextStyle.Large).FitWidth();
        var upgrade = footer
            .AddFatButton(Palette.Green, ("text_upgrade", "Upgrade"), width: 400)
            .Named(UpgradeButtonName);
        upgrade.MakeLiftable(Hud.LiftedOrder);
        upgrade.ShortWhen = AbilityPopupController.IsShortOfTokens;

        var special = BuildSpecialNotice(frame.Window);
        // Must run before Area is used below, because it fills skins with the named areas that
        // Area looks for.
        SkinLayout.AddTo(skins, card.InnerWidth, abilityDot.Node);

        var popup = frame.Node.Add(
            new AbilityPopupController
            {
                groupMachine = machine,
                currentLevelText = level,
                scrollView = list,
                LockSkinIcon = skinLock.Node,
                NotiSkinIcon = skinDot.Node,
                textSkin = skinTab.Caption.Node,
                popupUpgradeSpecial = special,
                upgradeBtn = upgrade,
                requimentText = need,
                curentRequimentText = have,
                abilityTab = abilityTab,
                skinTab = skinTab,
            }
        );
        // Wired only now because the handlers are instance methods of the popup, which is itself
        // built from these buttons.
        abilityTab.OnClick(popup.OnClickAbilityBtn);
        skinTab.OnClick(popup.OnClickSkinBtn);
        upgrade.Repeatable().OnClick(popup.OnClickUpgrade);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        // First throws if no node bears the name, so a renamed or missing skin area fails while
        // the popup is being built.
        Node Area(string name) => skins.SelfAndDescendants().First(node => node.Name == name);
        SkinTutorial.AddTo(
            frame.Node,
            skinTab.Node,
            Area(SkinLayout.OverviewArea),
            Area(SkinLayout.BonusArea),
            Area(SkinLayout.TotalsArea)
        );
        return popup;
    }

    /// <summary>
    /// Makes a row with all its variants stacked: start mark, plain and special cards, tier grounds
    /// and glows. AbilityCell.Display picks among them, so a new part that depends on the level
    /// must be set there too, or a reused row keeps its old look.
    /// </summary>
    private static AbilityCell BuildCell(float width)
    {
        var root = new UiNode("Ability").Sized(width, RowHeight);
        // Each piece is 178 high in a row of 176, reaching 1 past either edge, so that
        // neighbouring rows join without a gap.
        var line = root.AddImage(PanelArt.Rounded(Palette.Slate, null, 8))
            .Sized(22, RowHeight + 2)
            .CenteredOn(Anchor.Left, LadderX, 0);
        var mark = line.AddImage(PanelArt.Rounded(Palette.Gold, null, 8)).Node;
        // Display sets this to the full height on a reached level and to 0 on one not yet reached,
        // so the gold runs up from the start.
        mark.Sized(22, RowHeight + 2).At(Anchor.Bottom);

        var start = root.AddNode("Start").Fill().Hidden();
        start.AddImage(PanelArt.Disc).Sized(90).Tinted(Palette.Gold).CenteredOn(Anchor.Left, LadderX, 0);
        start
            .AddLabel(TextStyle.Name with { Size = 40 }, ("text_ability_start", "Start"))
            .Sized(400, 60)
            .At(Anchor.Left, 140, 0)
            .Aligned(TextAlignment.Left);

        // The start disc ends at 70 + 45 = 115, so 140 leaves a gap of 25 between the track and
        // the card.
        var body = root.AddNode("Body").Fill(left: 140, bottom: 8, top: 8);
        var plain = body.AddImage(PanelArt.Cell(Palette.Sand)).Fill().Named("Normal");
        var special = body.AddImage(PanelArt.Cell(Palette.Gold)).Fill().Named("Special");
        // The gold is that of a special step, said so, so that it is not read as the step the player stands on.
        ((UiNode)special.AddBadge(("text_ability_special", "Special"), Palette.Violet).Node).At(
            Anchor.TopLeft,
            -12,
            16
        );
        // Display shows at most one, and only on a special step: step 3 shows index 2, amber at
        // 0.36 opacity over the gold, and a step past the ninth stays on the last.
        var tiers = Enumerable
            .Range(1, Tiers)
            .Select(step => special.AddImage(PanelArt.Cell(Palette.Amber.WithAlpha(0.12f * step))).Fill().Hidden())
            .ToArray();
        var bound = body.AddImage(PanelArt.Rounded(Color.White.WithAlpha(0), Palette.Green, 24)).Fill(-2).Hidden();
        var glow = body.AddRays(360).Hidden();
        var glowSpecial = body.AddRays(520).Hidden();

        var icon = body.AddIcon(null, 110).CenteredOn(Anchor.Left, 80, 0);
        var label = body.AddLabel(TextStyle.Name with { Size = 40 })
            .Sized(380, 54)
            .At(Anchor.TopLeft, 160, -22)
            .Aligned(TextAlignment.Left);
        var value = body.AddLabel(TextStyle.Note with { Size = 34, Wrap = false })
            .Sized(380, 46)
            .At(Anchor.BottomLeft, 160, 24)
            .Aligned(TextAlignment.Left);
        var step = body.AddImage(ControlArt.Pill(Palette.Violet, 52, Palette.Ink))
            .Sized(150, 52)
            .At(Anchor.Right, -20, 22);
        var stepLine = step.AddRow(spacing: 6).Fill(8, 0, 8, 0);
        // Hidden on special steps, where stepText already holds the whole level tag; on plain ones
        // stepText is only the number.
        var stepWord = stepLine.AddLabel(TextStyle.Small).FitWidth();
        var stepText = stepLine.AddLabel(TextStyle.Small).FitWidth();
        var levelText = body.AddLabel(TextStyle.Note with { Size = 28, Wrap = false })
            .Sized(150, 40)
            .At(Anchor.Right, -5, -34);

        // Hung on the root, not the body, so it stays when Display hides the body on a start row
        // and does not swell with the flash.
        var disc = root.AddImage(PanelArt.Disc).Sized(46).Tinted(Palette.Cream).CenteredOn(Anchor.Left, LadderX, 0);
        disc.AddImage(PanelArt.Disc).Sized(30).Tinted(Palette.Gold);

        var flash = new Clip(AbilityCell.UpgradeState, 0.6f).Track(
            size => body.Scaled(size),
            (0, 1),
            (0.2f, 1.06f),
            (0.6f, 1)
        );
        // Idle forces the scale back to 1, so a flash cut short by Display, which plays Idle,
        // cannot leave the row enlarged.
        var animator = root.Add(
            new Animator(flash, new Clip(AbilityCell.IdleState, 0.1f).Drive(_ => body.Scaled(1))) { RealTime = true }
        );
        var cell = root.Add(
            new AbilityCell
            {
                levelText = levelText,
                levelParam = stepText,
                stepWord = stepWord,
                valueText = value,
                lableText = label,
                iconAbility = icon,
                tierGrounds = tiers,
                mark = (UiNode)mark,
                whiteBound = bound.Node,
                animator = animator,
                nomalGroup = plain.Node,
                specialGroup = special.Node,
                body = body,
                level0 = start,
                upgrade_ability = glow.Node,
                upgrade_ability_special = glowSpecial.Node,
                markHeight = RowHeight + 2,
            }
        );
        flash.OnEnd(cell.OnAnimationDone);
        return cell;
    }

    /// <summary>
    /// Builds the notice hidden, filling the window with a dimming layer and a board on top. The
    /// icon and texts are left empty here and handed to UpgradeSpecialUI.
    /// </summary>
    private static UpgradeSpecialUI BuildSpecialNotice(UiNode window)
    {
        var root = window.AddNode(nameof(UpgradeSpecialUI)).Fill().Hidden();
        root.AddFill(KitColors.Dim);
        var board = root.AddPlainCard(760, 820).At(0, 60);
        // Index 0 puts the rays behind the board's other children, so the icon and texts added
        // next stay in front.
        board.AddRays(900).Node.SiblingIndex = 0;
        var icon = board.AddIcon(null, 240).At(Anchor.Top, 0, -60).Pulsing(0.05f);
        var title = board
            .AddLabel(TextStyle.Large with { Color = Palette.Violet, Outline = default })
            .Sized(680, 80)
            .At(Anchor.Top, 0, -330);
        var description = board.AddParagraph().Sized(640, 150).At(Anchor.Top, 0, -430);
        var great = board.AddFatButton(Palette.Green, ("text_great", "Great!")).At(Anchor.Bottom, 0, 60);
        var motion = board.AddSpringMotion(UpgradeSpecialUI.AppearState);
        var notice = root.Add(
            new UpgradeSpecialUI
            {
                iconImage = icon,
                titleUpgrade = title,
                descriptionUpgrade = description,
                animator = motion,
            }
        );
        great.OnClick(notice.OnClickClose);
        return notice;
    }
}
