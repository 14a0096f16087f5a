namespace Quillmoor.Art;

/// <summary>The echo of a small warm room: damped parallel echoes, smeared by two all-pass filters.</summary>
internal static class Reverb
{
    private const float Feedback = 0.8f;
    private const float Damping = 0.4f;
    private const float Diffusion = 0.5f;
    private const float TailSeconds = 3;
    private const float EchoGain = 0.2f;

    // Prime numbers of frames, so that the echoes never line up into a tone.
    private static ReadOnlySpan<int> EchoFrames => [1201, 1361, 1523, 1693, 1867];
    private static ReadOnlySpan<int> DiffuserFrames => [241, 557];

    /// <summary>Adds the room to a wave. Left and right differ in <paramref name="extraFrames"/> to sound wide.</summary>
    public static void Apply(float[] wave, float amount, bool loops, int extraFrames)
    {
        // A loop's start must hear the echo of its end, so the room is first run over that end.
        var leadIn = loops ? Math.Min(wave.Length, SoundClip.FramesIn(TailSeconds)) : 0;
        float[] dry = [.. wave.AsSpan(wave.Length - leadIn), .. wave];
        var wet = new float[dry.Length];
        foreach (var frames in EchoFrames)
            AddEcho(dry, wet, frames + extraFrames);
        foreach (var frames in DiffuserFrames)
            Diffuse(wet, frames + extraFrames);
        for (var i = 0; i < wave.Length; i++)
            wave[i] += wet[leadIn + i] * amount * EchoGain;
    }

    private static void AddEcho(float[] dry, float[] wet, int frames)
    {
        var line = new float[frames];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var slot = ref line[i % frames];
            wet[i] += slot;
            damped = slot + (damped - slot) * Damping;
            slot = dry[i] + damped * Feedback;
        }
    }

    private static void Diffuse(float[] wave, int frames)
    {
        var line = new float[frames];
        for (var i = 0; i < wave.Length; i++)
        {
            ref var slot = ref line[i % frames];
            var stored = wave[i] + slot * Diffusion;
            wave[i] = slot - stored * Diffusion;
            slot = stored;
        }
    }
}
