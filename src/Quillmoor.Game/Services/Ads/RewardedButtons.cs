namespace Quillmoor.Game.Services;

/// <summary>Adds the kit's button for a reward that costs a video or a ticket.</summary>
public static class RewardedButtons
{
    extension(IUiElement parent)
    {
        /// <summary>
        /// Both faces say <paramref name="words"/>, after a video icon or a ticket; but a "FREE" button's ticket face reads
        /// as a price, a ticket and 1, since it spends one.
        /// </summary>
        public VideoAdsBtnController AddRewardedButton(
            AdsTypeEnum placement,
            Words words,
            Action<string> onReward,
            Action? onClose = null,
            float width = KitButtons.UsualWidth,
            float height = KitButtons.UsualHeight
        )
        {
            // Built apart, so that it wakes whole under a parent that is already showing.
            var root = new UiNode($"Rewarded {placement}").Sized(width, height);
            var faces = root.AddNode("Faces").Fill();
            var video = faces.AddVideoButton(words, width, height).Fill().Named("ADS");
            var ticket = faces
                .AddFatButton(Palette.Green, TicketWords(words), Constants.ID.TICKET_ID, width, height)
                .Fill()
                .Named("TICKET");
            faces.AddNode("HIDE");

            var button = root.Add(
                new VideoAdsBtnController
                {
                    adsType = placement,
                    faces = faces.Add<StateSwitcher>(),
                    adsButton = video,
                    ticketButton = ticket,
                    notifyObject = video.Face.AddRedDot().Hidden().Node,
                    adsTextClaimAgain = video.Caption,
                }
            );
            video.OnClick(button.OnClickWatchAds);
            ticket.OnClick(button.OnClickUseTicket);
            button.OnWatchComplete.Bind(onReward);
            if (onClose is not null)
                button.OnAdsClose.Bind(onClose);
            parent.Node.AddChild(root);
            return button;
        }
    }

    /// <summary>What the ticket face says for <paramref name="words"/>: a ticket is never free.</summary>
    public static Words TicketWords(Words words) => words.Key == FreeKey ? "1" : words;

    private const string FreeKey = "text_free";

    extension(VideoAdsBtnController button)
    {
        /// <summary>Hears the click on either face, a frame before the video starts or the ticket is spent.</summary>
        public VideoAdsBtnController OnPress(Action action)
        {
            button.adsButton.OnClick(action);
            button.ticketButton.OnClick(action);
            return button;
        }
    }
}
