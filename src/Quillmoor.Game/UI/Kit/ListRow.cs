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
        WrapInDetails(Title, size);
        return this;
    }

    /// <summary>As <see cref="WrapTitle"/>, for another line of the details.</summary>
    public Label WrapInDetails(Label label, float size)
    {
        var line = size * TextLayout.LineHeight;
        label.Format = label.Format with { Size = size, Wrap = true };
        label.Sized(Details.InnerWidth, line).FitHeight();
        label.Node.Get<SizeFitter>().MaxSize = new(float.PositiveInfinity, 2 * line);
        return label;
    }
}
