namespace Quillmoor.Engine;

/// <summary>
/// A sound of known length. Its samples are made on a worker when first wanted, so a game without speakers never pays
/// for them. A clip never changes and may be shared between apps.
/// </summary>
public sealed class SoundClip(string name, float length, Func<short[]> makeSamples, int channels = 1)
{
    public const int SampleRate = 44_100;

    private readonly Lazy<Task<short[]>> samples = new(() => Task.Run(makeSamples));

    public string Name => name;

    /// <summary>Seconds at a pitch of 1.</summary>
    public float Length => length;

    /// <summary>1, or 2 with left and right interleaved.</summary>
    public int Channels => channels;

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Starts making the samples, unless that has begun already.</summary>
    public Task<short[]> Prepare() => samples.Value;

    public override string ToString() => name;
}
