using Quillmoor.Drelm;

namespace Quillmoor.Game.Services;

// The SDK's start at launch, and what the backend's configuration reply says about this device.
public sealed partial class DrelmController
{
    /// <summary>1 when the latest configuration reply named the development environment; known before the next reply.</summary>
    private const string TesterKey = "drelm_is_tester";

    private const float FirstWaitSeconds = 0.5f;
    private const float SecondWaitSeconds = 5;

    /// <summary>The reply named the development environment: this is a testers' device.</summary>
    public bool isTester;

    /// <summary>A configuration reply, or the fallback that stands in for one, has been handled.</summary>
    public bool isGetConfigDone;

    /// <summary>The SDK may be asked for server time. True 5.5 s of game time after the start, whatever has answered.</summary>
    public bool isInit;

    protected override void OnWake() => DrelmBehaviour.OnGetConfig.Add(OnGetConfig);

    protected override void OnDestroy() => DrelmBehaviour.OnGetConfig.Remove(OnGetConfig);

    protected override void OnStart() => StartRoutine(Launch());

    /// <summary>
    /// The reply is handled through the SDK's announcement, as every other reply is. Offline the SDK answers at once, so
    /// it may be handled before the first wait.
    /// </summary>
    private IEnumerator<Wait> Launch()
    {
        DrelmCore.Instance.GetConfig(null);
        yield return Wait.Seconds(FirstWaitSeconds);
        yield return Wait.Seconds(SecondWaitSeconds);
        isInit = true;
        SetUserProperties(PropertyPreset.drelmid, App.Current.Find<IAttribution>()?.Id ?? "");
    }

    /// <summary>Runs once for each reply: the device follows the latest.</summary>
    private void OnGetConfig(ConfigResponse response)
    {
        Log.Info($"response.environment = {response.environment}");
        var core = DrelmCore.Instance;
        core.SetEnvironment(response.environment);
        isTester = response.environment == Drelm.Environment.Development;
        Prefs.SetInt(TesterKey, isTester ? 1 : 0);
        core.Init();
        isGetConfigDone = true;
        DrelmApp.GetUpdate(
            GetLang(),
            _ => { },
            () => { },
            (_, message) => Log.Info($"The update check failed: {message}")
        );
    }
}
