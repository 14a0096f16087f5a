namespace Quillmoor.Game.Data;

/// <summary>The animals. Their rows are given in code, and no hotel keeps any.</summary>
public sealed class ConfigWrapperAnimal : SingletonConfigWrapper<ConfigWrapperAnimal>
{
    public AnimalData[] animalDatas { get; init; } = [];

    public static AnimalData? GetAnimalData(string id) => Array.Find(Instance.animalDatas, animal => animal.id == id);
}
