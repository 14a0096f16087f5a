namespace Quillmoor.Game.Player;

/// <summary>The sources that a worker stands in, and the stroke that the last of them asks for.</summary>
/// <param name="onHarvesting">The worker's stroke event, which each source listens to while the worker is in it.</param>
public sealed class HarvestZones(StringArrayEvent onHarvesting)
{
    private readonly Dictionary<object, HarvestActivationData> sources = [];

    public int Count => sources.Count;

    public string Animation { get; private set; } = "";

    /// <summary>Of the sources; <paramref name="from"/> itself when there is none.</summary>
    public Vector2 NearestTo(Vector2 from)
    {
        var (nearest, least) = (from, float.PositiveInfinity);
        foreach (var source in sources.Values)
        {
            var distance = Vector2.Distance(source.position, from);
            if (distance < least)
                (nearest, least) = (source.position, distance);
        }
        return nearest;
    }

    /// <summary>A source that needs a tool not yet unlocked names it on the bubble, and is not entered.</summary>
    public void Enter(object source, HarvestActivationData data, NotiThought? noti)
    {
        if (sources.ContainsKey(source))
            return;
        if (!DataWrapperItem.IsToolUnlock(data.toolId))
        {
            noti?.Show(GameUtils.GetTranslateText($"name_{data.toolId}"), null);
            return;
        }

        onHarvesting.AddListenerOnce(data.ActivateHarvest);
        sources[source] = data;
        Animation = data.animation.ToString();
    }

    public void Leave(object source)
    {
        if (sources.Remove(source, out var data))
            onHarvesting.Remove(data.ActivateHarvest);
    }
}
