namespace Quillmoor.Game.Framework;

/// <summary>Opens the saved hotel one frame after the splash has started.</summary>
public sealed class SplashUIController : Component
{
    protected override void OnStart() => this.DelayInvoke(OpenSavedHotel, 0);

    private static void OpenSavedHotel()
    {
        DrelmController.Existing?.LogFtueFunnel(DrelmController.DrelmFunnelFTUE.splash_start);
        DataWrapperMap.ChangeMap(DataManager.Instance.gameData.currentMap);
    }
}
