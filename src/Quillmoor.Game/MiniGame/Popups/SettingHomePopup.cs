namespace Quillmoor.Game.MiniGame;

/// <summary>The settings away from a level. Five taps on the version show the device's id, for support.</summary>
public sealed class SettingHomePopup : SettingsBase
{
    private const int TapsToShowId = 5;

    public required InputField output;
    public int countClickVersion;

    protected override void OnEnable()
    {
        countClickVersion = 0;
        output.Node.SetActive(false);
    }

    public void OnClickShowDeviceId()
    {
        countClickVersion++;
        DebugLogger.Log($"ckick show device id {countClickVersion}");
        if (countClickVersion < TapsToShowId)
            return;
        output.Node.SetActive(true);
        output.Text = DeviceInfo.Current.UniqueId;
    }

    public void HandleNoAd() { }

    public void HandleNoAdBundle() { }
}
