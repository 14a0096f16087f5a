/*
 * Checks switching, fading, overlap and shared loudness of sounds, using a game that has only its
 * managers. The constructor adds each clip the mixer starts to heard, so tests can tell a silent
 * source from a clip that never began. Several tests set the time scale to 0 to show that fades
 * run on real time.
 */
namespace Quillmoor.Game.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestGame game = TestGame.ManagersOnly();
    private readonly List<SoundClip> heard = [];

    public AudioTests() => SoundMixer.Current.Started += heard.Add;

    private static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Music_fades_over_a_second_even_while_the_game_stands_still()
    {
        ManagerExtension.StartRoutine(Audio.LoopBackGroundMusic());
        game.Step(2);
        Time.Scale = 0;

        foreach (var isOn in new[] { false, true })
        {
            Audio.Music = isOn;
            // Half a second falls in the middle of the fade; 0.6 s more passes its end, where the
            // volume must be exactly 1 or 0.
            game.Wait(0.5);
            Assert.InRange(Audio.MusicSource.Volume, 0.1, 0.9);
            game.Wait(0.6);
            Assert.Equal(isOn ? 1 : 0, Audio.MusicSource.Volume);
        }
    }

    [Fact]
    public void What_was_switched_off_is_off_from_the_first_frame_of_the_next_launch()
    {
        Audio.Music = Audio.SFX = Audio.Vibration = false;

        game.Restart();
        // The constructor listened to the mixer that was current before the restart. Without
        // listening again, an empty list would prove nothing.
        SoundMixer.Current.Started += heard.Add;
        Audio.PlaySfx(Sounds.Click);
        Audio.PlaySfx(Sounds.OrderBell, isLoop: true);
        Vibration.Vibrate(100, 50);

        Assert.Empty(heard);
        Assert.Equal((false, 0), (Audio.Music, HostDevice.Recorded.VibrationCount));
    }

    [Fact]
    public void Switching_effects_off_fades_the_loops_which_play_on_and_keeps_new_effects_out()
    {
        Audio.PlaySfx(Sounds.OrderBell, isLoop: true);
        var loop = SceneTree.FindAll<SoundSource>().Single(source => source.Clip == Sounds.OrderBell);
        Time.Scale = 0;

        Audio.SFX = false;
        Audio.PlaySfx(Sounds.Click);
        game.Wait(1.1);
        // The loop is muted and not stopped. The click asked for meanwhile is dropped, not kept
        // for later: heard ends with the bell alone.
        Assert.Equal((0f, true), (loop.Volume, loop.IsPlaying));
        Audio.SFX = true;
        game.Wait(1.1);

        Assert.Equal((1f, true), (loop.Volume, loop.IsPlaying));
        Assert.Equal([Sounds.OrderBell], heard);
    }

    [Fact]
    public void A_clip_that_must_not_overlap_sounds_once_per_its_length()
    {
        Audio.PlayOneShot(Sounds.LevelUp, overlap: false);
        game.Wait(0.1);
        Audio.PlayOneShot(Sounds.LevelUp, overlap: false);
        // The second request, at 0.1 s, is refused; this wait carries the third past the clip's
        // end, so two starts are heard.
        game.Wait(Sounds.LevelUp.Length);
        Audio.PlayOneShot(Sounds.LevelUp, overlap: false);

        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void Sources_share_a_clips_loudness_and_one_that_is_hidden_gives_its_share_back()
    {
        var sources = Enumerable.Range(0, 3).Select(_ => game.Spawn(new SoundSource(Sounds.LevelUp))).ToList();
        sources.ForEach(source => source.Node.Add<AudioSourceNormalizer>().Play());
        Assert.Equal(1f / 3, sources[0].Volume);

        sources[2].Node.SetActive(false);

        // Three sources get a third each; with one hidden, the remaining two get a half.
        Assert.Equal(0.5f, sources[0].Volume);
    }
}
