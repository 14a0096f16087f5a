/*
 * Builds a looping effect in one colour from two emitters: soft glows that pulse in place and
 * small sparkles that drift upward.
 */
namespace Quillmoor.Art;

/// <summary>What makes a precious drop stand out on the floor.</summary>
public static class DropArt
{
    /// <summary>
    /// Each glow fades in until half its life and then out; at rate 3 and life 1 about three
    /// overlap, which keeps the light from blinking.
    /// </summary>
    public static ParticleEffect Glow(Color color) =>
        new(
            1,
            new Emitter(Motes.Glow)
            {
                Rate = 3,
                Life = 1,
                Size = 2,
                Colors = [color],
                Opacity = [(0, 0), (0.5f, 0.8f), (1, 0)],
            },
            new Emitter(Motes.Sparkle)
            {
                Rate = 5,
                Life = (0.6f, 1),
                Area = new Vector2(0.8f, 0.4f),
                Direction = 90,
                Speed = (0.6f, 1.1f),
                Size = (0.4f, 0.7f),
                Colors = [color, Palette.White],
            }
        )
        {
            Loops = true,
        };
}
