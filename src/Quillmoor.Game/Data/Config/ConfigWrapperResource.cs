/*
 * Reads one table of work times into a dictionary by id and serves lookups from it, with a default
 * row for unknown ids.
 */
namespace Quillmoor.Game.Data;

/// <summary>The work times of the hold-to-work objects. The first hotel's table serves all.</summary>
public sealed class ConfigWrapperResource : SingletonConfigWrapper<ConfigWrapperResource>
{
    private Dictionary<string, ActiveObjectData> resources = [];

    public override void Initialize()
    {
        base.Initialize();
        Log.Info(" get config resouce");
        resources = IndexUnique(ReadRows<ActiveObjectData>("Surface_1", "ConfigResource"), row => row.id);
    }

    public static ActiveObjectData GetResourceData(string id)
    {
        if (Instance.resources.TryGetValue(id, out var row))
            return row;

        Log.Error($"No Config for id {id}");
        return new ActiveObjectData { id = id };
    }

    public static IReadOnlyCollection<ActiveObjectData> GetAllResources() => Instance.resources.Values;
}
