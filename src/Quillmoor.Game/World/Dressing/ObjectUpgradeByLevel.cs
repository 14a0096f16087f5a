namespace Quillmoor.Game.World;

/// <summary>Gives a tile layer finer tiles at certain hotel levels, once the level-up popup has closed.</summary>
public sealed class ObjectUpgradeByLevel : Component, IMessageHandle
{
    private const float StartDelaySeconds = 0.5f;

    /// <summary>The tiles' addresses are "Tile/hotel/this/key/level". It gains the hotel of its scene on waking.</summary>
    public string KEY_OBJECT = "";
    public required Tilemap tilemap;
    public int[] levelUpgarde = [];

    private Dictionary<string, List<Cell>> tileBasesDict = [];

    protected override void OnWake()
    {
        KEY_OBJECT = $"{(DataWrapperMap.GetMapById(Node.Scene?.Name) ?? DataWrapperMap.CurrentMap).ID}/{KEY_OBJECT}";
        GetTilemap();
    }

    protected override void OnStart() =>
        this.DelayInvoke(
            () =>
            {
                Bus.Subscribe(this, KeshMessageType.OnCloseLevelupUI);
                LoadTileMap(levelUpgarde.LastOrDefault(level => level <= DataWrapperInfo.Level));
            },
            StartDelaySeconds
        );

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnCloseLevelupUI);

    public void Handle(Message message)
    {
        if (levelUpgarde.Contains(DataWrapperInfo.Level))
            LoadTileMap(DataWrapperInfo.Level);
    }

    public void GetTilemap() => tileBasesDict = MapManager.GetTilemapData(tilemap);

    public void LoadTileMap(int level)
    {
        foreach (var (key, cells) in tileBasesDict)
            tilemap.LoadTileInto($"{KEY_OBJECT}/{key}/{level}", cells);
    }
}
