namespace Quillmoor.Game.UI;

/// <summary>The counters of the top bar.</summary>
public sealed class TopRegionController : SingleInstance<TopRegionController>
{
    public void UpdateTicket(float time, float delay) { }

    public void UpdateGem(float time, float delay) { }
}
