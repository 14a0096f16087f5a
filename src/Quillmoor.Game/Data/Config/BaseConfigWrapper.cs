namespace Quillmoor.Game.Data;

/// <summary>A table of tuning values, read once at start-up.</summary>
public abstract class BaseConfigWrapper
{
    public virtual void Initialize() { }

    /// <summary>The hotels that have tables of their own, in order.</summary>
    protected static IReadOnlyList<string> Hotels => FirebaseServiceController.MapCollection;

    protected static T? ReadRecord<T>(string key)
        where T : class => FirebaseServiceController.GetConfigData<T>(key);

    protected static T[] ReadRows<T>(string key) => FirebaseServiceController.GetConfigDataArray<T>(key);

    protected static T[] ReadRows<T>(string mapId, string key) =>
        FirebaseServiceController.GetConfigByMap<T>(mapId, key);

    protected static T[] ReadRowsOfAllHotels<T>(string key) => FirebaseServiceController.GetAllConfigDataByMap<T>(key);

    /// <summary>Files rows by id. Of two rows with one id the first is kept.</summary>
    protected static Dictionary<string, T> Index<T>(IEnumerable<T> rows, Func<T, string> idOf) =>
        rows.DistinctBy(idOf).ToDictionary(idOf);

    /// <summary>As <see cref="Index"/>, for a table in which a repeated id is a mistake.</summary>
    protected Dictionary<TId, T> IndexUnique<TId, T>(IEnumerable<T> rows, Func<T, TId> idOf)
        where TId : notnull
    {
        var index = new Dictionary<TId, T>();
        foreach (var row in rows)
        {
            if (!index.TryAdd(idOf(row), row))
                Log.Error($"{GetType().Name}: duplicate id {idOf(row)}");
        }
        return index;
    }
}
