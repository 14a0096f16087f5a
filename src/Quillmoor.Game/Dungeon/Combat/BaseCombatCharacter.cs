namespace Quillmoor.Game.Dungeon;

/// <summary>
/// A fighter: its side, its stats as they were given and as they are now, its health bar and whom it fights. Damage
/// passes through a dodge, is clamped to the health and, at 0, reports the kill.
/// </summary>
public abstract class BaseCombatCharacter : Component, IDamageable, IDamageDealer
{
    public const float FlickerSeconds = 0.25f;
    private const float FlickerRate = 4;

    public ProgressBar? healthBar;
    public string id = "";
    public DamageFaction faction;
    public Body? rb;
    public AnimationStateController? animator;

    /// <summary>What blinks when the fighter is hit: a sprite or a skeleton.</summary>
    public Renderer? look;
    public Color flickerColor = Color.White;
    public float flickerTimer;

    public CharacterCombatStatCollection BaseStat { get; set; } = new([]);

    public CharacterCombatStatCollection CurrentStat { get; set; } = new([]);

    public IDamageable? CurrentTarget { get; set; }

    public AnimationStateController Animator =>
        animator ?? throw new InvalidOperationException($"{Node.Path} has no animator.");

    public Body Rigidbody => rb ?? throw new InvalidOperationException($"{Node.Path} has no body.");

    public string ID => id;

    public virtual DamageFaction Faction => faction;

    public float MaxHp => BaseStat.GetStat(StatType.Hp);

    public float Hp => CurrentStat.GetStat(StatType.Hp);

    public virtual Node GetObject() => Node;

    public virtual int GetDamageDealt(bool scaleWithAtk, float attackMoveRate, out bool isCrit)
    {
        var power = CurrentStat.GetStat(scaleWithAtk ? StatType.Attack : StatType.AbilityPower);
        var roll = Rng.Range(0f, 100f);
        var damage = power * attackMoveRate;
        isCrit = roll < CurrentStat.GetStat(StatType.CritRate);
        if (isCrit)
            damage *= 2;
        return (int)damage;
    }

    public virtual int TakeDamage(int damage, bool isCrit)
    {
        var taken = GetDamageTaken(damage);
        CurrentStat.SetStat(StatType.Hp, Math.Clamp(Hp - taken, 0, MaxHp));
        healthBar?.SetValue(Hp, MaxHp);
        if (Hp <= 0)
            OnCharacterKilled();
        else
            flickerTimer = FlickerSeconds;
        return taken;
    }

    /// <summary>The dodge: a hit may come to nothing, a heal always lands.</summary>
    public int GetDamageTaken(int baseDamage)
    {
        if (baseDamage < 0)
            return baseDamage;
        return Rng.Range(0f, 100f) < CurrentStat.GetStat(StatType.Dodge) ? 0 : baseDamage;
    }

    /// <summary>Reports the kill to the bus and counts it.</summary>
    public virtual void OnCharacterKilled()
    {
        DataWrapperQuest.CountMined(id);
        Bus.Send(KeshMessageType.OnCharacterKilled, this);
    }

    protected override void OnEnable()
    {
        healthBar?.SetValue(1, 1);
        flickerTimer = 0;
        StartRoutine(IEFlickering());
    }

    /// <summary>Blinks the fighter's look while it has been hit just now, and keeps its own colour otherwise.</summary>
    protected IEnumerator<Wait> IEFlickering()
    {
        if (look is null)
            yield break;
        var resting = ColourOf(look).WithAlpha(1);
        var tick = 0f;
        while (true)
        {
            if (flickerTimer > 0)
            {
                Paint(look, flickerColor.WithAlpha(tick));
                tick = (tick + FlickerRate * Time.Delta) % 1;
                flickerTimer -= Time.Delta;
            }
            else
            {
                Paint(look, resting);
                tick = 0;
            }
            yield return Wait.NextFrame;
        }
    }

    private static Color ColourOf(Renderer renderer) =>
        renderer switch
        {
            SpriteRenderer sprite => sprite.Color,
            Skeleton skeleton => skeleton.Color,
            _ => Color.White,
        };

    private static void Paint(Renderer renderer, Color color)
    {
        if (renderer is SpriteRenderer sprite)
            sprite.Color = color;
        else if (renderer is Skeleton skeleton)
            skeleton.Color = color;
    }
}
