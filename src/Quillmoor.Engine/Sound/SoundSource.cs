namespace Quillmoor.Engine;

/// <summary>
/// Plays its own clip, once or in a loop, and any number of overlapping one-shots. Whether it is playing follows the
/// app's real time, so it is the same with and without speakers. Disabling it stops all its sounds.
/// </summary>
public sealed class SoundSource(SoundClip? clip = null) : Component
{
    private const float LowestPitch = 0.05f;

    private readonly SoundChannel channel = new();
    private SoundClip? started;
    private double secondsPlayed;
    private double lastCounted;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; } = clip;

    public bool PlayOnEnable { get; set; }

    /// <summary>From 0 to 1. Like pitch and mute, it also changes the sounds that are under way.</summary>
    public float Volume
    {
        get => channel.Volume;
        set => channel.Volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get => channel.Pitch;
        set
        {
            CatchUp();
            channel.Pitch = value > LowestPitch ? value : LowestPitch;
        }
    }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get => channel.Mute;
        set => channel.Mute = value;
    }

    public bool Loop
    {
        get => channel.Loop;
        set
        {
            CatchUp();
            channel.Loop = value;
        }
    }

    /// <summary>Whether the source's own clip is running. One-shots do not count.</summary>
    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return started is not null && !channel.Paused;
        }
    }

    /// <summary>Plays the clip from its start, or from where it was paused.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled || Clip is null)
            return;

        var resumes = channel.Paused && started == Clip;
        Resume();
        if (resumes)
            return;

        SoundMixer.Current.Stop(channel, oneShotsToo: false);
        (started, secondsPlayed, lastCounted) = (Clip, 0, Time.RealNow);
        SoundMixer.Current.Start(channel, Clip, volumeScale: 1, isOneShot: false);
    }

    public void PlayOneShot(SoundClip? oneShot, float volumeScale = 1)
    {
        if (IsActiveAndEnabled && oneShot is not null && !channel.Paused)
            SoundMixer.Current.Start(channel, oneShot, volumeScale > 0 ? volumeScale : 0, isOneShot: true);
    }

    public void Pause()
    {
        CatchUp();
        channel.Paused = true;
    }

    public void Resume()
    {
        CatchUp();
        channel.Paused = false;
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        SoundMixer.Current.Stop(channel, oneShotsToo: true);
        started = null;
        channel.Paused = false;
    }

    private protected override void OnLiveChanged(bool isLive)
    {
        if (!isLive)
            Stop();
        else if (PlayOnEnable)
            Play();
    }

    /// <summary>Counts the time since the last look, so that a source costs nothing from frame to frame.</summary>
    private void CatchUp()
    {
        if (started is null)
            return;

        if (!channel.Paused)
            secondsPlayed += (Time.RealNow - lastCounted) * Pitch;
        lastCounted = Time.RealNow;
        if (Loop)
            secondsPlayed %= started.Length;
        else if (secondsPlayed >= started.Length)
            started = null;
    }
}
