/*
 * Forwards faction, damage and node lookups to the nearest other IDamageable, found by walking up
 * from its own node and then cached in source. With none found, it answers with its own faction
 * and node, and damage taken is 0.
 */
namespace Quillmoor.Game.Dungeon;

/// <summary>A collider's stand-in for the fighter above it, so that a hit on a child reaches the fighter.</summary>
public sealed class Damageable : Component, IDamageable
{
    public DamageFaction faction;
    public IDamageable? source;

    public DamageFaction Faction => Source?.Faction ?? faction;

    private IDamageable? Source => source ??= FindSource();

    protected override void OnWake()
    {
        if (Source is null)
            Log.Error("Damageable is just a linker. An IDamageable must be a parent/ancestor of this!");
    }

    public int TakeDamage(int damage, bool isCrit) => Source?.TakeDamage(damage, isCrit) ?? 0;

    public Node GetObject() => Source?.GetObject() ?? Node;

    private IDamageable? FindSource()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                // Skipping itself matters: as its own source, it would forward calls to itself
                // without end.
                if (component is IDamageable found && component != this)
                    return found;
            }
        }
        return null;
    }
}
