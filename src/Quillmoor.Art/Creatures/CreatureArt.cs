/*
 * Draws each sprite from code with brush callbacks handed to `PaintedSprite`. The sheep, hare and
 * spear, like the aiming marks, are painted in pixels about an origin, with negative y pointing
 * up, while the fence post and meadow are laid out in floor cells through an iso painter. Later
 * strokes cover earlier ones, so the order of calls within a callback is part of the picture.
 * Looks that vary pass their step, pose, theme or size along with the callback; the fixed ones are
 * static properties, created once. `HarePose` picks the branch and offsets that `Hare` paints
 * with.
 */
namespace Quillmoor.Art;

/// <summary>
/// The creatures of the pen and of the hunting ground, facing left with the pivot between their feet, and the spear
/// that is thrown at the game, pointing right.
/// </summary>
public static class CreatureArt
{
    private static readonly Color Wool = Color.Hex(0xf7f1e6);
    /// <summary>
    /// Colours the sheep's legs as well as its head, so changing it alters both.
    /// </summary>
    private static readonly Color Face = Color.Hex(0x4f3b4f);
    private static readonly Color Fur = Color.Hex(0xc99a6b);

    /// <summary>A sheep, in one of two steps of its walk.</summary>
    public static PaintedSprite Sheep(int step) =>
        PaintedSprite.Shared(
            step,
            () =>
                PaintedSprite.Fitted(brush =>
                {
                    brush.Ellipse(0, 0, 30, 9, Palette.Shadow);
                    // The two pairs of legs swing opposite ways. At step 0 both pairs have their
                    // left edges at -16 and 12, so the darker pair covers the first; at step 1
                    // they stand at -24 and 4 against -8 and 20. Any step other than 0 paints like
                    // 1.
                    var swing = step == 0 ? 4 : -4;
                    foreach (var x in (ReadOnlySpan<float>)[-16, 12])
                        brush.RoundRect(x - 4 + swing, -22, 8, 22, 3, Face, Palette.Ink);
                    foreach (var x in (ReadOnlySpan<float>)[-8, 20])
                        brush.RoundRect(x - 4 - swing, -22, 8, 22, 3, Face.Darker(0.2f), Palette.Ink);
                    // Painted after the legs so that the fleece hides their tops, which end at y =
                    // -22.
                    brush.Path(
                        "M-30-38a14 14 0 0 1 16-18a16 16 0 0 1 26-4a14 14 0 0 1 22 10a12 12 0 0 1-2 24a14 14 0 0 1-22 6a16 16 0 0 1-26-2a13 13 0 0 1-14-16Z",
                        Wool,
                        Palette.Ink,
                        3
                    );
                    brush.Ellipse(-34, -46, 13, 15, Face, Palette.Ink, 3);
                    brush.Ellipse(-44, -52, 7, 4, Face, Palette.Ink, 2);
                    brush.Path("M-32-62a9 7 0 0 1 14 2a8 6 0 0 1-14-2Z", Wool, Palette.Ink, 2);
                    brush.Circle(-39, -48, 2.5f, Palette.White);
                    brush.Circle(-30, -44, 3, Palette.Pink.WithAlpha(0.7f));
                })
        );

    /// <summary>A hare that sits, runs or lies still.</summary>
    public static PaintedSprite Hare(HarePose pose) =>
        PaintedSprite.Shared(
            pose,
            () =>
                PaintedSprite.Fitted(brush =>
                {
                    brush.Ellipse(0, 0, 26, 7, Palette.Shadow);
                    // A hare that is down shares only the shadow with the other poses, and returns
                    // before the upright body is painted.
                    if (pose == HarePose.Down)
                    {
                        brush.Ellipse(0, -10, 26, 11, Fur, Palette.Ink, 3);
                        brush.Ellipse(-22, -14, 10, 9, Fur, Palette.Ink, 3);
                        brush.Path("M-20-22q10-4 18 2q-10 4-18-2Z", Fur.Lighter(0.2f), Palette.Ink, 2);
                        brush.Line(-26, -16, -20, -12, Palette.Ink, 2.5f);
                        brush.Line(-26, -12, -20, -16, Palette.Ink, 2.5f);
                        return;
                    }
                    // Running widens the body by 8 at both ends: its front edge goes from -16 to
                    // -24 and its back edge from 24 to 32. The head moves by the same 8 to stay
                    // attached, and the tail by 12.
                    var stretch = pose == HarePose.Run ? 8 : 0;
                    brush.Ellipse(10 + stretch, -6, 12, 6, Fur.Darker(0.15f), Palette.Ink, 2.5f);
                    brush.Ellipse(4, -20, 20 + stretch, 15, Fur, Palette.Ink, 3);
                    brush.Circle(22 + stretch * 1.5f, -24, 7, Palette.Cream, Palette.Ink, 2.5f);
                    brush.Ellipse(-16 - stretch, -36, 12, 11, Fur, Palette.Ink, 3);
                    foreach (var tilt in (ReadOnlySpan<float>)[-14, 6])
                    {
                        // Moves the origin to the ear's root, so the ear turns about that point.
                        // The scope ends with each pass; otherwise the second ear's offset and
                        // tilt would add to the first's.
                        using var ear = brush.At(-14 - stretch, -44, tilt + (pose == HarePose.Run ? 40 : 0));
                        brush.Ellipse(0, -14, 5, 15, Fur, Palette.Ink, 2.5f);
                        brush.Ellipse(0, -14, 2, 10, Palette.Pink);
                    }
                    brush.Ellipse(-8, -4, 8, 4, Fur.Darker(0.15f), Palette.Ink, 2.5f);
                    brush.Circle(-20 - stretch, -38, 2.5f, Palette.Ink);
                    brush.Circle(-26 - stretch, -33, 2, Palette.Pink);
                })
        );

    /// <summary>The ring that marks the game being aimed at.</summary>
    public static PaintedSprite Target { get; } =
        PaintedSprite.Fitted(brush =>
        {
            brush.Ellipse(0, 0, 34, 17, Palette.None, Palette.Red, 5);
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-40, 0), (40, 0), (0, -20), (0, 20)])
                brush.Circle(x, y, 5, Palette.Red, Palette.Ink, 2);
        });

    /// <summary>The charge of a throw, as long as a full charge and pivoted on its left end.</summary>
    public static PaintedSprite Charge { get; } =
        PaintedSprite.Around(0, -9, 96, 9, brush => brush.RoundRect(0, -9, 96, 18, 9, Palette.Amber, Palette.Ink, 3));

    /// <summary>The ring round a hunter in a hunting ground.</summary>
    public static PaintedSprite HuntRing { get; } =
        PaintedSprite.Fitted(brush => brush.Ellipse(0, 0, 60, 30, Palette.Gold.WithAlpha(0.25f), Palette.Gold, 4));

    /// <summary>A fence post with its rail, for the edges of a pen.</summary>
    public static PaintedSprite FencePost(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                iso.Box(-0.1f, -0.1f, 0, 0.2f, 0.2f, 0.9f, theme.Wood);
                // The rail starts at the post's face, y = 0.1, and ends at y = 1, the middle of a
                // post set one cell further along y.
                iso.Box(-0.06f, 0.1f, 0.55f, 0.12f, 0.9f, 0.12f, theme.Wood.Lighter(0.2f));
            }
        );

    /// <summary>Long grass with flowers inside a ring of stones, centred on its middle.</summary>
    public static PaintedSprite Meadow(HotelTheme theme, float depth, float width) =>
        PaintedSprite.Flat(
            (theme, depth, width),
            Rect.Around(default, new Vector2(depth, width)),
            isOpaque: false,
            iso =>
            {
                var (x, y) = (-depth / 2, -width / 2);
                var grass = theme.Ground.Mix(Palette.Green, 0.35f);
                iso.Top(x, y, 0, depth, width, grass, grass.Darker(0.3f), 4);
                // The inset leaves a darker border 0.4 cells wide, which needs both sides to be
                // longer than 0.8.
                iso.Top(x + 0.4f, y + 0.4f, 0, depth - 0.8f, width - 0.8f, grass.Lighter(0.12f));
                // One plant for every three square cells, rounded up: a 5 by 4 meadow gets 7.
                for (var i = 0; i < depth * width / 3; i++)
                {
                    // A fixed scatter, the same at every painting.
                    var (u, v) = ((i * 0.618f) % 1, (i * 0.382f + i * i * 0.011f) % 1);
                    using var tuft = iso.At(x + 0.7f + u * (depth - 1.4f), y + 0.7f + v * (width - 1.4f));
                    // Every third plant is a flower, and these alternate in colour: 0 is pink, 3
                    // cream, 6 pink.
                    if (i % 3 == 0)
                        iso.Brush.Circle(0, -3, 4, i % 2 == 0 ? Palette.Pink : Palette.Cream, grass.Darker(0.4f), 1.5f);
                    else
                        iso.Brush.Path("M-5 0q2-8 3-10q1 6 2 10q2-7 5-9q-1 6-2 9Z", grass.Darker(0.2f));
                }
                for (var stone = 0f; stone < 2 * (depth + width); stone += 1.2f)
                {
                    // Turns a distance along the edge into a point, side by side. For 6 by 4, with
                    // its corner at (-3, -2), distance 7.2 lies on the second side at (3, -0.8)
                    // and 12 on the third at (1, 2). Neighbouring formulas agree at the corners.
                    var (sx, sy) =
                        stone < depth ? (x + stone, y)
                        : stone < depth + width ? (x + depth, y + stone - depth)
                        : stone < 2 * depth + width ? (x + 2 * depth + width - stone, y + width)
                        : (x, y + 2 * (depth + width) - stone);
                    iso.Disc(sx, sy, 0, 0.16f, Palette.Grey.Lighter(0.2f), Palette.Slate, 2);
                }
            }
        );

    /// <summary>
    /// The shaft lies evenly about y = 0, with the tip at x = 40 and the red tail reaching back to
    /// -38.
    /// </summary>
    public static PaintedSprite Spear { get; } =
        PaintedSprite.Fitted(brush =>
        {
            brush.RoundRect(-34, -3, 56, 6, 3, Color.Hex(0xb9764a), Palette.Ink, 2);
            brush.Path("M22-8L40 0L22 8Z", Palette.Grey.Lighter(0.3f), Palette.Ink, 2);
            brush.Path("M-38-6l8 6l-8 6Z", Palette.Red, Palette.Ink, 2);
        });
}

/// <summary>The looks of a hare.</summary>
public enum HarePose
{
    /// <summary>
    /// Has no test of its own in `Hare`: it is what remains when the pose is neither `Run` nor
    /// `Down`.
    /// </summary>
    Sit,
    Run,
    Down,
}
