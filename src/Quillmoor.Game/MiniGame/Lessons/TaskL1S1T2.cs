namespace Quillmoor.Game.MiniGame;

/// <summary>Put the lifted bolt in this hole. The lesson's move leaves nothing to undo; the words keep clear of the bolt.</summary>
public sealed class TaskL1S1T2 : BoardTask
{
    public required Bolt bolt;

    protected override Vector2? AvoidOnScreen() =>
        Camera.Main is { } camera && bolt.Exists() ? camera.WorldToScreen(bolt.Node.Position) : null;

    public override void OnClickTarget()
    {
        bolt.Node.Position = target.Position;
        bolt.Deselect();
        base.OnClickTarget();
    }
}
