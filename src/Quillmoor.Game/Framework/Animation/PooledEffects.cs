using static Quillmoor.Game.Framework.Constants.ObjectFxName;

namespace Quillmoor.Game.Framework;

/// <summary>The effects that the pool hands out under the names of <see cref="Constants.ObjectFxName"/>.</summary>
public static class PooledEffects
{
    public static void Register()
    {
        foreach (var name in Enum.GetValues<Constants.ObjectFxName>().Where(name => name != none))
            NodePool.Register(name.ToString(), new Template<Particles>(() => BuildPooled(name)));
    }

    /// <summary>Shows an effect. One that ends returns to the pool by itself; a loop does when it is stopped.</summary>
    public static Node? Spawn(this Constants.ObjectFxName name, Vector2 position, Node? parent = null) =>
        name == none ? null : NodePool.Spawn(name.ToString(), position, parent);

    /// <summary>An effect for a template to keep and switch on and off, on a node of its own outside the pool.</summary>
    public static Particles Build(this Constants.ObjectFxName name)
    {
        var isDust = name is fx_walk or fx_vehicle;
        var particles = new Particles(EffectOf(name))
        {
            SortingLayer = isDust ? SortingLayer.Midground : SortingLayer.Foreground,
            SortingOrder = isDust ? -1 : 0,
        };
        return new Node(name.ToString()).Add(particles);
    }

    private static Particles BuildPooled(Constants.ObjectFxName name)
    {
        var particles = name.Build();
        particles.Node.Add<RecycleOnStopParticle>();
        return particles;
    }

    private static ParticleEffect EffectOf(Constants.ObjectFxName name) =>
        name switch
        {
            fx_clean_done => EffectArt.CleanDone,
            fx_cleaning => EffectArt.Cleaning,
            fx_collect => EffectArt.Collect,
            fx_sleep => EffectArt.Sleep,
            fx_special_item => EffectArt.SpecialItem,
            fx_unlock_NPC => EffectArt.StaffUnlock,
            fx_unlock_room => EffectArt.RoomUnlock,
            fx_upgrade_NPC => EffectArt.StaffUpgrade,
            fx_upgrade_room => EffectArt.RoomUpgrade,
            fx_use_vehicle => EffectArt.UseVehicle,
            fx_vehicle => EffectArt.Vehicle,
            fx_walk => EffectArt.Walk,
            fx_fire_all => EffectArt.Blaze,
            fx_fire_done => EffectArt.FireOut,
            _ => throw new ArgumentOutOfRangeException(nameof(name)),
        };
}
