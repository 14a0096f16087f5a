/*
 * Describes a room's surfaces, colours and fittings as an immutable value, with one factory for
 * each kind of room. The constructor takes what every style must state, and the init properties
 * add defaults drawn from the theme or fixed here. Bedroom looks up a swatch and a pattern by
 * level and skin, then adjusts that base style for the higher levels; the other factories are
 * fixed recipes over a theme.
 */
namespace Quillmoor.Art;

/// <summary>One look of a room's walls and floor. Make a new kind of room from the nearest style and <c>with</c>.</summary>
public sealed record RoomStyle(HotelTheme Theme, Color Paper, Wallpaper Pattern, Color Floor, Flooring Flooring)
{
    /// <summary>
    /// Levels times Skins must not exceed the entries in Bedroom's swatch table, and RoomPictures
    /// loops up to both.
    /// </summary>
    public const int Levels = 3;
    public const int Skins = 3;

    /// <summary>Curtains, blankets and the rug.</summary>
    public Color Fabric { get; init; } = Theme.Upholstery;
    /// <summary>
    /// The default is read from the theme only at construction. A with expression that changes
    /// Theme keeps the old Wood, and Fabric likewise.
    /// </summary>
    public Color Wood { get; init; } = Theme.Wood;

    /// <summary>1 to 3: panelling and lamps come at 2, gilding at 3.</summary>
    public int Level { get; init; } = 1;
    public bool HasRug { get; init; }
    public bool HasWindows { get; init; } = true;
    public bool HasPictures { get; init; } = true;

    /// <summary>A dining room: menu boards hang among its pictures and a long rug runs under its tables.</summary>
    public bool IsDining { get; init; }

    /// <summary>
    /// Level and skin both count from 1 to 3.
    /// </summary>
    public static RoomStyle Bedroom(HotelTheme theme, int level, int skin)
    {
        // One row of three skins per level. Level 2, skin 3 reads entry 5, which is swatch 2. The
        // highest number is 5, so a theme needs at least six swatches.
        ReadOnlySpan<int> swatches = [0, 2, 3, 1, 3, 2, 4, 5, 0];
        ReadOnlySpan<Wallpaper> patterns = [Wallpaper.Stripes, Wallpaper.Dots, Wallpaper.Diamonds];
        var (paper, fabric) = theme.Swatches[swatches[(level - 1) * Skins + skin - 1]];
        // Moves one pattern on with each skin and each level, so a level's three skins all differ:
        // level 2 has dots, diamonds, then stripes.
        var pattern = patterns[(level + skin - 2) % patterns.Length];
        var style = new RoomStyle(theme, paper, pattern, theme.Boards, Flooring.Planks)
        {
            Fabric = fabric,
            Level = level,
            HasRug = true,
        };
        // The order of the arms matters: levels 1 and 2 are taken first, so the Skins arm means
        // level 3's last skin, and the final arm its other two.
        return (level, skin) switch
        {
            (1, _) => style,
            (2, _) => style with
            {
                Flooring = Flooring.Parquet,
                Floor = skin == 2 ? theme.Boards.Lighter(0.35f) : theme.Boards.Mix(theme.Wood, 0.15f * skin),
                Wood = skin == 2 ? theme.Wood.Lighter(0.45f) : theme.Wood.Darker(0.05f * skin),
            },
            (_, Skins) => style with
            {
                Flooring = Flooring.Marble,
                Paper = Palette.Sand,
                Floor = Palette.Linen,
                Fabric = fabric.Darker(0.15f),
                Wood = Palette.Gold,
            },
            _ => style with
            {
                Flooring = Flooring.Marble,
                Floor = paper.Lighter(0.8f),
                Wood = skin == 1 ? Palette.Linen : theme.Wood.Darker(0.35f),
            },
        };
    }

    /// <summary>A room that is not built yet.</summary>
    public static RoomStyle Bare(HotelTheme theme) =>
        new(theme, Color.Hex(0xcbc2c8), Wallpaper.Bricks, Color.Hex(0xcbbfb6), Flooring.Concrete)
        {
            HasWindows = false,
            HasPictures = false,
        };

    /// <summary>
    /// Keeps the defaults: level 1, with windows and pictures but no rug.
    /// </summary>
    public static RoomStyle Hall(HotelTheme theme) =>
        new(theme, theme.HallWall, Wallpaper.Plain, theme.HallFloor, Flooring.Tiles);

    /// <summary>
    /// Paper and floor are the same in every hotel; Wood and Fabric still follow the theme.
    /// </summary>
    public static RoomStyle Washroom(HotelTheme theme) =>
        new(theme, Color.Hex(0xa5dcf0), Wallpaper.Tiles, Color.Hex(0xdff3f8), Flooring.Tiles)
        {
            HasWindows = false,
            HasPictures = false,
        };

    public static RoomStyle Store(HotelTheme theme) =>
        new(theme, theme.Boards, Wallpaper.Boards, theme.Pavement, Flooring.Tiles)
        {
            HasWindows = false,
            HasPictures = false,
        };

    /// <summary>
    /// Takes only the paper from the swatch, since the fabric is the carpet's colour. HasRug stays
    /// false; IsDining stands for the long rug.
    /// </summary>
    public static RoomStyle Dining(HotelTheme theme) =>
        new(theme, theme.Swatches[2].Paper, Wallpaper.Stripes, theme.Boards, Flooring.Parquet)
        {
            Fabric = theme.Carpet,
            Level = 2,
            IsDining = true,
        };
}
