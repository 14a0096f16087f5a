/*
 * Registers one bedroom picture for each theme, level and skin, and paints it from a RoomStyle.
 * Register builds the style and hands Assets a callback to Of, which draws the two far walls, then
 * the floor, then the furniture. The room is a square of Side cells with its floor at height 0,
 * and it is open toward the viewer.
 */
namespace Quillmoor.Art;

/// <summary>A bedroom of each level and look, seen from above one corner, for the cards that offer a room's new look.</summary>
public static class RoomPictures
{
    private const float Side = 5;
    private const float WallHeight = 2.6f;

    public static string Address(string hotelId, int level, int skin) =>
        $"Skins/{hotelId}_skin_room_{level}_{skin}.png";

    /// <summary>Serves them as "Skins/Surface_1_skin_room_2_3.png" and so on.</summary>
    public static void Register()
    {
        // The theme's position in HotelTheme.All, counted from 1, becomes the hotel's number in
        // the address, so reordering that list moves pictures to other hotels.
        foreach (var (index, theme) in HotelTheme.All.Index())
        {
            for (var level = 1; level <= RoomStyle.Levels; level++)
            for (var skin = 1; skin <= RoomStyle.Skins; skin++)
            {
                // Both locals are declared inside the loop, so each callback keeps its own values.
                var style = RoomStyle.Bedroom(theme, level, skin);
                // The last skin of each level is the VIP one.
                var isVip = skin == RoomStyle.Skins;
                Assets.Register(Address($"Surface_{index + 1}", level, skin), () => Of(style, isVip));
            }
        }
    }

    public static Sprite Of(RoomStyle style, bool isVip) =>
        PaintedSprite.Iso(
            (style, isVip),
            iso =>
            {
                PaintWalls(iso, style);
                iso.Box(0, 0, -0.3f, Side, Side, 0.3f, style.Wood, style.Floor);
                if (style.HasRug)
                    iso.Top(0.8f, 1, 0.01f, 2.8f, 3, style.Fabric.Lighter(0.35f), style.Fabric.Outline());
                PaintBed(iso, style);
                iso.Box(4.1f, 0.2f, 0, 0.7f, 0.7f, 0.6f, style.Wood);
                // From level 2 a lamp stands on the bedside box, whose top is at 0.6 and whose
                // middle is at 4.45, 0.55.
                if (style.Level >= 2)
                {
                    iso.Cylinder(4.45f, 0.55f, 0.6f, 0.08f, 0.4f, Palette.Gold);
                    iso.Disc(4.45f, 0.55f, 1.05f, 0.3f, Palette.Light, Palette.Gold.Outline());
                }
                iso.Box(0.3f, 4.0f, 0, 1.1f, 0.7f, 1.1f, style.Wood);
                if (isVip)
                {
                    // The crown hangs where the two walls meet, 0.3 below their top.
                    var crown = IsoPainter.Point(Side, Side, WallHeight - 0.3f);
                    iso.Brush.Icon("crown", crown.X, crown.Y, 64);
                }
            }
        );

    private static void PaintWalls(IsoPainter iso, RoomStyle style)
    {
        var line = style.Paper.Outline();
        iso.Left(Side, 0, 0, Side, WallHeight, style.Paper.Darker(IsoPainter.LeftShade), line);
        iso.Right(0, Side, 0, Side, WallHeight, style.Paper.Darker(IsoPainter.RightShade), line);
        // Five stripes on each wall, at 0.5 to 4.5. They come before the window and the picture,
        // which must cover them.
        for (var along = 0.5f; along < Side; along += 1)
        {
            iso.Left(Side, along, 0, 0.22f, WallHeight, style.Paper.Darker(0.2f));
            iso.Right(along, Side, 0, 0.22f, WallHeight, style.Paper.Darker(0.34f));
        }
        if (style.HasWindows)
            iso.Left(Side, 1.1f, 0.9f, 1.5f, 1.1f, Palette.Glass, style.Wood.Outline());
        if (style.HasPictures)
            iso.Right(
                1.4f,
                Side,
                1.2f,
                1.3f,
                0.8f,
                style.Level == RoomStyle.Levels ? Palette.Gold : style.Fabric,
                line
            );
    }

    private static void PaintBed(IsoPainter iso, RoomStyle style)
    {
        // Painted from the far end forward and upward: the headboard, the frame with its top at
        // 0.45, then the blanket and pillow on it, which meet at x 4.
        iso.Shadow(2.2f, 1.4f, 2.6f, 2.4f);
        iso.Box(4.6f, 1.4f, 0, 0.25f, 2.4f, 1.4f, style.Wood);
        iso.Box(2.2f, 1.4f, 0, 2.4f, 2.4f, 0.45f, style.Wood);
        iso.Box(2.3f, 1.5f, 0.45f, 1.7f, 2.2f, 0.14f, style.Fabric);
        iso.Box(4.0f, 1.6f, 0.45f, 0.5f, 2.0f, 0.2f, Palette.White);
    }
}
