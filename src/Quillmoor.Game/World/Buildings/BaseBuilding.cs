namespace Quillmoor.Game.World;

/// <summary>
/// Every building and room: hidden until its conditions hold, then a site to be paid for, then built and raised a level
/// for each of its upgrade quests. Templates wire one up with a <see cref="BuildingFrame"/>.
/// </summary>
public partial class BaseBuilding : MapObject, IMessageHandle
{
    public const int HiddenState = 0;
    public const int SiteState = 1;

    /// <summary>The look of level 1; higher levels follow it.</summary>
    public const int BuiltState = 2;

    private const float EffectDropUnits = 0.05f;

    public Tilemap? tilemapWall;
    public Tilemap? tilemapFloor;
    public UnlockUI? progressBarUpgrade;
    public Node? focusUnlock;
    public Node? focusUpgrade;
    public SoundClip? OnUnlockAudio;
    public SoundClip? OnUpgradeAudio;
    public Constants.ObjectFxName fxUnlock;
    public Constants.ObjectFxName fxupgrade;

    /// <summary>Null for a building without a row, which stays as it was placed.</summary>
    public BuildingData? configBuilding;

    protected string KEY_OBJECT_WALL = "Room";
    protected string KEY_OBJECT_GROUND = "Floor";
    protected Dictionary<string, List<Cell>> tileBasesWallDict = [];
    protected Dictionary<string, List<Cell>> tileBasesGroundDict = [];

    public StateSwitcher levelHolder
    {
        get => field ?? throw Unbound(nameof(levelHolder));
        set;
    }

    public ObjectTakeResource objectTakeResource
    {
        get => field ?? throw Unbound(nameof(objectTakeResource));
        set;
    }

    public UnlockUI progressBarUnlock
    {
        get =>
            field ??= Node.FindInChildren<UnlockUI>(includeInactive: true) ?? throw Unbound(nameof(progressBarUnlock));
        set;
    }

    public BuildingState buildingState
    {
        get => field ??= DataWrapperBuilding.GetBuilding(id);
        protected set;
    }

    /// <summary>0 until it is built.</summary>
    public int Level => DataWrapperUpgrade.GetUpgradeLevel(id);

    /// <summary>Where the effects of building it play.</summary>
    public Vector2 EffectPosition => levelHolder.Node.Children[SiteState].Position - new Vector2(0, EffectDropUnits);

    /// <summary>Shows the look of its present state, and sets the delivery point up for that state.</summary>
    public virtual void Init()
    {
        if (ReadState() is not { } config)
            return;
        if (!CheckCompleteListQuestUnlock())
        {
            levelHolder.ChangeState(HiddenState);
            ListenOnce(KeshMessageType.OnCompleteQuest, KeshMessageType.OnLevelUp);
            return;
        }

        objectTakeResource.onNotEnoughResource.AddListenerOnce(OnNotEnoughResource);
        if (config.unlockQuests.Length == 0 || config.unlockRequirements.Length == 0)
        {
            if (Level == 0)
                Unlock();
            progressBarUnlock.Node.SetActive(false);
        }

        levelHolder.ChangeState(SiteState + Level);
        if (Level > 0)
            ListenAsBuilt();
        else
            OfferUnlock(config);
    }

    public virtual bool CheckCompleteListQuestUnlock() =>
        configBuilding is { } config
        && AreUnlockQuestsDone
        && DataWrapperInfo.Level >= config.levelUnlock
        && DataWrapperMap.CurrentMap.starmap >= config.star;

    public virtual void Unlock()
    {
        buildingState.LevelUp();
        objectTakeResource.onFullyTakeResource.Remove(Unlock);
        objectTakeResource.onTakeResource.Remove(OnUnlocking);
        objectTakeResource.onEmptyTakeResource.AddListenerOnce(Lock);
        focusAnchor = focusUpgrade ?? focusAnchor;
        if (progressBarUpgrade is not null)
            objectTakeResource.animator = progressBarUpgrade.Animator;
        progressBarUnlock.Node.SetActive(false);
        fxUnlock.Spawn(EffectPosition);
        AudioManager.Instance.PlayOneShot(OnUnlockAudio, overlap: true);
    }

    public virtual void Upgrade()
    {
        LevelUpPaid();
        AudioManager.Instance.PlayOneShot(OnUpgradeAudio, overlap: true);
        Bus.Send(KeshMessageType.OnUpgradeRoom);
        Init();
    }

    /// <summary>
    /// One level up, paid for: the payment of this level stops counting, its board goes, and running out of stock from
    /// now on goes a level back. What the level shows is the caller's.
    /// </summary>
    protected void LevelUpPaid()
    {
        buildingState.LevelUp();
        objectTakeResource.onFullyTakeResource.Remove(Upgrade);
        objectTakeResource.onTakeResource.Remove(OnUpgrading);
        objectTakeResource.onEmptyTakeResource.AddListenerOnce(Lock);
        ShowUpgradeHolder(false);
    }

    /// <summary>Goes a level back, as a service point does when its stock has run out.</summary>
    public virtual void Lock()
    {
        buildingState.LevelDown();
        objectTakeResource.onEmptyTakeResource.Remove(Lock);
        ListenForUnlock();
        progressBarUnlock.Node.SetActive(true);
        Init();
    }

    /// <summary>Swaps the wall and floor tiles for those of a look, as they arrive.</summary>
    public virtual void LoadTile(string skinId)
    {
        foreach (var (layer, cells, tileId) in TilesOf(skinId))
        {
            SpriteManager.LoadTile(
                tileId,
                tile =>
                {
                    if (layer.OrNull() is { } tiles)
                        cells.ForEach(cell => tiles.SetTile(cell, tile));
                },
                Log.Error
            );
        }
    }

    /// <summary>
    /// The tiles that a look lays: on each layer, the cells that show one tile, and the id that
    /// <see cref="SpriteManager.LoadTile"/> knows that tile by in this look.
    /// </summary>
    public IEnumerable<(Tilemap Layer, List<Cell> Cells, string TileId)> TilesOf(string look)
    {
        foreach (var (layer, family, cellsByKey) in Layers())
        foreach (var (key, cells) in cellsByKey)
            yield return (layer, cells, $"{family}/{key}/{look}");
    }

    public virtual void Handle(Message message)
    {
        switch (message.type)
        {
            case KeshMessageType.OnCompleteQuest
                when configBuilding is { } config
                    && config.unlockQuests.Contains(message.Text())
                    && CheckCompleteListQuestUnlock():
            case KeshMessageType.OnLevelUp when CheckCompleteListQuestUnlock():
            case KeshMessageType.OnUpgrade when message.Text() == id:
                Init();
                break;
            case KeshMessageType.OnSpawnQuest:
                foreach (var value in message.data)
                {
                    if (value?.ToString()?.Contains(id, StringComparison.Ordinal) == true)
                        CheckQuestUpgrade();
                }
                break;
        }
    }

    protected bool AreUnlockQuestsDone =>
        configBuilding is { } config && config.unlockQuests.All(DataWrapperQuest.IsQuestCompletedInMap);

    protected override void OnWake()
    {
        base.OnWake();
        // The hotel whose scene holds it names its tiles, as it named its room's: while one scene is built behind the
        // loading screen, another hotel may be the current one.
        var hotelId = (DataWrapperMap.GetMapById(Node.Scene?.Name) ?? DataWrapperMap.CurrentMap).ID;
        KEY_OBJECT_WALL = $"{hotelId}/{KEY_OBJECT_WALL}";
        KEY_OBJECT_GROUND = $"{hotelId}/{KEY_OBJECT_GROUND}";
        if (tilemapWall is not null)
            tileBasesWallDict = MapManager.GetTilemapData(tilemapWall);
        if (tilemapFloor is not null)
            tileBasesGroundDict = MapManager.GetTilemapData(tilemapFloor);
    }

    protected override void OnEnable()
    {
        Init();
        CheckQuestUpgrade();
        ListenOnce(KeshMessageType.OnUpgrade, KeshMessageType.OnSpawnQuest);
        focusAnchor = (Level != 0 ? focusUpgrade : focusUnlock) ?? focusAnchor;
    }

    protected override void OnDisable() =>
        Bus.Unsubscribe(
            this,
            KeshMessageType.OnUpgrade,
            KeshMessageType.OnCompleteQuest,
            KeshMessageType.OnSpawnQuest,
            KeshMessageType.OnLevelUp
        );

    /// <summary>The first step of every <see cref="Init"/>: fetches the saved state and returns the table's row.</summary>
    protected BuildingData? ReadState()
    {
        buildingState = DataWrapperBuilding.GetBuilding(id);
        return configBuilding = ConfigWrapperBuilding.GetBuildingData(id);
    }

    /// <summary>Subscribes so that a set-up which runs again does not hear a message twice.</summary>
    protected void ListenOnce(params ReadOnlySpan<KeshMessageType> types)
    {
        Bus.Unsubscribe(this, types);
        Bus.Subscribe(this, types);
    }

    private IEnumerable<(Tilemap Layer, string Family, Dictionary<string, List<Cell>> CellsByKey)> Layers()
    {
        if (tilemapWall is not null)
            yield return (tilemapWall, KEY_OBJECT_WALL, tileBasesWallDict);
        if (tilemapFloor is not null)
            yield return (tilemapFloor, KEY_OBJECT_GROUND, tileBasesGroundDict);
    }

    private InvalidOperationException Unbound(string part) => new($"The template of {id} gives it no {part}.");
}
