/*
 * Builds a note by adding up decaying sine waves and then shaping its two ends with Envelope. The
 * static fields are the palette that tunes and effects choose from, each a pair of attack and
 * release times and a list of partials whose frequencies are multiples of the note's. Sound only
 * reads the instrument and returns a new array at each call, so one instance can serve many notes.
 */
namespace Quillmoor.Art;

/// <summary>A tone made of decaying sine waves, which cannot alias and so always sounds soft.</summary>
public sealed record Instrument(float AttackSeconds, float ReleaseSeconds, params Partial[] Partials)
{
    public static readonly Instrument Marimba = new(
        0.003f,
        0.25f,
        new(1, 1, 0.2f),
        new(4, 0.22f, 0.04f),
        new(9.2f, 0.04f, 0.012f)
    );
    /// <summary>
    /// The partials at 1 and 1.004 drift in and out of step and make a slow shimmer: at A4 they are
    /// 440 and 441.76 Hz, which beat about 1.8 times a second.
    /// </summary>
    public static readonly Instrument Vibes = new(
        0.004f,
        0.5f,
        new(1, 1, 0.9f),
        new(1.004f, 0.25f, 0.9f),
        new(2, 0.08f, 0.4f),
        new(4, 0.16f, 0.13f)
    );
    public static readonly Instrument Celesta = new(
        0.002f,
        0.35f,
        new(1, 1, 0.25f),
        new(2, 0.25f, 0.12f),
        new(3, 0.08f, 0.06f)
    );
    public static readonly Instrument Bell = new(
        0.002f,
        0.6f,
        new(1, 1, 0.4f),
        new(2.76f, 0.3f, 0.15f),
        new(5.4f, 0.08f, 0.05f)
    );
    public static readonly Instrument Coin = new(
        0.002f,
        0.08f,
        new(1, 1, 0.05f),
        new(1.51f, 0.4f, 0.04f),
        new(2.32f, 0.2f, 0.02f)
    );
    public static readonly Instrument WoodBlock = new(0.002f, 0.04f, new(1, 1, 0.025f), new(2.4f, 0.35f, 0.012f));
    public static readonly Instrument Keys = new(
        0.006f,
        0.16f,
        new(1, 1, 1.1f),
        new(2, 0.32f, 0.5f),
        new(3, 0.1f, 0.25f),
        new(5, 0.03f, 0.08f)
    );
    public static readonly Instrument Bass = new(
        0.01f,
        0.09f,
        new(1, 1, 0.8f),
        new(2, 0.5f, 0.4f),
        new(3, 0.2f, 0.22f),
        new(4, 0.07f, 0.12f)
    );
    public static readonly Instrument Pad = new(
        0.7f,
        0.9f,
        new(0.998f, 0.6f, 8),
        new(1.002f, 0.4f, 8),
        new(2.001f, 0.15f, 5)
    );
    public static readonly Instrument Flute = new(
        0.05f,
        0.14f,
        new(1, 1, 2.5f),
        new(1.007f, 0.12f, 4),
        new(2, 0.22f, 1.5f),
        new(3, 0.07f, 1)
    );
    public static readonly Instrument Horn = new(
        0.02f,
        0.1f,
        new(1, 1, 1.2f),
        new(2, 0.6f, 0.8f),
        new(3, 0.36f, 0.5f),
        new(4, 0.18f, 0.35f),
        new(5, 0.08f, 0.25f)
    );

    private const float HighestHertz = 12_000;

    /// <summary>One note: held for a time, then released.</summary>
    public float[] Sound(float hertz, float holdSeconds)
    {
        // The release comes on top of the hold, so a Vibes note held for 0.25 s fills 0.75 s.
        var wave = new float[SoundClip.FramesIn(holdSeconds + ReleaseSeconds)];
        // Leaves out partials at or above the limit, so high notes grow purer: a Marimba C7, about
        // 2093 Hz, keeps its partial at 4 but loses the one at 9.2, near 19,000 Hz.
        foreach (var partial in Partials.Where(partial => partial.Ratio * hertz < HighestHertz))
        {
            // A point that spirals inwards traces a decaying sine at one multiplication a sample.
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-1.0 / (partial.DecaySeconds * SoundClip.SampleRate)),
                Math.Tau * hertz * partial.Ratio / SoundClip.SampleRate
            );
            var (cos, sin) = (turn.Real, turn.Imaginary);
            // Starting at y = 0 lets each sine rise from zero. The point is kept in doubles
            // because rounding errors would pile up over thousands of steps.
            double x = partial.Level,
                y = 0;
            for (var i = 0; i < wave.Length; i++)
            {
                // Both new values need the old x and y, so the step must stay a single tuple
                // assignment.
                wave[i] += (float)y;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }
        Envelope.Apply(wave, AttackSeconds, ReleaseSeconds);
        return wave;
    }
}
