/*
 * Builds the parts held in the hand: a set of tool frames made once, and swords and battle axes
 * made anew at each call to a given length. Each picture has its origin at the grip and y growing
 * downward, so blades reach into negative y and whatever hangs below the hand is positive. Within
 * a picture later strokes cover earlier ones, so handles come first and the heads, guards and
 * knobs that hide their ends come after.
 */
namespace Quillmoor.Art;

/// <summary>Paints what people work and fight with: upright, about the point where it is gripped.</summary>
internal static class ToolPainter
{
    /// <summary>
    /// Stands before Tools because static initialisers run in textual order, so the colour is set
    /// even if a frame is painted while Tools is being built.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0xcdd6e4);

    /// <summary>A frame for each <see cref="Implement"/>.</summary>
    public static Part Tools { get; } =
        new([
            .. Enum.GetValues<Implement>().Select(tool => Inked.Picture(-38, -84, 34, 64, brush => Paint(brush, tool))),
        ]);

    /// <summary>
    /// With a length of 50 the blade's shoulders lie at -50, its tip at -61 and the picture's top
    /// at -64, which leaves 3 for the outline. The invariant format matters: a decimal comma would
    /// split one coordinate into two.
    /// </summary>
    public static Part Sword(Color blade, Color hilt, float length) =>
        new(
            Inked.Picture(
                -17,
                -length - 14,
                17,
                18,
                brush =>
                {
                    brush.Rod("M0-8V10", Palette.Wood.Darker(), 4);
                    // The darker strip covers the right half of the blade, and the clip trims it
                    // to the taper. It ends at -11, out of sight beneath the guard painted next.
                    brush.Patterned(
                        FormattableString.Invariant($"M-6-10L-7.5 {-length}L0 {-length - 11}L7.5 {-length}L6-10Z"),
                        blade,
                        () => brush.Rect(0, -length - 11, 8, length, blade.Darker(0.18f))
                    );
                    brush.Block(-14, -14, 28, 7, 3.5f, hilt);
                    brush.Blob(0, 12, 3.5f, 3.5f, hilt);
                }
            )
        );

    /// <summary>A two-handed axe: a long haft and a flared blade with a curved edge.</summary>
    public static Part BattleAxe(Color head, Color haft, float length) =>
        new(
            Inked.Picture(
                -40,
                -length - 22,
                12,
                18,
                brush =>
                {
                    // The top of the haft's measure, from which the head hangs. For a length of 60
                    // it is -60, so the upper horn of the blade is at -77 and the picture's edge
                    // at -82.
                    var top = -length;
                    brush.Rod(FormattableString.Invariant($"M0 12V{top - 8}"), haft, 5);
                    // The cutting edge is a curve whose control point at -41 pulls it out to -34,
                    // inside the left edge of -40. The darker patch stops at -12, so the flare
                    // keeps the plain head colour.
                    brush.Patterned(
                        FormattableString.Invariant(
                            $"M3 {top - 2}L-10 {top - 6}L-27 {top - 17}Q-41 {top + 3} -27 {top + 23}L-10 {top + 10}H3Z"
                        ),
                        head,
                        () => brush.Rect(-12, top - 10, 16, 24, head.Darker(0.2f))
                    );
                    brush.Blob(0, top - 9, 4, 4, head.Darker(0.1f));
                    brush.Blob(0, 12, 3.5f, 3.5f, haft.Darker(0.2f));
                }
            )
        );

    /// <summary>
    /// The frames follow the numeric order of Implement, and a value without a case here gives an
    /// empty frame. A new tool has to fit the box that Tools gives them all; the spear's tip at -78
    /// and the shovel's at 60 come nearest its top and bottom.
    /// </summary>
    private static void Paint(Brush brush, Implement tool)
    {
        switch (tool)
        {
            case Implement.Mop:
                brush.Rod("M0-34V38", Palette.Wood.Lighter(), 3.5f);
                brush.Shape(
                    "M-9 38H9Q20 48 19 57Q13 61 9 56Q4 62 0 57Q-5 62-9 56Q-14 61-19 57Q-20 48-9 38Z",
                    Palette.Glass
                );
                // Painted last to hide where the strands meet the handle.
                brush.Block(-11, 34, 22, 8, 3, Palette.Blue);
                break;
            case Implement.Cloth:
                brush.Shape("M-17-3Q-2-10 12-3L15 12Q6 8 0 14Q-8 9-19 13Z", Palette.Gold);
                break;
            case Implement.Extinguisher:
                brush.Block(-9, 0, 20, 36, 8, Palette.Red);
                brush.Rect(-7.5f, 14, 17, 9, Palette.Cream);
                brush.Rod("M1 0V-8H-16", Palette.Slate, 3);
                // The horn covers the end of the hose and points left, the way people face.
                brush.Shape("M-15-10L-31-16V0L-15-6Z", Palette.Slate);
                break;
            case Implement.Shovel:
                // Shaft and crossbar share one path, so the ink under both is laid before the wood
                // and no outline cuts across the joint.
                brush.Rod("M0-24V34M-6-25H6", Palette.Wood, 4);
                brush.Shape("M-11 30H11V46Q8 56 0 60Q-8 56-11 46Z", Steel);
                break;
            case Implement.Pickaxe:
                brush.Rod("M0 10V-50", Palette.Wood, 4);
                brush.Shape("M-31-38Q0-68 29-38Q0-50-31-38Z", Steel);
                break;
            case Implement.Axe:
                brush.Rod("M0 10V-52", Palette.Wood, 4);
                brush.Shape("M6-50H-6L-22-58Q-30-42-22-27L-6-37H6Z", Steel);
                break;
            case Implement.Net:
                brush.Rod("M0 10V-44", Palette.Wood, 3);
                brush.Path("M0-76Q40-62 0-44Z", Palette.White.WithAlpha(0.75f), Palette.Ink, 2);
                // Two half arcs, 32 down and 32 back, close the hoop, since a single arc cannot
                // end where it starts.
                brush.Rod("M0-76a9 16 0 0 0 0 32a9 16 0 0 0 0-32Z", Palette.Teal, 2);
                break;
            case Implement.Spear:
                brush.Rod("M0 34V-56", Palette.Wood, 3);
                brush.Shape("M0-78L8-58L0-52L-8-58Z", Steel);
                break;
            case Implement.Fork:
                // The tines stand 5 apart but their ink is 6.5 wide, so the gaps between them fill
                // with ink.
                brush.Rod("M0 6V-14M-5-24V-16Q0-10 5-16V-24M0-14V-24", Steel, 1.5f);
                break;
            case Implement.Glass:
                brush.Stroke("M2-16L6-30L13-32", Palette.Red, 3);
                // The glass hides the foot of the straw. The drink starts at -14, which leaves 6
                // empty below the rim, and the clip cuts it to the slanting sides.
                brush.Patterned(
                    "M-10-20H10L7 6H-7Z",
                    Palette.Glass,
                    () => brush.Rect(-10, -14, 20, 22, Palette.Orange)
                );
                break;
            case Implement.Teacup:
                // The T mirrors the curve before it, so the left side of the bowl matches the
                // right.
                brush.Shape("M-12-16H12Q12 1 0 1T-12-16Z", Palette.Cream);
                brush.Ellipse(0, -16, 12, 3.5f, Palette.Lawn, Palette.Ink, 2.2f);
                break;
            case Implement.Baton:
                brush.Rod("M0 6V-18", Palette.Slate, 3);
                brush.Blob(0, -30, 14, 14, Palette.Green);
                brush.Stroke("M6-30H-6M-1-36L-7-30L-1-24", Palette.White, 3);
                break;
            case Implement.Shaker:
                brush.Shape("M-9-16L-4-24V-29H4V-24L9-16L6 12H-6Z", Steel);
                brush.Stroke("M-9-16H9", Palette.Ink, 2);
                break;
            case Implement.Pen:
                brush.Shape("M0 11Q-7-12 6-27Q13-8 0 11Z", Palette.Cream);
                break;
        }
    }
}
