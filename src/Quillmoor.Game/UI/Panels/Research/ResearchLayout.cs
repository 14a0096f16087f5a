/*
 * Builds the research popup: a points counter, a scroll list with a vertical track in it, and the
 * close button. Entries are not made here: BuildEntry is handed over as a template, which
 * ResearchUI spawns once for each priced building. ResearchUI also stretches the track to
 * EntryPitch times the number of entries, so the list's spacing and that constant have to agree.
 */
namespace Quillmoor.Game.UI;

/// <summary>The look of the <see cref="ResearchUI"/>: a climbing track of entries with a bar along its left side.</summary>
public static class ResearchLayout
{
    /// <summary>The height of an entry with the gap below it.</summary>
    public const float EntryPitch = 186;

    private const float EntryHeight = 166;
    private const float CardWidth = 960;

    /// <summary>The inside of the card, between its margins.</summary>
    private const float EntryWidth = CardWidth - 96;
    private const float ListHeight = 900;
    /// <summary>
    /// The centre line shared by the track and the discs of the entries, measured from the left
    /// edge.
    /// </summary>
    private const float TrackX = 54;
    private const float TrackWidth = 22;

    public static ResearchUI Build()
    {
        var frame = PopupFrame.Create(nameof(ResearchUI));
        var card = frame.AddCard(("text_research", "Research"), CardWidth, ribbon: Palette.Violet);
        var points = card.AddRow(spacing: 12).FitContent().Named("Points");
        points.AddIcon(ResearchUI.ResearchPoints, 72);
        var count = points.AddLabel(TextStyle.Name with { Size = 48 }).FitWidth();

        // The gap is 186 - 166 = 20, so an entry and its gap fill exactly one pitch.
        var list = card.AddScrollList(ListHeight, spacing: EntryPitch - EntryHeight);
        // Kept outside the layout so that the list does not stack it as an entry, and
        // click-through because ResearchUI moves it in front of the entries, where it would
        // otherwise catch their presses. One pitch is only its starting height.
        var track = list
            .Content.AddImage(ControlArt.Pill(Palette.Slate, TrackWidth))
            .Sized(TrackWidth, EntryPitch)
            .At(Anchor.BottomLeft, TrackX - TrackWidth / 2, 0)
            .OutsideLayout()
            .ClickThrough()
            .Named("Track");
        // This must stay a direct child of the track, since ResearchUI finds the track to resize
        // as the fill's parent.
        var fill = track.AddImage(ControlArt.Pill(Palette.Violet, TrackWidth)).Fill().Filled(FillDirection.Upward, 0);

        var panel = frame.Node.Add(
            new ResearchUI
            {
                elementTemplate = new(BuildEntry),
                elementHolder = list.Content,
                scrollElement = list,
                sliderProgress = fill,
                textGem = count,
            }
        );
        card.AddCloseButton().OnClick(panel.OnClickClose);
        return panel;
    }

    private static ResearchElement BuildEntry()
    {
        var holder = new UiNode("Research").Sized(EntryWidth, EntryHeight);
        holder.AddImage(PanelArt.Disc).Tinted(Palette.Violet).Sized(54).CenteredOn(Anchor.Left, TrackX);
        // The left 108 units stay free for the track, with the disc centred in them at 54.
        var row = holder.AddNode("Entry").Fill(left: 2 * TrackX);
        var entry = row.AddListRow(null, default, actionWidth: 200, height: EntryHeight);
        var price = entry.Details.AddRow(spacing: 8).FitContent();
        var iconCost = price.AddIcon(null, 48);
        var textPrice = price.AddLabel(TextStyle.Name with { Size = 40 }).FitWidth();

        // Tick, lock and button share the action area, and ResearchElement.Init decides which of
        // them is seen.
        var tick = entry.Action.AddIcon("tick", 100).Named("Done");
        var locked = entry.Action.AddIcon("lock", 90).Named("Locked");
        var open = entry.Action.AddFatButton(Palette.Green, ("text_research_now", "Research"), width: 196, height: 100);
        var element = holder.Add(
            new ResearchElement
            {
                textPrice = textPrice,
                textName = entry.Title,
                icon = entry.Icon,
                iconCost = iconCost,
                panelLock = locked.Node,
                tickUnlock = tick.Node,
                panelCanUnlock = open.Node,
            }
        );
        open.OnClick(element.OnClickUnlock);
        return element;
    }
}
