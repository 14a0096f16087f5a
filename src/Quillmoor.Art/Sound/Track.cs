namespace Quillmoor.Art;

/// <summary>
/// The tape on which a sound is composed, from notes, glides and noise. Times are in seconds. On a loop, what runs
/// past the end comes round to the start, so there is no seam.
/// </summary>
public sealed class Track
{
    private const float QuickAttackSeconds = 0.003f;
    private const float FinalFadeSeconds = 0.04f;
    private const int StereoSpreadFrames = 37;

    private readonly float[][] channels;
    private readonly bool loops;
    private readonly Random random = new(1);

    internal Track(float seconds, bool loops, int channelCount)
    {
        this.loops = loops;
        channels = [.. Enumerable.Range(0, channelCount).Select(_ => new float[SoundClip.FramesIn(seconds)])];
    }

    /// <summary>A number that varies from call to call, but is the same each time the sound is made.</summary>
    public float Vary(float from, float to) => float.Lerp(from, to, random.NextSingle());

    /// <summary>Plays notes such as "C5 E5 G5", <paramref name="step"/> seconds apart; a step of 0 is a chord.</summary>
    public Track Notes(
        Instrument instrument,
        string notes,
        float at = 0,
        float step = 0,
        float hold = 0.1f,
        float level = 1,
        float pan = 0
    )
    {
        foreach (var note in notes.Split(' '))
        {
            Tone(instrument, Pitch.Of(note), at, hold, level, pan);
            at += step;
        }
        return this;
    }

    /// <summary>
    /// Plays a line of <see cref="Rhythm"/> words from <paramref name="at"/>, as a player would: each note held for
    /// <paramref name="legato"/> of its length, and each a little softer than <paramref name="level"/> or not.
    /// </summary>
    public Track Line(
        Instrument instrument,
        string line,
        float at,
        float stepSeconds,
        float level,
        float pan,
        float legato = 0.85f
    )
    {
        foreach (var (note, start, seconds) in Rhythm.Read(line, stepSeconds))
            Notes(instrument, note, at + start, hold: seconds * legato, level: level * Vary(0.85f, 1), pan: pan);
        return this;
    }

    /// <summary>Plays one frequency. <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public Track Tone(
        Instrument instrument,
        float hertz,
        float at = 0,
        float hold = 0.1f,
        float level = 1,
        float pan = 0
    ) => Add(instrument.Sound(hertz, hold), at, level, pan);

    /// <summary>A sine that slides between two frequencies as it dies away: a pop going up, a thud going down.</summary>
    public Track Glide(float fromHertz, float toHertz, float seconds, float at = 0, float level = 1)
    {
        var wave = new float[SoundClip.FramesIn(seconds)];
        var phase = 0.0;
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = (float)Math.Sin(phase);
            phase += Math.Tau * Sweep(fromHertz, toHertz, i, wave.Length) / SoundClip.SampleRate;
        }
        Envelope.Apply(wave, QuickAttackSeconds, seconds * 0.8f);
        return Add(wave, at, level, pan: 0);
    }

    /// <summary>A band of noise that sweeps between two frequencies: a tap, a brush or, with a slow attack, a whoosh.</summary>
    public Track Noise(
        float fromHertz,
        float toHertz,
        float seconds,
        float at = 0,
        float level = 1,
        float attack = QuickAttackSeconds,
        float pan = 0
    )
    {
        const float Width = 0.7f;
        var wave = new float[SoundClip.FramesIn(seconds)];
        float low = 0,
            band = 0,
            smoothed = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            var tuning = 2 * MathF.Sin(MathF.PI * Sweep(fromHertz, toHertz, i, wave.Length) / SoundClip.SampleRate);
            low += tuning * band;
            band += tuning * (Vary(-1, 1) - low - Width * band);
            smoothed += Math.Min(1, tuning) * (band - smoothed);
            // A low band holds less of the noise, so it is raised to be as loud as a high one.
            wave[i] = smoothed * 0.6f / MathF.Sqrt(tuning);
        }
        Envelope.Apply(wave, attack, seconds - attack);
        return Add(wave, at, level, pan);
    }

    /// <summary>Puts all that has been played so far into a room; 0.3 is a gentle one.</summary>
    public Track Room(float amount = 0.3f)
    {
        for (var i = 0; i < channels.Length; i++)
            Reverb.Apply(channels[i], amount, loops, i * StereoSpreadFrames);
        return this;
    }

    /// <summary>The interleaved samples, scaled so that the loudest is <paramref name="peak"/> of full scale.</summary>
    internal short[] Master(float peak)
    {
        var loudest = float.Epsilon;
        foreach (var channel in channels)
        {
            if (!loops)
                Envelope.Apply(channel, attackSeconds: 0, FinalFadeSeconds);
            loudest = Math.Max(loudest, Math.Max(channel.Max(), -channel.Min()));
        }

        var samples = new short[channels[0].Length * channels.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(channels[i % channels.Length][i / channels.Length] / loudest * peak * short.MaxValue);
        return samples;
    }

    private Track Add(float[] wave, float at, float level, float pan)
    {
        var start = SoundClip.FramesIn(at);
        for (var side = 0; side < channels.Length; side++)
        {
            var channel = channels[side];
            var gain = level * MathF.Sqrt(side == 0 ? 1 - pan : 1 + pan);
            var count = loops ? wave.Length : Math.Min(wave.Length, channel.Length - start);
            for (var i = 0; i < count; i++)
                channel[(start + i) % channel.Length] += wave[i] * gain;
        }
        return this;
    }

    private static float Sweep(float from, float to, int frame, int frames) =>
        from * MathF.Pow(to / from, (float)frame / frames);
}
