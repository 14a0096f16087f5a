/*
 * Puts together two cash popups from the shared kit and returns each with its labels and click
 * handlers connected. Both builders keep the same order: frame and card, the visible parts, the
 * popup component that receives those parts, and last the handlers that need the component.
 * Amounts are left empty here and written by the popups' own SetUp and Show.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The looks of the <see cref="NotEnoughResourcePopup"/> and the <see cref="CoinMissingUI"/>.</summary>
public static class NotEnoughResourcePopupLayout
{
    private const float ButtonWidth = 330;

    public static NotEnoughResourcePopup Build()
    {
        var frame = PopupFrame.Create(nameof(NotEnoughResourcePopup));
        frame.Window.AddRays(1000).CenteredOn(Anchor.Center, 0, 150);
        var card = frame.AddCard(("text_short_of_cash", "Short of cash?"), ribbon: Palette.Green);
        card.Column.Spacing = 26;
        var cash = card.AddRewardCell(Constants.ID.COIN_ID, "", 300);
        card.AddParagraph(("text_short_of_cash_des", "Here is a helping hand to get your next room built."));

        var buttons = card.AddRow(spacing: 34).FitContent().Named("Buttons");
        var gems = buttons.AddPriceButton(
            Constants.ID.GEM_ID,
            NotEnoughResourcePopup.GemPrice.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ButtonWidth
        );
        // The callback below captures this variable, not its present value, so it may be null now
        // as long as it is set before Build returns.
        NotEnoughResourcePopup? popup = null;
        buttons.AddRewardedButton(
            AdsTypeEnum.ad_coin,
            ("text_free", "FREE"),
            source => popup?.OnWatchAdsComplete(source),
            width: ButtonWidth
        );
        var quit = card.AddFatButton(Palette.Blue, ("text_no_thanks", "No, thanks"), width: 420, height: 110);

        popup = frame.Node.Add(new NotEnoughResourcePopup { totalCashText = cash.Amount, center = cash.Node });
        frame.Node.Add(new HotelCashIcon { icon = cash.Icon });
        gems.OnClick(popup.OnClickGem);
        // Quitting sets the count to 0, so the offer returns on the third ask from then; the close
        // button below leaves the count alone, so the very next ask opens it again.
        quit.OnClick(popup.OnClickQuit);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        return popup;
    }

    public static CoinMissingUI BuildCoinMissing()
    {
        var frame = PopupFrame.Create(nameof(CoinMissingUI));
        var card = frame.AddCard(("text_missing_cash", "Not enough cash"), ribbon: Palette.Red);
        card.Column.Spacing = 26;
        var row = card.AddRow(spacing: 18).FitContent().Named("Cash");
        var icon = row.AddIcon(Constants.ID.COIN_ID, 110);
        var coins = row.AddLabel(TextStyle.Title with { Size = 72 }).FitWidth();
        card.AddParagraph(("text_missing_cash_des", "Get the rest for gems, or earn it from your guests."));
        // The caption is empty until Show writes the shortfall in gems, rounded up: 120 held
        // against 300 lacks 180, and 180 / 50 = 3.6 gives 4.
        var buy = card.AddPriceButton(Constants.ID.GEM_ID, "", ButtonWidth);

        var popup = frame.Node.Add(new CoinMissingUI { textCoin = coins, textGem = buy.Caption });
        frame.Node.Add(new HotelCashIcon { icon = icon });
        buy.OnClick(popup.OnClickBuy);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        return popup;
    }
}
