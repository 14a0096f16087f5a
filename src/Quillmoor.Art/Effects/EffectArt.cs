/*
 * Describes the game's particle effects as data: private emitters act as templates, and the public
 * effects copy them using "with" and change what differs. An effect has a length in seconds and a
 * list of emitters; Looping builds the common case of one second that repeats. Static initialisers
 * run from top to bottom, so curves and colours must stand above the templates that use them, and
 * templates above the effects. The templates for single rings and beams carry their own Burst,
 * while the others leave the amount to the effect. Directions are in degrees with 90 pointing up,
 * and a positive y offset lifts an emitter off the floor.
 */
using static Quillmoor.Art.Palette;

namespace Quillmoor.Art;

/// <summary>The game's particle effects, each about the point on the floor (or in the hands) where it is placed.</summary>
public static class EffectArt
{
    /// <summary>
    /// Curves are pairs of a point in the particle's life, from 0 to 1, and a value. This one pops
    /// to full size in the first fifth, holds nearly steady until 0.6 and then shrinks to nothing,
    /// so particles that use it need no fading.
    /// </summary>
    private static readonly (float, float)[] PopAndShrink = [(0, 0), (0.2f, 1), (0.6f, 0.9f), (1, 0)];
    /// <summary>
    /// A single key gives a constant, so the particle stays fully opaque for its whole life.
    /// </summary>
    private static readonly (float, float)[] Solid = [(0, 1)];
    /// <summary>
    /// The default colours of Twinkles; an effect that sets its own Colors replaces this list and
    /// does not add to it.
    /// </summary>
    private static readonly Color[] Golden = [Gold, Cream, Sand];
    private static readonly Color[] Festive = [Red, Gold, Green, Blue, Violet, Pink];

    /// <summary>
    /// Has no Burst, Rate or Direction of its own, so an effect that uses it must at least say how
    /// many sparkles it wants.
    /// </summary>
    private static readonly Emitter Twinkles = new(Motes.Sparkle)
    {
        Life = (0.45f, 0.8f),
        Size = (0.6f, 1.2f),
        Growth = PopAndShrink,
        Opacity = Solid,
        Colors = Golden,
        Drag = 4,
    };

    /// <summary>
    /// Thrown up in a fan 50 degrees to either side of vertical. Drag aside, a star sent straight
    /// up at 7 against a gravity of 12 peaks after about 0.58 seconds, 2 units up; as it lives at
    /// least 0.7 seconds, it is seen to turn and fall.
    /// </summary>
    private static readonly Emitter Stars = new(Motes.Star)
    {
        Life = (0.7f, 1),
        Direction = (40, 140),
        Speed = (4, 7),
        Gravity = 12,
        Spin = (-220, 220),
        Size = (0.6f, 1),
        Growth = PopAndShrink,
        Opacity = Solid,
        Colors = [Gold],
    };

    /// <summary>
    /// Negative gravity lets the puffs drift upwards, while the strong drag stops their outward
    /// rush early. Smoke and Dust are copies of this template, so a change here reaches them too
    /// wherever they do not override it.
    /// </summary>
    private static readonly Emitter Puffs = new(Motes.Puff)
    {
        Life = (0.5f, 0.8f),
        Flatten = 0.5f,
        Drag = 4.5f,
        Gravity = -1.2f,
        Angle = (-25, 25),
        Size = (0.8f, 1.3f),
        Growth = [(0, 0.4f), (0.25f, 1), (1, 0)],
        Opacity = Solid,
    };

    /// <summary>
    /// Launched fast but braked by drag, so the pieces shoot out and then flutter down with sway
    /// and spin. Growth and Opacity are left at the emitter's defaults.
    /// </summary>
    private static readonly Emitter Confetti = new(Motes.Confetti)
    {
        Life = (1.1f, 1.6f),
        Direction = (45, 135),
        Speed = (6, 13),
        Gravity = 8,
        Drag = 2.6f,
        Sway = 0.18f,
        Angle = (0, 180),
        Spin = (-420, 420),
        Size = (0.8f, 1.2f),
        Colors = Festive,
    };

    /// <summary>
    /// The growth line starts at -1, before the particle's birth: halfway along it, at 0, the value
    /// is 0.1, so the ring opens from a small circle and not from nothing. Opacity begins to fall
    /// at 0.3 and reaches 0 just as the ring is widest.
    /// </summary>
    private static readonly Emitter Ripple = new(Motes.FloorRing)
    {
        Burst = 1,
        Life = 0.55f,
        Growth = [(-1, -0.8f), (1, 1)],
        Opacity = [(0.3f, 1), (1, 0)],
    };

    /// <summary>
    /// Fades in quickly, holds until 0.4 of its life and spends the rest fading out. With a life of
    /// one second it outlasts shorter effects such as StaffUpgrade, whose emitters run for 0.7.
    /// </summary>
    private static readonly Emitter Beam = new(Motes.Beam)
    {
        Burst = 1,
        Life = 1,
        Growth = [(0, 0.6f), (0.2f, 1)],
        Opacity = [(0, 0), (0.15f, 1), (0.4f, 1), (1, 0)],
    };

    /// <summary>
    /// Rises straight up. It relies on PopAndShrink to vanish, as no Opacity is set here.
    /// </summary>
    private static readonly Emitter Arrows = new(Motes.Arrow)
    {
        Life = (0.6f, 0.8f),
        Direction = 90,
        Speed = (2.2f, 3.4f),
        Size = (0.6f, 1),
        Growth = PopAndShrink,
        Colors = [Green],
    };

    /// <summary>
    /// Directions stay within 8 degrees of vertical and the sway is small, so the flames lick
    /// upwards and do not spray. They shrink to a tenth and fade over the last fifth of their life.
    /// </summary>
    private static readonly Emitter Tongues = new(Motes.Flame)
    {
        Life = (0.45f, 0.7f),
        Direction = (82, 98),
        Speed = (0.6f, 1.5f),
        Sway = 0.06f,
        Angle = (-9, 9),
        Size = (0.7f, 1.25f),
        Growth = [(0, 0.3f), (0.25f, 1), (1, 0.1f)],
        Opacity = [(0.8f, 1), (1, 0)],
    };

    /// <summary>
    /// Keeps the sprite, tilt and size of Puffs but undoes its motion: Flatten goes back to 1,
    /// gravity to 0 and drag almost away, so the smoke climbs at its own slow speed. It also grows
    /// until the end and has to fade, where Puffs shrinks.
    /// </summary>
    private static readonly Emitter Smoke = Puffs with
    {
        Life = (0.9f, 1.4f),
        Direction = (70, 110),
        Speed = (1, 1.8f),
        Flatten = 1,
        Drag = 0.5f,
        Gravity = 0,
        Sway = 0.12f,
        Growth = [(0, 0.3f), (1, 1.2f)],
        Opacity = [(0, 0), (0.2f, 0.7f), (1, 0)],
        Colors = [Slate, Grey.Darker()],
    };

    /// <summary>
    /// Small, short-lived puffs close to the floor. No amount is set; Vehicle and Walk give one per
    /// unit of distance.
    /// </summary>
    private static readonly Emitter Dust = Puffs with
    {
        Area = new(0.15f, 0.06f),
        Offset = new(0, 0.08f),
        Speed = (0.2f, 0.8f),
        Life = (0.3f, 0.5f),
        Size = (0.3f, 0.48f),
        Colors = [Cream.WithAlpha(0.85f)],
    };

    /// <summary>
    /// A burst of 6 plus 20 a second over 0.35 seconds makes about 13 sparkles around the ring.
    /// </summary>
    public static ParticleEffect CleanDone { get; } =
        new(
            0.35f,
            Ripple with
            {
                Size = 1.3f,
            },
            Twinkles with
            {
                Burst = 6,
                Rate = 20,
                Offset = new(0, 0.7f),
                Area = new(0.9f, 0.7f),
                Speed = (0.5f, 2.5f),
                Colors = [White, Glass, Gold],
            }
        );

    /// <summary>
    /// Bubbles last 0.85 seconds on average, so at 16 a second about 14 are in view at once. They
    /// swell until the end and fade in the last 15 percent, which reads as popping.
    /// </summary>
    public static ParticleEffect Cleaning { get; } =
        Looping(
            Puffs with
            {
                Rate = 7,
                Offset = new(0, 0.3f),
                Area = new(0.6f, 0.3f),
                Speed = (0.5f, 1.5f),
                Size = (0.4f, 0.75f),
            },
            new(Motes.Bubble)
            {
                Rate = 16,
                Offset = new(0, 0.4f),
                Area = new(0.7f, 0.35f),
                Direction = (65, 115),
                Speed = (0.7f, 1.5f),
                Life = (0.6f, 1.1f),
                Sway = 0.1f,
                Size = (0.45f, 1.05f),
                Growth = [(0, 0.2f), (0.2f, 0.9f), (1, 1.15f)],
                Opacity = [(0.85f, 1), (1, 0)],
            }
        );

    /// <summary>
    /// Faster and shorter-lived than the template, to stay crisp when many things are collected in
    /// a row.
    /// </summary>
    public static ParticleEffect Collect { get; } =
        new(0.1f, Twinkles with { Burst = 6, Speed = (2.5f, 4), Life = (0.3f, 0.45f), Size = (0.6f, 1) });

    /// <summary>
    /// Each loop of 0.6 seconds sends out one mote that lives 1.7, so two or three are rising at
    /// any time. The constructor is called directly because Looping fixes the length at one second.
    /// </summary>
    public static ParticleEffect Sleep { get; } =
        new(
            0.6f,
            new Emitter(Motes.Snore)
            {
                Burst = 1,
                Life = 1.7f,
                Direction = 66,
                Speed = 0.75f,
                Sway = 0.07f,
                Angle = (-12, 12),
                Growth = [(0, 0.25f), (1, 1.15f)],
                Opacity = [(0, 0), (0.12f, 1), (0.75f, 1), (1, 0)],
            }
        )
        {
            // Repeats the single burst; without it there would be just one mote.
            Loops = true,
        };

    /// <summary>
    /// The glow is born once per one-second loop and lives for two, so two overlap, half a life
    /// apart. One fades in as the other fades out, and their opacities add up to 0.7 throughout: at
    /// a quarter of its life one has 0.35, and so has the other at three quarters. Changing Life
    /// alone would make the glow pulse.
    /// </summary>
    public static ParticleEffect SpecialItem { get; } =
        Looping(
            new(Motes.Glow)
            {
                Burst = 1,
                Life = 2,
                Size = 2.4f,
                Offset = new(0, 0.5f),
                Opacity = [(0, 0), (0.5f, 0.7f), (1, 0)],
                Colors = [Gold],
            },
            Twinkles with
            {
                Rate = 12,
                Offset = new(0, 0.6f),
                Area = new(0.8f, 0.8f),
                Direction = 90,
                Speed = 1,
                Size = (0.45f, 0.9f),
            }
        );

    /// <summary>
    /// All emitters fire in one burst, with no Rate, so the amounts do not depend on the length.
    /// The offsets lift the burst from the floor to body height, while the ripple stays on the
    /// floor.
    /// </summary>
    public static ParticleEffect StaffUnlock { get; } =
        new(
            0.2f,
            Ripple with
            {
                Size = 1.7f,
            },
            Puffs with
            {
                Burst = 11,
                Offset = new(0, 0.7f),
                Area = new(0.4f, 0.7f),
                Speed = (2, 4.5f),
                Flatten = 0.8f,
            },
            Confetti with
            {
                Burst = 22,
                Offset = new(0, 1),
                Speed = (4, 9),
            },
            Stars with
            {
                Burst = 6,
                Offset = new(0, 1),
            }
        );

    /// <summary>
    /// The same mixture as StaffUnlock on the scale of a room: wider areas, faster puffs and about
    /// twice the confetti.
    /// </summary>
    public static ParticleEffect RoomUnlock { get; } =
        new(
            0.3f,
            Ripple with
            {
                Size = 4,
                Life = 0.7f,
            },
            Puffs with
            {
                Burst = 26,
                Offset = new(0, 0.4f),
                Area = new(1.8f, 0.9f),
                Speed = (4, 9),
                Size = (1.2f, 2.2f),
                Life = (0.6f, 1),
            },
            Confetti with
            {
                Burst = 48,
                Area = new(1.6f, 0.8f),
            },
            Stars with
            {
                Burst = 9,
                Area = new(1.4f, 0.7f),
                Speed = (5, 9),
                Size = (0.9f, 1.4f),
            }
        );

    /// <summary>
    /// Amounts depend on the length of 0.7 seconds: 7 arrows, and 5 sparkles at once plus about 10
    /// more. The beam is drawn additively at 0.6 opacity, so it brightens the figure and does not
    /// paint over it.
    /// </summary>
    public static ParticleEffect StaffUpgrade { get; } =
        new(
            0.7f,
            Beam with
            {
                Colors = [Gold.WithAlpha(0.6f)],
                Style = QuadStyle.Additive,
            },
            Ripple with
            {
                Size = 1.4f,
                Colors = [Gold],
            },
            Arrows with
            {
                Rate = 10,
                Offset = new(0, 0.4f),
                Area = new(0.8f, 0.3f),
            },
            Twinkles with
            {
                Burst = 5,
                Rate = 14,
                Offset = new(0, 1),
                Area = new(0.8f, 1),
                Direction = 90,
                Speed = 2,
            }
        );

    /// <summary>
    /// Over 0.8 seconds the rates give about 13 arrows and 29 sparkles on top of the burst of 10. A
    /// longer effect would therefore also be a denser one, unless the rates are lowered.
    /// </summary>
    public static ParticleEffect RoomUpgrade { get; } =
        new(
            0.8f,
            Ripple with
            {
                Size = 4,
                Life = 0.7f,
                Colors = [Gold],
            },
            Puffs with
            {
                Burst = 16,
                Area = new(2, 1),
                Speed = (3, 7),
                Size = (1, 1.8f),
            },
            Arrows with
            {
                Rate = 16,
                Area = new(2.6f, 1.3f),
                Size = (0.9f, 1.4f),
            },
            Twinkles with
            {
                Burst = 10,
                Rate = 36,
                Offset = new(0, 0.8f),
                Area = new(2.8f, 1.7f),
                Direction = 90,
                Speed = 3,
                Size = (0.8f, 1.6f),
            }
        );

    /// <summary>
    /// The list of two colours replaces the template's gold, so the stars come out mixed.
    /// </summary>
    public static ParticleEffect UseVehicle { get; } =
        new(
            0.1f,
            Puffs with
            {
                Burst = 12,
                Area = new(0.4f, 0.3f),
                Speed = (3, 5.5f),
            },
            Stars with
            {
                Burst = 6,
                Colors = [Gold, Blue],
            }
        );

    /// <summary>
    /// Amounts are set per unit travelled and not per second, so a fast vehicle leaves the same
    /// density of dust as a slow one, and one at rest leaves none. Over 5 units that makes 15 puffs
    /// and 8 sparkles.
    /// </summary>
    public static ParticleEffect Vehicle { get; } =
        Looping(
            Dust with
            {
                RatePerUnit = 3,
                Size = (0.45f, 0.75f),
            },
            Twinkles with
            {
                RatePerUnit = 1.6f,
                Offset = new(0, 0.3f),
                Area = new(0.3f, 0.3f),
                Size = (0.4f, 0.7f),
                Colors = [Gold, Glass],
            }
        ) with
        {
            Trails = true,
        };

    /// <summary>
    /// Works like Vehicle with dust alone: 5 units of walking leave 11 puffs. Trails is added to a
    /// copy of what Looping returns, so Loops stays set.
    /// </summary>
    public static ParticleEffect Walk { get; } = Looping(Dust with { RatePerUnit = 2.2f }) with { Trails = true };

    /// <summary>A whole room going up in flames.</summary>
    public static ParticleEffect Blaze { get; } =
        new(
            1,
            Smoke with
            {
                Rate = 22,
                Offset = new(0, 1.3f),
                Area = new(2.4f, 1.1f),
                Size = (1.6f, 2.6f),
            },
            Tongues with
            {
                Burst = 14,
                Rate = 50,
                Offset = new(0, 0.5f),
                Area = new(2.7f, 1.3f),
                Size = (1.2f, 2.4f),
                Speed = (1.2f, 3),
            },
            Twinkles with
            {
                Rate = 30,
                Area = new(2.5f, 1.2f),
                Direction = (60, 120),
                Speed = (6, 11),
                Size = (0.3f, 0.6f),
                Colors = [Gold, Orange],
            }
        );

    /// <summary>
    /// Smoke recoloured white and pale blue turns into steam, and the drops give the splash. At
    /// speed 5 against a gravity of 13 a drop peaks within 0.4 seconds, so it falls again before
    /// its life of at least 0.5 ends.
    /// </summary>
    public static ParticleEffect FireOut { get; } =
        new(
            0.4f,
            Smoke with
            {
                Burst = 5,
                Rate = 12,
                Offset = new(0, 0.5f),
                Area = new(0.6f, 0.3f),
                Colors = [White, Glass.Lighter(0.6f)],
            },
            new(Motes.Drop)
            {
                Burst = 10,
                Offset = new(0, 0.5f),
                Direction = (30, 150),
                Speed = (2.5f, 5),
                Gravity = 13,
                Life = (0.5f, 0.7f),
                Size = (0.6f, 1),
            }
        );

    /// <summary>A row of flames along an edge of the screen while a room burns, ten units wide.</summary>
    public static ParticleEffect ScreenBlaze { get; } =
        Looping(
            Tongues with
            {
                Rate = 45,
                Area = new(10, 0.2f),
                Size = (1.1f, 2),
                Speed = (0.6f, 1.4f),
            },
            Twinkles with
            {
                Rate = 14,
                Area = new(10, 0.4f),
                Direction = (70, 110),
                Speed = (3, 6),
                Size = (0.3f, 0.6f),
                Colors = [Gold, Orange],
            }
        );

    /// <summary>One piece of furniture on fire.</summary>
    public static ParticleEffect Burning { get; } =
        Looping(
            Smoke with
            {
                Rate = 3,
                Offset = new(0, 1.2f),
                Area = new(0.4f, 0.2f),
            },
            Tongues with
            {
                Rate = 18,
                Offset = new(0, 0.7f),
                Area = new(0.7f, 0.35f),
                Size = (1, 1.8f),
            }
        );

    /// <summary>A steady ring whose radius is r when its node is scaled to 0.75 r.</summary>
    public static ParticleEffect RadiusRing { get; } =
        new(
            0.4f,
            new Emitter(Motes.Ring)
            {
                Burst = 1,
                Life = 0.8f,
                Size = 1 / 0.75f,
                Opacity = [(0, 0), (0.5f, 1), (1, 0)],
            }
        )
        {
            // A new ring starts every 0.4 seconds and lives 0.8, so two overlap and their
            // opacities add up to 1, which keeps the ring steady. Size undoes the node's scale:
            // for a radius of 3 the node is scaled to 2.25, and 2.25 / 0.75 is 3 again.
            Loops = true,
        };

    /// <summary>Stars and confetti for a reward, also on a canvas.</summary>
    public static ParticleEffect Celebration { get; } =
        new(
            0.1f,
            Confetti with
            {
                Burst = 30,
                Direction = (0, 180),
            },
            Stars with
            {
                Burst = 8,
            },
            Twinkles with
            {
                Burst = 10,
                Speed = (4, 9),
            }
        );

    /// <summary>Notes that leap up as cash is collected. The cloud's picture can give them another currency's colour.</summary>
    public static ParticleEffect CashBurst(Color paper) =>
        new(
            0.1f,
            Stars with
            {
                Sprites = [Motes.Banknote(paper)],
                Burst = 4,
                Speed = (3, 5),
                Life = (0.5f, 0.7f),
                Colors = [White],
            }
        );

    /// <summary>
    /// The length of one second makes Burst mean "per second" here, on a par with Rate. Being a
    /// method, it can stand below the initialisers that call it, unlike the templates.
    /// </summary>
    private static ParticleEffect Looping(params Emitter[] emitters) => new(1, emitters) { Loops = true };
}
