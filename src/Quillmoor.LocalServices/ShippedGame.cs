using Quillmoor.Art;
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
            QuillmoorGame.Install(app);
        });
        return app;
    }
}
