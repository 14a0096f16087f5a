namespace Quillmoor.Game.World;

/// <summary>A rectangle of the hotel that lies shaded, bare and blocked until it has been paid for at its board.</summary>
public sealed class ZoneObject : MapObject, IMessageHandle
{
    private const float QuestTriggerDelaySeconds = 0.1f;

    private static readonly Cell[] Neighbors = [new(0, 0), new(-1, 0), new(0, -1), new(-1, -1)];

    /// <summary>In cells of the ground layer.</summary>
    public required CellBounds bounds;

    /// <summary>A zone that is open from the start has neither a board nor a delivery point.</summary>
    public UnlockUI? unlockRequirePanel;
    public ObjectTakeResource? objectTakeResource;

    /// <summary>The decoration that was lifted, by layer.</summary>
    private readonly Dictionary<Tilemap, Tile?[]> ground = [];

    /// <summary>What is still to pay. The delivery point lowers it in place.</summary>
    private Dictionary<string, int> unlockProgress = [];

    private bool hasOpened;

    /// <summary>Raised when the zone opens in play.</summary>
    public Signal Opened { get; } = new();

    /// <summary>
    /// Once open, open for as long as the scene lasts: only a prestige closes a hotel's zones again, and it begins the
    /// hotel's scene anew, while the scene that it leaves still plays behind the loading screen with its guests on their
    /// ways through those zones.
    /// </summary>
    public bool IsUnlock
    {
        get => hasOpened || (hasOpened = State.Unlock);
        set => State.Unlock = hasOpened = value;
    }

    private ZoneData zoneData => field ??= ConfigWrapperZone.GetZoneData(id);

    /// <summary>
    /// Of the hotel whose scene holds the zone: a scene that is being left behind the loading screen still plays while
    /// the next hotel is already the current one, and must neither read nor add to that hotel's zones.
    /// </summary>
    private ZoneState State => (DataWrapperMap.GetMapById(Node.Scene?.Name) ?? DataWrapperMap.CurrentMap).GetZone(id);

    private bool IsOutlined => ZoneBorder.Instance.CurrentBounds.Contains(bounds.Origin);

    private bool HasLevel => DataWrapperInfo.Level >= zoneData.unlockLevel;

    private bool OpensByItself =>
        HasLevel && DataWrapperQuest.IsQuestCompleted(zoneData.unlockQuest) && unlockProgress.Values.Sum() <= 0;

    protected override void OnStart()
    {
        if (zoneData.autoUnlock)
            IsUnlock = true;
        if (IsUnlock)
        {
            Log.Info($"Zone {Node.Name} isunlock");
            Retire();
            return;
        }

        unlockProgress = State.GetCurrentUnlockProgress(zoneData.requirements);
        if (OpensByItself)
        {
            IsUnlock = true;
            Retire();
            AnnounceOpening();
            return;
        }

        Cover();
        AskForPayment();
        Bus.Subscribe(this, KeshMessageType.OnCompleteQuest, KeshMessageType.OnLevelUp);
    }

    public void Handle(Message message)
    {
        var isConditionMet = message.type switch
        {
            KeshMessageType.OnLevelUp => HasLevel,
            KeshMessageType.OnCompleteQuest => message.Text() == zoneData.unlockQuest,
            _ => false,
        };
        if (!isConditionMet)
            return;

        Node.OnLayer(Constants.LayerName.GROUND);
        Bus.Unsubscribe(this, message.type);
        if (OpensByItself)
            Unlock();
    }

    public void Unlock()
    {
        Uncover();
        if (IsUnlock)
            return;

        IsUnlock = true;
        DataWrapperQuest.GetAchievement(id, AchievementType.OpenZone).Progress = 1;
        HideBoard();
        objectTakeResource?.onFullyTakeResource.Remove(Unlock);
        objectTakeResource?.SetupData([], []);
        Opened.Invoke();
        AnnounceOpening();
    }

    /// <summary>
    /// Tells the zone's quest, which counts the opening and is then completed by the trigger. A zone that opens with the
    /// scene sends it too: a quest that the save holds open may have heard the opening already, and would wait for ever.
    /// </summary>
    private void AnnounceOpening()
    {
        Bus.Send(KeshMessageType.OnUnlockZone, id);
        this.DelayInvoke(() => Bus.Send(KeshMessageType.OnTriggerCompleteQuest), QuestTriggerDelaySeconds);
    }

    /// <summary>Shows the board with what the saved game says is missing.</summary>
    public void ForceShowRequirement()
    {
        unlockRequirePanel?.Node.SetActive(true);
        ShowMissing(State.GetCurrentUnlockProgress(zoneData.requirements));
    }

    /// <summary>The board stays where the floor plan has it, which is where it can be reached.</summary>
    public void ForceShowRequirement(Vector2 focusPos) => ForceShowRequirement();

    /// <summary>The nearest cell within a range that could hold a board, or else the start cell.</summary>
    public Cell GetUnlockUIPos(Cell start, int range)
    {
        var square = new CellBounds(start.X, start.Y, 1, 1).Extend(range);
        return Enumerable
            .Range(0, square.Count)
            .Select(square.CellAt)
            .OrderBy(cell => new Vector2(cell.X - start.X, cell.Y - start.Y).LengthSquared())
            .FirstOrDefault(IsValidCell, start);
    }

    public bool IsValidCell(Cell cell)
    {
        var map = MapManager.Instance;
        return Neighbors.All(offset =>
            bounds.Contains(cell + offset) && map.groundTilemap.GetTile(cell + offset)?.Sprite == map.ShadowTile.Sprite
        );
    }

    private void Retire()
    {
        Node.OnLayer(Constants.LayerName.NONINTERACTIVE);
        HideBoard();
    }

    /// <summary>Its holder goes too: the camera shows the board again when the quest of a zone that was paid early appears.</summary>
    private void HideBoard()
    {
        unlockRequirePanel?.Node.SetActive(false);
        unlockRequirePanel?.Node.Parent?.SetActive(false);
    }

    private void Cover()
    {
        var map = MapManager.Instance;
        map.shadowTileMap.Fill(bounds, map.ShadowTile);
        map.groundColliderTilemap.Fill(bounds, map.groundColliderTile);
        foreach (var layer in map.decorTilemaps)
        {
            ground.TryAdd(layer, layer.GetTiles(bounds));
            layer.Fill(bounds, null);
        }
    }

    private void Uncover()
    {
        if (IsOutlined)
            ZoneBorder.Instance.Hide();
        var map = MapManager.Instance;
        map.shadowTileMap.Fill(bounds, null);
        map.groundColliderTilemap.Fill(bounds, null);

        // An emptied cell keeps its transform, so each piece comes back where it stood.
        foreach (var (layer, tiles) in ground)
            layer.SetTiles(bounds, tiles);
        ground.Clear();
    }

    private void AskForPayment()
    {
        if (unlockRequirePanel is not { } board || objectTakeResource is not { } delivery)
            return;

        delivery.SetupData(unlockProgress, [CharacterType.Player]);
        delivery.onFullyTakeResource.AddListenerOnce(Unlock);
        delivery.onNotEnoughResource.Add(() => board.ShowNotEnoughResourcePanel(unlockProgress));
        delivery.onTakeResource.AddListenerOnce(RecordPayment);
        delivery.animator = board.Node.Find<Animator>();

        board.Node.SetActive(true);
        ShowMissing(unlockProgress);
        board.Node.SetActive(HasLevel);

        var relay = board.colliderFill.Node.GetOrAdd<ColliderEventSender>();
        relay.onTriggerEnter.Add(delivery.Enter);
        relay.onTriggerStay.Add(delivery.Stay);
        relay.onTriggerExit.Add(delivery.Exit);
        relay.onTriggerExit.Add(leaver =>
        {
            if (leaver.Node.Find<PlayerController>() is not null)
                board.HideNotEnoughResourcePanel();
        });
    }

    private void RecordPayment(string itemId, int amount)
    {
        ShowMissing(unlockProgress);
        State.IncreaseUnlockProgress(itemId, amount);
    }

    private void ShowMissing(Dictionary<string, int> missing) =>
        unlockRequirePanel?.SetData(missing, "", zoneData.requirements);
}
