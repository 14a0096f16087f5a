namespace Quillmoor.Game.Tutorial;

/// <summary>
/// In a later hotel, once its first room is built and the first hotel was never prestiged: the map button, the first
/// hotel, its prestige button and the let's-go of the prestige popup, pressed in turn, so that the first hotel begins
/// again for a star. It opens once per scene, in each scene until the prestige is made: a player who turns it down by
/// closing the map or one of its popups is left free, and shown it again the next time a hotel is loaded.
/// </summary>
public sealed class PrestigeTutorial : FeatureTutorial
{
    public const string LetGoButtonName = "LetGoButton";

    private const float OpenSeconds = 0.5f;

    public string questUnlockTutorial = "q_h2_rm_1_1_1";
    public string keyTutorial = "pretige_tutorial";
    public Node? mapButton;
    public Node? map1Button;
    public Node? pretigeButton;
    public Node? letgoButton;

    private bool isOpening;

    private static MapState? FirstHotel => DataWrapperMap.GetMapById(Constants.ID.FIRST_MAP);

    public override void Handle(Message message)
    {
        if (
            message.type != KeshMessageType.OnCompleteQuest
            || isOpening
            || !DataWrapperQuest.IsQuestCompleted(questUnlockTutorial)
        )
            return;
        isOpening = true;
        StartRoutine(OpenTutorial());
    }

    public IEnumerator<Wait> OpenTutorial()
    {
        yield return Wait.Seconds(OpenSeconds);
        if (FirstHotel is not { starmap: 0 })
            yield break;
        // The map button does nothing while the camera is away.
        yield return Wait.Until(() => IsCameraOnPlayer() && !IsPopupDisplayed);
        if (FirstHotel is { starmap: 0 })
            stateMachine.Next();
    }

    public void OnClickMapButtonState() =>
        LiftOrEnd(
            mapButton,
            ClickMapButton,
            ("text_tut_prestige_map", "Your first hotel can start again for a star. Open the map."),
            popup: null
        );

    /// <summary>
    /// The map button answers only while the view rests on the player, and a tap that it ignores leaves the button
    /// lifted. The map opens on the current hotel, below which the first may lie off the screen: it goes there.
    /// </summary>
    public void ClickMapButton() =>
        Hud.WhenCameraRests(() =>
        {
            Press(mapButton);
            MapCanvasController.Existing?.ScrollToMap(Constants.ID.FIRST_MAP);
        });

    /// <summary>
    /// The player may have scrolled the map in the pause since it opened, or flung it so that it still glides: the first
    /// hotel is brought back into view, and lifted once the map rests, so that the dim layer never hangs over a picture
    /// that has slid off the screen.
    /// </summary>
    public void OnClickMap1State()
    {
        var map = MapCanvasController.Existing;
        map1Button = map?.maps.FirstOrDefault()?.iconFront.Node;
        if (map is null || map1Button is null || !map.Node.IsShown())
            Finish();
        else
            StartRoutine(LiftFirstHotel(map));
    }

    private IEnumerator<Wait> LiftFirstHotel(MapCanvasController map)
    {
        map.ScrollToMap(Constants.ID.FIRST_MAP);
        yield return Wait.RealSeconds(MapCanvasController.ScrollSeconds);
        LiftOrEnd(map1Button, ClickMap1, ("text_tut_prestige_hotel", "Tap your first hotel."), map.Node);
    }

    public void ClickMap1() => Press(map1Button);

    public void OnClickPretigeState()
    {
        var info = MapCanvasController.Existing?.mapInfoPopup;
        pretigeButton = info?.prestigeButton.Node;
        LiftOrEnd(
            pretigeButton,
            ClickPretige,
            ("text_tut_prestige", "Prestige it: it starts again and earns more."),
            info?.Node
        );
    }

    public void ClickPretige() => Press(pretigeButton);

    public void OnClickLetGoState()
    {
        letgoButton = SceneTree.FindNode(LetGoButtonName);
        LiftOrEnd(
            letgoButton,
            ClickLetGo,
            ("text_tut_prestige_go", "Take the rewards and go!"),
            MapCanvasController.Existing?.prestigePopup.Node
        );
    }

    public void ClickLetGo()
    {
        Overlay?.Drop();
        TutorialOverlay.Click(letgoButton);
        DataWrapperInfo.AddTutorial(keyTutorial);
        stateMachine.Next();
    }

    public void DelayState(float time) => Delaystate(time);

    /// <summary>The map, which holds the camera lock, gives it back when it closes.</summary>
    public override void EndState() => Finish();

    protected override void Gate()
    {
        if (FirstHotel is { } hotel && (DataWrapperInfo.IsDoneTutorial(keyTutorial) || hotel.starmap != 0))
            Node.Destroy();
        else
            Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
    }

    protected override void OnDisable()
    {
        if (ManagerContainer.Existing is not null)
            Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);
    }

    protected override IEnumerator<Wait> Open() => OpenTutorial();

    /// <summary>
    /// A button that is not there or lies off the screen ends the guide, rather than leave the screen dimmed over a tap
    /// that no one can make; so does one on a popup that the player closed in the pause before this step, which may
    /// still be on its way out, rather than press on with what the player turned down.
    /// </summary>
    private void LiftOrEnd(Node? button, Action tap, Words words, Node? popup)
    {
        if (
            button is not UiNode { IsActive: true } shown
            || button.Find<Button>() is null
            || !new Rect(default, Screen.Size).Contains(shown.ScreenPoint)
            || popup?.IsShown() == false
        )
            Finish();
        else
            Overlay?.Lift(button, tap, words);
    }

    private void Press(Node? button)
    {
        Overlay?.Drop();
        TutorialOverlay.Click(button);
        stateMachine.Next();
    }
}
