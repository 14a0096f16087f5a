using static Quillmoor.Game.Framework.Constants.ObjectFxName;

namespace Quillmoor.Game.World;

/// <summary>
/// All that the templates of buildings have in common: the looks to switch between, a room's shell, the pay point with
/// both boards, the camera's anchors and the level lock. Furnish the looks, then <see cref="Attach"/> the building.
/// </summary>
/// <example>
/// <code>
/// var frame = new BuildingFrame(place, looks: 1);
/// place.AddPicture(frame.Look(1), LobbyArt.Sofa(place.Theme), new Vector2(4, 4));
/// return frame.Attach(new Lounge());
/// </code>
/// </example>
public sealed class BuildingFrame
{
    private readonly Place place;

    /// <param name="place">Its "pay" point takes the boards. One without is built free, and its boards are never seen.</param>
    /// <param name="looks">How many built looks it has: one for each level, unless the building keeps to the first.</param>
    /// <param name="icon">What the unlock board shows beside the price, of "assets/icons".</param>
    /// <param name="priceItem">What the unlock board's single price is paid in, when it is not the hotel's cash.</param>
    public BuildingFrame(Place place, int looks = 1, string? icon = null, string? priceItem = null)
    {
        this.place = place;
        Root = place.CreateRoot();
        LevelHolder = Root.AddChild("Levels").Add<StateSwitcher>();
        Hidden = LevelHolder.AddState("Hidden");
        Site = LevelHolder.AddState("Site");
        for (var level = 1; level <= looks; level++)
            LevelHolder.AddState($"Level{level}");
        Built = Root.AddChild(new Node("Built") { ActiveSelf = false });

        if (place.IsRoom)
        {
            Shell = new RoomShell(place, Root);
            place.AddPicture(Site, SiteArt.BuildingSite, new Vector2(place.Shape.Depth, place.Shape.Width) / 2);
        }

        Pay = new PayPoint(Root, place.Shape.Points.ContainsKey("pay") ? place.Local("pay") : default);
        UnlockBoard = Pay.AddBoard(new BoardStyle { Icon = icon, PriceItem = priceItem });
        UpgradeBoard = Pay.AddBoard(BoardStyle.Upgrade);
        UnlockBoard.Node.Parent?.SetActive(false);
        UpgradeBoard.Node.Parent?.SetActive(false);
        LevelHolder.Entered.Bind(state =>
        {
            UnlockBoard.Node.Parent?.SetActive(state == Site);
            Built.SetActive(state != Site && state != Hidden);
        });
    }

    /// <summary>In no scene yet. It and all the looks stand at the place's middle.</summary>
    public Node Root { get; }

    public StateSwitcher LevelHolder { get; }

    /// <summary>Shown until the unlock conditions hold.</summary>
    public Node Hidden { get; }

    /// <summary>Shown, with the unlock board, until it is paid for. A room's has its crates and planks already.</summary>
    public Node Site { get; }

    /// <summary>Shown at every level, and left alone when the level changes: the place for staff and fittings.</summary>
    public Node Built { get; }

    /// <summary>A room's floor and walls, which <see cref="BaseBuilding.LoadTile"/> dresses.</summary>
    public RoomShell? Shell { get; }

    public PayPoint Pay { get; }

    public UnlockUI UnlockBoard { get; }

    public UnlockUI UpgradeBoard { get; }

    /// <summary>Shown at that level only.</summary>
    public Node Look(int level) => LevelHolder.Node.Children[BaseBuilding.SiteState + level];

    /// <summary>Binds a building to all this and puts it on the root. Change its effects and sounds afterwards.</summary>
    public T Attach<T>(T building)
        where T : BaseBuilding
    {
        building.id = place.Id;
        building.levelHolder = LevelHolder;
        building.objectTakeResource = Pay.Point;
        (building.progressBarUnlock, building.progressBarUpgrade) = (UnlockBoard, UpgradeBoard);
        (building.focusUnlock, building.focusUpgrade) = (UnlockBoard.Node, UpgradeBoard.Node);
        (building.tilemapWall, building.tilemapFloor) = (Shell?.Walls, Shell?.Floor);
        (building.fxUnlock, building.fxupgrade) = place.IsRoom
            ? (fx_unlock_room, fx_upgrade_room)
            : (fx_unlock_NPC, fx_upgrade_NPC);
        (building.OnUnlockAudio, building.OnUpgradeAudio) = (Sounds.BuildingUnlock, Sounds.BuildingUpgrade);

        // What opens with its zone is announced by the zone's lock.
        var zoneLevel = ConfigWrapperZone.GetZoneData(place.Zone.Id).unlockLevel;
        if (ConfigWrapperBuilding.GetBuildingData(place.Id)?.levelUnlock is { } level && level > Math.Max(1, zoneLevel))
            Hidden.AddLevelLock(level, Pay.Node.LocalPosition);
        return Root.Add(building);
    }
}
