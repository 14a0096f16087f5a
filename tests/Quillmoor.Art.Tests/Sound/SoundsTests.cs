/*
 * Prepares the clips in Sounds.All and measures their samples for length, loudness, balance round
 * zero and clicks, and the music for silent stretches. Theories carry only a clip's name and find
 * the clip again with Single, so two clips of one name would fail. Samples are 16-bit, with the
 * channels interleaved.
 */
namespace Quillmoor.Art.Tests;

public class SoundsTests
{
    public static TheoryData<string> Names => [.. Sounds.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task A_sound_is_heard_and_neither_clips_nor_clicks(string name)
    {
        var clip = Sounds.All.Single(clip => clip.Name == name);
        var samples = await clip.Prepare();

        Assert.Equal(SoundClip.FramesIn(clip.Length) * clip.Channels, samples.Length);
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            // With two channels, even indexes belong to channel 0 and odd ones to channel 1.
            // Dividing by 32768 brings the samples into -1 to 1.
            var wave = samples.Where((_, i) => i % clip.Channels == channel).Select(s => s / 32768f).ToArray();
            Assert.InRange(wave.Max(Math.Abs), 0.05f, 0.7f);
            Assert.InRange(wave.Average(), -0.01f, 0.01f);

            // A click is a step that stands out from those around it. Going round the ends checks a loop's seam, and
            // that any other sound begins and ends at rest.
            var steps = wave.Select((sample, i) => Math.Abs(wave[(i + 1) % wave.Length] - sample)).ToArray();
            for (var i = 0; i < steps.Length; i++)
            {
                // Steps up to 0.01 pass whatever surrounds them. A step of 0.06 fails if the
                // largest around it is 0.015, as 3 * 0.015 = 0.045.
                if (steps[i] > 0.01f && steps[i] > 3 * LargestAround(steps, i))
                    Assert.Fail($"{name} clicks at {(float)i / SoundClip.SampleRate:0.000} s.");
            }
        }
    }

    [Theory]
    [InlineData(nameof(Sounds.HotelMusic))]
    [InlineData(nameof(Sounds.DungeonMusic))]
    public async Task The_music_is_long_and_never_falls_silent(string name)
    {
        var music = Sounds.All.Single(clip => clip.Name == name);
        var samples = await music.Prepare();

        Assert.True(music.Length >= 30);
        Assert.All(samples.Chunk(SoundClip.SampleRate), halfSecond => Assert.True(halfSecond.Max() > 1000));
    }

    /// <summary>
    /// Looks at eight steps on either side and leaves out the step itself, which would otherwise
    /// hide its own click. Adding the length before the remainder keeps the index from going
    /// negative.
    /// </summary>
    private static float LargestAround(float[] steps, int index)
    {
        var largest = 0f;
        for (var distance = 1; distance <= 8; distance++)
        {
            largest = Math.Max(largest, steps[(index + distance) % steps.Length]);
            largest = Math.Max(largest, steps[(index - distance + steps.Length) % steps.Length]);
        }
        return largest;
    }
}
