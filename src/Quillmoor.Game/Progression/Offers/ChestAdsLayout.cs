/*
 * Builds the chest popup and hands its changing parts to a ChestAdsUI. Captions, badge and chest
 * picture start blank, because the reward, its amount and the multiplier are known only when Show
 * runs. The buttons are bound once the component exists.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="ChestAdsUI"/>: the chest, and what it gives as it stands or for a video.</summary>
public static class ChestAdsLayout
{
    private const float ButtonWidth = 330;
    private const float PictureHeight = 300;

    public static ChestAdsUI Build()
    {
        var frame = PopupFrame.Create(nameof(ChestAdsUI));
        // It closes as the player walks off the chest.
        frame.Dim.Node.Add<WalkAwayDim>();
        frame.Window.AddRays(1000).CenteredOn(Anchor.Center, 0, 170);
        var card = frame.AddCard(("text_ad_chest", "A treasure chest!"), ribbon: Palette.Amber);
        card.Column.Spacing = 26;
        var chest = card.AddImage().Sized(PictureHeight * 1.3f, PictureHeight).Pulsing(0.03f);
        card.AddParagraph(("text_ad_chest_des", "Take what is inside, or watch a video to make it more."));

        var buttons = card.AddRow(spacing: 34).FitContent().Named("Buttons");
        // The coin is a starting picture; Show puts the reward's own icon in its place.
        var take = buttons.AddFatButton(Palette.Blue, "", Constants.ID.COIN_ID, ButtonWidth);
        var video = buttons.AddVideoButton("", ButtonWidth);
        // Added to the caption's parent so that the reward's icon sits inside the video button
        // with the amount.
        var rewardOnVideo = ((UiNode)video.Caption.Node.Parent!).AddIcon(null, 70);
        var multiply = video.AddBadge("", Palette.Violet);

        // ChestAdsUI picks from chestSprites by the number of its ChestType, so the ChestBand
        // values must come in the same order as bronze, silver and gold.
        var popup = frame.Node.Add(
            new ChestAdsUI
            {
                chestSprites = [.. Enum.GetValues<ChestBand>().Select(RewardStandArt.ChestPicture)],
                iconChest = chest,
                iconReward = take.Icon,
                iconRewardButton = rewardOnVideo,
                textReward = take.Caption,
                textRewardAds = video.Caption,
                textMultiply = multiply.Label,
                btnAds = video.Node,
            }
        );
        take.OnClick(popup.OnClickTake);
        video.OnClick(popup.OnClickWatchVideo);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        return popup;
    }
}
