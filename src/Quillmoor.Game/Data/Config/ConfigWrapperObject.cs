namespace Quillmoor.Game.Data;

/// <summary>The chests and other reward objects.</summary>
public sealed class ConfigWrapperObject : SingletonConfigWrapper<ConfigWrapperObject>
{
    private const int NeverSeconds = 999_999_999;

    private Dictionary<string, AdObjectData> objectData = [];

    public override void Initialize()
    {
        base.Initialize();
        objectData = Index(ReadRows<AdObjectData>("ConfigObject"), row => row.id);
    }

    /// <summary>An object without a row gives nothing and never refills.</summary>
    public static AdObjectData GetObjectData(string id) =>
        Instance.objectData.GetValueOrDefault(id) ?? new() { id = id, cooldown = NeverSeconds };
}
