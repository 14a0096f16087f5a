namespace Quillmoor.Game.Scenes;

/// <summary>Starts the managers behind the title picture, then asks for the saved hotel.</summary>
public static class SplashScene
{
    public static void Build(Node root)
    {
        ManagersScene.Build(root);
        root.AddChild(nameof(RemoteBundleController)).Add<RemoteBundleController>();
        TitleLayout.BuildSplash(root);
    }
}
