namespace Quillmoor.Game.Framework;

/// <summary>Switches to a first scene as soon as it starts.</summary>
public sealed class Splash : Component
{
    public required string firstScene;
    public bool isCurrentSceneBundle;

    protected override void OnStart() => SceneController.Instance.LoadScene(firstScene, isCurrentSceneBundle);
}
