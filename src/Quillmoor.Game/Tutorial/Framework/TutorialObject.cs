namespace Quillmoor.Game.Tutorial;

/// <summary>Marks what a tutorial shows, so that others can ask whether a guide is on screen.</summary>
public sealed class TutorialObject : Component
{
    public static List<Node> activeTut => App.Local<Registry>().Nodes;

    /// <summary>Whether any marked object is enabled.</summary>
    public static bool IsAnyTutActive
    {
        get
        {
            activeTut.RemoveAll(node => !node.Exists());
            return activeTut.Count > 0;
        }
    }

    protected override void OnEnable() => activeTut.Add(Node);

    protected override void OnDisable() => activeTut.Remove(Node);

    private sealed class Registry
    {
        public List<Node> Nodes { get; } = [];
    }
}
