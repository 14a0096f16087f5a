namespace Quillmoor.Game.Dungeon;

/// <summary>
/// The run's own HUD: the boss's bar across the top, or the count of rooms before the boss's, the way to the hero's bag and gear,
/// and the cut between rooms.
/// </summary>
public static class DungeonHudLayout
{
    private const int CutOrder = PlayScreen.PopupOrder - 10;
    private const float CutSeconds = 1.1f;
    private const float GearMargin = 38;
    private const float ButtonGap = 14;
    private const float VictorySeconds = 3.5f;
    private const float RoomsWidth = 320;
    private const float RoomsHeight = 70;

    private const float RoomsMargin = 24;

    /// <summary>Below the level's badge and its bar.</summary>
    private const float RoomsDrop = 250;

    public static void AddTo(Node root, PlayScreen screen)
    {
        var holder = screen.Bars.Top.AddNode("Boss").Sized(760, 120).At(Anchor.Top, 0, -300);
        var board = holder.AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.8f), 70)).Sized(760, 70).At(0, -20);
        var bar = board.AddBar(640, 40, Palette.Violet).At(40, 0);
        bar.Caption.Node.SetActive(false);
        board.AddIcon("crown", 86).At(Anchor.Left, 10, 4);
        holder.Add(new BossHpBarUI { healthBar = bar });

        // What the hero carries and wears is at hand between rooms too, as in the hotel; the fight stands still while
        // either is open.
        var buttons = screen
            .Bars.AddGroup("Bottom", slideY: -260)
            .AddRow(ButtonGap)
            .FitContent()
            .At(Anchor.BottomRight, -GearMargin, GearMargin)
            .Named("RightArea");
        buttons
            .AddIconButton(Palette.Amber, "backpack", ("text_hud_bag", "Bag"))
            .OnClick(() => BackpackPanelController.Instance.Show());
        var gear = buttons.AddIconButton(Palette.Amber, "equipment", ("text_hud_gear", "Gear"));
        var note = gear.Node.Add(new GearNote { dot = gear.Face.AddRedDot().Hidden().Node });
        gear.OnClick(() =>
        {
            DungeonBackpackPanelController.Instance.Show();
            note.OnOpened();
        });

        // The count of rooms stands under the level, where the hotel has its column of buttons, off the middle of the
        // screen: the camera keeps the hero there, and the portal that leads on, with its light, lies up from it.
        var rooms = screen
            .Bars.Top.AddNode("Rooms")
            .Sized(RoomsWidth, RoomsHeight)
            .At(Anchor.TopLeft, RoomsMargin, -RoomsDrop);
        var pill = rooms
            .AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.8f), RoomsHeight))
            .Sized(RoomsWidth, RoomsHeight);
        var count = pill.AddLabel(TextStyle.Counter, "").At(0, 2);
        rooms.SetActive(false);
        root.AddChild("Room count").Add(new RoomCounter { board = rooms, label = count });

        AddVictory(root, screen);

        var canvas = root.AddChild(Canvas.OnScreen("Cut", CutOrder).Node);
        var fill = canvas.AddFill(DungeonArt.Dark.WithAlpha(0)).ClickThrough();
        var start = new Clip("Start", CutSeconds)
            .Track(
                alpha => fill.Color = DungeonArt.Dark.WithAlpha(alpha),
                (0, 0),
                (0.4f, 1),
                (0.6f, 1),
                (CutSeconds, 0)
            )
            .At(0.05f, () => AudioManager.Instance.PlayOneShot(Sounds.Teleport, overlap: true));
        canvas.Add(new TeleportCut { animator = canvas.Add(new Animator(start) { RealTime = true }) });
    }

    /// <summary>The banner of the boss's fall, high in the middle, under the HUD's top row and clear of the hero.</summary>
    private static void AddVictory(Node root, PlayScreen screen)
    {
        var banner = screen.Bars.Top.AddNode("Victory").Sized(760, 220).At(Anchor.Top, 0, -420);
        var group = banner.Add(new CanvasGroup { BlocksInput = false, Alpha = 0 });
        var board = banner.AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.85f), 110)).Sized(760, 220);
        board
            .AddLabel(
                TextStyle.Title with
                {
                    Size = 88,
                    Color = Palette.Gold,
                },
                (VictoryBanner.TitleKey, VictoryBanner.TitleEnglish)
            )
            .Sized(700, 110)
            .At(Anchor.Top, 0, -18);
        board
            .AddLabel(
                TextStyle.Heading with
                {
                    Color = Palette.Cream,
                },
                (VictoryBanner.LineKey, VictoryBanner.LineEnglish)
            )
            .Sized(700, 60)
            .At(Anchor.Bottom, 0, 30);
        banner.SetActive(false);
        var show = new Clip(VictoryBanner.ShowState, VictorySeconds)
            .Track(alpha => group.Alpha = alpha, (0, 0), (0.2f, 1), (VictorySeconds - 0.6f, 1), (VictorySeconds, 0))
            .Track(scale => board.Node.LocalScale = new Vector2(scale), (0, 0.6f), (0.25f, 1.08f), (0.4f, 1))
            .OnEnd(() => banner.SetActive(false));
        root.AddChild("Victory").Add(new VictoryBanner { banner = banner, animator = banner.Add(new Animator(show)) });
    }
}
