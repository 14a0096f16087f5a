using System.Runtime.CompilerServices;

namespace Quillmoor.Art;

/// <summary>Makes clips from compositions on a <see cref="Track"/>. A clip is named after the member that holds it.</summary>
public static class Synth
{
    /// <summary>The peak of a sound that repeats all the time, such as a footstep.</summary>
    public const float Faint = 0.12f;

    /// <summary>The peak of everyday feedback.</summary>
    public const float Soft = 0.26f;

    /// <summary>The peak of a reward or a warning.</summary>
    public const float Clear = 0.45f;

    public static SoundClip Effect(
        float seconds,
        float peak,
        Action<Track> compose,
        [CallerMemberName] string name = ""
    ) => Clip(name, seconds, peak, compose, loops: false, channels: 1);

    public static SoundClip Loop(
        float seconds,
        float peak,
        Action<Track> compose,
        [CallerMemberName] string name = ""
    ) => Clip(name, seconds, peak, compose, loops: true, channels: 1);

    public static SoundClip Music(
        float seconds,
        float peak,
        Action<Track> compose,
        [CallerMemberName] string name = ""
    ) => Clip(name, seconds, peak, compose, loops: true, channels: 2);

    private static SoundClip Clip(
        string name,
        float seconds,
        float peak,
        Action<Track> compose,
        bool loops,
        int channels
    )
    {
        return new SoundClip(name, seconds, MakeSamples, channels);

        short[] MakeSamples()
        {
            var track = new Track(seconds, loops, channels);
            compose(track);
            return track.Master(peak);
        }
    }
}
