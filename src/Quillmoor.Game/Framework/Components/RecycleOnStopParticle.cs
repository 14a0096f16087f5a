namespace Quillmoor.Game.Framework;

/// <summary>Returns its node to the pool when the node's particles have stopped.</summary>
public sealed class RecycleOnStopParticle : Component
{
    protected override void OnWake() => Node.Get<Particles>().Cloud.Stopped.Bind(() => NodePool.Recycle(Node));
}
