namespace Quillmoor.Game.UI;

/// <summary>A mat to stand on, and over it a ring round the picture of what standing there does.</summary>
public static class HoldRingLayout
{
    private const float PadCells = 2.4f;
    private const float RingPixels = 140;

    public static Template<UnlockByGemAdsUI> Shortcut { get; } = new(BuildShortcut);

    /// <summary>Adds the mat, the trigger and the ring to <paramref name="root"/>, which takes the <see cref="HoldRing"/>.</summary>
    public static ProgressBar AddRing(Node root, Color color, Words title)
    {
        PadTrigger.AddTo(root, PadCells);
        root.AddChild("Mat")
            .Add(new SpriteRenderer(PadArt.Mat(color, 1.3f)) { SortingLayer = SortingLayer.Background });
        var lift = root.AddChild("Lift").Add(new BoardLift { pad = root });
        var ring = lift.Node.AddWorldCanvas().AddRing(RingPixels).At(0, RingPixels / 2).Pulsing(0.03f, 1.4f);
        ring.AddBadge(title, color).CenteredOn(Anchor.Top, 0, 16);
        return ring;
    }

    private static UnlockByGemAdsUI BuildShortcut()
    {
        var root = new Node("Shortcut");
        var ring = AddRing(root, Palette.Violet, ("text_upgrade", "Upgrade"));
        var gem = ring.AddIcon(Constants.ID.GEM_ID, 84).At(0, 6);
        gem.AddLabel(TextStyle.Large, $"{UnlockByGemAdsUI.GemPrice}").CenteredOn(Anchor.BottomRight, -14, 10);
        return root.Add(
            new UnlockByGemAdsUI
            {
                fillImage = ring.Filling,
                gemState = gem.Node,
                adsState = ring.AddIcon("video", 84).Node,
            }
        );
    }
}
