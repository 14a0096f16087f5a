/*
 * Reads the level files once, on construction, into profiles and wave plans. It then registers a
 * lookup under the address prefix, which makes a template from a plan only when that wave is asked
 * for and gives null for an unknown name.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>The shipped levels in playing order, read when first wanted. Their waves load by address.</summary>
public sealed class LevelCatalog
{
    public const string Folder = "levels";
    public const string AddressPrefix = "Level/";

    public LevelCatalog()
    {
        foreach (var file in Resources.List(Folder))
        {
            var (profile, waves) = LevelReader.Read(
                Path.GetFileNameWithoutExtension(file),
                Resources.ReadText(file) ?? ""
            );
            Profiles.Add(profile);
            // Wave names share one table across the files, so a name used twice throws here.
            foreach (var wave in waves)
                Waves.Add(wave.Name, wave);
        }
        Assets.RegisterFamily(
            AddressPrefix,
            name => Waves.TryGetValue(name, out var wave) ? WaveTemplate.Of(wave) : null
        );
    }

    public static LevelCatalog Current => App.Local<LevelCatalog>();

    public List<LevelProfile> Profiles { get; } = [];
    public OrderedDictionary<string, WavePlan> Waves { get; } = [];
}
