namespace Quillmoor.Engine;

/// <summary>Ties the physics worlds of one <see cref="App"/> into its frame.</summary>
internal sealed class PhysicsLoop
{
    public PhysicsLoop()
    {
        Worlds = [Main];
        EveryWorld(FramePhase.Input, world => world.ReturnBodiesToTruePose());
        EveryWorld(FramePhase.Physics, world => world.Step(Time.FixedDelta));
        EveryWorld(FramePhase.Interpolation, world => world.ShowBodiesPartWay(Time.StepFraction));
    }

    public PhysicsWorld Main { get; } = new();

    public List<PhysicsWorld> Worlds { get; }

    private void EveryWorld(FramePhase phase, Action<PhysicsWorld> work) =>
        App.Current.On(
            phase,
            () =>
            {
                // A report may add or remove a world.
                for (var i = 0; i < Worlds.Count; i++)
                    work(Worlds[i]);
            }
        );
}
