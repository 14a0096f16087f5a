namespace Quillmoor.Game.World;

/// <summary>Keeps a piece out of sight, and out of reach, until the zone that holds it is open.</summary>
public sealed class ZoneGate : Component
{
    /// <summary>A child, so that this stays awake to hear the zone open.</summary>
    public required Node target;

    protected override void OnStart()
    {
        if (Node.FindInParents<ZoneObject>() is not { IsUnlock: false } zone)
            return;
        target.SetActive(false);
        zone.Opened.Add(() => target.SetActive(true));
    }
}
