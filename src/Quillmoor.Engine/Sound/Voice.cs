namespace Quillmoor.Engine;

/// <summary>One playing of a clip in the mixer.</summary>
internal struct Voice(SoundChannel channel, SoundClip clip, float volumeScale, bool isOneShot)
{
    /// <summary>Every change of loudness takes up to 10 ms, because a step would be heard as a click.</summary>
    private const float GainStepPerFrame = 100f / SoundClip.SampleRate;

    private readonly Task<short[]> samples = clip.Prepare();
    private double position;
    private float gain;

    public readonly SoundChannel Channel => channel;
    public readonly bool IsOneShot => isOneShot;
    public bool IsStopping { get; set; }

    /// <summary>Adds the next frames to an interleaved stereo buffer. Returns false once the voice has ended.</summary>
    public bool MixInto(Span<float> output, bool held)
    {
        if (!samples.IsCompletedSuccessfully)
            return !IsStopping && !samples.IsCompleted;

        var halting = held || IsStopping || channel.Paused;
        var targetGain = halting || channel.Mute ? 0 : channel.Volume * volumeScale;
        // A clip begins in silence, and fading it in would blunt its attack.
        if (position == 0)
            gain = targetGain;

        var data = samples.Result;
        var channels = clip.Channels;
        var frames = data.Length / channels;
        var loops = channel.Loop && !isOneShot;
        var pitch = channel.Pitch;
        for (var i = 0; i < output.Length; i += 2)
        {
            if (halting && gain == 0)
                return !IsStopping;
            if (position >= frames)
            {
                if (!loops || frames == 0)
                    return false;
                position %= frames;
            }

            var frame = (int)position;
            var here = frame * channels;
            var next = frame + 1 < frames ? here + channels : 0;
            var between = (float)(position - frame);
            var right = channels - 1;
            gain += Math.Clamp(targetGain - gain, -GainStepPerFrame, GainStepPerFrame);
            var scale = gain / short.MaxValue;
            output[i] += float.Lerp(data[here], data[next], between) * scale;
            output[i + 1] += float.Lerp(data[here + right], data[next + right], between) * scale;
            position += pitch;
        }
        return true;
    }
}
