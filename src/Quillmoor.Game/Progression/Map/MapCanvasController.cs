namespace Quillmoor.Game.Progression;

/// <summary>
/// The world map: the five hotels up a scrolling landscape, each with its level and stars. An open hotel's popup pays
/// its idle cash, travels there and prestiges it; a locked one says what opens it.
/// </summary>
public sealed class MapCanvasController : BasePopup<MapCanvasController>
{
    /// <summary>How long <see cref="ScrollToMap"/> takes, in real time.</summary>
    public const float ScrollSeconds = 0.5f;

    public required ScrollView scrollRect;
    public required UiNode content;

    /// <summary>In hotel order.</summary>
    public required IReadOnlyList<MapCell> maps;
    public required Node FxUnlock;

    /// <summary>The info popup's move button, which the map's guide lifts above its dim layer.</summary>
    public required Button buttonGoTutorial;
    public required MapInfoPopup mapInfoPopup;
    public required PrestigePopup prestigePopup;

    public string mapId { get; private set; } = "";

    public string currentMapId { get; private set; } = "";

    public void Display()
    {
        if (!Node.IsActive)
            this.OpenPopup();
    }

    protected override void OnEnable()
    {
        PopupManager.Instance.lockCamera = true;
        currentMapId = DataWrapperMap.CurrentMap.id;
        mapInfoPopup.Node.SetActive(false);
        prestigePopup.Node.SetActive(false);
        ResetState();
        ScrollToMap(currentMapId);
    }

    public override void OnClickClose()
    {
        if (PopupManager.Existing is { } popups)
        {
            popups.lockCamera = false;
            popups.ShowUI();
        }
        Node.SetActive(false);
    }

    public void OnClickContinue() => OnClickClose();

    public void ScrollToMap(string hotelId)
    {
        if (maps.FirstOrDefault(cell => cell.mapID == hotelId) is not { } cell)
            return;
        Layout.Flush();
        scrollRect.StopTweens();
        var from = scrollRect.VerticalPosition;
        Tween
            .Value(scrollRect, from, cell.currentPosition, ScrollSeconds, value => scrollRect.VerticalPosition = value)
            .WithEase(Ease.OutCubic)
            .InRealTime();
    }

    public void ResetState()
    {
        foreach (var cell in maps)
            cell.ResetState();
    }

    public void ShowMapInfoPopup(string hotelId)
    {
        mapId = hotelId;
        mapInfoPopup.Node.OpenPopup();
        mapInfoPopup.Setup(hotelId, () => ShowPrestigePopup(hotelId));
    }

    public void ShowPrestigePopup(string hotelId)
    {
        prestigePopup.Node.OpenPopup();
        prestigePopup.Setup(hotelId);
    }

    /// <summary>Shows the second hotel to the map's guide, and ends with the move button above the guide's dim layer.</summary>
    public IEnumerator<Wait> ChangeMapTutorial(Canvas tutorialCanvas)
    {
        yield return Wait.NextFrame;
        tutorialCanvas.Node.SetActive(false);
        yield return Wait.Seconds(0.5f);
        ScrollToMap("Surface_2");
        yield return Wait.Seconds(0.5f);
        var second = maps[1];
        FxUnlock.Position = second.Node.Position;
        FxUnlock.SetActive(true);
        yield return Wait.Seconds(0.2f);
        second.OnClickIconHotel();
        yield return Wait.Seconds(0.2f);
        tutorialCanvas.Node.SetActive(true);
        GuideCanvas.OverrideSorting = true;
    }

    public void OnClickGoTutorial()
    {
        GuideCanvas.OverrideSorting = false;
        buttonGoTutorial.Clicked.Invoke();
        OnClickClose();
    }

    private Canvas GuideCanvas => buttonGoTutorial.Node.Get<Canvas>();
}
