namespace Quillmoor.Game.Dungeon;

/// <summary>Who fights whom. A fighter never hits its own side; a neutral one may hit anybody.</summary>
public enum DamageFaction
{
    Enemy = 0,
    Ally = 1,
    Neutral = 2,
}

/// <summary>Anything in a fight: its node gives its position and its other components.</summary>
public interface ICombatObject
{
    Node GetObject();
}

public interface IDamageable : ICombatObject
{
    DamageFaction Faction { get; }

    /// <returns>The damage actually taken, after a dodge; a negative damage heals.</returns>
    int TakeDamage(int damage, bool isCrit);
}

public interface IDamageDealer : ICombatObject
{
    int GetDamageDealt(bool scaleWithAtk, float attackMoveRate, out bool isCrit);
}

public interface IForceTaker
{
    void TakeForce(Vector2 direction);
}

public interface ILifeSteal : ICombatObject
{
    void StealLife(int damageDealt);
}

/// <summary>Finding fighters through the colliders that stand for them.</summary>
public static class CombatLookup
{
    public static LayerMask DamageableLayer => LayerMask.Named(Constants.LayerName.DAMAGEABLE);

    /// <summary>The fighter that a collider stands for: its own, or the nearest one above it.</summary>
    public static IDamageable? DamageableOf(Collider collider) => collider.Node.FindInParents<IDamageable>();

    /// <summary>Whether an attacker of one side may hurt a target of another.</summary>
    public static bool CanHit(DamageFaction attacker, DamageFaction target) =>
        attacker == DamageFaction.Neutral || attacker != target;

    /// <summary>The fight's numbers are written small in their markup, and shown at this many times that.</summary>
    public const float TextScale = 2.2f;

    /// <summary>How far under a fighter's health bar its numbers are put before their rise: the least lift clears the bar.</summary>
    private const float UnderBar = 0.6f;

    /// <summary>
    /// Where a fighter's numbers are put: at its feet, raised to just under its health bar, so that even the lowest
    /// starts above the bar and rises away from it instead of through it.
    /// </summary>
    public static Vector2 TextBase(BaseCombatCharacter fighter)
    {
        var feet = fighter.Node.Position;
        return fighter.healthBar?.Node.Parent is { } canvas
            ? feet with
            {
                Y = Math.Max(feet.Y, canvas.Position.Y - UnderBar),
            }
            : feet;
    }

    /// <summary>
    /// Puts a floating text near a point, a little to one side and above, or where it clears the numbers still rising
    /// there.
    /// </summary>
    public static void ShowText(string poolName, Vector2 position, string text)
    {
        var side = Rng.Value < 0.5f ? -1 : 1;
        var wanted = position + new Vector2(side * Rng.Range(0.5f, 1f), Rng.Range(1f, 2f));
        if (NodePool.Spawn(poolName, wanted) is not { } node || node.Find<TextProp>() is not { } prop)
            return;
        node.LocalScale = new Vector2(TextScale * prop.grow);
        prop.textMesh.Text = text;
        var size = prop.textMesh.TextBounds.Size * node.LocalScale;
        node.Position = FightNumbers.Place(node, wanted, size, prop.pops, side);
        prop.Init(text);
    }
}
