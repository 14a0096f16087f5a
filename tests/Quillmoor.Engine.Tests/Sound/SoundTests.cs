/*
 * Checks the sound sources without a sound device. While the mixer is not connected, a source only
 * keeps time; once it is, Mix draws the output by hand and the tests compare the samples.
 * ConnectedSource plays a level tone, so that each expected value is simply Level times the
 * volumes.
 */
namespace Quillmoor.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private const float Level = 0.25f;

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Without_speakers_a_source_plays_for_its_length_in_real_time_and_makes_no_samples()
    {
        var source = app.Spawn(
            new SoundSource(new SoundClip("Unheard", 1, () => throw new InvalidOperationException()))
        );
        Time.Scale = 0;

        source.Play();
        app.Wait(0.5);
        source.Pause();
        app.Wait(5);
        Assert.False(source.IsPlaying);

        source.Play();
        // Half of the one second is left after the pause. At double pitch that takes 0.25 seconds:
        // still playing after 0.2, done after 0.3.
        source.Pitch = 2;
        app.Wait(0.2);
        Assert.True(source.IsPlaying);
        app.Wait(0.1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_sounds_until_its_node_is_switched_off_and_then_fades_without_a_step()
    {
        var source = ConnectedSource();
        source.Loop = true;
        source.Play();
        app.Wait(3);
        Assert.True(source.IsPlaying);
        Assert.All(Mix(seconds: 1), sample => Assert.Equal(Level, sample, 0.001f));

        source.Node.SetActive(false);
        var fade = Mix(seconds: 0.05f);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, fade[^1]);
        // Compares each sample with the one before, starting from the full level, so a sudden jump
        // to silence would fail.
        Assert.All(fade.Prepend(Level).Zip(fade), pair => Assert.Equal(pair.First, pair.Second, 0.001f));
    }

    [Fact]
    public void One_shots_overlap_follow_their_source_and_end_by_themselves()
    {
        var source = ConnectedSource();
        source.PlayOneShot(source.Clip);
        source.PlayOneShot(source.Clip, volumeScale: 0.5f);
        // The shots add up: 0.25 + 0.125 = 0.375. Halving the source's volume later halves both,
        // though they are already playing.
        Assert.Equal(1.5f * Level, Mix()[^1], 0.001f);

        source.Volume = 0.5f;
        Assert.Equal(0.75f * Level, Mix()[^1], 0.001f);
        source.Mute = true;
        Assert.Equal(0, Mix()[^1]);

        source.Mute = false;
        SoundMixer.Current.IsHeld = true;
        // This second is longer than the clip. That the sound is back afterwards shows that
        // holding stops the shots and does not merely silence them.
        Assert.Equal(0, Mix(seconds: 1)[^1]);
        SoundMixer.Current.IsHeld = false;
        Assert.NotEqual(0, Mix()[^1]);
        Assert.Equal(0, Mix(seconds: 0.3f)[^1]);
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_and_never_clips()
    {
        var source = ConnectedSource();
        for (var i = 0; i < 100; i++)
            source.PlayOneShot(source.Clip);

        // A plain sum would be 100 * 0.25 = 25, so the mixer has to bring it below 1 while staying
        // loud.
        Assert.All(Mix(), sample => Assert.InRange(sample, 0.9f, 1));
    }

    private static float[] Mix(float seconds = 0.02f)
    {
        // Two values per frame, one for each channel. Every call moves the mixer on by the given
        // time.
        var output = new float[2 * SoundClip.FramesIn(seconds)];
        SoundMixer.Current.Mix(output);
        return output;
    }

    private SoundSource ConnectedSource()
    {
        const float Seconds = 0.3f;
        var steady = new SoundClip(
            "Steady",
            Seconds,
            () => [.. Enumerable.Repeat((short)(Level * short.MaxValue), SoundClip.FramesIn(Seconds))]
        );
        // Waits until the samples are made, so that the first mix already has the tone.
        steady.Prepare().Wait();
        SoundMixer.Current.IsConnected = true;
        return app.Spawn(new SoundSource(steady));
    }
}
