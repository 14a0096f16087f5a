namespace Quillmoor.Game.Data;

/// <summary>The speeds, radii and other parameters of the player and the staff, by level.</summary>
public sealed class ConfigWrapperCharacter : SingletonConfigWrapper<ConfigWrapperCharacter>
{
    private Dictionary<string, CharacterBaseStat> baseStats = [];
    private Dictionary<string, CharacterParamConfig> parameters = [];

    public override void Initialize()
    {
        base.Initialize();
        baseStats = Index(ReadRowsOfAllHotels<CharacterBaseStat>("ConfigCharacterBaseStat"), stat => stat.id);
        parameters = Index(
            ReadRowsOfAllHotels<CharacterParamConfig>("ConfigCharacterParam"),
            parameter => parameter.id
        );
    }

    /// <summary>A parameter's value at a level, or at the nearest level that has one.</summary>
    public static float GetCharacterParamConfig(string id, int level)
    {
        if (Instance.parameters.GetValueOrDefault(id) is { data: { Length: > 0 } values })
            return values[Math.Clamp(level, 1, values.Length) - 1];

        Log.Error($"Not found character param config with id {id} ");
        return 0;
    }

    public static CharacterBaseStat? GetCharacterBaseStat(string id) => Instance.baseStats.GetValueOrDefault(id);
}
