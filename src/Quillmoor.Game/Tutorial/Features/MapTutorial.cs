namespace Quillmoor.Game.Tutorial;

/// <summary>
/// Once the first hotel has reached its top level: the map button, the world map scrolled to the second hotel, and its
/// travel button, which takes the player there. Until that last tap it opens again at every load of the scene.
/// </summary>
public sealed class MapTutorial : FeatureTutorial
{
    public const string KEY_TUTORIAL = "tutorial_map";

    private const float StartSeconds = 2.5f;

    public int levelUnLock = ConfigWrapperLevel.MaxLevelHotel(Constants.ID.FIRST_MAP);
    public Node? mapButton;

    public static Node? MapCanvas => MapCanvasController.Instance.Node;

    private static bool IsSecondHotelBegun =>
        DataWrapperQuest.IsQuestCompleted(DataWrapperQuest.GetFirstQuestInMap(HotelScene.Ids[1]));

    private bool IsTopReached => DataWrapperInfo.GetLevelHotel(Constants.ID.FIRST_MAP) >= levelUnLock;

    protected override float GateDelay => StartSeconds;

    public override void Handle(Message message)
    {
        if (message.type != KeshMessageType.OnCloseLevelupUI || !IsTopReached)
            return;
        Bus.Unsubscribe(this, KeshMessageType.OnCloseLevelupUI);
        StartRoutine(OnStartTutorial());
    }

    public IEnumerator<Wait> OnStartTutorial()
    {
        yield return Wait.NextFrame;
        JoystickSuggest.Existing?.CanSuggest = false;
        // A prestiged first hotel meets the gate at once, while its first guest's stay begins again with the HUD put
        // away: a map button lifted meanwhile would slide off the screen under the dim layer.
        yield return Wait.Until(() => !FirstTutorialController.IsFirstStayAhead);
        yield return Wait.Until(() => IsCameraOnPlayer());
        yield return Wait.Until(() => !IsPopupDisplayed);
        // A player who has already begun the second hotel knows the way, and is not to be sent back there.
        if (!DataWrapperInfo.IsDoneTutorial(KEY_TUTORIAL) && IsSecondHotelBegun)
            DataWrapperInfo.AddTutorial(KEY_TUTORIAL);
        if (DataWrapperInfo.IsDoneTutorial(KEY_TUTORIAL))
            Node.Destroy();
        else
            stateMachine.Next();
    }

    public void OnClickIconMapState()
    {
        if (mapButton is not { IsActive: true } button)
        {
            Finish();
            return;
        }
        Overlay?.Lift(button, ClickIconMap, ("text_tut_map", "A new hotel awaits! Tap the map."));
        Popups?.lockCamera = true;
        JoystickSuggest.Existing?.CanSuggest = true;
    }

    /// <summary>Goes two steps on: one for the tap and one for the map that it opens.</summary>
    public void ClickIconMap()
    {
        stateMachine.Next();
        Overlay?.Drop();
        Popups?.HideUI();
        MapCanvasController.Instance.Display();
        stateMachine.Next();
    }

    public void ChangeMapState(Canvas? canvas) => StartRoutine(ShowSecondHotel(canvas));

    public void OnClickChange()
    {
        Overlay?.Drop();
        MapCanvasController.Instance.OnClickGoTutorial();
        DataWrapperInfo.AddTutorial(KEY_TUTORIAL);
    }

    protected override void Gate()
    {
        if (!IsTopReached)
            Bus.Subscribe(this, KeshMessageType.OnCloseLevelupUI);
        else
            StartRoutine(OnStartTutorial());
    }

    protected override IEnumerator<Wait> Open() => OnStartTutorial();

    private IEnumerator<Wait> ShowSecondHotel(Canvas? canvas)
    {
        var map = MapCanvasController.Instance;
        if (canvas is not null)
        {
            var tour = map.ChangeMapTutorial(canvas);
            while (tour.MoveNext())
                yield return tour.Current;
        }
        Overlay?.Lift(map.buttonGoTutorial.Node, OnClickChange, ("text_tut_map_go", "Travel to your new hotel!"));
    }
}
