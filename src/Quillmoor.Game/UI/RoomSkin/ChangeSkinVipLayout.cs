namespace Quillmoor.Game.UI;

/// <summary>The look of the <see cref="ChangeSkinVipUI"/>: a gold mat and a ring round a crown.</summary>
public static class ChangeSkinVipLayout
{
    public static ChangeSkinVipUI Build()
    {
        var root = new Node(nameof(ChangeSkinVipUI)) { ActiveSelf = false };
        var ring = HoldRingLayout.AddRing(root, Palette.Gold, ("text_vip_room", "VIP room"));
        ring.AddIcon("crown", 90).At(0, 6);
        return root.Add(new ChangeSkinVipUI { fillImage = ring.Filling });
    }
}
