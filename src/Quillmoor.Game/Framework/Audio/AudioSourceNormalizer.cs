/*
 * Play enters the source in a list per clip that all instances share, and Leave takes it out after
 * the clip's length, on disabling or before a replay; both then reset the volumes.
 */
namespace Quillmoor.Game.Framework;

/// <summary>Shares one clip's loudness among all the sources that play it at the same time.</summary>
public sealed class AudioSourceNormalizer : Component
{
    private SoundClip? playing;
    private Routine? timeout;

    private SoundSource ThisSource => Node.Get<SoundSource>();

    protected override void OnDisable() => Leave();

    public void Play()
    {
        if (ThisSource.Clip is not { } clip || !IsActiveAndEnabled)
            return;

        // Must come before playing changes, because Leave finds the old list through it. It also
        // stops the old timeout, which would end the new entry early.
        Leave();
        playing = clip;
        SourcesOf(clip).Add(ThisSource);
        ShareVolume(clip);
        timeout = this.DelayInvoke(Leave, clip.Length);
        ThisSource.Play();
    }

    private static List<SoundSource> SourcesOf(SoundClip clip)
    {
        var sources = App.Local<Players>();
        return sources.GetValueOrDefault(clip) ?? (sources[clip] = []);
    }

    private static void ShareVolume(SoundClip clip)
    {
        var sources = SourcesOf(clip);
        // Two sources get 0.5 each; when one leaves, the other returns to 1.
        foreach (var source in sources)
            source.Volume = 1f / sources.Count;
    }

    private void Leave()
    {
        if (playing is null)
            return;

        timeout?.Stop();
        SourcesOf(playing).Remove(ThisSource);
        ShareVolume(playing);
        playing = null;
    }

    private sealed class Players : Dictionary<SoundClip, List<SoundSource>>;
}
