/*
 * Selects the bolt found on the target, if any, before the base handles the click.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Lift this bolt.</summary>
public sealed class TaskL1S1T1 : BoardTask
{
    public override void OnClickTarget()
    {
        target.Find<Bolt>()?.Select();
        base.OnClickTarget();
    }
}
