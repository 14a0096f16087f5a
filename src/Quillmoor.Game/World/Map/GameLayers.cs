using static Quillmoor.Game.Framework.Constants.LayerName;

namespace Quillmoor.Game.World;

/// <summary>The physics layers of the hotels and the dungeon, and which of them meet. Queries see any layer.</summary>
public static class GameLayers
{
    /// <summary>Each layer, with those before it in the list that it meets.</summary>
    private static readonly (string Name, string[] Meets)[] Table =
    [
        // Walls, furniture and ordinary triggers.
        (DEFAULT, [DEFAULT]),
        (GROUND, [DEFAULT]),
        // People walk through each other.
        (CHARACTER, [DEFAULT, GROUND]),
        // Solid for the player, but no obstacle to a route.
        (ONLY_PLAYER, [DEFAULT, CHARACTER]),
        (PLAYER_INTERACT_ONLY, [DEFAULT, CHARACTER]),
        (PREY, [DEFAULT, GROUND, CHARACTER]),
        // The fighters' hit areas, and the senses and blows that find nothing else.
        (DAMAGEABLE, [DEFAULT, GROUND, DAMAGEABLE]),
        (DAMAGE, [DAMAGEABLE]),
        (COMBAT_ZONE, [DEFAULT, CHARACTER, DAMAGEABLE]),
        (INVISIBLE, []),
        (NONINTERACTIVE, []),
        (Constants.LayerName.UI, []),
        // The player meets what any character meets. A pad's square meets what the default layer meets but the player,
        // whom its reach alone meets (PadTrigger).
        (PLAYER, [DEFAULT, GROUND, ONLY_PLAYER, PLAYER_INTERACT_ONLY, PREY, COMBAT_ZONE]),
        (PAD, [DEFAULT, GROUND, CHARACTER, ONLY_PLAYER, PLAYER_INTERACT_ONLY, PREY, DAMAGEABLE, COMBAT_ZONE, PAD]),
        (PAD_REACH, [PLAYER]),
    ];

    public static void Install()
    {
        foreach (var (layer, row) in Table.Index())
        {
            PhysicsLayers.Define(layer, row.Name);
            PhysicsWorld.Main.Layers.SetPartners(layer, LayerMask.Named(row.Meets));
        }
    }

    /// <summary>Puts a node, but not its children, on one of the <see cref="Constants.LayerName"/>s.</summary>
    public static Node OnLayer(this Node node, string name)
    {
        node.Layer = PhysicsLayers.Get(name);
        return node;
    }
}
