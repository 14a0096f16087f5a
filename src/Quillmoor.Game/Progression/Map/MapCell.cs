/*
 * Draws one hotel of the map from a state and a config that are read once, a short delay after the
 * start. Until a config is found, drawing and pressing the picture do nothing; after that, each
 * enabling draws again from what was read. Drawing picks the box state and closes the small panel
 * over the cell. A press on the picture then leads to the controller's info popup if the hotel can
 * be entered, or opens that panel with the unlock condition.
 */
using System.Globalization;

namespace Quillmoor.Game.Progression;

/// <summary>One hotel on the world map: its picture, level and stars, or why it is still locked.</summary>
public sealed class MapCell : Component
{
    private const float SecondsBeforeReading = 0.25f;

    public string mapID = Constants.ID.FIRST_MAP;
    public required Label nameHotelText;
    public required Label nameHotelLockText;
    public required Label levelHotelText;
    public required Label conditionUnlockText;
    public required Image iconBack;
    public required Image iconFront;
    public required StateSwitcher boxStateMachine;
    public required Node offlineState;
    public required Node currentMapState;
    public required Node lockState;
    public required Node comingSoonState;

    /// <summary>A small panel over the cell; only its lock state is ever shown.</summary>
    public required StateSwitcher actionStateMachine;
    public required Node goState;
    public required Node continueState;
    public required Node lockActionState;

    /// <summary>In order; a hotel shows one more than its prestiges.</summary>
    public required IReadOnlyList<Node> startHotels;
    public required MapCanvasController controller;

    /// <summary>The name, level and stars of a hotel that can be entered; a locked one is named on its cover.</summary>
    public required Node namePlate;

    /// <summary>Where the map's content stands when it shows this hotel.</summary>
    public float currentPosition;

    public MapState? mapState { get; private set; }

    public MapConfig? mapConfig { get; private set; }

    /// <summary>
    /// False for the hotel the player is in, and false while no config has been read.
    /// </summary>
    private bool IsComingSoon => mapConfig is { mapIdPrevious: "" } && !IsCurrent;

    private bool IsCurrent => mapID == DataWrapperMap.CurrentMap.id;

    private bool IsActionOpen => actionStateMachine.Node.ActiveSelf;

    /// <summary>
    /// Counts real time, so a paused or slowed game does not hold up the reading.
    /// </summary>
    protected override void OnStart() => this.DelayInvoke(Read, SecondsBeforeReading, followTimeScale: false);

    protected override void OnEnable() => Display();

    public void Display()
    {
        // OnEnable can run before the delayed Read, when there is nothing to draw yet.
        if (mapConfig is null)
            return;
        nameHotelText.Text = nameHotelLockText.Text = mapConfig.ShownName;
        levelHotelText.Text = (mapState?.LevelHotel ?? 0).ToString(CultureInfo.InvariantCulture);
        actionStateMachine.Node.SetActive(false);
        // When the callback brings null, the picture already shown stays.
        SpriteManager.LoadMapIcon($"hotel_back_{mapID}", sprite => iconBack.Sprite = sprite ?? iconBack.Sprite);
        SpriteManager.LoadMapIcon($"hotel_front_{mapID}", sprite => iconFront.Sprite = sprite ?? iconFront.Sprite);

        var isUnlocked = mapState is { isUnlock: true };
        // With -1 no index passes, so a locked hotel shows no star. With starmap 1, indices 0 and
        // 1 pass and two stars show; the current hotel without a state counts as 0 and shows one.
        var stars = IsCurrent || isUnlocked ? mapState?.starmap ?? 0 : -1;
        foreach (var (index, star) in startHotels.Index())
            star.SetActive(index <= stars);

        if (IsCurrent)
            boxStateMachine.ChangeState(currentMapState);
        else
            boxStateMachine.ChangeState(isUnlocked ? offlineState : lockState);
        // Comes last, so that it replaces the offline or lock state just chosen.
        if (IsComingSoon)
            boxStateMachine.ChangeState(comingSoonState);
        namePlate.SetActive(IsCurrent || isUnlocked);
    }

    public void OnClickIconHotel()
    {
        if (mapConfig is null || IsComingSoon || IsActionOpen)
            return;
        // Comes before the panel is opened, so that whatever it resets cannot undo the bubble this
        // press shows.
        controller.ResetState();
        if (IsCurrent || mapState is { isUnlock: true })
        {
            controller.ShowMapInfoPopup(mapID);
            return;
        }
        actionStateMachine.Node.SetActive(true);
        actionStateMachine.ChangeState(lockActionState);
        conditionUnlockText.Text = mapConfig.GetTextLock();
    }

    public void OnClickGo()
    {
        DataWrapperMap.ChangeMap(mapID);
        controller.OnClickClose();
    }

    public void OnClickContinue() => controller.OnClickClose();

    public void ResetState() => actionStateMachine.Node.SetActive(false);

    private void Read()
    {
        // A missing state still draws, at level 0 and locked unless the hotel is the current one;
        // a missing config leaves the cell undrawn.
        mapState = DataWrapperMap.GetMapById(mapID);
        mapConfig = ConfigWrapperMap.GetMapConfig(mapID);
        if (mapConfig is null)
            Log.Error($"Get map config failed with map id = {mapID}");
        Display();
    }
}
