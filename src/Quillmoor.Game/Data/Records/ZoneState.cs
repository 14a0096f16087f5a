using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>The saved state of one zone of a hotel.</summary>
public sealed class ZoneState(string id, bool unlock = false) : UnlockableState(unlock)
{
    [JsonInclude]
    private readonly string id = id;

    private ZoneState()
        : this("") { }

    public string ID => id;
}
