namespace Quillmoor.Game.Framework;

/// <summary>Plays the music and the effects, and keeps the player's switches for them and for vibration.</summary>
public sealed class AudioManager : GameManager
{
    private const string MusicKey = "music_audio";
    private const string SfxKey = "sfx_audio";
    private const string VibrationKey = "vibration_audio";
    private const float FadeSeconds = 1;

    /// <summary>The first is looped in every hotel, the second in the dungeon.</summary>
    public IReadOnlyList<SoundClip> backgroundMusics = [Sounds.HotelMusic, Sounds.DungeonMusic];

    private readonly SoundSource sfxSource = new();
    private readonly SoundSource musicSource = new() { Loop = true };
    private readonly Dictionary<SoundClip, List<SoundSource>> sfxList = [];
    private readonly HashSet<SoundClip> sfxNotOverlap = [];
    private float originVol;
    private bool isSfxMute;

    public static AudioManager Instance => ManagerContainer.Require<AudioManager>();

    public bool Music
    {
        get => IsOn(MusicKey);
        set
        {
            Store(MusicKey, value);
            Fade(musicSource, value ? originVol : 0, value ? Curve.EaseIn : Curve.EaseOut)
                .OnEnd(() => musicSource.Volume = value ? 1 : 0);
        }
    }

    /// <summary>Switching effects off fades the loops, which play on, and drops all new effects.</summary>
    public bool SFX
    {
        get => IsOn(SfxKey);
        set
        {
            Store(SfxKey, value);
            isSfxMute = !value;
            foreach (var loop in Loops)
                Fade(loop, value ? 1 : 0, Curve.EaseOut);
        }
    }

    public bool Vibration
    {
        get => IsOn(VibrationKey);
        set => Store(VibrationKey, value);
    }

    public SoundSource MusicSource => musicSource;

    private static Node Home => ManagerContainer.Instance.Node;

    private IEnumerable<SoundSource> Loops => sfxList.Values.SelectMany(loops => loops);

    public override void Initialize()
    {
        isSfxMute = !SFX;
        Home.AddChild("SFXSource").Add(sfxSource);
        Home.AddChild("MusicSource").Add(musicSource);
        SceneTree.SceneLoaded.Add(_ => StopAllSfx());
    }

    public IEnumerator<Wait> LoopBackGroundMusic()
    {
        musicSource.Volume = Music ? 1 : 0;
        yield return Wait.NextFrame;
        musicSource.Clip = backgroundMusics[
            PlayerPrefController.CurrentMapMode == MapMode.Dungeon ? Math.Min(1, backgroundMusics.Count - 1) : 0
        ];
        musicSource.Play();
        originVol = musicSource.Volume;
        isSfxMute = !SFX;
    }

    public void PlaySfx(SoundClip? clip) => PlayOneShot(clip, overlap: true);

    /// <summary>
    /// A loop lasts until it is stopped or a scene loads; with a <paramref name="duration"/>, for the whole plays that fit.
    /// </summary>
    public void PlaySfx(SoundClip? clip, bool isLoop, float duration = 0)
    {
        if (!isLoop)
            PlaySfx(clip);
        else if (clip is not null && !isSfxMute)
            StartLoop(clip, duration);
    }

    /// <summary>Without <paramref name="overlap"/> a clip sounds at most once per its own length of game time.</summary>
    public void PlayOneShot(SoundClip? clip, bool overlap, float volumeScale = 1)
    {
        if (clip is null || isSfxMute || (!overlap && !sfxNotOverlap.Add(clip)))
            return;

        sfxSource.PlayOneShot(clip, volumeScale);
        if (!overlap)
            AllowAgainLater(clip);
    }

    public void Play(SoundSource source)
    {
        if (!isSfxMute)
            source.Play();
    }

    public void StopSfx(SoundClip? clip)
    {
        if (clip is not null && sfxList.Remove(clip, out var loops))
            loops.ForEach(loop => loop.Node.Destroy());
    }

    public void StopAllSfx() => sfxList.Keys.ToList().ForEach(StopSfx);

    public void SetSfxVolume(float amount)
    {
        foreach (var loop in Loops)
            loop.Volume = amount;
    }

    /// <summary>Called before a video. The game's sound goes on beneath it.</summary>
    public void ForceMuteAll() { }

    /// <summary>Called after a video; nothing was muted.</summary>
    public void RestoreVolume() { }

    private static bool IsOn(string key) => Prefs.GetInt(key, 1) == 1;

    private static void Store(string key, bool isOn) => Prefs.SetInt(key, isOn ? 1 : 0);

    private static Tween Fade(SoundSource source, float volume, Curve curve)
    {
        source.StopTweens();
        return Tween
            .Value(source, source.Volume, volume, FadeSeconds, value => source.Volume = value)
            .WithCurve(curve)
            .InRealTime();
    }

    private void AllowAgainLater(SoundClip clip) =>
        ManagerContainer.Instance.DelayInvoke(
            () => sfxNotOverlap.Remove(clip),
            clip.Length,
            followTimeScale: true,
            isCrossScene: false
        );

    private void StartLoop(SoundClip clip, float duration)
    {
        var loop = Home.AddChild("SFXLoop").Add(new SoundSource(clip) { Loop = true });
        loop.Play();
        if (!sfxList.TryGetValue(clip, out var loops))
            sfxList[clip] = loops = [];
        loops.Add(loop);

        if (duration > 0)
            loop.DelayInvoke(End, clip.Length * MathF.Truncate(duration / clip.Length), followTimeScale: false);

        void End()
        {
            loops.Remove(loop);
            loop.Node.Destroy();
        }
    }
}
