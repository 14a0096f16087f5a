namespace Quillmoor.Game.Services;

/// <summary>A row of "p-tracking": a milestone and the token that is sent for it.</summary>
public sealed class PTrackingItem
{
    public string eventName = "";
    public string eventToken = "";
}
