using System.Globalization;

namespace Quillmoor.Game.Dungeon;

/// <summary>
/// The hero's side of a fight. Its stats come from what it wears; it strikes whatever enemy is in reach while the player
/// keeps the pointer up, heals slowly once the fight has paused, reels when pushed, and is whole again the moment it falls.
/// </summary>
public sealed class PlayerCombat : BaseCombatCharacter, ILifeSteal, IForceTaker, IMessageHandle
{
    public const string TextPool = "TextProp";
    public const string CritTextPool = "CritTextProp";
    public const string DodgedKey = "text_dungeon_dodged";
    public const string DodgedEnglish = "Dodged!";
    private const double DodgedGapSeconds = 0.6;
    private const float RegenDelaySeconds = 5;
    private const float RegenSeconds = 2;
    private const float ForceScale = 30;
    private const float StunSeconds = 1;

    private static readonly KeshMessageType[] EquipmentMessages =
    [
        KeshMessageType.OnEquipEquipment,
        KeshMessageType.OnUnequipEquipment,
        KeshMessageType.OnCombatLevelUp,
        KeshMessageType.OnUpgradeEquipment,
        KeshMessageType.OnTierUpEquipment,
    ];

    public required Node combatGroup;
    public required Collider hitCollider;
    public required Collider checkAttackCollider;
    public List<BaseAttackMove> attackMoves = [];
    public required Skeleton skeletonAnimation;
    public WorldText? textLevel;
    public Vector2 spawnPos;
    public float regenCooldown;

    private readonly Collider[] targetHits = new Collider[10];
    private double lastDodged = double.NegativeInfinity;
    private QueryFilter hitFilter;

    public static readonly string attack = "Attack";

    private PlayerController Player => Node.Get<PlayerController>();

    protected override void OnEnable()
    {
        base.OnEnable();
        DataWrapperEquipment.InitPlayerStats();
        BaseStat = DataWrapperEquipment.PlayerStats.Clone();
        CurrentStat = DataWrapperEquipment.PlayerStats.Clone();
        ChangeSkins();
        regenCooldown = RegenDelaySeconds;
        healthBar?.SetValue(1, 1);
        StartRoutine(Regenerate());
        Bus.Subscribe(this, EquipmentMessages);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, EquipmentMessages);

    protected override void OnStart()
    {
        hitFilter = new QueryFilter(CombatLookup.DamageableLayer);
        Animator.SubscribeEvent(CheckHitTarget, PersonEvents.Hit);
    }

    public void Handle(Message message)
    {
        UpdateStats();
        if (message.type is KeshMessageType.OnEquipEquipment or KeshMessageType.OnUnequipEquipment)
            ChangeSkins();
    }

    /// <summary>Takes the stats of what is worn now, keeping the health that has been lost.</summary>
    public void UpdateStats()
    {
        var lost = (int)(MaxHp - Hp);
        BaseStat = DataWrapperEquipment.PlayerStats.Clone();
        CurrentStat = DataWrapperEquipment.PlayerStats.Clone();
        CurrentStat.SetStat(StatType.Hp, Math.Max(MaxHp - lost, 1));
        healthBar?.SetValue(Hp, MaxHp);
    }

    /// <summary>Each physics step: with the pointer up and an enemy in reach, swing at it.</summary>
    protected override void OnFixedUpdate()
    {
        if (Input.PointerHeld)
            return;
        var animator = Animator.Animator;
        animator.SetInteger(attack, 0);
        if (!combatGroup.ActiveSelf)
            return;
        var count = checkAttackCollider.Overlap(targetHits, hitFilter);
        for (var i = 0; i < count; i++)
        {
            if (CombatLookup.DamageableOf(targetHits[i]) is not { } target || target.Faction == Faction)
                continue;
            animator.SetInteger(attack, Rng.Range(1, 4));
            Player.ChangePose(target.GetObject().Position - Node.Position);
            return;
        }
    }

    /// <summary>At the swing's blow: every enemy in the hit area takes the first move's hit.</summary>
    public void CheckHitTarget()
    {
        if (attackMoves is not [var move, ..])
            return;
        var count = hitCollider.Overlap(targetHits, hitFilter);
        for (var i = 0; i < count; i++)
        {
            if (CombatLookup.DamageableOf(targetHits[i]) is not { } target || target.Faction == Faction)
                continue;
            move.OnHitTarget(this, target);
            if (move.fxHit is { } fx)
                NodePool.Spawn(fx, target.GetObject().Position + Vector2.UnitY);
            regenCooldown = RegenDelaySeconds;
        }
    }

    public override int TakeDamage(int damage, bool isCrit)
    {
        regenCooldown = RegenDelaySeconds;
        var taken = base.TakeDamage(damage, isCrit);
        if (taken > 0)
        {
            CombatLookup.ShowText(
                isCrit ? CritTextPool : TextPool,
                CombatLookup.TextBase(this),
                $"<color=#FF0000><size=4>-{taken}</size></color>"
            );
            Node.Find<HitFlash>()?.Strike();
        }
        else if (damage > 0)
            ShowDodged();
        return taken;
    }

    /// <summary>How many blows the hero has slipped, by its dodge or by stepping out of their reach.</summary>
    public int Dodged { get; private set; }

    /// <summary>
    /// Tells the player that a blow came to nothing, by the dodge or by a step out of its reach: a word over the hero
    /// and a rush of air, once in a short while however many blows it slipped at once.
    /// </summary>
    public void ShowDodged()
    {
        Dodged++;
        if (Time.Now - lastDodged < DodgedGapSeconds)
            return;
        lastDodged = Time.Now;
        var word = GameUtils.GetTranslateText(DodgedKey, DodgedEnglish);
        CombatLookup.ShowText(TextPool, CombatLookup.TextBase(this), $"<color=#8FE8FF><size=4>{word}</size></color>");
        AudioManager.Instance.PlayOneShot(Sounds.Dodge, overlap: false);
    }

    /// <summary>Reports the fall, and stands up whole at once; in the dungeon the run puts the hero back.</summary>
    public override void OnCharacterKilled()
    {
        base.OnCharacterKilled();
        CurrentStat.SetStat(StatType.Hp, MaxHp);
        healthBar?.SetValue(1, 1);
        if (PlayerPrefController.CurrentMapMode != MapMode.Dungeon)
            Node.Position = spawnPos;
    }

    public void TakeForce(Vector2 direction)
    {
        Rigidbody.AddImpulse(direction * Rigidbody.Mass * ForceScale);
        Animator.Animator.Play("Stun");
        Player.LockMovement();
        this.DelayInvoke(
            () =>
            {
                Player.UnlockMovement();
                Animator.Animator.Play("Idle");
            },
            StunSeconds
        );
    }

    public void StealLife(int damageDealt) => Heal((int)(CurrentStat.GetStat(StatType.LifeSteal) * damageDealt / 100));

    public void CheckEnterCombatZone(Collider other) => ShowCombat(other, true);

    public void CheckExitCombatZone(Collider other) => ShowCombat(other, false);

    /// <summary>Dresses the hero in what it wears, with bare fists and the plain clothes for empty slots.</summary>
    public void ChangeSkins() => skeletonAnimation.SetSkins([.. SkinsOfWorn()]);

    /// <summary>The skins "slot/equipment id" of what is worn, in the order it was put on, then those of empty slots.</summary>
    public static List<string> SkinsOfWorn()
    {
        var skins = new List<string>();
        var worn = new HashSet<EquipmentSlot>();
        foreach (var uniqueId in DataWrapperEquipment.GetAllEquippedEquipments())
        {
            if (DataWrapperEquipment.GetEquipmentById(uniqueId) is not { } piece)
                continue;
            if (
                ConfigWrapperEquipment.GetEquipmentById(piece.EquipmentId) is not { } kind
                || kind.Slot > EquipmentSlot.Helmet
            )
                continue;
            skins.Add($"{(int)kind.Slot}/{kind.id}");
            worn.Add(kind.Slot);
        }
        foreach (var slot in new[] { EquipmentSlot.Weapon, EquipmentSlot.Armor, EquipmentSlot.Boot })
        {
            if (!worn.Contains(slot))
                skins.Add($"{(int)slot}/e_{(int)slot}_0");
        }
        return skins;
    }

    protected override void OnTriggerEnter(Collider other) => CheckEnterCombatZone(other);

    protected override void OnTriggerExit(Collider other) => CheckExitCombatZone(other);

    private void ShowCombat(Collider other, bool isIn)
    {
        if (other.Node.Tag != Constants.Tag.COMBAT_ZONE)
            return;
        combatGroup.SetActive(isIn);
        Animator.Animator.SetBool("Combat", isIn);
    }

    private void Heal(int heal)
    {
        if (heal <= 0)
            return;
        CurrentStat.SetStat(StatType.Hp, Math.Clamp(Hp + heal, 0, MaxHp));
        healthBar?.SetValue(Hp, MaxHp);
        CombatLookup.ShowText(
            TextPool,
            CombatLookup.TextBase(this),
            $"<color=#00ff00><size=4>{HealWords(heal)}</size></color>"
        );
    }

    /// <summary>"+8 HP": a green number alone, beside a chest or a pick-up, reads as what they gave.</summary>
    public static string HealWords(int heal) =>
        string.Format(CultureInfo.InvariantCulture, GameUtils.GetTranslateText("text_heal", "+{0} HP"), heal);

    private IEnumerator<Wait> Regenerate()
    {
        while (true)
        {
            while (regenCooldown > 0)
            {
                yield return Wait.NextFrame;
                regenCooldown -= Time.Delta;
            }
            yield return Wait.Seconds(RegenSeconds);
            if (Hp < MaxHp)
                Heal((int)(CurrentStat.GetStat(StatType.Regen) * MaxHp / 100 * 2));
        }
    }
}

/// <summary>After a second without the player's hand, walks the hero toward the nearest enemy or prop.</summary>
public sealed class AutoFightCheck : Component, IMessageHandle
{
    public const float IDLE_CHECK_TIME = 1;

    public required Collider checkCollider;
    public float idleTimer;
    public Collider? currentTarget;

    private readonly Collider[] hits = new Collider[30];
    private QueryFilter filter;
    private bool isGuiding;

    private PlayerController Player => Node.Get<PlayerController>();

    /// <summary>The hero stands where it strikes what is in reach: in a room of fights.</summary>
    private bool Fights => Node.Find<PlayerCombat>() is not { } hero || hero.combatGroup.ActiveSelf;

    protected override void OnWake()
    {
        Player.onAction.AddListenerOnce(OnAction);
        filter = new QueryFilter(CombatLookup.DamageableLayer);
    }

    protected override void OnEnable() => Bus.Subscribe(this, KeshMessageType.OnCharacterKilled);

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnCharacterKilled);

    public void Handle(Message message)
    {
        if (message.data is [ICombatObject killed, ..] && killed.GetObject() == Node)
        {
            currentTarget = null;
            idleTimer = 0;
        }
    }

    public void OnAction() => idleTimer = 0;

    protected override void OnUpdate()
    {
        if (Input.PointerHeld)
        {
            idleTimer = 0;
            Player.ForceDirection = Vector2.Zero;
            currentTarget = null;
            isGuiding = false;
            return;
        }
        idleTimer += Time.Delta;
        if (idleTimer <= IDLE_CHECK_TIME)
            return;
        // Out of the rooms of fights the hero strikes nothing: led to a crate there, it would stand pushing at it for
        // good, pulled back whenever the player let go, and never stay on the way on.
        if (!Fights)
        {
            currentTarget = null;
            if (isGuiding)
                Player.ForceDirection = Vector2.Zero;
            isGuiding = false;
            return;
        }
        FindTarget();
        var here = Node.Position;
        if (currentTarget is not null)
        {
            Player.ForceDirection = currentTarget.ClosestPoint(here) - here;
            isGuiding = true;
        }
        else if (isGuiding)
        {
            // The target is gone and no other is near: the hero stops where it is.
            Player.ForceDirection = Vector2.Zero;
            isGuiding = false;
        }
    }

    public void FindTarget()
    {
        if (currentTarget.Exists() && currentTarget.Node.IsActive && currentTarget.Enabled)
            return;
        currentTarget = null;
        var count = checkCollider.Overlap(hits, filter);
        for (var i = 0; i < count; i++)
        {
            if (CombatLookup.DamageableOf(hits[i]) is { Faction: not DamageFaction.Ally })
            {
                currentTarget = hits[i];
                return;
            }
        }
    }
}
