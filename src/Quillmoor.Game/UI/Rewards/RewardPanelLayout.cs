/*
 * Build creates the window, the card with its grid and two alternative button rows, then adds the
 * controller and wires the clicks to it. The card's size is not final at that point: each showing
 * raises onShowRewards with its number of cells, and the handler here resizes the grid before the
 * controller spawns them.
 */
namespace Quillmoor.Game.UI;

/// <summary>The look of the <see cref="RewardPanelController"/>.</summary>
public static class RewardPanelLayout
{
    private const float CellWidth = 226;
    private const float CellHeight = 256;
    private const float Gap = 18;
    private const int Columns = 3;

    public static RewardPanelController Build()
    {
        var frame = PopupFrame.Create(nameof(RewardPanelController));
        var rays = frame.Window.AddRays(1100);
        var card = frame.AddCard(("text_rewards", "Rewards"), ribbon: Palette.Violet).At(0, -40);
        card.AddIcon("gift", 220).CenteredOn(Anchor.Top, 0, 130).OutsideLayout();
        var cells = card.AddGrid(new Vector2(CellWidth, CellHeight), Gap, Columns);
        cells.AlignsShortRow = true;

        var buttons = card.AddNode("Buttons").Sized(card.InnerWidth, 152).AddNode("States").Fill();
        // The rows carry the names of the states that the controller passes to ChangeState, so
        // names and constants must stay the same.
        var plain = buttons.AddRow().Named(RewardPanelController.NormalState).Fill();
        var doubling = buttons.AddRow(spacing: 34).Named(RewardPanelController.DoubleRewardState).Fill();
        var claimPlain = plain.AddFatButton(Palette.Green, ("text_claim", "Claim"));
        var claimSingle = doubling.AddFatButton(Palette.Blue, ("text_claim", "Claim"));
        // The controller needs this button and is created after it, so the callbacks look the
        // controller up only when they run.
        var video = doubling.AddRewardedButton(
            AdsTypeEnum.ads_x2reward_island,
            ("text_double", "Get x2"),
            onReward: _ => Popup().OnEarnRewards(),
            onClose: () => Popup().OnAdsClose()
        );

        var popup = frame.Node.Add(
            new RewardPanelController
            {
                canvas = frame.MakeLiftable(PlayScreen.PopupOrder),
                rewardElementTemplate = new(() => LevelUpRewardElement.Build(CellWidth)),
                container = cells.Node,
                adsBtn = video,
                popupStateMachine = buttons.Add<StateSwitcher>(),
            }
        );
        popup.onShowRewards.Bind(count =>
        {
            // Rounds up to whole rows, with one as the least: 0 or 3 cells give 1 row, 4 give 2.
            // Two rows are 2 * (256 + 18) - 18 = 530 high, as no gap follows the last.
            var rows = Math.Max(1, (count + Columns - 1) / Columns);
            cells.Sized(card.InnerWidth, rows * (CellHeight + Gap) - Gap);
            rays.At(0, 200 + rows * CellHeight / 2);
            // Hidden until the controller has shown the last cell and activates this same node
            // through its StateSwitcher.
            buttons.SetActive(false);
        });
        claimPlain.OnClick(popup.OnClickClose);
        claimSingle.OnClick(popup.OnClickClose);
        video.OnPress(popup.OnClickDoubleRewards);
        return popup;

        RewardPanelController Popup() => frame.Node.Get<RewardPanelController>();
    }
}
