namespace Quillmoor.Engine;

/// <summary>Sorts all renderers below it as one thing that stands at its node. Of nested groups the outermost counts.</summary>
public sealed class SortingGroup : Component
{
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Midground;

    public int SortingOrder { get; set; }

    private protected override void OnLiveChanged(bool isLive) => Node.SortingGroup = isLive ? this : null;
}
