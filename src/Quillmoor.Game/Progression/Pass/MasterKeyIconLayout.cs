namespace Quillmoor.Game.Progression;

/// <summary>Dresses the top bar's pass button: the levels done, the time left, the dot and the burst of a new level.</summary>
public static class MasterKeyIconLayout
{
    public static MasterKeyIconUIController AddTo(TopRegionController bar)
    {
        var button = bar.masterKeyButton;
        var burst = button.AddRays(Hud.SideButtonSize * 2).Hidden();
        burst.Node.SiblingIndex = 0;
        // A tick before the number: it counts the levels done, and is not taken for a count of keys.
        var level = button.AddBadge("0", Palette.Violet);
        var done = ((UiNode)level.Node).AddIcon("tick", 34);
        done.Node.SiblingIndex = 0;
        var dot = button.AddRedDot().CenteredOn(Anchor.TopLeft, 10, -8);
        var clock = button
            .AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.85f), 40))
            .Sized(150, 40)
            .CenteredOn(Anchor.Bottom, 0, 4)
            .OutsideLayout()
            .ClickThrough();
        var countdown = clock.AddLabel(TextStyle.Small).Fill(left: 8, right: 8);

        return bar.Node.Add(
            new MasterKeyIconUIController
            {
                UI = button,
                particleLevelUp = burst.Node,
                notifyObject = dot.Hidden().Node,
                textCountDown = countdown,
                textLevel = level.Label,
                spawnPosition = bar.Node,
            }
        );
    }
}
