namespace Quillmoor.Game.UI;

/// <summary>The frame of the HUD: groups that slide away for full-screen panels, and a column of buttons on each edge.</summary>
public sealed class Hud
{
    public const float SideButtonSize = 120;

    /// <summary>Where a button goes when a tutorial lifts it above its dim layer.</summary>
    public const int LiftedOrder = PlayScreen.PopupOrder + 400;

    /// <summary>Where the counters go while a panel that spends from them is open.</summary>
    public const int CountersOrder = PlayScreen.PopupOrder + 100;

    internal const float EdgeMargin = 27;
    internal const float ButtonGap = 22;

    private const float SideSlide = 220;

    private readonly UiNode canvas;
    private readonly List<Animator> animators;

    /// <param name="canvas">What the groups are added to.</param>
    /// <param name="animators">The popup host's list, which gets each group's animator.</param>
    public Hud(UiNode canvas, List<Animator> animators)
    {
        (this.canvas, this.animators) = (canvas, animators);
        // The first group is the one that stays on screen under a full-screen panel.
        Top = AddGroup("Top", slideY: 220);
        LeftColumn = AddColumn(AddGroup("Left", slideX: -SideSlide)).At(Anchor.TopLeft, EdgeMargin, -222);
        RightColumn = AddColumn(AddGroup("Right", slideX: SideSlide)).At(Anchor.TopRight, -EdgeMargin, -143);
        LeftColumn.Add(new CoversWorldSigns());
        RightColumn.Add(new CoversWorldSigns());
    }

    public UiNode Top { get; }

    public UiNode LeftColumn { get; }

    public UiNode RightColumn { get; }

    /// <summary>Most of the HUD's buttons do nothing while the camera is away from the player.</summary>
    public static void WhenCameraRests(Action action)
    {
        if (CameraController.Existing?.IsFocusPlayer() == true)
            action();
    }

    /// <summary>A hidden hand that taps at what lies above it.</summary>
    public static UiNode AddHand(IUiElement parent)
    {
        var hand = parent.AddNode("Hand").Sized(110).OutsideLayout().Hidden();
        hand.AddIcon("hand", 110).ClickThrough().Pulsing(amount: 0.12f, seconds: 0.7f);
        return hand;
    }

    /// <summary>A screen-sized group that leaves by the given offset.</summary>
    public UiNode AddGroup(string name, float slideX = 0, float slideY = 0)
    {
        var group = canvas.AddNode(name).Fill();
        animators.Add(group.AddSlideMotion(slideX, slideY));
        return group;
    }

    internal static UiNode AddColumn(UiNode parent) =>
        parent.AddColumn(ButtonGap, Anchor.Top).Sized(SideButtonSize).FitHeight().Node;
}
