namespace Quillmoor.Game.Tutorial;

/// <summary>
/// In a later hotel, once its first room is built and the first hotel was never prestiged: the map button, the first
/// hotel, its prestige button and the let's-go of the prestige popup, pressed in turn, so that the first hotel begins
/// again for a star. It opens once per scene.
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
            ("text_tut_prestige_map", "Your first hotel can start again for a star. Open the map.")
        );

    public void ClickMapButton() => Press(mapButton);

    public void OnClickMap1State()
    {
        map1Button = MapCanvasController.Existing?.maps.FirstOrDefault()?.iconFront.Node;
        LiftOrEnd(map1Button, ClickMap1, ("text_tut_prestige_hotel", "Tap your first hotel."));
    }

    public void ClickMap1() => Press(map1Button);

    public void OnClickPretigeState()
    {
        pretigeButton = MapCanvasController.Existing?.mapInfoPopup.prestigeButton.Node;
        LiftOrEnd(pretigeButton, ClickPretige, ("text_tut_prestige", "Prestige it: it starts again and earns more."));
    }

    public void ClickPretige() => Press(pretigeButton);

    public void OnClickLetGoState()
    {
        letgoButton = SceneTree.FindNode(LetGoButtonName);
        LiftOrEnd(letgoButton, ClickLetGo, ("text_tut_prestige_go", "Take the rewards and go!"));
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

    /// <summary>A button that is not there ends the guide, rather than leave the screen dimmed.</summary>
    private void LiftOrEnd(Node? button, Action tap, Words words)
    {
        if (button is not { IsActive: true } || button.Find<Button>() is null)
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
