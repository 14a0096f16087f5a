using System.Text.Json;

namespace Quillmoor.Game.Services;

// The table loaders. A table comes from the remote configuration when that has a usable value, else from the copy
// under "Config/". They are static so that tables can be read where the outside services were never started.
public sealed partial class FirebaseServiceController
{
    private const string Folder = "Config/";

    /// <summary>The hotels that have tables of their own. This list is never remote.</summary>
    public static IReadOnlyList<string> MapCollection => App.Local<HotelList>().Ids;

    /// <summary>A table that is one record; null when there is no text for it.</summary>
    public static T? GetConfigData<T>(string key)
        where T : class
    {
        if (RemoteTable(key) is { } remote)
            return GameJson.TryRead<T>(remote, out var record) ? record : ReadBuiltIn<T>(Folder + key);

        Log.Warning($"Get config {key} in Firebase failed ==> get Local.");
        var builtIn = ReadBuiltIn<T>(Folder + key);
        if (builtIn is null)
            Log.Error($"Get config {key} in Local null or empty ==> get default value.");
        return builtIn;
    }

    /// <summary>A table of rows; empty when there is no text for it.</summary>
    public static T[] GetConfigDataArray<T>(string key) =>
        GameJson.TryRead<T[]>(RemoteTable(key), out var rows) ? rows : ReadBuiltIn<T[]>(Folder + key) ?? [];

    public static T[] GetConfigByMap<T>(string mapId, string key) => GetConfigDataArray<T>($"{mapId}/{key}");

    /// <summary>The rows of every hotel's table of this name, in hotel order.</summary>
    public static T[] GetAllConfigDataByMap<T>(string key) =>
        [.. MapCollection.SelectMany(mapId => GetConfigByMap<T>(mapId, key))];

    private static string? RemoteTable(string key) => Existing?.ActiveRemoteText(key.Replace('/', '_'));

    /// <exception cref="InvalidDataException">The text does not parse; the message names the file and the line.</exception>
    internal static T? ReadBuiltIn<T>(string path)
        where T : class
    {
        try
        {
            return Resources.ReadText(path) is { Length: > 0 } text ? GameJson.Read<T>(text) : null;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    private sealed class HotelList
    {
        public string[] Ids { get; } = ReadBuiltIn<string[]>(Folder + "MapCollection") ?? [];
    }
}
