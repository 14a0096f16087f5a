namespace Quillmoor.Game.UI;

/// <summary>What sets one kind of price board apart from the others.</summary>
public sealed record BoardStyle
{
    public static readonly BoardStyle Upgrade = new()
    {
        Title = ("text_upgrade", "Upgrade"),
        Color = Palette.Blue,
        Icon = "arrow_up",
    };

    public static readonly BoardStyle Zone = new()
    {
        Title = ("text_new_area", "New area"),
        IsZone = true,
        Icon = "hammer",
        PadCells = 3,
    };

    /// <summary>On a tag over the price. A board without one has no tag until its owner gives it a title.</summary>
    public Words Title { get; init; }

    /// <summary>The tag's colour.</summary>
    public Color Color { get; init; } = Palette.Amber;

    /// <summary>Pinned to the board's corner, to say what is bought.</summary>
    public string? Icon { get; init; }

    /// <summary>The item beside a single price; by default the hotel's cash.</summary>
    public string? PriceItem { get; init; }

    public bool IsZone { get; init; }

    /// <summary>The side of the square to stand on.</summary>
    public float PadCells { get; init; } = 2.4f;
}
