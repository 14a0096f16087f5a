namespace Quillmoor.Game.Dungeon;

/// <summary>
/// Builds every kind of enemy: a body that walls stop, a painted look that its clips squash and tilt, a health bar, the
/// six states, its senses and one start area and hit area for each of its moves.
/// </summary>
public static class EnemyTemplates
{
    public const string AddressPrefix = "Dungeon/Enemy/";
    public const string HitFx = "fx_hit";
    public const string HeavyHitFx = "fx_hit_heavy";
    public const string PoofFx = "fx_poof";
    private const float SenseRadius = 7;
    private const float Drag = 8;

    /// <summary>How flat a strike's ring lies: rounder than the floor's slant, as the blow reaches as far up as across.</summary>
    private const float TellSlant = 0.8f;

    /// <summary>How faint a strike's ring shows while the hero stands clear of it.</summary>
    private const float ClearTellAlpha = 0.3f;

    /// <summary>
    /// How far past a blow's own area the hero's feet are still struck: the hero's hit box is round its body, above its
    /// feet, so a tell drawn on the floor reaches that much farther and sits that much lower.
    /// </summary>
    private const float HeroReach = 0.3f;
    private const float HeroBodyHeight = 0.25f;

    /// <summary>The kinds, by the ids that the run patterns name.</summary>
    public static IReadOnlyList<Kind> Kinds { get; } =
    [
        new("e_5", Build: () => new NormalBeast(), Radius: 0.4f, Height: 0.8f)
        {
            Walk = 1.2f,
            Run = 2.3f,
            Moves = [Moves.Bite],
        },
        new("e_2", Build: () => new NormalHumanoid(), Radius: 0.42f, Height: 1.55f)
        {
            Walk = 1.4f,
            Run = 2.7f,
            Moves = [Moves.Club],
        },
        new("e_4", Build: () => new NormalBeast(), Radius: 0.55f, Height: 1.15f)
        {
            Walk = 1.3f,
            Run = 2.2f,
            Moves = [Moves.Charge],
        },
        new("e_6", Build: () => new NormalHumanoid(), Radius: 0.42f, Height: 1.7f)
        {
            Walk = 1.4f,
            Run = 2.6f,
            Moves = [Moves.Leap],
        },
        new("e_9", Build: () => new NormalBeast(), Radius: 0.38f, Height: 1.2f)
        {
            Walk = 1.8f,
            Run = 3,
            Moves = [Moves.Swoop],
        },
        new("e_10", Build: () => new NormalHumanoid(), Radius: 0.4f, Height: 1.45f)
        {
            Walk = 1.4f,
            Run = 2.5f,
            Moves = [Moves.Thrust],
        },
        new("e_3", Build: () => new SimpleBoss(), Radius: 1, Height: 2.9f)
        {
            IsBoss = true,
            Walk = 1.2f,
            Run = 2.1f,
            Moves = [Moves.Smash, Moves.BossLeap, Moves.BossCharge],
        },
        new("e_7", Build: () => new SimpleBoss(), Radius: 1.1f, Height: 3)
        {
            IsBoss = true,
            Walk = 1,
            Run = 1.9f,
            Moves = [Moves.Smash, Moves.Rush, Moves.BossLeap],
        },
        new("e_8", Build: () => new SimpleBoss(), Radius: 1.1f, Height: 2.9f)
        {
            IsBoss = true,
            Walk = 1.3f,
            Run = 2.3f,
            Moves = [Moves.Smash, Moves.BossCharge, Moves.Rush],
        },
    ];

    public static void Register()
    {
        foreach (var kind in Kinds)
            Assets.Register(AddressPrefix + kind.Id, () => new Template<Enemy>(() => Build(kind)));
    }

    public static Enemy Build(Kind kind)
    {
        var root = new Node($"Enemy {kind.Id}").OnLayer(Constants.LayerName.DAMAGEABLE);
        var body = root.Add(new Body(BodyKind.Character) { Drag = Drag });
        root.Add(new CircleCollider(kind.Radius));
        root.AddChild("Shadow").Add(new SpriteRenderer(EnemyArt.Shadow(kind.Radius * 2.4f)) { SortingOrder = -10 });

        // The look faces; the pose inside it moves in the look's own mirrored space.
        var look = root.AddChild(EnemyFacing.LookName);
        var pose = look.AddChild("Pose");
        var picture = pose.Add(new SpriteRenderer(EnemyArt.Of(kind.Id)));
        var flash = pose.AddChild("Flash")
            .Add(new SpriteRenderer(EnemyArt.Of(kind.Id)) { Style = QuadStyle.Additive, SortingOrder = 1 });
        root.Add(new HitFlash { overlay = flash, color = Palette.Cream });
        Collider? strikeArea = null;
        var clips = EnemyClips.For(pose, kind, AddStrikeTell(root, kind, () => ReachesHero(strikeArea)));
        var animator = root.Add(new Animator(clips.Graph));
        var controller = root.Add(new AnimationStateController(animator));
        root.Add(new AnimatedObject { animationController = controller });

        // The arrow lies on the floor, which is seen at a slant: it turns inside a node that is flattened upright.
        var floor = root.AddChild("Arrow floor");
        floor.LocalScale = new Vector2(1, ChargeAttack.FloorSlant);
        var arrow = floor
            .AddChild(new Node("Charge arrow") { ActiveSelf = false })
            .Add(
                new SpriteRenderer(DungeonArt.ChargeArrow) { SortingLayer = SortingLayer.Background, SortingOrder = 5 }
            );
        root.Add(new Charger { chargeArrow = arrow });
        // The mark is as wide as the landing strikes, so that stepping off it is stepping clear.
        var mark = root.AddChild(new Node("Landing mark") { ActiveSelf = false });
        if (kind.Moves.FirstOrDefault(move => move.Motion == EnemyClips.Motion.Leap) is { } leap)
            mark.LocalScale = new Vector2((leap.HitRadius + kind.Radius + HeroReach) / DungeonArt.TargetMarkRadius);
        mark.Add(
            new SpriteRenderer(DungeonArt.TargetMark) { SortingLayer = SortingLayer.Background, SortingOrder = 5 }
        );
        root.Add(new Targeter { targetPointer = mark });

        var machineNode = root.AddChild("States");
        var machine = machineNode.Add(new StateSwitcher());
        var idle = machine.AddState(nameof(EnemyState.Idle)).Add(new StateIdle { animIdle = clips.Idle });
        machine.DefaultState = idle.Node;
        var wander = machine
            .AddState(nameof(EnemyState.Wander))
            .Add(new StateWander { speed = kind.Walk, animChase = clips.Run });
        var chase = machine
            .AddState(nameof(EnemyState.Chasing))
            .Add(new StateChase { speed = kind.Run, animChase = clips.Run });
        var attack = machine.AddState(nameof(EnemyState.Attacking)).Add(new StateAttack());
        machine
            .AddState(nameof(EnemyState.Stun))
            .Add(new StateStun { animStun = clips.Stun, animRecover = clips.Recover });
        machine.AddState(nameof(EnemyState.Die)).Add(new StateDie { animDie = clips.Die });

        var senses = root.AddChild("Senses").OnLayer(Constants.LayerName.DAMAGE);
        senses.Add(new CircleCollider(SenseRadius) { IsTrigger = true });
        var relay = senses.Add(new ColliderEventSender());
        relay.onTriggerStay.Add(idle.CheckStartChase);
        relay.onTriggerStay.Add(wander.CheckStartChase);
        relay.onTriggerExit.Add(chase.CheckStopChase);

        foreach (var (index, shape) in kind.Moves.Index())
        {
            var start = root.AddChild($"Move {index} start").OnLayer(Constants.LayerName.DAMAGE);
            var startArea = start.Add(new CircleCollider(shape.Reach + kind.Radius) { IsTrigger = true });
            start.Add(new SendAttackInfo { checkAttackCollider = startArea, stateAttack = attack });
            var hitArea = root.AddChild($"Move {index} hit")
                .Add(new CircleCollider(shape.HitRadius + kind.Radius) { IsTrigger = true, IsQueryOnly = true });
            if (shape.Motion == EnemyClips.Motion.Strike)
                strikeArea ??= hitArea;
            attack.attackMoves.Add(
                new StateAttack.AttackMoveConfig
                {
                    animation = clips.ClipOf(shape.Motion),
                    data = shape.Make(clips),
                    hitCollider = hitArea,
                    checkAttackCollider = startArea,
                }
            );
        }

        var bar = root.AddWorldBar(new Vector2(0, kind.Height + 0.35f), kind.IsBoss ? Palette.Violet : Palette.Red);
        var enemy = root.Add(kind.Build());
        enemy.id = kind.Id;
        enemy.faction = DamageFaction.Enemy;
        enemy.isBoss = kind.IsBoss;
        enemy.behaviourStateMachine = machine;
        enemy.rb = body;
        enemy.animator = controller;
        enemy.look = picture;
        enemy.healthBar = bar;
        enemy.flickerColor = Palette.Cream;
        return enemy;
    }

    /// <summary>
    /// The ring on the floor over the area that the kind's strike hits, which fills as the strike winds up; none for a
    /// kind that does not strike, whose charges and leaps aim with their arrow and landing mark.
    /// </summary>
    private static Action<float>? AddStrikeTell(Node root, Kind kind, Func<bool> heroInReach)
    {
        if (kind.Moves.FirstOrDefault(move => move.Motion == EnemyClips.Motion.Strike) is not { } strike)
            return null;
        var floor = root.AddChild("Strike floor");
        floor.LocalPosition = new Vector2(0, -HeroBodyHeight);
        floor.LocalScale = new Vector2(1, TellSlant);
        var ring = floor.AddChild(new Node("Strike tell") { ActiveSelf = false });
        ring.LocalScale = new Vector2(strike.HitRadius + kind.Radius + HeroReach);
        ring.Add(
            new SpriteRenderer(DungeonArt.StrikeRing) { SortingLayer = SortingLayer.Background, SortingOrder = 5 }
        );
        var fill = ring.AddChild("Fill");
        var filling = fill.Add(
            new SpriteRenderer(DungeonArt.StrikeFill) { SortingLayer = SortingLayer.Background, SortingOrder = 6 }
        );
        var edge = ring.Get<SpriteRenderer>();
        return share =>
        {
            ring.SetActive(share > 0);
            fill.LocalScale = new Vector2(Math.Clamp(share, 0, 1));
            // The ring dims the moment the hero stands clear of it, so that a step out of a blow reads before it lands.
            var clear = ring.IsActive && !heroInReach();
            edge.Color = filling.Color = Color.White.WithAlpha(clear ? ClearTellAlpha : 1);
        };
    }

    /// <summary>Whether a blow over this area would land on the hero where it stands now.</summary>
    public static bool ReachesHero(Collider? area)
    {
        if (area is null || PlayerController.Existing is not { } player)
            return false;
        var reached = App.Local<Reached>().Colliders;
        area.Overlap(reached, new QueryFilter(CombatLookup.DamageableLayer));
        var hits = reached.Any(collider => CombatLookup.DamageableOf(collider)?.GetObject() == player.Node);
        reached.Clear();
        return hits;
    }

    private sealed class Reached
    {
        public List<Collider> Colliders { get; } = [];
    }

    /// <summary>One kind of enemy.</summary>
    public sealed record Kind(string Id, Func<Enemy> Build, float Radius, float Height)
    {
        public float Walk { get; init; } = 1.2f;
        public float Run { get; init; } = 2.4f;
        public IReadOnlyList<MoveShape> Moves { get; init; } = [];
        public bool IsBoss { get; init; }
    }

    /// <summary>The shape of a move: how it looks, how near it starts, where it hits, and the record it runs.</summary>
    public sealed record MoveShape(
        EnemyClips.Motion Motion,
        float Reach,
        float HitRadius,
        Func<EnemyClips, BaseAttackMove> Make
    );

    /// <summary>The moves of all kinds. Each builds a fresh record, so that no two fighters share one.</summary>
    public static class Moves
    {
        public static readonly MoveShape Bite = Strike(
            "bite",
            reach: 0.7f,
            hitRadius: 0.9f,
            duration: 1,
            coolDown: 1.1f,
            rate: 1
        );
        public static readonly MoveShape Club = Strike(
            "club",
            reach: 0.8f,
            hitRadius: 1,
            duration: 1.05f,
            coolDown: 1.3f,
            rate: 1.2f
        );

        /// <summary>A spear's thrust: it reaches farther than a club and pushes the hero back.</summary>
        public static readonly MoveShape Thrust = Strike(
            "thrust",
            reach: 1.4f,
            hitRadius: 1.5f,
            duration: 1.05f,
            coolDown: 1.6f,
            rate: 1.1f,
            knockback: 0.1f
        );

        /// <summary>
        /// The boss's club: it comes round again soon and throws a hero who stands in its ring, then lies on the floor
        /// a while after the blow, which is the time to strike for a hero who stepped out. The boss's leap and charge
        /// leave it as long winded.
        /// </summary>
        public static readonly MoveShape Smash = Strike(
            "smash",
            reach: 1,
            hitRadius: 1.1f,
            duration: 2.5f,
            coolDown: 0.8f,
            rate: 2.2f,
            heavy: true,
            knockback: 0.8f
        );

        public static readonly MoveShape Charge = Charging(
            "charge",
            reach: 4.5f,
            clips => new ChargeAttack
            {
                waitTime = 0.9f,
                prepareTime = 0.6f,
                recoverTime = 0.7f,
                recoverClip = clips.Recover,
                moveSpeedTowardTarget = 9,
                coolDown = 3,
                skillRate = 1.5f,
                knockbackRate = 0.25f,
            }
        );

        public static readonly MoveShape BossCharge = Charging(
            "boss_charge",
            reach: 4.5f,
            clips => new ChargeAttack
            {
                waitTime = 1.1f,
                prepareTime = 1.2f,
                recoverTime = 2.6f,
                recoverClip = clips.Recover,
                moveSpeedTowardTarget = 10,
                coolDown = 6,
                skillRate = 2,
                knockbackRate = 0.7f,
            }
        );

        public static readonly MoveShape Rush = Dash(
            "rush",
            reach: 4.5f,
            wait: 1,
            prepare: 0.85f,
            recover: 0.8f,
            speed: 11,
            coolDown: 5,
            rate: 1.8f,
            burn: new ContinousDamageInfo(0.3f, 3)
        );

        /// <summary>A short dive at the spot where the hero stood, which stops there or on touching the hero.</summary>
        public static readonly MoveShape Swoop = Dash(
            "swoop",
            reach: 4,
            wait: 0.8f,
            prepare: 0.45f,
            recover: 0.6f,
            speed: 9,
            coolDown: 2.5f,
            rate: 1.2f
        );

        public static readonly MoveShape Leap = Jump(
            "leap",
            reach: 3.5f,
            hitRadius: 0.9f,
            clips => new JumpAttack
            {
                waitTime = 0.7f,
                prepareTime = 0.45f,
                recoverTime = 0.6f,
                jumpTime = 0.45f,
                recoverClip = clips.Recover,
                coolDown = 2.5f,
                skillRate = 1.4f,
                knockbackRate = 0.15f,
            }
        );

        public static readonly MoveShape BossLeap = Jump(
            "boss_leap",
            reach: 4,
            hitRadius: 1.1f,
            clips => new JumpAttack
            {
                waitTime = 0.9f,
                prepareTime = 0.8f,
                recoverTime = 2.4f,
                jumpTime = 0.65f,
                recoverClip = clips.Recover,
                coolDown = 5,
                skillRate = 1.6f,
                knockbackRate = 0.8f,
            }
        );

        /// <summary>A blow in reach, whose damage comes at the clip's event.</summary>
        private static MoveShape Strike(
            string id,
            float reach,
            float hitRadius,
            float duration,
            float coolDown,
            float rate,
            bool heavy = false,
            float knockback = 0
        ) =>
            new(
                EnemyClips.Motion.Strike,
                reach,
                hitRadius,
                _ =>
                    Sounded(
                        new NormalAttack
                        {
                            duration = duration,
                            coolDown = coolDown,
                            skillRate = rate,
                            knockbackRate = knockback,
                            clipOnAction = Sounds.Swing,
                        },
                        id,
                        heavy
                    )
            );

        private static MoveShape Charging(string id, float reach, Func<EnemyClips, ChargeAttack> make) =>
            new(
                EnemyClips.Motion.Charge,
                reach,
                HitRadius: 0.4f,
                clips => Sounded(make(clips), id, heavy: true, Sounds.Charge)
            );

        /// <summary>A run at the spot where the hero stood, and what the hero goes on taking after a hit.</summary>
        private static MoveShape Dash(
            string id,
            float reach,
            float wait,
            float prepare,
            float recover,
            float speed,
            float coolDown,
            float rate,
            ContinousDamageInfo? burn = null
        ) =>
            Charging(
                id,
                reach,
                _ => new ChargeToPointAttack
                {
                    waitTime = wait,
                    prepareTime = prepare,
                    recoverTime = recover,
                    moveSpeedTowardTarget = speed,
                    coolDown = coolDown,
                    skillRate = rate,
                    continousDamage = burn ?? new(),
                }
            );

        private static MoveShape Jump(string id, float reach, float hitRadius, Func<EnemyClips, JumpAttack> make) =>
            new(EnemyClips.Motion.Leap, reach, hitRadius, clips => Sounded(make(clips), id, heavy: true, Sounds.Leap));

        private static BaseAttackMove Sounded(BaseAttackMove move, string id, bool heavy, SoundClip? onStart = null)
        {
            move.id = id;
            move.clipOnStart = onStart;
            move.clipOnHit = heavy ? Sounds.HeavyHit : Sounds.Hit;
            move.fxHit = heavy ? HeavyHitFx : HitFx;
            return move;
        }
    }
}
