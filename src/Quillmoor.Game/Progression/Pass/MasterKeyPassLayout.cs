/*
 * Builds the pass popup's node tree and wires its buttons. Build stacks the head, the column
 * titles, the scroll list and the foot on one card, adds the information panel to the window, and
 * hands the controls to a new MasterKeyPassPopup. BuildRow makes the row of one level with its
 * MasterKeyElement, and calls AddReward once for each side. The locks, ticks and highlights of a
 * row start hidden, and the popup's Setup later passes each element its level.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="MasterKeyPassPopup"/>: keys and time over two columns of rewards, one row a level.</summary>
public static class MasterKeyPassLayout
{
    /// <summary>
    /// MasterKeyTutorial searches the popup for nodes of exactly these names, and ends early when
    /// it finds none. The free reward's name gets its level appended, so the tutorial's target is
    /// "FreeMasterKeyLevel1".
    /// </summary>
    public const string InfoButtonName = "InfomationMasterKeyBtn";
    public const string FreeRewardName = "FreeMasterKeyLevel";

    /// <summary>
    /// Head, column titles, list and foot take 200 + 60 + 960 + 130 = 1350 of this height, which
    /// leaves 290 for everything else on the card. If one of them grows, this has to grow with it.
    /// </summary>
    private const float CardHeight = 1640;
    private const float ListHeight = 960;
    /// <summary>
    /// With the list's spacing of 12 each further row takes 208, so the list's 960 shows a little
    /// over four and a half rows at a time.
    /// </summary>
    private const float RowHeight = 196;
    /// <summary>
    /// A reward's spot is 1.13 times as tall as it is wide, here 169.5, which fits in the row's
    /// 196. From a width of about 174 it would be taller than the row.
    /// </summary>
    private const float CellWidth = 150;

    public static MasterKeyPassPopup Build()
    {
        var frame = PopupFrame.Create(nameof(MasterKeyPassPopup));
        var card = frame
            .AddCard(("text_master_key_pass", "Master-Key Pass"), height: CardHeight, ribbon: Palette.Violet)
            .At(0, -30);

        var head = card.AddCell(card.InnerWidth, 200).Named("Progress");
        var badge = head.AddIcon("star_empty", 150).CenteredOn(Anchor.Left, 100, 0);
        badge.Tinted(Palette.Gold);
        var level = badge.AddLabel(TextStyle.Large).Fill(20);
        head.AddIcon(BattlePassMasterKeyManager.ItemId, 72).At(Anchor.TopLeft, 190, -24);
        var keys = head.AddBar(420, 46).At(Anchor.TopLeft, 270, -36);
        var countdown = head.AddClock(290, 64).At(Anchor.BottomLeft, 200, 24).Label;
        var info = head.AddRoundButton(Palette.Blue, "info", 90).At(Anchor.BottomRight, -24, 16).Named(InfoButtonName);
        // The tutorial lifts this button above its dim layer, as it does the first free reward.
        info.MakeLiftable(Hud.LiftedOrder);

        var columns = card.AddRow().Sized(card.InnerWidth, 60).Named("Columns");
        columns.AddLabel(TextStyle.Heading, ("text_pass_free", "Free")).Sized(card.InnerWidth / 3, 56);
        columns.AddLabel(TextStyle.Heading, ("text_level", "Level")).Sized(card.InnerWidth / 3, 56);
        // The premium title is a row of its own, so that the text and its tick share one third of
        // the width, as wide as the other two titles.
        var premium = columns.AddRow(spacing: 6).Sized(card.InnerWidth / 3, 56);
        premium.AddLabel(TextStyle.Heading with { Color = Palette.Violet }, ("text_premium", "Premium")).FitWidth();
        var premiumTick = premium.AddIcon("tick", 48);

        var list = card.AddScrollList(ListHeight, spacing: 12);
        // One row for each configured level, in the table's order, so the row at index 0 is level
        // 1. The popup's SetUpElement counts the same way, and reordering the list here would give
        // the rows the wrong levels.
        var rows = ConfigWrapperMasterKey
            .GetAllLevelMasterKey()
            .Select((_, index) => BuildRow(list.Content, card.InnerWidth, index + 1))
            .ToList();

        // The button and the paragraph share this space. Neither is hidden here: the popup's
        // SetupClaimAll shows one and hides the other.
        var foot = card.AddNode("Foot").Sized(card.InnerWidth, 130);
        var claimAll = foot.AddFatButton(Palette.Green, ("text_claim_all", "Claim all"), width: 420, height: 130);
        // With nothing to claim, the foot says how the next reward comes.
        var earnKeys = foot.AddParagraph(
                ("text_master_key_earn", "Build and upgrade rooms to earn keys for the next level."),
                TextStyle.Note with
                {
                    Size = 34,
                }
            )
            .Sized(card.InnerWidth - 60, 0)
            .Named("EarnKeys");

        // It is added to the window and not to the card, so that its dim fill spans the whole
        // window.
        var panel = frame.Window.AddNode("Information").Fill().Hidden();
        panel.AddFill(KitColors.Dim);
        var infoCard = panel.AddPlainCard(760, 760);
        infoCard.AddIcon(BattlePassMasterKeyManager.ItemId, 200).At(Anchor.Top, 0, -40).Pulsing(0.05f);
        infoCard
            .AddParagraph(
                (
                    "text_master_key_info",
                    "Every room you build or upgrade gives master keys. Keys fill the pass level by level, and each level opens a free and a premium reward. Claim them before the pass runs out!"
                )
            )
            .Sized(640, 0)
            .At(Anchor.Top, 0, -270);
        var gotIt = infoCard.AddFatButton(Palette.Green, ("text_got_it", "Got it")).At(Anchor.Bottom, 0, 50);
        var infoMotion = infoCard.AddSpringMotion();

        // The popup takes its controls as required members, so it can be made only after all of
        // them. The click handlers below are methods of the popup and so have to come last.
        var popup = frame.Node.Add(
            new MasterKeyPassPopup
            {
                elements = rows,
                infomationPanel = panel,
                infoAnimator = infoMotion,
                claimAllButton = claimAll.Node,
                nothingToClaim = earnKeys.Node,
                tickPremiumObject = premiumTick.Node,
                sliderProgress = keys,
                textProgress = keys.Caption,
                textLevel = level,
                textCountDown = countdown,
                scroll = list,
            }
        );
        info.OnClick(popup.OnClickInfoButton);
        gotIt.OnClick(popup.CloseInfoPanel);
        claimAll.OnClick(popup.ClickClaimAll);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        return popup;
    }

    private static MasterKeyElement BuildRow(UiNode list, float width, int level)
    {
        var row = list.AddCell(width, RowHeight).Named($"Level{level}");
        var yellow = row.AddImage(PanelArt.Cell(Palette.Gold)).Fill().Hidden();
        var bound = row.AddImage(PanelArt.Rounded(Palette.Gold.WithAlpha(0), Palette.Amber, 24)).Fill(-6).Hidden();

        // A margin of 40 plus half the cell's width of 150 puts the centre 115 from the row's left
        // edge. The premium side mirrors this with -115 from the right edge.
        var free = AddReward(row, Anchor.Left, 40 + CellWidth / 2, $"{FreeRewardName}{level}");
        var premium = AddReward(row, Anchor.Right, -40 - CellWidth / 2, $"PremiumMasterKeyLevel{level}");
        // The element takes this icon by itself as well as the Locked node that holds it, so it is
        // kept in a variable. The free side's icon is only ever switched through its Locked node.
        var premiumLockIcon = premium.Locked.AddIcon("lock", 70);
        // Both of a row ahead are shut alike, so that the premium one does not read as the only one locked.
        free.Locked.AddIcon("lock", 70);

        var disc = row.AddImage(PanelArt.Disc).Sized(110).Tinted(Palette.Violet);
        var number = disc.AddLabel(TextStyle.Large with { Size = 48 }).Fill(8);
        var lockLevel = disc.AddIcon("lock", 56).CenteredOn(Anchor.BottomRight, -8, 8).Hidden();

        var element = row.Node.Add(
            new MasterKeyElement
            {
                yellowObject = yellow.Node,
                boundObject = bound.Node,
                lockLevelObject = lockLevel.Node,
                lockRewardFreeObject = free.Locked,
                lockRewardPremiumObject = premium.Locked,
                lockIconRewardPremiumObject = premiumLockIcon.Node,
                tickRewardFreeObject = free.Tick,
                tickRewardPremiumObject = premium.Tick,
                highlightRewardFreeObject = free.Light,
                highlightRewardPremiumObject = premium.Light,
                levelText = number,
                rewardFree = free.Cell,
                rewardPremium = premium.Cell,
            }
        );
        // The handlers belong to the element, which needs the finished cells first, so the buttons
        // are wired after it is made.
        free.Button.OnClick(element.ClickFreeReward);
        premium.Button.OnClick(element.ClickPremiumReward);
        return element;
    }

    /// <summary>
    /// Builds one reward spot and returns the parts that the row's element switches. The x is
    /// measured from the anchor on the given side to the spot's centre, so it has to be negative on
    /// the right to stay inside the row.
    /// </summary>
    private static (LevelUpRewardElement Cell, Button Button, UiNode Locked, Node Tick, Node Light) AddReward(
        Image row,
        Vector2 side,
        float x,
        string name
    )
    {
        var spot = row.AddNode(name).Sized(CellWidth, CellWidth * 1.13f).CenteredOn(side, x, 0);
        var cell = LevelUpRewardElement.Build(CellWidth);
        spot.AddChild(cell.Node);
        // A reward that waits to be claimed stands out on the gold of a completed row too.
        var light = spot.AddImage(PanelArt.Rounded(Palette.Green.WithAlpha(0.22f), Palette.Green, 26))
            .Fill(-10)
            .ClickThrough()
            .Pulsing(0.04f)
            .Hidden();
        light.BorderScale = 1.6f;
        // The shade and the lock icon that the caller adds are children of this one node, so a
        // single switch shows or hides both.
        var locked = spot.AddNode("Locked").Fill().Hidden();
        locked.AddImage(PanelArt.Rounded(Palette.Ink.WithAlpha(0.35f), null, 20)).Fill();
        var tick = spot.AddIcon("tick", CellWidth * 0.6f).CenteredOn(Anchor.BottomRight, -14, 14).Hidden();
        // The button is made on the named node itself, so that the tutorial can find the node by
        // name and ask it for its Button.
        var button = spot.MakeButton(spot, squeeze: 0.95f);
        spot.MakeLiftable(Hud.LiftedOrder);
        return (cell, button, locked, tick.Node, light.Node);
    }
}
