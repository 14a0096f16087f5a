namespace Quillmoor.Game.Framework;

/// <summary>Opens the saved hotel one frame after the splash has started.</summary>
public sealed class SplashUIController : Component
{
    protected override void OnStart() => this.DelayInvoke(OpenSavedHotel, 0);

    private static void OpenSavedHotel()
    {
        DrelmController.Existing?.LogFtueFunnel(DrelmController.DrelmFunnelFTUE.splash_start);
        var saved = DataManager.Instance.gameData;

        // A damaged save may name no hotel of its own; the game then opens the first rather than stay on the splash.
        if (DataWrapperMap.GetMapById(saved.currentMap) is not { } hotel)
        {
            Log.Warning($"The saved current hotel \"{saved.currentMap}\" is unknown; the first hotel opens.");
            hotel = saved.maps[0];
        }
        DataWrapperMap.ChangeMap(hotel.id);
    }
}
