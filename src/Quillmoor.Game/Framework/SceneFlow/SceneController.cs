namespace Quillmoor.Game.Framework;

/// <summary>Switches from one scene to the next.</summary>
public sealed class SceneController : SingleInstance<SceneController>
{
    public void LoadScene(string sceneName, bool isCurrentBundle, bool isNextBundle)
    {
        Time.Scale = 1;
        if (SceneTree.Names.Contains(sceneName))
            SceneTree.Load(sceneName, replaceOthers: true);
    }
}
