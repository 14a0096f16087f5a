namespace Quillmoor.Game.Framework;

/// <summary>Keeps its node where another is.</summary>
public sealed class FollowObject : Component
{
    public Node? target;

    protected override void OnUpdate()
    {
        if (target.Exists())
            Node.Position = target.Position;
    }
}
