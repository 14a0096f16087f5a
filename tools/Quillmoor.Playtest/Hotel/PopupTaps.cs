namespace Quillmoor.Playtest;

/// <summary>
/// Answers what holds the game up for a tap: the button that a guide lifts or points at with its hand, a story dialog,
/// and a popup, where it takes what a player keen to go on would take (a claim before a close, never a video or a
/// purchase).
/// </summary>
internal sealed class PopupTaps(GameDriver game)
{
    /// <summary>Longer than a guide takes between two of its steps.</summary>
    private const double GuideSeconds = 2;
    private const int DragFrames = 12;

    private readonly HashSet<string> described = [];
    private double? lockedSince;

    /// <summary>Taps one thing that asks for it, and names it; null if nothing asks.</summary>
    public string? TapWhatAsks()
    {
        if (TutorialOverlay.Existing is { IsLifting: true } overlay)
            return Tap(overlay.tapArea.Find<Control>(), "the guide's lifted button");
        // A button in the world lies under the stick, which lets it have the touch.
        if (GuidedToilet() is { } find)
        {
            game.Click(find.ScreenPoint);
            return "the toilet that the guide's hand points at";
        }
        if (SceneTree.Find<UnlockZoneTutorial>() is { } refill)
            return Tap(refill.continueObject.Find<Control>(), "the zone refill's button");
        if (DialogManager.Existing is { IsShowing: true } dialog)
            return Tap(dialog.btnContinue.Find<Control>(), "the dialog's button") ?? TapTheLine();
        if (PopupManager.Existing is not { Displaying: true } popups)
        {
            lockedSince = null;
            // A popup opened beside the queue, as that of a lost fire, asks for a tap all the same.
            return ShownBesideTheQueue() is { } popup ? TapPopup(ButtonWords.Onward, popup) : null;
        }
        if (!popups.lockCamera)
            return TapPopup();
        // A full-screen panel holds the camera, and so does a guide between its steps: a panel that a guide opened and
        // left is answered once the guide has had its time.
        lockedSince ??= Time.RealNow;
        return Time.RealNow - lockedSince > GuideSeconds ? TapPopup() : null;
    }

    /// <summary>
    /// Takes the way back to a hotel by the world map, one tap a turn: the map button, the hotel's picture, then its
    /// travel button. Null while nothing of that can be tapped, as when a guide holds the screen.
    /// </summary>
    /// <param name="travels">Whether to tap the travel button, or to stop at the hotel's card.</param>
    public string? TapTheWayTo(string hotel, bool travels = true)
    {
        if (TutorialOverlay.Existing is { IsLifting: true } || DialogManager.Existing is { IsShowing: true })
            return null;
        if (MapCanvasController.Existing is not { Node.IsActive: true } map)
        {
            return PopupManager.Existing is { Displaying: true } || BottomRegionController.Existing is not { } bottom
                ? null
                : Tap(bottom.mapBtn.FindInChildren<Control>(), "the map button");
        }
        if (map.mapInfoPopup.Node.IsActive && map.mapId == hotel)
            return travels ? Tap(map.mapInfoPopup.moveButton, $"travel to {hotel}") : null;
        if (map.maps.FirstOrDefault(cell => cell.mapID == hotel)?.iconFront.Node.Find<Button>() is not { } picture)
            return null;
        if (picture.IsClickable)
            return Tap(picture, $"{hotel} on the map");
        DragToward(picture.ScreenPoint);
        return $"scrolling the map to {hotel}";
    }

    /// <summary>
    /// Begins a finished hotel again for a star by the world map, one tap a turn: the map button, the hotel's picture,
    /// its prestige button, then the prestige popup's let's-go. Null while nothing of that can be tapped.
    /// </summary>
    public string? TapThePrestigeOf(string hotel)
    {
        if (MapCanvasController.Existing is { Node.IsActive: true } map)
        {
            if (map.prestigePopup.Node.IsActive)
            {
                return Tap(
                    map.prestigePopup.Node.SelfAndDescendants()
                        .FirstOrDefault(node => node.Name == PrestigeTutorial.LetGoButtonName)
                        ?.Find<Control>(),
                    $"the prestige of {hotel}"
                );
            }
            if (map.mapInfoPopup.Node.IsActive && map.mapId == hotel)
                return Tap(map.mapInfoPopup.prestigeButton, $"the prestige button of {hotel}");
        }
        return TapTheWayTo(hotel, travels: false);
    }

    /// <summary>Drags the middle of the screen a step toward a point, as a thumb scrolls a list.</summary>
    private void DragToward(Vector2 point)
    {
        var middle = Screen.Size / 2;
        var step = Vector2.Clamp(middle - point, -Screen.Size / 3, Screen.Size / 3);
        game.Press(middle);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            game.App.Input.MovePointer(middle + step * frame / DragFrames);
            game.Step();
        }
        game.Release();
    }

    private static Node? ShownBesideTheQueue() =>
        PopupManager.Existing?.Node.Children.FirstOrDefault(popup =>
            popup.IsActive
            && popup.Find<IPopup>() is not null
            && popup.FindAllInChildren<Button>().Any(button => button.IsClickable)
        );

    /// <summary>The find button over a toilet where the storeroom's guide shows its hand.</summary>
    private static UiNode? GuidedToilet() =>
        SceneTree
            .FindAll<Toilet>()
            .FirstOrDefault(toilet => toilet.tutorial is not null && toilet.handTutorial is { IsActive: true })
            ?.handTutorial?.Parent as UiNode;

    /// <summary>Taps the way out of whatever covers the screen although no popup is counted as shown.</summary>
    public string? TapWhatCovers() => TapPopup(ButtonWords.WaysOut);

    private string? TapPopup() => TapPopup(ButtonWords.Onward);

    /// <param name="within">The popup to answer; by default whatever shows.</param>
    private string? TapPopup(string[] preferred, Node? within = null)
    {
        var buttons = (within?.FindAllInChildren<Button>() ?? SceneTree.FindAll<Button>())
            .Where(button => button.IsClickable)
            .ToList();
        var choice = ButtonWords.Choose(buttons, preferred);
        var names = string.Join(", ", buttons.Select(NameOf));
        if (described.Add(names))
            Console.WriteLine($"popup buttons: {names} -> {(choice is null ? "none" : NameOf(choice))}");
        return choice is null ? null : Tap(choice, NameOf(choice));
    }

    /// <summary>A tap low on the screen shows the dialog's next line.</summary>
    private string TapTheLine()
    {
        game.Click(Screen.Size * new Vector2(0.5f, 0.9f));
        return "the dialog's line";
    }

    private string? Tap(Control? control, string what)
    {
        if (control is not { IsClickable: true })
            return null;
        game.Click(control.ScreenPoint);
        return what;
    }

    /// <summary>The button's name and what it says, in English, as the choice reads it in any language.</summary>
    private static string NameOf(Control button) => ButtonWords.Of(button);
}
