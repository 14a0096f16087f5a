/*
 * Holds the colours that tell one hotel from another, together with the Landscape by which
 * painters choose shapes. The static instances are built once, gathered in All, and found again
 * through Of, which uses the landscape's number as an index. That ties the order of All to the
 * order of the enum. All must also stay below the instances, since static initialisers run from
 * top to bottom and it would otherwise collect nulls. The class defines no equality, so two themes
 * are equal only if they are the same object.
 */
using static Quillmoor.Engine.Color;

namespace Quillmoor.Art;

/// <summary>The palette of one hotel. Every painter of scenery takes one, so five hotels come from one set of painters.</summary>
public sealed class HotelTheme
{
    /// <summary>
    /// The first wallpaper repeats HallWall, 0x7fcfc4, so a change to one does not carry over to
    /// the other.
    /// </summary>
    public static readonly HotelTheme Garden = new()
    {
        Landscape = Landscape.Garden,
        Ground = Palette.Lawn,
        GroundCheck = Hex(0x87cd69),
        Tuft = Hex(0x62b255),
        Foliage = Hex(0x58bd68),
        Blossom = Palette.Pink,
        Street = Hex(0x77738c),
        Pavement = Hex(0xded8d2),
        Path = Hex(0xecdcc0),
        HallFloor = Hex(0xfbefd9),
        HallCheck = Hex(0xf1ddbd),
        HallWall = Hex(0x7fcfc4),
        Carpet = Hex(0xd9544f),
        Upholstery = Palette.Amber,
        Wood = Palette.Wood,
        Boards = Hex(0xe5b173),
        Sky = Palette.Glass,
        Swatches = Pairs(
            0x7fcfc4,
            0x4d9be6,
            0xf4a9a0,
            0xf08a4b,
            0xf7d98a,
            0x5fbf72,
            0x9fc0f2,
            0xf0707f,
            0xa984dc,
            0x8a4fd0,
            0xd9667a,
            0xc93a52
        ),
    };

    /// <summary>
    /// The fabric of the first swatch, 0xff8d76, is the Upholstery colour written out again.
    /// </summary>
    public static readonly HotelTheme Beach = new()
    {
        Landscape = Landscape.Beach,
        Ground = Hex(0xf9e3a8),
        GroundCheck = Hex(0xf5dc9c),
        Tuft = Hex(0xdcb970),
        Foliage = Hex(0x45c07c),
        Blossom = Hex(0x8fd657),
        Street = Hex(0x8a8fa6),
        Pavement = Hex(0xf3ece0),
        Path = Hex(0xdcae7c),
        HallFloor = Hex(0xf6fbfa),
        HallCheck = Hex(0xd3eef0),
        HallWall = Hex(0x6cc9ee),
        Carpet = Hex(0x2fa7c9),
        Upholstery = Hex(0xff8d76),
        Wood = Hex(0xd9a56c),
        Boards = Hex(0xf0d5a8),
        Sky = Hex(0x8fe3fb),
        Swatches = Pairs(
            0x9fe0f0,
            0xff8d76,
            0xffd98a,
            0x2fb7c9,
            0xa8ecc9,
            0xf7a13d,
            0xffb8a8,
            0x3f8fe0,
            0x4f9fdc,
            0x2560b8,
            0x3fbfb0,
            0xf0566f
        ),
    };

    /// <summary>
    /// Its landscape is Blossom, so the portrait's trees take the Blossom colour instead of
    /// Foliage, and the gate posts take Carpet. The first wallpaper repeats HallWall.
    /// </summary>
    public static readonly HotelTheme TeaHouse = new()
    {
        Landscape = Landscape.Blossom,
        Ground = Hex(0xa9d488),
        GroundCheck = Hex(0xa0cd80),
        Tuft = Hex(0x76ad66),
        Foliage = Hex(0xf8b9cd),
        Blossom = Hex(0xf286a8),
        Street = Hex(0x7d7787),
        Pavement = Hex(0xd4d2cc),
        Path = Hex(0xc9c6c0),
        HallFloor = Hex(0xefe6b8),
        HallCheck = Hex(0xe0d7a0),
        HallWall = Hex(0xf6e7d0),
        Carpet = Hex(0xc2453f),
        Upholstery = Hex(0x7fb069),
        Wood = Hex(0x96553f),
        Boards = Hex(0xd9b07c),
        Sky = Hex(0xfde6ec),
        Swatches = Pairs(
            0xf6e7d0,
            0x6f9fd0,
            0xf8c6d2,
            0xe2607f,
            0xc4dda0,
            0x5f9f62,
            0xc9c0ea,
            0xf0a040,
            0xd8574f,
            0xb02f3f,
            0x5f6fb8,
            0x3f4a9c
        ),
    };

    /// <summary>
    /// The portrait builds this hotel's walls from Wood, not HallWall. The first two fabrics repeat
    /// Upholstery and Carpet.
    /// </summary>
    public static readonly HotelTheme Lodge = new()
    {
        Landscape = Landscape.Alpine,
        Ground = Hex(0xf1f7fd),
        GroundCheck = Hex(0xe7f0fa),
        Tuft = Hex(0xbcd2ea),
        Foliage = Hex(0x3f9a78),
        Blossom = Hex(0x4f8fa0),
        Street = Hex(0x7f879f),
        Pavement = Hex(0xcfd6e2),
        Path = Hex(0xb9bccb),
        HallFloor = Hex(0xe0b98a),
        HallCheck = Hex(0xd5aa79),
        HallWall = Hex(0xc48a58),
        Carpet = Hex(0x3f8a68),
        Upholstery = Hex(0xd9544f),
        Wood = Hex(0x9c6240),
        Boards = Hex(0xd9a468),
        Sky = Hex(0xcfe9fb),
        Swatches = Pairs(
            0xdcaa74,
            0xd9544f,
            0xa9cfae,
            0x3f8a68,
            0xf2dfc0,
            0x4f7fc9,
            0xb4cdea,
            0xe98a3f,
            0xb8504f,
            0x962f3f,
            0x4f8f7c,
            0x2f6f5f
        ),
    };

    /// <summary>
    /// The City landscape turns on the pool of light under the street lamps and gives the portrait
    /// grey walls, so HallWall does not colour the house there.
    /// </summary>
    public static readonly HotelTheme Tower = new()
    {
        Landscape = Landscape.City,
        Ground = Hex(0xaea5bf),
        GroundCheck = Hex(0xa399b6),
        Tuft = Hex(0x857c9c),
        Foliage = Hex(0x4fa596),
        Blossom = Hex(0xc583e0),
        Street = Hex(0x4a4668),
        Pavement = Hex(0xaaa5c6),
        Path = Hex(0xd2c2d8),
        HallFloor = Hex(0xf0eaf6),
        HallCheck = Hex(0xcfc5e2),
        HallWall = Hex(0x7a72c4),
        Carpet = Hex(0x8a3f9c),
        Upholstery = Hex(0x3fc0c0),
        Wood = Hex(0x6f5a80),
        Boards = Hex(0xcdb6ac),
        Sky = Hex(0xffb48f),
        Swatches = Pairs(
            0xb9b6e6,
            0xf0709f,
            0x8fd0dc,
            0x5f66d0,
            0xf2bfa8,
            0x3fb0a8,
            0xdca8e0,
            0xf6b544,
            0x55559f,
            0xe0a030,
            0x9c4f8f,
            0x6f2f8f
        ),
    };

    /// <summary>The themes in the order of their hotels.</summary>
    public static IReadOnlyList<HotelTheme> All { get; } = [Garden, Beach, TeaHouse, Lodge, Tower];

    /// <summary>
    /// Must equal the theme's position in All, or Of returns another hotel's theme. Painters also
    /// branch on it for storeys, roofs, tree crowns, gate posts and lamp light.
    /// </summary>
    public required Landscape Landscape { get; init; }
    /// <summary>
    /// Covers the top of the portrait's plot and, mixed with white, the disc behind it.
    /// </summary>
    public required Color Ground { get; init; }
    public required Color GroundCheck { get; init; }
    public required Color Tuft { get; init; }
    public required Color Foliage { get; init; }

    /// <summary>The crown of the second kind of tree.</summary>
    public required Color Blossom { get; init; }
    public required Color Street { get; init; }
    public required Color Pavement { get; init; }
    public required Color Path { get; init; }
    public required Color HallFloor { get; init; }
    /// <summary>
    /// A darker shade of HallFloor in all five themes.
    /// </summary>
    public required Color HallCheck { get; init; }
    /// <summary>
    /// Also used out of doors: it colours the portrait's walls for Garden, Beach and Blossom, and
    /// tints the iron of the street lamps by a fifth.
    /// </summary>
    public required Color HallWall { get; init; }
    /// <summary>
    /// Recurs as an accent well beyond floors: the portrait's path and canopy, a sofa cushion and
    /// the trim of the trolley.
    /// </summary>
    public required Color Carpet { get; init; }
    public required Color Upholstery { get; init; }
    /// <summary>
    /// Besides furniture it gives the portrait's door, in a darker tone, and the signpost.
    /// </summary>
    public required Color Wood { get; init; }
    public required Color Boards { get; init; }

    /// <summary>What is seen through a window.</summary>
    public required Color Sky { get; init; }

    /// <summary>Six wallpapers with their fabrics, from the plainest to the richest.</summary>
    public required IReadOnlyList<(Color Paper, Color Fabric)> Swatches { get; init; }

    /// <summary>
    /// Landscape.Alpine is 3, and All[3] is Lodge. A new landscape needs its theme at the same
    /// position; a value with no entry throws for being out of range.
    /// </summary>
    public static HotelTheme Of(Landscape landscape) => All[(int)landscape];

    /// <summary>
    /// Reads the list two at a time, paper first and fabric second, so twelve numbers give six
    /// swatches; Garden's first is 0x7fcfc4 with 0x4d9be6. An odd count leaves a last chunk of one,
    /// and pair[1] then throws while the static fields are being set, which makes the whole class
    /// unusable.
    /// </summary>
    private static (Color, Color)[] Pairs(params uint[] colors) =>
        [.. colors.Chunk(2).Select(pair => (Hex(pair[0]), Hex(pair[1])))];
}
