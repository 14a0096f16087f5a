using System.Reflection;

namespace Quillmoor.Art;

/// <summary>
/// Every sound of the game, one file to an area. Tuned effects keep to F major, the key of the music, so that they
/// ring with it.
/// </summary>
public static partial class Sounds
{
    public static readonly SoundClip HotelMusic = Synth.Music(HotelTune.Seconds, peak: 0.36f, HotelTune.Compose);
    public static readonly SoundClip DungeonMusic = Synth.Music(DungeonTune.Seconds, peak: 0.36f, DungeonTune.Compose);

    public static IEnumerable<SoundClip> All =>
        typeof(Sounds)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(member => member.GetValue(null))
            .OfType<SoundClip>();

    /// <summary>Starts making every sound in the background, so that none comes late when it is first played.</summary>
    public static void PrepareAll()
    {
        foreach (var clip in All)
            _ = clip.Prepare();
    }
}
