/*
 * Builds the level popup's node tree from the frame inward, then adds the component that fills it,
 * handing over the parts whose text, fraction and cells change each time it is enabled.
 */
namespace Quillmoor.Game.UI;

/// <summary>The look of the <see cref="LevelupInfoUI"/>.</summary>
public static class LevelupInfoLayout
{
    /// <summary>
    /// Sets both the width given to each reward cell and the row's height, 196 * 1.13 = about 221,
    /// so the two change together.
    /// </summary>
    private const float CellWidth = 196;

    public static LevelupInfoUI Build()
    {
        var frame = PopupFrame.Create(nameof(LevelupInfoUI));
        var card = frame.AddCard(("text_hotel_level", "Hotel level"), ribbon: Palette.Blue);
        var star = card.AddIcon(Constants.ID.EXP_ID, 220);
        var level = star.AddLabel(TextStyle.Title with { Size = 76 }).Fill(top: 22, bottom: 10);
        var bar = card.AddBar(620, 56);
        card.AddLabel(TextStyle.Heading, ("text_next_level_rewards", "At the next level"));
        var cells = card.AddScrollView(LineLayout.Row(spacing: 18), Axis.Horizontal)
            .Sized(card.InnerWidth, CellWidth * 1.13f);

        // A short row stands in the middle; a long one scrolls.
        cells.Content.At(Anchor.Center);
        // No cells exist yet: the popup spawns them from this template, one per reward.
        var popup = frame.Node.Add(
            new LevelupInfoUI
            {
                textLevel = level,
                textExp = bar.Caption,
                sliderExp = bar,
                scroll = cells,
                levelIcon = star,
                rewardElement = new(() => LevelUpRewardElement.Build(CellWidth)),
            }
        );
        // Wired last because the handler belongs to the popup created just above.
        card.AddCloseButton().OnClick(popup.OnClickClose);
        return popup;
    }
}
