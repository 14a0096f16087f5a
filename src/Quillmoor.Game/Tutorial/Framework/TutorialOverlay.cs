namespace Quillmoor.Game.Tutorial;

/// <summary>
/// The guides' dim layer. It lifts one HUD button above the dim, by the override sorting of the button's own canvas, and
/// lays a tap area over it that the guide relays to the real button. A caption says what to do.
/// </summary>
public sealed class TutorialOverlay : SingleInstance<TutorialOverlay>
{
    /// <summary>Under the lifted buttons, over the HUD and the popups.</summary>
    public const int DimOrder = Hud.LiftedOrder - 10;

    public const int TapOrder = Hud.LiftedOrder + 10;

    private const float CaptionWidth = 760;
    private const float NarrowCaptionWidth = 480;
    private const float CaptionMinHeight = 150;
    private const float CaptionGap = 60;

    // How far the target may move, in screen pixels, before the caption looks for its spot again, and how often it looks
    // anyway, as what is under it changes.
    private const float MovedPixels = 4;
    private const float LookAgainSeconds = 0.5f;

    // The fingertip's place on the hand's picture, from its left, and how near the right edge the hand turns round.
    private const float HandReach = 110;

    // How far from where it would stand the caption may go to find a clear spot, in the HUD's pixels.
    private const float CaptionReach = 600;

    // How far above and below the target, in its own height, the words lie that tell what it is, such as the headers of
    // a table's columns or the step of a track beside it.
    private const float NamesReach = 1.2f;

    // What a pixel covered costs beside the caption's own place: of the words that tell what the target is, against one of
    // an amount or a button; of the other words; and of a slide along the target's side, for each row of the caption.
    private const float NamesWeight = 4;
    private const float SoftWeight = 0.5f;
    private const float SlideWeight = 0.1f;

    // What going round to the target's other side costs, as a share of the caption's area covered.
    private const float OtherSideShare = 0.05f;

    // A button larger than this share of the screen holds a panel rather than being a button of its own.
    private const float ButtonShare = 0.1f;

    // The steps of the slide along the target's side, in the HUD's pixels.
    private const float SlideStep = 20;

    public required Node dim;
    public required UiNode frame;
    public required UiNode tapArea;
    public required HandTutorialController hand;
    public required UiNode caption;
    public required Label captionText;

    private Canvas? lifted;
    private UiNode? target;
    private Action? onTap;
    private bool targetTookPointer;

    // The popups that were up when the button was lifted belong to the step; one that comes up later is the player's.
    private HashSet<Node> popupsAtLift = [];
    private bool standsAside;

    // Where the caption last looked for its spot: round the target where it was then, and when.
    private (Rect Target, Vector2 Size, double Time)? placedFor;

    public static Template<TutorialOverlay> Template { get; } =
        new(() =>
        {
            var root = new Node(nameof(TutorialOverlay));
            var dimCanvas = Canvas.OnScreen("TutorialDim", DimOrder);
            root.AddChild(dimCanvas.Node);
            var dim = dimCanvas.AddFill(KitColors.Dim).Named("Dim").Node;
            var tapCanvas = Canvas.OnScreen("TutorialTap", TapOrder);
            root.AddChild(tapCanvas.Node);
            var frame = tapCanvas.AddNode("Frame").Fill();
            var tapArea = frame.AddFill(Palette.None).Named("TapArea").Node;
            var hand = HandTutorialController.AddTo(frame, HandOffset);
            hand.focusObject = tapArea;
            var (caption, text) = frame.AddCaptionBubble(CaptionWidth, CaptionMinHeight);
            caption.Named("Caption");
            caption.Node.SetActive(false);
            var overlay = root.Add(
                new TutorialOverlay
                {
                    dim = dim,
                    frame = frame,
                    tapArea = tapArea,
                    hand = hand,
                    caption = caption.Node,
                    captionText = text,
                }
            );
            tapArea.MakeClickable().Repeatable().OnClick(overlay.OnClickTapArea);
            dim.Add(new Button { Tints = ControlTints.None }).Clicked.Add(overlay.OnClickDim);
            return overlay;
        });

    /// <summary>Whether a button is lifted and waits for its tap; not while the guide stands aside for a popup.</summary>
    public bool IsLifting => target is not null && !standsAside;

    /// <summary>The button lifted above the dim, if any.</summary>
    public UiNode? Lifted => target;

    /// <summary>The canvas of the dim layer, which a guide may hide while the view moves under it.</summary>
    public Canvas DimCanvas => dim.Parent!.Get<Canvas>();

    /// <summary>Dims the screen with one button above it; the tap area calls <paramref name="tap"/> in its place.</summary>
    /// <param name="blockTarget">Whether the button's own canvas stops taking touches meanwhile.</param>
    public void Lift(Node button, Action tap, Words words = default, bool blockTarget = false)
    {
        Drop();
        if (button.Find<Canvas>() is { } canvas)
        {
            lifted = canvas;
            canvas.OverrideSorting = true;
            targetTookPointer = canvas.ReceivesPointer;
            if (blockTarget)
                canvas.ReceivesPointer = false;
        }
        (target, onTap) = (button as UiNode, tap);
        popupsAtLift = [.. PopupManager.Existing?.PopupsUp ?? []];
        // The quest's hint sits where the caption may go.
        Notify.Existing?.Hide(Notify.Position.BelowQuest);
        SetShown(true);
        Say(words);
        Follow();
    }

    /// <summary>Dims the screen and says something, with nothing to tap.</summary>
    public void DimOnly(Words words = default)
    {
        Drop();
        dim.SetActive(true);
        Node.SetActive(true);
        Say(words);
    }

    /// <summary>Puts the lifted button back under the HUD's canvas and clears the screen.</summary>
    public void Drop()
    {
        if (target is not null)
            Node.Scene?.Root.FindInChildren<TextTut>()?.ShowAgain();
        if (lifted.Exists())
        {
            lifted.OverrideSorting = false;
            lifted.ReceivesPointer = targetTookPointer;
        }
        (lifted, target, onTap, standsAside, placedFor) = (null, null, null, false, null);
        SetShown(false);
    }

    /// <summary>Relays a tap to a button as the player's own click would, whatever the button's state.</summary>
    public static void Click(Node? button) => button?.Find<Button>()?.Clicked.Invoke();

    protected override void OnWake()
    {
        if (target is null)
            SetShown(false);
    }

    protected override void OnLateUpdate()
    {
        if (target is not null && !target.Exists())
            Drop();
        else
        {
            StandAsideForNewPopups();
            Follow();
        }
    }

    /// <summary>
    /// A popup that comes up over a lift, as a notice or a queued level-up does, would lie under the dim with its buttons
    /// out of reach: the guide gives the screen to it, and comes back once it has gone.
    /// </summary>
    private void StandAsideForNewPopups()
    {
        if (target is null)
            return;
        var aside =
            PopupManager.Existing?.PopupsUp.Any(popup => !popupsAtLift.Contains(popup) && !target.IsInside(popup))
            == true;
        if (aside == standsAside)
            return;
        standsAside = aside;
        if (lifted.Exists())
            lifted.OverrideSorting = !aside;
        SetShown(!aside);
    }

    private void OnClickTapArea()
    {
        var action = onTap;
        action?.Invoke();
    }

    /// <summary>
    /// A tap on the dim that lands on another button of the play screen, as one aimed at a button just as the guide
    /// comes up, goes to that button, and the guide stands aside for whatever it opens. The dim keeps the buttons of a
    /// popup under it, which belong to the step, and the floor, from the pointer.
    /// </summary>
    private void OnClickDim()
    {
        foreach (var hit in UiPointer.AllAt(Input.PointerPosition))
        {
            if (hit.IsInside(Node) || hit.FindInParents<Button>() is not { } button)
                continue;
            var inPopup = PopupManager.Existing?.PopupsUp.Any(popup => hit.IsInside(popup)) == true;
            if (!inPopup && button.IsInteractable)
            {
                button.Clicked.Invoke();
                button.Tapped.Invoke();
            }
            return;
        }
    }

    private void SetShown(bool shown)
    {
        dim.SetActive(shown);
        tapArea.SetActive(shown);
        hand.Node.SetActive(shown);
        caption.SetActive(shown && captionText.Text.Length > 0);
        Node.SetActive(true);
    }

    private void Say(Words words)
    {
        captionText.Node.Find<LocalizedText>()?.Enabled = false;
        captionText.Text = words.Key is { } key ? Localization.Get(key, words.Text) : words.Text ?? "";
        caption.SetActive(dim.ActiveSelf && captionText.Text.Length > 0);

        // The bubble grows with its lines, and is placed by its height.
        Layout.Flush();
    }

    private void Follow()
    {
        if (target is null)
            return;
        var rect = target.ScreenRect;
        var min = frame.ScreenToLocal(rect.Min);
        var max = frame.ScreenToLocal(rect.Max);
        var (centre, size) = ((min + max) / 2, Vector2.Abs(max - min));
        tapArea.Size = size;
        tapArea.AnchoredPosition = centre;
        TurnHand(centre);
        if (caption.ActiveSelf && NeedsPlacing(rect))
            PlaceCaption(rect, centre, size);
    }

    /// <summary>Where the player stands on the screen, from its feet to over its head, while the world shows.</summary>
    private static Rect? PlayerOnScreen()
    {
        if (
            PlayerController.Existing?.Node is not { IsActive: true } player
            || Camera.Top is not { } camera
            || PopupManager.Existing?.IsAnyPopupUp == true
        )
            return null;
        var toScreen = camera.WorldToScreenMatrix;
        var feet = Vector2.Transform(player.Position, toScreen);
        var head = Vector2.Transform(player.Position + new Vector2(0, NoticeLayouts.OverHeadUnits), toScreen);
        var side = new Vector2(Math.Abs(feet.Y - head.Y) / 3, 0);
        return Rect.Between(Vector2.Min(feet, head) - side, Vector2.Max(feet, head) + side);
    }

    /// <summary>The hand points from below on the right, and from the left where the right edge would cut it.</summary>
    private void TurnHand(Vector2 centre)
    {
        var turned = centre.X + HandReach > frame.Width / 2;
        hand.Node.LocalScale = new Vector2(turned ? -1 : 1, 1);
        hand.offset = new Vector2(turned ? -HandOffset.X : HandOffset.X, HandOffset.Y);
    }

    private static Vector2 HandOffset => new(24, -30);

    private bool NeedsPlacing(Rect targetRect)
    {
        if (placedFor is not var (was, size, time))
            return true;
        var moved = Vector2.Distance(was.Center, targetRect.Center) > MovedPixels;
        return moved || size != caption.Size || Time.RealNow - time > LookAgainSeconds;
    }

    /// <summary>
    /// Beside the button: above one low on the screen, below one high up, or on its other side where that covers less;
    /// slid along the button's side to where it covers least of the words that tell what the button is (the header of its
    /// column, the step of a track beside it), then of the amounts and other buttons, then of the other words. Where it
    /// cannot stand beside the button clear of it, its hand and the player, the nearest spot that covers none of them. Its
    /// point turns to the button.
    /// </summary>
    private void PlaceCaption(Rect targetRect, Vector2 centre, Vector2 size)
    {
        var below = centre.Y > 0;
        var offset = size.Y / 2 + CaptionGap + caption.Height / 2;
        var x = Math.Clamp(centre.X, -frame.Width / 2 + CaptionWidth / 2 + 20, frame.Width / 2 - CaptionWidth / 2 - 20);
        var wanted = new Vector2(x, centre.Y + (below ? -offset : offset));

        var scale = frame.ScreenRect.Width / MathF.Max(1, frame.Width);
        var inTheWay = ClearSpot.InTheWay(Node);
        List<Rect> own = [targetRect.Expand(CaptionGap / 2 * scale)];
        // The hand hangs from the fingertip at the target's middle, down and to one side.
        var side = hand.Node.LocalScale.X < 0 ? -1 : 1;
        var tip = ClearSpot.ToScreen(frame, centre);
        var heel = ClearSpot.ToScreen(frame, centre + new Vector2(side * HandReach, -HandReach));
        own.Add(Rect.Between(Vector2.Min(tip, heel), Vector2.Max(tip, heel)));
        if (PlayerOnScreen() is { } player)
            own.Add(player);
        inTheWay.Hard.AddRange(own);

        float[] rises = below ? [-offset, offset] : [offset, -offset];
        SetCaptionWidth(CaptionWidth);
        var beside = BesideTarget(targetRect, centre, rises, caption.Size * scale, own, inTheWay);
        // Where the words that tell what the target is leave no room for the caption's width, it tries narrower lines.
        if (beside is { NamesCovered: > 0 })
        {
            SetCaptionWidth(NarrowCaptionWidth);
            var narrow = BesideTarget(targetRect, centre, rises, caption.Size * scale, own, inTheWay);
            if (narrow is { } found && found.NamesCovered < beside.Value.NamesCovered && found.Cost < beside.Value.Cost)
                beside = found;
            else
                SetCaptionWidth(CaptionWidth);
        }
        var spot =
            beside?.Spot
            ?? ClearSpot.Find(
                ClearSpot.ToScreen(frame, wanted),
                caption.Size * scale,
                inTheWay.Hard,
                inTheWay.Soft,
                CaptionReach * scale
            );
        placedFor = (targetRect, caption.Size, Time.RealNow);
        var placed = frame.ScreenToLocal(spot);
        caption.AnchoredPosition = placed;

        if (caption.FindChild(KitPanels.BubbleTailName) is UiNode tail)
        {
            var captionIsAbove = placed.Y > centre.Y;
            var along = Math.Clamp(centre.X - placed.X, -caption.Width / 2 + 60, caption.Width / 2 - 60);
            tail.CenteredOn(captionIsAbove ? Anchor.Bottom : Anchor.Top, along, captionIsAbove ? 3 : -3);
            tail.LocalScale = new Vector2(1, captionIsAbove ? 1 : -1);
        }
    }

    /// <summary>
    /// The best spot along the target's sides, in screen pixels, with its cost and how much of the words that tell what
    /// the target is it covers; or null where each covers what it must not.
    /// </summary>
    private (Vector2 Spot, float Cost, float NamesCovered)? BesideTarget(
        Rect targetRect,
        Vector2 centre,
        float[] rises,
        Vector2 box,
        List<Rect> own,
        ClearSpot.Obstacles inTheWay
    )
    {
        // Across the screen, as the headers of a table's columns are.
        var down = NamesReach * targetRect.Height;
        var round = new Rect(0, targetRect.Y - down, Screen.Width, targetRect.Height + 2 * down);
        var names = NamesRound(round);
        var step = SlideStep * frame.ScreenRect.Width / MathF.Max(1, frame.Width);
        (Vector2 Spot, float Cost, float NamesCovered)? best = null;
        for (var sideIndex = 0; sideIndex < rises.Length; sideIndex++)
        {
            var middle = ClearSpot.ToScreen(frame, new Vector2(centre.X, centre.Y + rises[sideIndex]));
            for (var along = -Screen.Width; along <= Screen.Width; along += step)
            {
                var spot = ClearSpot.Inside(middle + new Vector2(along, 0), box);
                var rect = Rect.Around(spot, box);
                if (ClearSpot.Covered(rect, own) > 0)
                    continue;
                var namesCovered = ClearSpot.Covered(rect, names);
                var cost =
                    NamesWeight * namesCovered
                    + ClearSpot.Covered(rect, inTheWay.Hard)
                    + SoftWeight * ClearSpot.Covered(rect, inTheWay.Soft)
                    + SlideWeight * Math.Abs(spot.X - middle.X) * box.Y
                    + sideIndex * OtherSideShare * box.X * box.Y;
                if (best is not { } found || cost < found.Cost)
                    best = (spot, cost, namesCovered);
            }
        }
        return best;
    }

    /// <summary>
    /// Where the words lie, round the target, that stand by themselves rather than on a button of their own: a header, a
    /// name, the step of a track.
    /// </summary>
    private List<Rect> NamesRound(Rect round)
    {
        var names = new List<Rect>();
        foreach (var label in SceneTree.FindAll<Label>())
        {
            if (
                !label.Node.IsActive
                || label.Text.Length == 0
                || label.Alpha <= 0.3f
                || label.Node.IsInside(Node)
                || OnAButton(label.Node)
                || label.Node.FindInParents<Canvas>()?.Root is not { Enabled: true, Kind: CanvasKind.Screen }
            )
                continue;
            var ink = label.InkOnScreen;
            if (!ink.IsEmpty && ink.Overlaps(round))
                names.Add(ink);
        }
        return names;
    }

    /// <summary>Whether a text is a button's own, as an amount on a reward's cell: not a button that spans a panel.</summary>
    private static bool OnAButton(Node node)
    {
        var screen = Screen.Width * Screen.Height;
        for (var at = node.FindInParents<Button>(); at is not null; at = at.Node.Parent?.FindInParents<Button>())
        {
            var rect = at.Node.ScreenRect;
            if (rect.Width * rect.Height < ButtonShare * screen)
                return true;
        }
        return false;
    }

    /// <summary>Lays the caption's lines out at a width, its height following them.</summary>
    private void SetCaptionWidth(float width)
    {
        if (caption.Width == width)
            return;
        caption.Width = width;
        captionText.Node.Width = width - 2 * KitPanels.CaptionSidePadding;
        Layout.Flush();
    }
}
