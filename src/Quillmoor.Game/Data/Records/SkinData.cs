using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>One skin of the collection. Whoever changes it asks for the save.</summary>
public sealed class SkinData(SkinConfig config, bool isUnlock)
{
    /// <summary>The values of <see cref="NotiNewSkin"/>.</summary>
    public const int NotAnnounced = 0,
        MarkedNew = 1,
        Seen = 2;

    [JsonInclude]
    private readonly string skinId = config.skin_id;

    [JsonInclude]
    private bool isUnlock = isUnlock;

    [JsonInclude]
    private int processUnlock;

    [JsonInclude]
    private int notiNewSkin;

    private SkinData()
        : this(new SkinConfig { skin_id = "" }, false) { }

    public string ID => skinId;

    public bool IsUnlock
    {
        get => isUnlock;
        set => isUnlock = value;
    }

    /// <summary>The videos watched toward it.</summary>
    public int Processing
    {
        get => processUnlock;
        set => processUnlock = value;
    }

    public int NotiNewSkin
    {
        get => notiNewSkin;
        set => notiNewSkin = value;
    }
}
