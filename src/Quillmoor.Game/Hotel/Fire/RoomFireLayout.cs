/*
 * Builds the on-screen parts of a fire and hands them to the RoomFireController that drives them.
 * AddTo makes the canvas, lets one helper build each part, then adds the controller, whose
 * required members are those parts. The parts start inactive, and the controller's routines and
 * the flames' controller switch them on. The clip names come from RoomFireFxController, and the
 * clip lengths here have to fit the waits in the code that plays them.
 */
namespace Quillmoor.Game.Hotel;

/// <summary>
/// The fire's screen: the alarm banner, the countdown under the top bar, the pointer at the screen's edge and the
/// flames along its sides, over the HUD and under the popups.
/// </summary>
public static class RoomFireLayout
{
    private const int FireOrder = PlayScreen.HudOrder + 50;
    /// <summary>
    /// Half of this reaches inward from the pointer's middle. On a window 540 wide, 120 pixels are
    /// 240 reference units, so each side takes 240 + 75 = 315, and 1080 - 630 leaves the 450 named
    /// below.
    /// </summary>
    private const float PointerSide = 150;

    // The pointer keeps 120 screen pixels from the sides at any height, so the countdown stays in the middle that it
    // leaves free: 450 of the 1080 reference pixels on a window 540 wide, and more on any wider one.
    private const float CountdownWidth = 390;
    private const float CountdownBarWidth = 250;
    /// <summary>
    /// Shifts the bar right to clear the icon: it spans -75 to 175 from the board's middle, while
    /// the icon, 120 wide and centred at -145, ends at -85.
    /// </summary>
    private const float CountdownBarX = 50;

    /// <summary>The first hotel's fires; other hotels have none.</summary>
    public static RoomFireController? AddTo(Node root, string hotelId)
    {
        // Only the last character of the id is tested, and a caller gets null when there is no
        // fire screen.
        if (!hotelId.EndsWith('1'))
            return null;
        var canvas = Canvas.OnScreen("RoomFire", FireOrder);
        root.AddChild(canvas.Node);
        var screen = canvas.Node;

        var flames = AddFlames(screen);
        var group = AddCountdown(screen, out var bar, out var text);
        var banner = AddBanner(screen);
        var (pointer, arrow) = AddPointer(screen);

        var controller = screen.Add(
            new RoomFireController
            {
                roomFireGroup = group,
                roomFireSkeleton = banner,
                RoomFireFx = flames,
                countDownText = text,
                countDownSlider = bar,
                RoomFireDirect = pointer,
                RoomFireDirectArrow = arrow,
            }
        );
        // The button is wired here because the controller did not exist when AddPointer ran. The
        // search must include inactive nodes, since the pointer starts hidden.
        pointer.FindInChildren<Button>(includeInactive: true)!.OnClick(controller.OnClickDirect);
        return controller;
    }

    private static RoomFireFxController AddFlames(UiNode screen)
    {
        var fx = new List<Animator>();
        foreach (
            var (anchor, angle) in (ReadOnlySpan<(Vector2, float)>)
                [(Anchor.Bottom, 0), (Anchor.Left, -90), (Anchor.Right, 90)]
        )
        {
            // A strip of no height lies on each edge; the turns of -90 and 90 degrees make the
            // side flames grow inward, as the bottom ones grow upward.
            var edge = screen.AddNode("Flames").Sized(1080, 0).ClickThrough().CenteredOn(anchor);
            edge.LocalRotation = angle;
            edge.Add(new UiParticles(EffectArt.ScreenBlaze) { PixelsPerUnit = 90 });
            var node = (Node)edge;
            var rise = new Clip(RoomFireFxController.Start, 0.667f).Track(
                grow => node.LocalScale = new Vector2(1, grow),
                (0, 0),
                (0.667f, 1)
            );
            // Begins and ends at scale 1, where the rise stops and the fall starts, so neither the
            // loop nor the change from the rise jumps.
            var idle = new Clip(RoomFireFxController.Idle, 1.2f)
                .Looping()
                .Track(grow => node.LocalScale = new Vector2(1, grow), (0, 1), (0.6f, 1.12f), (1.2f, 1));
            var fall = new Clip(RoomFireFxController.End, 0.667f).Track(
                grow => node.LocalScale = new Vector2(1, grow),
                (0, 1),
                (0.667f, 0)
            );
            edge.SetActive(false);
            fx.Add(edge.Add(new Animator(rise, idle, fall) { RealTime = true }));
        }
        return screen.Add(new RoomFireFxController { fxs = [.. fx] });
    }

    private static Node AddCountdown(UiNode screen, out ProgressBar bar, out Label text)
    {
        var group = screen.AddBoard(CountdownWidth, 150).Named("Countdown").CenteredOn(Anchor.Top, 0, -590);
        group.AddIcon("fire", 120).CenteredOn(Anchor.Left, 50, 8).Pulsing(0.08f);
        bar = group.AddBar(CountdownBarWidth, 44, Palette.Red).CenteredOn(Anchor.Center, CountdownBarX, -24);
        // The time left goes into the separate label below, so the bar's own caption is not
        // needed.
        bar.Caption.Node.SetActive(false);
        bar.UpdateOnInvisible = true;
        text = group
            .AddLabel(TextStyle.Name with { Size = 42 })
            .Sized(CountdownBarWidth, 56)
            .CenteredOn(Anchor.Center, CountdownBarX, 32);
        group.Node.SetActive(false);
        return group.Node;
    }

    private static Animator AddBanner(UiNode screen)
    {
        var root = screen.AddNode("Alarm").Sized(0).ClickThrough().CenteredOn(Anchor.Center, 0, 260);
        root.Add(new CoversWorldSigns());
        var ribbon = root.AddRibbon(("text_fire_alarm", "FIRE!"), 760, Palette.Red);
        ribbon.Label.Node.LocalScale = new Vector2(1.3f);
        root.AddIcon("fire", 170).CenteredOn(Anchor.Center, -330, 40);
        root.AddIcon("fire", 170).CenteredOn(Anchor.Center, 330, 40);
        var node = (Node)root;
        // Lasts the 0.5 seconds that FireLoop waits before it plays Idle, overshooting to 1.15
        // before settling at 1.
        var start = new Clip(RoomFireFxController.Start, 0.5f).Track(
            scale => node.LocalScale = new Vector2(scale),
            (0, 0.2f),
            (0.3f, 1.15f),
            (0.5f, 1)
        );
        var idle = new Clip(RoomFireFxController.Idle, 0.5f)
            .Looping()
            .Track(scale => node.LocalScale = new Vector2(scale), (0, 1), (0.25f, 1.06f), (0.5f, 1));
        // FireLoop waits only 0.167 seconds after starting this clip and does not hide the banner
        // itself, so the clip switches the node off when it ends.
        var end = new Clip(RoomFireFxController.End, 0.4f)
            .Track(scale => node.LocalScale = new Vector2(scale), (0, 1), (0.15f, 1.1f), (0.4f, 0))
            .OnEnd(() => node.SetActive(false));
        root.SetActive(false);
        return root.Add(new Animator(start, idle, end) { RealTime = true });
    }

    private static (UiNode Pointer, Node Arrow) AddPointer(UiNode screen)
    {
        var pointer = screen.AddNode("Pointer").Sized(PointerSide).CenteredOn(Anchor.BottomLeft);
        // PointToward turns this empty node about the pointer's middle, which swings the icon
        // round the button.
        var arrow = pointer.AddNode("Arrow").Sized(0);
        // At rotation 0 the icon sits 105 to the right, and its own quarter turn makes the down
        // arrow point right. At 90 degrees it therefore sits above the button and points up,
        // matching the Atan2 angle.
        arrow.AddIcon("arrow_down", 90).CenteredOn(Anchor.Center, 105, 0).Node.LocalRotation = 90;
        pointer.AddRoundButton(Palette.Red, "fire", PointerSide);
        pointer.SetActive(false);
        return (pointer, arrow);
    }
}
