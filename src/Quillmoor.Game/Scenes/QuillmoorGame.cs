/*
 * Prepares what scenes draw on, registers every scene under its name, and then loads one of them.
 * Registration stores a build callback, so the order among scenes matters less than that all of
 * them precede the check of the first scene's name.
 */
namespace Quillmoor.Game.Scenes;

/// <summary>Registers the game's scenes with an app and opens the first.</summary>
public static class QuillmoorGame
{
    /// <summary>A scene with nothing in it, for tools that build their own.</summary>
    public const string EmptyScene = "Empty";

    private const string UsualFirstScene = BootScene.Name;

    public static void Install(App app)
    {
        Icons.WarmUp();
        GameLayers.Install();
        PooledEffects.Register();
        PlayerAssets.Register();
        ShopAssets.Register();
        SceneTree.Register(EmptyScene, _ => { });
        SceneTree.Register(MiniGame.MiniGameManager.SceneName, TwistPinsScene.Build);
        SceneTree.Register(Constants.SceneName.LOADING_MINIGAME, TwistPinsScene.BuildLoading, isCover: true);
        DungeonScene.Register();
        SceneTree.Register(ManagersScene.Name, ManagersScene.BuildAlone);
        SceneTree.Register(BootScene.Name, BootScene.Build);
        SceneTree.Register(Constants.SceneName.SPLASH, SplashScene.Build);
        SceneTree.Register(Constants.SceneName.LOADING, root => TitleLayout.BuildLoading(root), isCover: true);
        SdkSampleLayouts.Register();
        // Each pass has its own hotel variable, so every callback keeps the id it was registered
        // under.
        foreach (var hotel in HotelScene.Ids)
            SceneTree.Register(hotel, root => HotelScene.Build(root, hotel));

        // A launch option wins over the boot scene. An unknown name stops the start with a list of
        // the valid ones, so this must follow every registration.
        var first = app.Options.FirstScene ?? UsualFirstScene;
        if (!SceneTree.Names.Contains(first))
            throw new StartupException(
                $"There is no scene '{first}'; the scenes are {string.Join(", ", SceneTree.Names)}."
            );
        SceneTree.LoadNow(first);
    }
}
