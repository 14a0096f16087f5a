namespace Quillmoor.Art;

/// <summary>What shows a guest's stay and the work it leaves: the spots to work at and the dim room of a sleeper.</summary>
public static class StayArt
{
    /// <summary>How wide a work spot is, in cells.</summary>
    public const float SpotCells = 1.8f;

    /// <summary>A dashed, rounded diamond on the floor where somebody stands to work, pivot in its middle.</summary>
    public static Sprite WorkSpot(Color color) =>
        PaintedSprite.Iso(
            color,
            iso =>
            {
                const float Half = SpotCells / 2;
                const int Dashes = 4;
                const float Dash = SpotCells / (Dashes * 2 - 1);
                iso.Top(-Half, -Half, 0, SpotCells, SpotCells, color.WithAlpha(0.28f));
                for (var dash = 0; dash < Dashes; dash++)
                {
                    var start = -Half + dash * 2 * Dash;
                    iso.Top(-Half, start, 0, 0.12f, Dash, Palette.White.WithAlpha(0.9f));
                    iso.Top(Half - 0.12f, start, 0, 0.12f, Dash, Palette.White.WithAlpha(0.9f));
                    iso.Top(start, -Half, 0, Dash, 0.12f, Palette.White.WithAlpha(0.9f));
                    iso.Top(start, Half - 0.12f, 0, Dash, 0.12f, Palette.White.WithAlpha(0.9f));
                }
            }
        );

    /// <summary>The floor of a room whose lights are out, <paramref name="depth"/> by <paramref name="width"/> cells from its corner.</summary>
    public static Sprite NightFloor(int depth, int width) =>
        PaintedSprite.Flat(
            (depth, width),
            new Rect(0, 0, depth, width),
            isOpaque: false,
            iso => iso.Top(0, 0, 0, depth, width, Palette.Ink.WithAlpha(0.45f))
        );

    /// <summary>A green bin with a swing lid, facing left, pivot in the middle of its foot.</summary>
    public static Sprite RecyclingBin(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                iso.Shadow(-0.55f, -0.55f, 1.1f, 1.1f);
                iso.Cylinder(0, 0, 0, 0.55f, 1.25f, Palette.Green.Darker(0.1f));
                iso.Cylinder(0, 0, 1.25f, 0.62f, 0.18f, Palette.Green.Lighter(0.15f));
                iso.Box(-0.12f, -0.3f, 1.43f, 0.24f, 0.6f, 0.12f, Palette.Slate);
                using (iso.At(-0.45f, 0.1f, 0.65f))
                    iso.Brush.Icon("trash", 0, 0, 30);
            }
        );
}
