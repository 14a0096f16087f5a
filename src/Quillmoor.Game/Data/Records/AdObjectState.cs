using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>When the reward object on one cell of the map may appear again.</summary>
public sealed class AdObjectState
{
    [JsonInclude]
    private readonly string id = "";

    [JsonInclude]
    private readonly Vector2IntSerializable gridCell = new();

    [JsonInclude]
    private int respawnTime;

    public AdObjectState(string id, Vector2IntSerializable gridCell)
    {
        this.id = id;
        this.gridCell = gridCell;
        DataManager.RequestSave();
    }

    private AdObjectState() { }

    public string ID => id;

    public Vector2IntSerializable GridCell => gridCell;

    /// <summary>In unix seconds.</summary>
    public int RespawnTime
    {
        get => respawnTime;
        set => DataManager.Store(out respawnTime, value);
    }
}
