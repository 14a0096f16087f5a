namespace Quillmoor.Game.UI;

/// <summary>A line of a list: an icon, a name over a detail, and at the right end a place for a button.</summary>
public sealed class ListRow : UiComponent
{
    public required Image Icon { get; init; }

    public required Label Title { get; init; }

    /// <summary>A column that holds the title. A note or a bar that is added goes below it.</summary>
    public required LineLayout Details { get; init; }

    /// <summary>What is added here is centred in the row's right end.</summary>
    public required UiNode Action { get; init; }

    public Image Ground => Node.Get<Image>();

    /// <summary>
    /// Lets a long title take a second line at <paramref name="size"/> rather than shrink out of reach, the lines below
    /// it moving down to make room.
    /// </summary>
    public ListRow WrapTitle(float size)
    {
        var line = size * TextLayout.LineHeight;
        Title.Format = Title.Format with { Size = size, Wrap = true };
        Title.Sized(Details.InnerWidth, line).FitHeight();
        Title.Node.Get<SizeFitter>().MaxSize = new(float.PositiveInfinity, 2 * line);
        return this;
    }
}
