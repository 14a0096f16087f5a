/*
 * Draws the dungeon fighters in code and hands them out as ready sprites. Callers pass an enemy id
 * to Of and get one of the static pictures, set up once when the class is initialised; an id
 * outside the list, null included, gives the slime. A picture passes PaintedSprite.Around a box
 * (left, top, right, bottom) and a callback that draws with a Brush. Coordinates are pixels around
 * the pivot at 0, 0 with y growing downwards, so heads have negative y. Later strokes cover
 * earlier ones, so the order of brush calls is part of the drawing. Shadow instead takes its size
 * from the caller.
 */
using static Quillmoor.Art.Palette;
using static Quillmoor.Art.Tones;

namespace Quillmoor.Art;

/// <summary>
/// The dungeon's fighters, each one sprite that faces left with its pivot between its feet. Code squashes, tilts and
/// mirrors them to walk, strike and fall.
/// </summary>
public static class EnemyArt
{
    /// <summary>
    /// Outline width in pixels for the large shapes; small details pass 1.5 to 2.5 instead, so that
    /// the ink does not swallow them.
    /// </summary>
    private const float Line = 3;

    /// <summary>The picture of each kind of enemy, by enemy id.</summary>
    public static Sprite Of(string enemyId) =>
        enemyId switch
        {
            "e_2" => Goblin,
            "e_3" => Ogre,
            "e_4" => Boar,
            "e_6" => Skeleton,
            "e_7" => Golem,
            "e_8" => Wyrm,
            "e_9" => Bat,
            "e_10" => Kobold,
            _ => Slime,
        };

    /// <summary>A small green jelly that hops.</summary>
    public static readonly Sprite Slime = PaintedSprite.Around(
        -42,
        -62,
        42,
        4,
        brush =>
        {
            // The base lies on the floor at y 0, and the closing Z draws that flat edge. The
            // gradient spans -56 to 0 like the body, so a change of height has to go into both.
            // Half of the outline falls outside the path: the top at -56 inks out to -57.5, still
            // inside the box top of -62.
            brush.Path(
                "M-38 0 C-44 -30 -22 -56 0 -56 C22 -56 44 -30 38 0 Z",
                Fill.Vertical(-56, 0, Lawn.Lighter(0.25f), Green),
                Ink,
                Line
            );
            brush.Ellipse(-10, -40, 12, 7, White.WithAlpha(0.55f));
            // The body is symmetrical, so the eyes at -20 and -2, both left of the middle, are
            // what make it face left.
            Eye(brush, -20, -26, 6);
            Eye(brush, -2, -26, 6);
            brush.Stroke("M-18 -14 Q-11 -9 -4 -14", Ink, 2.5f);
            brush.Circle(14, -14, 3, Forest.WithAlpha(0.5f));
        }
    );

    /// <summary>A goblin with a spiked club.</summary>
    public static readonly Sprite Goblin = PaintedSprite.Around(
        -60,
        -122,
        48,
        4,
        brush =>
        {
            // One local colour for hand, ears and head, so a change of tint reaches them together.
            var skin = Color.Hex(0x8cc45a);
            // Legs and feet.
            brush.RoundRect(-16, -36, 12, 34, 5, Chestnut, Ink, Line);
            brush.RoundRect(4, -36, 12, 34, 5, Chestnut, Ink, Line);
            // The feet are centred at -3 with a half height of 6, so they dip to y 3, below the
            // pivot; the box reaches past 0 to make room.
            brush.Ellipse(-14, -3, 12, 6, Raven, Ink, Line);
            brush.Ellipse(8, -3, 12, 6, Raven, Ink, Line);
            // Tunic with a belt.
            brush.Path("M-24 -34 L-18 -78 L18 -78 L24 -34 Z", Brown, Ink, Line);
            brush.Rect(-22, -52, 44, 8, Chestnut, Ink, 2.5f);
            brush.Rect(-5, -53, 10, 10, Gold, Ink, 2);
            // The club, held out in front.
            brush.Path("M-30 -60 L-52 -104 L-40 -110 L-22 -64 Z", Wood, Ink, Line);
            // Each spike is a triangle 8 wide and 8 high standing on the given point. The highest,
            // from (-44, -112), has its tip at -120, just under the box top of -122, so a longer
            // club needs a taller box.
            foreach (var (x, y) in new[] { (-52f, -100f), (-44f, -112f), (-36f, -104f) })
                brush.Polygon([new(x - 4, y), new(x, y - 8), new(x + 4, y)], Silver, Ink, 2);
            // The fist comes after the club so that it closes over the handle.
            brush.Circle(-26, -62, 8, skin, Ink, Line);
            // Head with long ears.
            brush.Path("M-16 -100 L-42 -112 L-20 -88 Z", skin, Ink, Line);
            // The far ear is a shade darker for depth. Both ears are drawn before the head, whose
            // circle then hides their roots.
            brush.Path("M16 -100 L38 -110 L20 -86 Z", skin.Darker(0.1f), Ink, Line);
            brush.Circle(0, -96, 22, skin, Ink, Line);
            Eye(brush, -12, -98, 5, Amber);
            Eye(brush, 2, -98, 5, Amber);
            brush.Stroke("M-16 -84 L-10 -86 L-4 -84", Ink, 2.5f);
            brush.Polygon([new(-12, -86), new(-10, -80), new(-8, -86)], Cream, Ink, 1.5f);
        }
    );

    /// <summary>A tusked boar that charges.</summary>
    public static readonly Sprite Boar = PaintedSprite.Around(
        -70,
        -92,
        64,
        4,
        brush =>
        {
            var hide = Color.Hex(0x9a6a4c);
            // The x values are leg centres: taking off 7 puts half of the 14 pixel width on each
            // side. The legs come first because their square tops at -30 must vanish, three of
            // them under the body and the front one at -38 under the head.
            foreach (var x in new[] { -38f, -20f, 18f, 36f })
                brush.RoundRect(x - 7, -30, 14, 28, 5, hide.Darker(0.2f), Ink, Line);
            // Bristly back.
            brush.Path("M-30 -78 L-24 -90 L-16 -80 L-8 -92 L0 -80 L10 -90 L16 -78 Z", Chestnut, Ink, 2.5f);
            // The gradient ends follow from the ellipse: centre -52 and half height 32 give -84 at
            // the back and -20 at the belly. Move or resize one and the other must follow.
            brush.Ellipse(4, -52, 54, 32, Fill.Vertical(-84, -20, hide.Lighter(0.15f), hide), Ink, Line);
            // The tail is an open curve with no fill, so just its ink line shows.
            brush.Path("M58 -60 Q70 -66 66 -50", Palette.None, Ink, Line);
            // Head and snout to the left.
            brush.Circle(-40, -54, 26, hide, Ink, Line);
            brush.Ellipse(-62, -46, 12, 10, Pink.Darker(0.1f), Ink, Line);
            brush.Circle(-66, -47, 2.5f, Ink);
            brush.Circle(-59, -47, 2.5f, Ink);
            // The tusk goes on after the snout, since it has to stand out in front of it.
            brush.Path("M-54 -38 Q-66 -30 -64 -46", Cream, Ink, 2.5f);
            brush.Path("M-30 -76 L-22 -92 L-16 -72 Z", hide.Darker(0.15f), Ink, Line);
            Eye(brush, -42, -62, 5, Red);
            brush.Line(-50, -70, -36, -66, Ink, 3);
        }
    );

    /// <summary>A skeleton with a shield that leaps at the hero.</summary>
    public static readonly Sprite Skeleton = PaintedSprite.Around(
        -56,
        -136,
        50,
        4,
        brush =>
        {
            var bone = Cream.Darker(0.05f);
            // Each leg bone is one line drawn twice, 11 wide in ink and then 6 wide in bone, which
            // leaves an ink border of 2.5 on each side. The ink has to come first or it would
            // cover the bone.
            brush.Line(-10, -4, -8, -44, Ink, 11);
            brush.Line(10, -4, 8, -44, Ink, 11);
            brush.Line(-10, -4, -8, -44, bone, 6);
            brush.Line(10, -4, 8, -44, bone, 6);
            // Ribs.
            brush.RoundRect(-18, -86, 36, 42, 10, bone, Ink, Line);
            // Draws four ribs, at -78, -69, -60 and -51; the next step, -42, fails the test and
            // would lie below the rib cage, which ends at -44.
            for (var y = -78f; y < -50; y += 9)
                brush.Line(-12, y, 12, y, Ink.WithAlpha(0.6f), 2.5f);
            brush.Line(0, -86, 0, -46, Ink.WithAlpha(0.6f), 2.5f);
            // A round shield in front, a rusty blade behind.
            brush.Path("M22 -70 L44 -128 L50 -124 L30 -66 Z", Silver.Darker(0.2f), Ink, Line);
            brush.Rect(20, -72, 16, 6, Wood, Ink, 2);
            // The gradient is centred 4 left of and 6 above the shield's own centre, which puts
            // the highlight at the upper left and makes the disc look domed.
            brush.Circle(-30, -62, 22, Fill.Radial(-34, -68, 24, Denim.Lighter(0.2f), Denim), Ink, Line);
            brush.Circle(-30, -62, 7, Gold, Ink, 2);
            // Skull.
            brush.Circle(0, -108, 22, bone, Ink, Line);
            brush.RoundRect(-12, -94, 22, 12, 4, bone, Ink, 2.5f);
            // The sockets are plain ink discs with a small light at the same centre. Eye is not
            // used here because it would paint a white eyeball.
            brush.Circle(-9, -110, 6, Ink);
            brush.Circle(7, -110, 6, Ink);
            // These lights share their centres with the sockets above, so the two pairs have to
            // move together.
            brush.Circle(-9, -110, 2, Teal.Lighter(0.3f));
            brush.Circle(7, -110, 2, Teal.Lighter(0.3f));
            brush.Line(-6, -94, -6, -86, Ink, 2);
            brush.Line(2, -94, 2, -86, Ink, 2);
        }
    );

    /// <summary>The first boss: a horned ogre with a great club.</summary>
    public static readonly Sprite Ogre = PaintedSprite.Around(
        -120,
        -228,
        96,
        6,
        brush =>
        {
            var skin = Color.Hex(0xb48ad6);
            var dark = skin.Darker(0.2f);
            // The legs reach up to -70 while the belly hangs down to -54, so the belly, drawn
            // later, hides the joint.
            brush.RoundRect(-44, -70, 34, 66, 14, dark, Ink, Line);
            brush.RoundRect(10, -70, 34, 66, 14, dark, Ink, Line);
            brush.Ellipse(-30, -6, 26, 10, Chestnut, Ink, Line);
            brush.Ellipse(28, -6, 26, 10, Chestnut, Ink, Line);
            // Belly, loincloth and belt.
            brush.Ellipse(0, -118, 72, 64, Fill.Vertical(-182, -54, skin.Lighter(0.15f), skin), Ink, Line);
            // A paler patch without an outline, set 6 left of the middle so that the round belly
            // seems to turn the way he faces.
            brush.Ellipse(-6, -110, 36, 30, skin.Lighter(0.3f));
            brush.Path("M-58 -74 L58 -74 L46 -44 L-46 -44 Z", Wood, Ink, Line);
            brush.Rect(-62, -84, 124, 14, Chestnut, Ink, Line);
            brush.RoundRect(-12, -88, 24, 22, 4, Gold, Ink, Line);
            // The club over the shoulder in front.
            brush.Path(
                "M-64 -120 L-110 -204 L-86 -218 L-48 -128 Z",
                Fill.Linear(-110, -210, -50, -120, Wood.Lighter(0.2f), Wood),
                Ink,
                Line
            );
            // These studs sit on the thick end of the club, whose corners are given in the path
            // above; they do not follow if that path is moved.
            foreach (var (x, y) in new[] { (-104f, -196f), (-96f, -214f), (-84f, -200f), (-92f, -180f) })
                brush.Circle(x, y, 5, Silver, Ink, 2);
            // The fist covers the narrow end of the club, between (-64, -120) and (-48, -128), so
            // it looks gripped.
            brush.Circle(-58, -124, 18, skin, Ink, Line);
            // Head with horns and tusks.
            brush.Path("M-34 -190 Q-60 -206 -52 -228 Q-40 -206 -20 -196 Z", Cream, Ink, Line);
            brush.Path("M26 -192 Q50 -210 46 -226 Q34 -206 14 -198 Z", Cream, Ink, Line);
            // The head follows the horns to cover their bases, and precedes the brow, eyes and
            // mouth, which lie on it.
            brush.Circle(-6, -176, 36, skin, Ink, Line);
            brush.Line(-34, -190, -6, -184, Ink, 5);
            Eye(brush, -22, -178, 7, Gold);
            Eye(brush, 2, -178, 7, Gold);
            brush.Path("M-28 -156 Q-10 -146 12 -156", Palette.None, Ink, Line);
            // The tusks stand on the mouth line at about -156 and point up to -166, as from a
            // lower jaw.
            brush.Polygon([new(-24, -157), new(-20, -166), new(-16, -156)], Cream, Ink, 2);
            brush.Polygon([new(4, -156), new(8, -166), new(12, -157)], Cream, Ink, 2);
        }
    );

    /// <summary>The second boss: a stone golem whose runes glow.</summary>
    public static readonly Sprite Golem = PaintedSprite.Around(
        -124,
        -236,
        110,
        6,
        brush =>
        {
            var stone = Color.Hex(0x9aa3b5);
            // One colour for the chest rune and the eyes, so that they read as the same light.
            var glow = Teal.Lighter(0.35f);
            brush.RoundRect(-52, -66, 40, 62, 10, stone.Darker(0.2f), Ink, Line);
            brush.RoundRect(12, -66, 40, 62, 10, stone.Darker(0.2f), Ink, Line);
            // Trunk of stacked blocks.
            brush.RoundRect(-70, -170, 140, 108, 22, Fill.Vertical(-170, -62, stone.Lighter(0.15f), stone), Ink, Line);
            brush.Path("M-40 -150 L-20 -120 L-34 -96 M20 -156 L10 -126 L28 -100", Palette.None, Ink.WithAlpha(0.5f), 3);
            // The halo comes before the star because it must lie behind it; with a radius of 34 it
            // shows well past the star's edge.
            brush.Glow(0, -116, 34, glow.WithAlpha(0.7f));
            brush.Star(0, -116, 16, 7, 4, glow, Ink, 2.5f);
            // Arms: a great fist in front.
            brush.RoundRect(46, -160, 40, 90, 16, stone.Darker(0.12f), Ink, Line);
            // The front arm overlaps the trunk by 6 pixels, from -70 to -64, so no gap opens at
            // the shoulder. The fist below is drawn later and hides the end of the arm.
            brush.RoundRect(-112, -150, 48, 84, 16, stone.Darker(0.05f), Ink, Line);
            brush.RoundRect(-122, -84, 64, 54, 16, stone, Ink, Line);
            brush.Line(-108, -62, -72, -62, Ink.WithAlpha(0.5f), 3);
            // Head.
            brush.RoundRect(-40, -230, 80, 66, 18, stone.Lighter(0.1f), Ink, Line);
            brush.Path("M-40 -214 L-56 -236 L-30 -228 Z M40 -214 L56 -236 L30 -228 Z", Lawn.Darker(0.2f), Ink, 2.5f);
            // The halos are centred on the eye slits painted over them: a slit from -24 that is 16
            // wide has its middle at -16, and one from 4 has it at 12.
            brush.Glow(-16, -200, 16, glow);
            brush.Glow(12, -200, 16, glow);
            brush.RoundRect(-24, -206, 16, 10, 4, glow, Ink, 2);
            brush.RoundRect(4, -206, 16, 10, 4, glow, Ink, 2);
            brush.Line(-18, -180, 14, -180, Ink, 4);
        }
    );

    /// <summary>The third boss: a young fire wyrm, wings up and its tail aflame.</summary>
    public static readonly Sprite Wyrm = PaintedSprite.Around(
        -130,
        -232,
        130,
        6,
        brush =>
        {
            var scale = Color.Hex(0xe8684a);
            var belly = Color.Hex(0xffc46b);
            // The tail curls out behind, with a flame at its tip.
            brush.Path("M40 -40 Q110 -30 112 -84 Q114 -112 96 -126", Palette.None, Ink, 26);
            // The same curve again, 19 wide over 26 of ink, leaves a border of 3.5 on each side.
            // Both copies of the path must stay identical.
            brush.Path("M40 -40 Q110 -30 112 -84 Q114 -112 96 -126", Palette.None, scale.Darker(0.1f), 19);
            // The flame starts at (96, -126), the very point where the tail curve ends, so the two
            // have to move together.
            brush.Path(
                "M96 -126 C116 -140 112 -168 96 -176 C100 -160 84 -150 86 -134 Z",
                Fill.Vertical(-176, -126, Gold, Orange),
                Ink,
                2.5f
            );
            // Wings.
            brush.Path(
                "M10 -120 L70 -214 L86 -160 L110 -176 L92 -112 Z",
                Fill.Vertical(-214, -112, Violet.Lighter(0.1f), Plum),
                Ink,
                Line
            );
            // The near wing, lighter than the far one. Both come before the body, which covers
            // their roots.
            brush.Path(
                "M-20 -124 L-50 -222 L-70 -166 L-98 -170 L-62 -116 Z",
                Fill.Vertical(-222, -116, Violet.Lighter(0.2f), Violet),
                Ink,
                Line
            );
            // Legs and body.
            brush.RoundRect(-40, -60, 30, 56, 12, scale.Darker(0.15f), Ink, Line);
            brush.RoundRect(16, -60, 30, 56, 12, scale.Darker(0.15f), Ink, Line);
            brush.Ellipse(0, -92, 62, 54, Fill.Vertical(-146, -38, scale.Lighter(0.12f), scale), Ink, Line);
            brush.Ellipse(-14, -82, 34, 40, belly, Ink, 2.5f);
            // Draws four belly folds, at -106, -92, -78 and -64. They run from -34 to 6, centred
            // on the belly's middle at -14, and are short enough to stay inside its ellipse even
            // at the top fold.
            for (var y = -106f; y < -52; y += 14)
                brush.Line(-34, y, 6, y, belly.Darker(0.25f), 2.5f);
            // Neck and head with horns, jaw open.
            brush.Path("M-30 -120 Q-48 -150 -56 -170 L-30 -176 Q-16 -150 -4 -132 Z", scale, Ink, Line);
            brush.Path("M-46 -196 L-34 -226 L-28 -192 Z M-24 -192 L-6 -220 L-8 -186 Z", Cream, Ink, 2.5f);
            brush.Ellipse(-56, -180, 38, 26, scale, Ink, Line);
            brush.Path("M-92 -178 L-60 -176 L-88 -160 Z", DungeonArt.Dark, Ink, 2.5f);
            // The teeth hang from the upper edge of the mouth at -176, so their tips have the
            // larger y, -168.
            brush.Polygon([new(-88, -176), new(-84, -168), new(-80, -176)], Cream, Ink, 1.5f);
            brush.Polygon([new(-76, -176), new(-72, -168), new(-68, -176)], Cream, Ink, 1.5f);
            Eye(brush, -60, -190, 7, Gold);
            brush.Line(-70, -200, -50, -196, Ink, 4);
            brush.Circle(-90, -186, 3, Ink);
        }
    );

    /// <summary>A cave bat that hangs in the air above its shadow and swoops.</summary>
    public static readonly Sprite Bat = PaintedSprite.Around(
        -72,
        -104,
        72,
        4,
        brush =>
        {
            var fur = Plum.Darker(0.1f);
            // Wings spread wide, each with three ribs.
            brush.Path(
                "M-14 -66 Q-44 -96 -70 -84 Q-60 -70 -62 -56 Q-50 -62 -44 -52 Q-32 -62 -24 -48 Z",
                Fill.Vertical(-96, -48, Violet.Lighter(0.15f), Plum),
                Ink,
                Line
            );
            // This is the left wing with the sign of each x turned round and a darker fill. Change
            // a point in one path and its twin needs the same change.
            brush.Path(
                "M14 -66 Q44 -96 70 -84 Q60 -70 62 -56 Q50 -62 44 -52 Q32 -62 24 -48 Z",
                Fill.Vertical(-96, -48, Violet, Plum.Darker(0.15f)),
                Ink,
                Line
            );
            // One faint line per wing, from the shoulder out towards the tip; the body, drawn
            // next, covers its inner end.
            brush.Line(-16, -66, -60, -80, Ink.WithAlpha(0.5f), 2);
            brush.Line(16, -66, 60, -80, Ink.WithAlpha(0.5f), 2);
            // Ears, body and a pale belly.
            brush.Polygon([new(-16, -80), new(-20, -102), new(-4, -86)], fur, Ink, Line);
            brush.Polygon([new(16, -80), new(18, -100), new(4, -86)], fur, Ink, Line);
            // The body ends at -44 and the feet at -38, while the pivot stays on the floor at 0.
            // That gap is what makes the bat hover when it is placed like the other fighters.
            brush.Ellipse(0, -66, 20, 22, fur, Ink, Line);
            brush.Ellipse(-2, -58, 11, 12, Lilac.Lighter(0.2f));
            // Eyes, fangs and belly are centred on -2 instead of 0, a slight turn to the left on a
            // nearly symmetrical body.
            Eye(brush, -9, -72, 5, Red);
            Eye(brush, 5, -72, 5, Red);
            brush.Polygon([new(-8, -60), new(-6, -53), new(-4, -60)], White, Ink, 1.5f);
            brush.Polygon([new(0, -60), new(2, -53), new(4, -60)], White, Ink, 1.5f);
            // Little feet tucked under.
            brush.Line(-6, -45, -8, -38, Ink, 3);
            brush.Line(6, -45, 8, -38, Ink, 3);
        }
    );

    /// <summary>A kobold that keeps the hero at a spear's length.</summary>
    public static readonly Sprite Kobold = PaintedSprite.Around(
        -92,
        -124,
        56,
        4,
        brush =>
        {
            // Base colour of the skin; tail, legs and feet take darker shades of it, so the hand
            // and head stand out in front.
            var scales = Orange.Darker(0.1f);
            // The tail behind, then the legs.
            brush.Path("M14 -30 Q44 -28 52 -6 Q36 -16 12 -18 Z", scales.Darker(0.15f), Ink, Line);
            brush.RoundRect(-14, -34, 11, 32, 5, scales.Darker(0.1f), Ink, Line);
            brush.RoundRect(4, -34, 11, 32, 5, scales.Darker(0.1f), Ink, Line);
            brush.Ellipse(-12, -3, 11, 5, scales.Darker(0.3f), Ink, Line);
            brush.Ellipse(8, -3, 11, 5, scales.Darker(0.3f), Ink, Line);
            // A leather jerkin.
            brush.Path("M-20 -32 L-16 -74 L16 -74 L20 -32 Z", Chestnut, Ink, Line);
            brush.Line(-16, -62, 14, -42, Wood.Darker(0.2f), 4);
            // The spear, held low and pointing ahead.
            brush.Line(36, -70, -72, -52, Wood, 5);
            // A thin, faint line along the same two points gives the shaft its grain; it must
            // match the line above.
            brush.Line(36, -70, -72, -52, Ink.WithAlpha(0.35f), 1.5f);
            // The tip reaches x -90, which is why the box extends to -92 on the left and just 56
            // on the right.
            brush.Polygon([new(-70, -46), new(-90, -50), new(-72, -60)], Silver, Ink, 2.5f);
            // The shaft passes x -24 at y -60, so the hand at -58 sits on it. If the spear is
            // tilted, the hand has to be moved too.
            brush.Circle(-24, -58, 7, scales, Ink, Line);
            // A snouted head with a horn.
            brush.Path("M-8 -112 L-2 -122 L4 -108 Z", Cream.Darker(0.1f), Ink, 2.5f);
            // Skull and snout are one closed curve, with the nose at x -34; it also covers the
            // foot of the horn drawn before it.
            brush.Path(
                "M10 -98 Q12 -116 -6 -114 Q-24 -112 -34 -96 Q-30 -84 -14 -84 Q6 -82 10 -98 Z",
                scales,
                Ink,
                Line
            );
            brush.Circle(-30, -96, 2, Ink);
            Eye(brush, -10, -102, 5, Gold);
            brush.Stroke("M-32 -88 L-16 -90", Ink, 2.5f);
        }
    );

    /// <summary>A soft shadow for a fighter of a given width, in units.</summary>
    public static Sprite Shadow(float widthUnits) =>
        PaintedSprite.Shared(
            widthUnits,
            () =>
            {
                // Half the width in pixels, since painting is done in pixels while the caller
                // thinks in units.
                var rx = widthUnits * Sprite.DefaultPixelsPerUnit / 2;
                // The box is 0.4 of rx high on each side of the pivot and the ellipse 0.36, which
                // leaves a small margin. With an rx of 50 the box is 100 by 40 and the ellipse 100
                // by 36.
                return PaintedSprite.Around(
                    -rx,
                    -rx * 0.4f,
                    rx,
                    rx * 0.4f,
                    brush => brush.Ellipse(0, 0, rx, rx * 0.36f, Palette.Shadow)
                );
            }
        );

    /// <summary>
    /// Coordinates are the centre of the white. Leaving out the iris gives a plain ink pupil;
    /// passing one gives a coloured ring around a smaller pupil.
    /// </summary>
    private static void Eye(Brush brush, float x, float y, float radius, Color? iris = null)
    {
        brush.Circle(x, y, radius, White, Ink, 2);
        // The shift left and slightly down makes the eye look ahead. It moves the centre by about
        // 0.32 of the radius, and adding the disc's own 0.55 gives 0.87, so the disc stays within
        // the white at any size.
        brush.Circle(x - radius * 0.3f, y + radius * 0.1f, radius * 0.55f, iris ?? Ink);
        // Without an iris the disc above is already ink and serves as the pupil, so a second one
        // would not show.
        if (iris is not null)
            brush.Circle(x - radius * 0.3f, y + radius * 0.1f, radius * 0.25f, Ink);
    }
}
