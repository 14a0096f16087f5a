namespace Quillmoor.Engine;

/// <summary>Sorts all renderers below it as one thing that stands at its node. Of nested groups the outermost counts.</summary>
public sealed class SortingGroup : Component
{
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Midground;

    public int SortingOrder { get; set; }

    /// <summary>
    /// When set, a box in the group's own space that is kept in sight: what is drawn over a good part of it fades, so
    /// that the group is never lost behind it. Of nested groups the outermost counts.
    /// </summary>
    public Rect? SightBox { get; set; }

    private protected override void OnLiveChanged(bool isLive) => Node.SortingGroup = isLive ? this : null;
}
