/*
 * Builds two small popups by one recipe: a frame named after the panel's type, a card with an icon
 * and a line of text, and the panel component on the frame's node. The component must exist before
 * the close button is wired, because the click is bound to that instance's OnClickClose.
 */
namespace Quillmoor.Game.UI;

/// <summary>The looks of the small building panels.</summary>
public static class PanelLayouts
{
    public static ResearchUI BuildResearch()
    {
        var frame = PopupFrame.Create(nameof(ResearchUI));
        var card = frame.AddCard(("text_research", "Research"), ribbon: Palette.Violet);
        card.AddIcon("research", 200);
        card.AddParagraph(("text_research_des", "New ideas for the hotel are studied here."));
        var panel = frame.Node.Add(new ResearchUI());
        card.AddCloseButton().OnClick(panel.OnClickClose);
        return panel;
    }

    public static UpgradeUI BuildUpgrade()
    {
        var frame = PopupFrame.Create(nameof(UpgradeUI));
        var card = frame.AddCard(("text_upgrade", "Upgrade"), ribbon: Palette.Blue);
        card.AddIcon("arrow_up", 200);
        card.AddParagraph(("text_upgrade_des", "Better tools and helpers are bought here."));
        var panel = frame.Node.Add(new UpgradeUI());
        card.AddCloseButton().OnClick(panel.OnClickClose);
        return panel;
    }
}
