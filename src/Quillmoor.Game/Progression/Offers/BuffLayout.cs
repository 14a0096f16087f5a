/*
 * Builds the boost popup from top to bottom and wires it at the end. The picture and the duration
 * label change from boost to boost, so they are handed to the BuffUI, which fills them in Open.
 * The clicks are bound last because their handlers are methods of that component.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="BuffUI"/>: the boost, how long it lasts, and its two prices.</summary>
public static class BuffLayout
{
    private const float ButtonWidth = 330;

    public static BuffUI Build()
    {
        var frame = PopupFrame.Create(nameof(BuffUI));
        frame.Window.AddRays(900).CenteredOn(Anchor.Center, 0, 160);
        var card = frame.AddCard(("text_boost", "A boost!"), ribbon: Palette.Blue);
        card.Column.Spacing = 24;
        // Has no picture yet, since Open picks one by the boost's name.
        var icon = card.AddIcon(null, 240).Pulsing(0.05f);
        var duration = card.AddLabel(TextStyle.Title with { Size = 64 }).Sized(600, 90);
        card.AddParagraph(("text_boost_des", "Work faster for a while, on the house or for a few gems."));
        var buttons = card.AddRow(spacing: 34).FitContent().Named("Buttons");
        var free = buttons.AddFatButton(Palette.Green, ("text_free", "FREE"), width: ButtonWidth);
        // The label reads the same constant that OnClickBuy charges, so the price shown and the
        // price paid change together.
        var gems = buttons.AddPriceButton(
            Constants.ID.GEM_ID,
            BuffUI.GemPrice.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ButtonWidth
        );
        var popup = frame.Node.Add(
            new BuffUI
            {
                popupAnimator = frame.Animator,
                icon = icon,
                durationText = duration,
            }
        );
        free.OnClick(popup.OnClickFree);
        gems.OnClick(popup.OnClickBuy);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        return popup;
    }
}
