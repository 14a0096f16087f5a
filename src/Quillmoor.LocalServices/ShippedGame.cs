using Quillmoor.Art;
using Quillmoor.Drelm;
using Quillmoor.Game.Framework;
using Quillmoor.Game.Scenes;

namespace Quillmoor.LocalServices;

/// <summary>Puts the whole game together. The window, the playtests and the tests all start it here.</summary>
public static class ShippedGame
{
    public static App Create(AppOptions options)
    {
        var app = new App(options);
        app.Run(() =>
        {
            ArtLibrary.Install(app);
<<<<<<< HEAD
            DeviceInfo.Current.PackageId = GameSettings.Text("game.packageId");
            LocalBackend.Install(app);
            DrelmInitialization.LoadSettings();
=======
            LocalVideos.Install(app);
>>>>>>> 117f44a (Add the ad hub, the rewarded button and the player's class)
            QuillmoorGame.Install(app);
            DrelmInitialization.GetDrelmConfig();
        });
        return app;
    }
}
