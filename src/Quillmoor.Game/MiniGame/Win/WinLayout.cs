/*
 * Builds the win popup in code and hands it back hidden, until its Show method fills and activates
 * it. The card stacks level, time, reward and two buttons, and the finished parts go into the
 * popup's fields, through which it later writes texts and reveals the reward.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>The look of the <see cref="WinPopup"/>.</summary>
public static class WinLayout
{
    private const float ButtonWidth = 360;

    public static WinPopup Build()
    {
        var frame = PopupFrame.Create(nameof(WinPopup));
        frame.Window.AddRays(1000).CenteredOn(Anchor.Center, 0, 200);
        var card = frame.AddCard(("text_minigame_win", "Well done!"), ribbon: Palette.Green);
        card.Column.Spacing = 26;
        var level = card.AddLabel(TextStyle.Large with { Size = 64 }).Sized(card.InnerWidth, 90);
        var time = card.AddLabel(TextStyle.Note).Sized(card.InnerWidth, 50);
        var cell = card.AddNode("RewardSlot").Sized(280, 280 * 1.13f);
        var reward = cell.AddRewardCell(Constants.ID.GEM_ID, "", 280);
        // Room for two buttons and the 24 between them, which must match the column's spacing
        // below.
        var buttons = card.AddNode("Buttons").Sized(card.InnerWidth, 2 * KitButtons.UsualHeight + 24);
        var column = buttons.AddColumn(spacing: 24).Fill();
        var video = column.AddRewardedButton(
            AdsTypeEnum.x2_reward_miniGame,
            ("text_double", "Get x2"),
            source => Popup().OnClaimX2(source),
            () => Popup().OnAdsClose(),
            width: ButtonWidth
        );
        video.adsButton.AddBadge("x2", Palette.Violet);
        video.ticketButton.AddBadge("x2", Palette.Violet);
        var complete = column.AddFatButton(Palette.Blue, ("text_complete", "Complete"), width: ButtonWidth);
        var popup = frame.Node.Add(
            new WinPopup
            {
                anim = frame.Animator,
                levelText = level,
                elapsedTimeText = time,
                reward = reward,
                btnComplete = complete.Node,
                btnWatchAds = video,
            }
        );
        // Pressing holds the claim, which a finished video then takes.
        video.OnPress(popup.OnPressX2);
        complete.OnClick(popup.OnClickHomeButton);
        frame.Node.SetActive(false);
        return popup;

        WinPopup Popup() => frame.Node.Get<WinPopup>();
    }
}
