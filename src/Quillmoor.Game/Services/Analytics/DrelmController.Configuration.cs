using Quillmoor.Drelm;

namespace Quillmoor.Game.Services;

// What the backend's configuration reply says about this device.
public sealed partial class DrelmController
{
    /// <summary>The reply named the development environment: this is a testers' device.</summary>
    public bool isTester;

    /// <summary>A configuration reply, or the fallback that stands in for one, has been handled.</summary>
    public bool isGetConfigDone;

    protected override void OnWake() => DrelmBehaviour.OnGetConfig.Add(OnGetConfig);

    protected override void OnDestroy() => DrelmBehaviour.OnGetConfig.Remove(OnGetConfig);

    private void OnGetConfig(ConfigResponse response)
    {
        isTester = response.environment == Drelm.Environment.Development;
        isGetConfigDone = true;
    }
}
