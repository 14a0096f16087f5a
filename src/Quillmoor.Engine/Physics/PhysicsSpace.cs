namespace Quillmoor.Engine;

/// <summary>Gives the bodies and colliders on and below its node a world of their own.</summary>
public sealed class PhysicsSpace : Component
{
    public PhysicsWorld World { get; } = new();

    protected override void OnEnable() => App.Local<PhysicsLoop>().Worlds.Add(World);

    protected override void OnDisable() => App.Local<PhysicsLoop>().Worlds.Remove(World);
}
