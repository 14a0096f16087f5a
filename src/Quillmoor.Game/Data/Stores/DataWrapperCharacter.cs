namespace Quillmoor.Game.Data;

/// <summary>The current hotel's workers, and the ability levels of characters, which all hotels share.</summary>
public sealed class DataWrapperCharacter : SingletonDataWrapper<DataWrapperCharacter>
{
    /// <summary>The character id of the player.</summary>
    public const string PlayerId = "Player";

    private readonly Dictionary<string, CharacterParam> characters = [];

    public override void Initialize(GameData gameData)
    {
        base.Initialize(gameData);
        characters.Clear();
        foreach (var character in gameData.maps.SelectMany(hotel => hotel.characterParams))
            characters.TryAdd(character.ID, character);
    }

    public static WorkerState GetWorkerState(string workerId)
    {
        var workers = GetAllWorkers();
        if (workers.Find(known => known.ID == workerId) is not { } worker)
        {
            workers.Add(worker = new WorkerState(workerId));
            DataManager.RequestSave();
        }
        return worker;
    }

    /// <summary>A new character is saved with the hotel in which it is first met.</summary>
    public static CharacterParam GetCharacterParam(string characterId)
    {
        var known = Instance.characters;
        if (!known.TryGetValue(characterId, out var character))
        {
            GetAllCharacter().Add(character = known[characterId] = new CharacterParam(characterId));
            DataManager.RequestSave();
        }
        return character;
    }

    /// <summary>For the developer tools. The answer is always false.</summary>
    public static bool LevelUpParam(string characterId, AbilityParam paramId)
    {
        Instance.characters.GetValueOrDefault(characterId)?.Upgrade(paramId);
        return false;
    }

    public static List<WorkerState> GetAllWorkers() => DataWrapperMap.CurrentMap.GetAllWorkers();

    public static List<CharacterParam> GetAllCharacter() => DataWrapperMap.CurrentMap.GetAllCharacter();
}
