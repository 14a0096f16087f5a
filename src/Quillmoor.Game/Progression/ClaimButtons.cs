namespace Quillmoor.Game.Progression;

/// <summary>The two ways to take a reward: as it stands, or multiplied for a video or a ticket.</summary>
internal static class ClaimButtons
{
    private const float ButtonWidth = 330;

    /// <summary>A row of a blue claim button and a video button marked with the multiplier.</summary>
    public static (KitButton Claim, VideoAdsBtnController Video) AddClaimOrMultiply(
        this IUiElement parent,
        AdsTypeEnum placement,
        int multiplier,
        Action<string> onReward
    )
    {
        var buttons = parent.AddRow(spacing: 30).FitContent().Named("Buttons");
        var claim = buttons.AddFatButton(Palette.Blue, ("text_claim", "Claim"), width: ButtonWidth);
        var video = buttons.AddRewardedButton(placement, "", onReward, width: ButtonWidth);
        var badge = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"x{multiplier}");
        video.adsButton.AddBadge(badge, Palette.Violet);
        video.ticketButton.AddBadge(badge, Palette.Violet);
        return (claim, video);
    }
}
