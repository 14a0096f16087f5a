namespace Quillmoor.Game.Scenes;

/// <summary>What a hotel and the dungeon both have over their world: the joystick, a place for the HUD, and the popups.</summary>
public sealed class PlayScreen
{
    public const string JoystickName = "Player";

    // The screen's canvases from back to front. What a tutorial lifts, and a toast, go above the popups.
    public const int JoystickOrder = 0;
    public const int HudOrder = 100;
    public const int PopupOrder = 200;
    public const int TestersOrder = 300;
    public const int NoticeOrder = 900;

    public PlayScreen(Node root, MapMode mode)
    {
        var services = root.AddChild("Services");
        services.Add(new SetMapMode(mode));
        services.Add<TimeManager>();
        services.Add<TouchInputHelper>();
        root.AddChild(HapticControlPanel.Template.Build().Node);

        JoystickCanvas = Canvas.OnScreen("Joystick", JoystickOrder);
        root.AddChild(JoystickCanvas.Node).AddJoystick(JoystickName);
        services.Add(
            new JoystickActivator { raycaster = JoystickCanvas, canvasGroup = JoystickCanvas.Node.Add<CanvasGroup>() }
        );

        Hud = root.AddChild(Canvas.OnScreen("Hud", HudOrder).Node);
        Bars = new Hud(Hud, HudAnimators);
        TopBar = TopBarLayout.AddTo(Bars, inHotel: mode == MapMode.Surface);

        var popups = Popups = root.AddChild(Canvas.OnScreen("Popups", PopupOrder).Node);
        popups.Add(
            new PopupManager
            {
                canvasGroup = popups.Add<CanvasGroup>(),
                popups = PopupCatalog.All,
                preloadPopups = PopupCatalog.Preloaded,
                freshPanels = [SettingPanelController.Template],
                animUI = HudAnimators,
            }
        );
        if (mode == MapMode.Surface)
            root.AddChild(Canvas.OnScreen("Testers", TestersOrder).Node).AddChild(CheatUtilsLayout.Build().Node);
        var notices = root.AddChild(Canvas.OnScreen("Notices", NoticeOrder).Node);
        notices.AddChild(SystemNotificationLayout.Build().Node);
        notices.AddChild(ToastLayouts.BuildLine().Node);
    }

    public Canvas JoystickCanvas { get; }

    public UiNode Hud { get; }

    /// <summary>The popup host's canvas.</summary>
    public Node Popups { get; }

    /// <summary>Where a feature puts its button, or adds a group that slides away with the rest.</summary>
    public Hud Bars { get; }

    public TopRegionController TopBar { get; }

    /// <summary>The HUD's groups, which full-screen panels hide. The first, the counters, stays under them.</summary>
    public List<Animator> HudAnimators { get; } = [];
}
