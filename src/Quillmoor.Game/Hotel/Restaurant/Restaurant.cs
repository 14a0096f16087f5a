namespace Quillmoor.Game.Hotel;

/// <summary>
/// The restaurant's hall. Its level is that of every table and chair: how many chairs are in use, how many dishes a guest
/// may order and what a meal pays. Once built, "restaurant" is one of the services that guests draw from.
/// </summary>
public sealed class Restaurant : BaseBuilding
{
    public const string Service = "restaurant";

    private const float StartDelaySeconds = 1;
    private const float DisplayDelaySeconds = 0.75f;
    private const float FocusHoldSeconds = 3;
    private const float UnlockFocusSeconds = 2;
    private const float UpgradeFocusSeconds = 3;

    /// <summary>Its tables. Those standing in its hall are found at its start when none were given.</summary>
    public List<TableRestaurant> tables = [];

    /// <summary>Where the camera looks when it is built or raised.</summary>
    public required Node center;

    public override void Init()
    {
        base.Init();
        if (Level > 0)
            MapManager.Instance.actionCustomerCanMove.Add(Service);
    }

    public override void Unlock()
    {
        PlayerController.Existing?.LockMovement();
        base.Unlock();
        CameraController.Instance.Focus(center, FocusHoldSeconds, Constants.CameraSize.FOCUS_UPGRADE, null);
        StartRoutine(IEDisplayUnlock(Level));
        this.DelayInvoke(
            () =>
            {
                CameraController.Existing?.ResetCam();
                PlayerController.Existing?.UnlockMovement();
                Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
            },
            UnlockFocusSeconds,
            delayWhileInactive: true
        );
    }

    public override void Upgrade()
    {
        base.Upgrade();
        CameraController.Instance.Focus(center, FocusHoldSeconds, Constants.CameraSize.FOCUS_UPGRADE, null);
        StartRoutine(IEDisplayUnlock(Level));
        this.DelayInvoke(
            () =>
            {
                Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
                CameraController.Existing?.ResetCam();
                PlayerController.Existing?.UnlockMovement();
            },
            UpgradeFocusSeconds,
            delayWhileInactive: true
        );
    }

    public void SetupTable(int levelTable) => StartRoutine(IEDisplayUnlock(levelTable));

    /// <summary>Gives every table the level, and puffs over each once the restaurant is built.</summary>
    public IEnumerator<Wait> IEDisplayUnlock(int levelTable)
    {
        yield return Wait.Seconds(DisplayDelaySeconds);
        foreach (var table in tables.Where(table => table.Exists()))
        {
            table.SetupLevel(levelTable);
            if (levelTable > 0)
                table.DisplayUnlock();
        }
    }

    protected override void OnStart()
    {
        if (tables.Count == 0)
            tables = [.. FindTables()];
        StartRoutine(ShowLevelSoon());
    }

    private IEnumerator<Wait> ShowLevelSoon()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        StartRoutine(IEDisplayUnlock(Level));
    }

    // The tables of a hall are those of its zone.
    private IEnumerable<TableRestaurant> FindTables()
    {
        var zones = ZoneManager.Instance;
        var zone = zones.GetZone(Node.Position);
        return MapManager
            .Instance.GetObjectsById(TableRestaurant.RegistryKey)
            .OfType<TableRestaurant>()
            .Where(table => zones.GetZone(table.Node.Position) == zone)
            .OrderBy(table => table.id, StringComparer.Ordinal);
    }
}
