/*
 * Creates the App and, inside its Run call, installs art, the local backend and the other local
 * services before the game itself. The package id is set before the backend goes in, and the
 * configuration and reporters come last, once the services are provided. A new local service
 * belongs above QuillmoorGame.Install.
 */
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
            DeviceInfo.Current.PackageId = GameSettings.Text("game.packageId");
            LocalBackend.Install(app);
            DrelmInitialization.LoadSettings();
            LocalVideos.Install(app);
            LocalRemoteConfig.Install(app);
            LocalAnalytics.Install(app);
            LocalAttribution.Install(app);
            LocalAccounts.Install(app);
            LocalNotifications.Install(app);
            LocalSdkFacts.Install(app);
            QuillmoorGame.Install(app);
            DrelmInitialization.GetDrelmConfig();
            DrelmInitialization.RunReporters();
        });
        return app;
    }
}
