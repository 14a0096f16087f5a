/*
 * Enabling the component starts an endless routine that hides the hand for one frame, puts it on
 * the first target and then steps it to and fro. With fewer than two targets it stays put.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>A pointing hand that walks along a row of targets and back, for as long as it is on.</summary>
public sealed class MoveHandUI : Component
{
    public required Node hand;
    public Node[] targets = [];
    public float timeStep = 0.1f;
    public bool active = true;

    protected override void OnEnable()
    {
        if (active)
            StartRoutine(IEMoveHand());
    }

    private IEnumerator<Wait> IEMoveHand()
    {
        hand.SetActive(false);
        yield return Wait.NextFrame;
        hand.SetActive(true);
        if (targets.Length > 0)
            hand.Position = targets[0].Position;
        if (targets.Length < 2)
            yield break;
        while (true)
        {
            // Three targets give the stops 1, 2, then 1, 0, so neither end is repeated at a turn.
            for (var i = 0; i < targets.Length - 1; i++)
                foreach (var wait in Step(targets[i + 1]))
                    yield return wait;
            for (var j = targets.Length - 1; j >= 1; j--)
                foreach (var wait in Step(targets[j - 1]))
                    yield return wait;
        }
    }

    private IEnumerable<Wait> Step(Node target)
    {
        // Move and wait both use real time, so they stay matched while the time scale is 0.
        hand.MoveTo(target.Position, timeStep).InRealTime();
        yield return Wait.RealSeconds(timeStep);
    }
}
