namespace Quillmoor.Game.Data;

/// <summary>Reads and writes JSON arrays, bare or as the member "Items" of an object.</summary>
public static class JsonHelper
{
    public static T[] ArrayFromJson<T>(string json) => GameJson.Read<T[]>(json);

    public static T[] FromJsonString<T>(string json) => GameJson.Read<Wrapper<T>>(json).Items;

    /// <summary>Writes the bare array.</summary>
    public static string ArrayToJsonString<T>(T[] array) => GameJson.Write(array);

    /// <summary>Writes the array inside its wrapper object.</summary>
    public static string ArrayToJsonString<T>(T[] array, bool prettyPrint) =>
        GameJson.Write(new Wrapper<T> { Items = array }, prettyPrint);

    private sealed class Wrapper<T>
    {
        public T[] Items = [];
    }
}
