using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>
/// Mixes what an app's sources play into one stereo stream, which the host pulls from any thread. Until the host
/// connects it, it keeps no voices and costs nothing.
/// </summary>
public sealed class SoundMixer
{
    private const int MaxOneShotVoices = 48;
    private const float Ceiling = 0.95f;
    private const float LimiterRecoveryPerFrame = 4f / SoundClip.SampleRate;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float limiterGain = 1;
    private volatile bool held;

    /// <summary>Raised for every clip that starts, heard or not.</summary>
    public event Action<SoundClip>? Started;

    public static SoundMixer Current => App.Local<SoundMixer>();

    /// <summary>Set by a host that will keep calling <see cref="Mix"/>.</summary>
    public bool IsConnected { get; set; }

    /// <summary>Holds every voice where it is, as while the window is minimised.</summary>
    public bool IsHeld
    {
        get => held;
        set => held = value;
    }

    /// <summary>Fills a buffer of interleaved stereo frames at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!CollectionsMarshal.AsSpan(voices)[i].MixInto(output, held))
                    voices.RemoveAt(i);
            }
        }
        Limit(output);
    }

    internal void Start(SoundChannel channel, SoundClip clip, float volumeScale, bool isOneShot)
    {
        Started?.Invoke(clip);
        if (!IsConnected)
            return;
        lock (gate)
        {
            if (!isOneShot || voices.Count < MaxOneShotVoices)
                voices.Add(new Voice(channel, clip, volumeScale, isOneShot));
        }
    }

    internal void Stop(SoundChannel channel, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            {
                if (voice.Channel == channel && (oneShotsToo || !voice.IsOneShot))
                    voice.IsStopping = true;
            }
        }
    }

    /// <summary>Turns a pile-up of sounds down, and slowly up again, instead of letting it clip.</summary>
    private void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            limiterGain = Math.Min(limiterGain + LimiterRecoveryPerFrame, peak > Ceiling ? Ceiling / peak : 1);
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }
}
