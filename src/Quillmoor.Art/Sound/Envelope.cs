namespace Quillmoor.Art;

/// <summary>Leads a wave out of silence and back into it, so that neither end clicks.</summary>
internal static class Envelope
{
    public static void Apply(Span<float> wave, float attackSeconds, float releaseSeconds)
    {
        var attack = Math.Min(SoundClip.FramesIn(attackSeconds), wave.Length);
        for (var i = 0; i < attack; i++)
            wave[i] *= MathF.Sin(MathF.PI / 2 * i / attack);

        var release = Math.Min(SoundClip.FramesIn(releaseSeconds), wave.Length);
        for (var i = 0; i < release; i++)
        {
            var left = (float)i / release;
            wave[^(i + 1)] *= left * left;
        }
    }
}
