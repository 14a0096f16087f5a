namespace Quillmoor.Game.MiniGame;

/// <summary>Put the lifted bolt in this hole. The lesson's move leaves nothing to undo.</summary>
public sealed class TaskL1S1T2 : BoardTask
{
    public required Bolt bolt;

    public override void OnClickTarget()
    {
        bolt.Node.Position = target.Position;
        bolt.Deselect();
        base.OnClickTarget();
    }
}
