/*
 * Assembles the props of a dungeon room: each method hangs a node with pictures, colliders and a
 * behaviour under the room, at a place measured from the room's centre, and returns what the
 * caller needs. Triggers lead to behaviours in two ways: AddSpikes connects its own, while
 * StageTemplates.Build connects the teleporter's to its Stage afterwards. Gate and spikes change
 * through animation clips whose steps swap sprites or switch colliders, so timing and effect have
 * to be edited together. The methods share no changing state.
 */
namespace Quillmoor.Game.Dungeon;

/// <summary>The things that stand in the dungeon's rooms, each built in place under a room.</summary>
public static class StageProps
{
    public const string BreakFx = "fx_break";
    private const float TeleporterRadius = 0.8f;

    /// <summary>How high over the teleporter its word hangs: over the health bar of a hero who stands on it.</summary>
    private const float TeleporterWordHeight = 2.9f;
    /// <summary>
    /// Has to reach past the chest's solid, or the hero would be stopped before touching the
    /// trigger. The solid is 0.75 wide to each side, which leaves 0.55 to stand in.
    /// </summary>
    private const float ChestReach = 1.3f;
    private const float LockHeight = 1.9f;
    private const float LockPixels = 84;

    /// <summary>Where by a chest its loot may land, clear of its solid: to its right, its left, in front and behind.</summary>
    private static readonly Vector2[] DropSpots = [new(2.35f, 0.5f), new(-2.35f, 0.5f), new(0, -1), new(0, 1.6f)];
    private const float HealRadius = 1.1f;

    /// <summary>
    /// Returns the bare node, since the Stage that reacts to it does not exist yet when it is
    /// built.
    /// </summary>
    public static Node AddTeleporter(Node room, Vector2 at)
    {
        var node = room.AddChild("Teleporter", at).OnLayer(Constants.LayerName.PLAYER_INTERACT_ONLY);
        node.Add(
            new SpriteRenderer(DungeonArt.Teleporter) { SortingLayer = SortingLayer.Background, SortingOrder = 2 }
        );
        node.Add(new CircleCollider(TeleporterRadius) { IsTrigger = true });
        // StageTemplates.Build looks this sender up on the returned node and adds the stage's
        // enter and stay handlers to it. If it is missing, that wiring is skipped without an
        // error.
        node.Add(new ColliderEventSender());
        var sparkle = node.AddChild("Sparkle").Add(new Particles(DropArt.Glow(Palette.Violet)));
        sparkle.SortingLayer = SortingLayer.Foreground;
        var fill = node.AddChild("Charge");
        fill.Add(
            new SpriteRenderer(DungeonArt.TeleporterCharge) { SortingLayer = SortingLayer.Background, SortingOrder = 3 }
        );
        var beam = node.AddChild("Beam", new Vector2(0, 0.05f));
        beam.Add(new SpriteRenderer(DungeonArt.TeleporterBeam));
        var word = node.AddChild("Word", new Vector2(0, TeleporterWordHeight));
        word.AddSignText((TeleporterLook.StopHereKey, "Stop here"), 4, Palette.Cream);
        // The reach is the distance between centres at which a round body of BodyRadius first
        // touches the trigger, so it has to follow TeleporterRadius.
        node.Add(
            new TeleporterLook
            {
                fill = fill,
                beam = beam.Get<SpriteRenderer>(),
                word = word,
                reach = TeleporterRadius + PlayerTemplate.BodyRadius,
            }
        );
        return node;
    }

    /// <summary>
    /// With bossStage the gate starts shut, blocked and with a sound for its opening; otherwise it
    /// is open from the first and has neither block nor sound.
    /// </summary>
    public static DungeonGate AddGate(Node room, Vector2 at, bool bossStage)
    {
        var node = room.AddChild("Gate", at).OnLayer(Constants.LayerName.PLAYER_INTERACT_ONLY);
        var look = node.Add(
            new SpriteRenderer(DungeonArt.Gate(isOpen: !bossStage))
            {
                SortingLayer = SortingLayer.Background,
                SortingOrder = 2,
                SortOffset = 50,
            }
        );
        // The way through runs at the wall's foot, four cells wide, in front of the arch.
        node.Add(new PolygonCollider(StageTemplates.Outline(-2, -1.1f, 4, 1.6f)) { IsTrigger = true });
        // Swaps in the open arch at once, then widens it to 1.06 at 0.2 seconds and settles it
        // back to 1 at 0.6.
        var on = new Clip("on", 0.6f)
            .At(0, () => look.Sprite = DungeonArt.Gate(isOpen: true))
            .Track(s => look.Node.LocalScale = new Vector2(s, 1), (0, 1), (0.2f, 1.06f), (0.6f, 1));
        var off = new Clip("off", 0.1f).At(0, () => look.Sprite = DungeonArt.Gate(isOpen: false));
        if (bossStage)
            on.At(0, () => AudioManager.Instance.PlayOneShot(Sounds.GateOpen, overlap: true));
        var controller = node.Add(new AnimationStateController(node.Add(new Animator(on, off))));
        // Stays null for the start room's gate, so DungeonGate has to cope with having no block.
        Node? block = null;
        if (bossStage)
        {
            // A step before the arch, against the wall, that keeps the hero out of the way through while it is shut.
            block = node.AddChild("Block").OnLayer(Constants.LayerName.GROUND);
            // In cells it spans -2.6 to 2.6 across and -1.8 to 0 in depth, while the trigger spans
            // -2 to 2 and starts at -1.1. The hero is thus stopped 0.7 cells short of the way
            // through; a smaller block or a deeper trigger would eat up that margin.
            block.Add(new PolygonCollider(StageTemplates.Outline(-2.6f, -1.8f, 5.2f, 1.8f)));
        }
        return node.Add(
            new DungeonGate
            {
                bossStage = bossStage,
                block = block,
                animator = controller,
            }
        );
    }

    /// <summary>
    /// The place must be measured from the room's centre, because the loot spots are tested against
    /// the floor with it.
    /// </summary>
    public static CombatChest AddChest(Node room, Vector2 at, string id)
    {
        var node = room.AddChild(new Node($"Chest {id}") { LocalPosition = at });
        var look = node.AddChild("Look");
        // Neither picture is hidden here; CombatChest receives both and has to choose between
        // them.
        var shut = look.AddChild("Shut").Add(new SpriteRenderer(DungeonArt.Chest(isOpen: false))).Node;
        var open = look.AddChild("Open").Add(new SpriteRenderer(DungeonArt.Chest(isOpen: true))).Node;
        node.AddChild("Solid", new Vector2(0, 0.3f)).Add(new BoxCollider(1.5f, 0.6f));

        var work = node.AddChild("Work").OnLayer(Constants.LayerName.PLAYER_INTERACT_ONLY);
        work.Add(new CircleCollider(ChestReach) { IsTrigger = true });
        var target = node.AddChild("Drop from", new Vector2(0, 1));
        var source = work.Add(new ObjectGiveResource { propTargetPos = target });
        // The loot spills on the side of the chest that the player opens it from, on the floor and clear of the chest's
        // solid, where it could neither be walked to nor reached.
        var size = new Vector2(3, 1.4f);
        // Keeps the spots whose whole 3 by 1.4 area has its corners on the floor. For the
        // right-hand spot (2.35, 0.5) the corners lie at x 0.85 and 3.85 and y -0.2 and 1.2 from
        // the chest, so it clears the solid's edge at 0.75 by 0.1. Widening the area or the solid
        // needs the spots moved as well.
        Vector2[] spots =
        [
            .. DropSpots.Where(spot =>
                new[] { new Vector2(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }.All(corner =>
                    StageTemplates.IsOnFloor(at + spot + corner * size / 2)
                )
            ),
        ];
        // The order of DropSpots is the order of preference. If no spot fits, the area falls back
        // to the right-hand one, while the list given to CombatChest stays empty.
        var bound = node.AddChild("Drop area", spots.FirstOrDefault(DropSpots[0]))
            .Add(new BoxCollider(size.X, size.Y) { IsTrigger = true, IsQueryOnly = true });

        var animator = RewardTemplates.AddShakes(node, look);
        // A padlock on a round plate over the lid, so that a chest in a fight reads as the prize of winning it.
        var padlock = node.AddWorldCanvas(new Vector2(0, LockHeight));
        padlock
            .AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.8f), LockPixels))
            .Sized(LockPixels, LockPixels)
            .AddIcon("lock", LockPixels * 0.7f);
        // Hidden until CombatChest, which gets it as lockMark, shows it.
        padlock.SetActive(false);
        return node.Add(
            new CombatChest
            {
                id = id,
                spriteActive = shut,
                spriteInactive = open,
                objectGiveResource = source,
                animator = animator,
                dropLootBound = bound,
                dropSpots = spots,
                focusAnchor = node,
                lockMark = padlock,
            }
        );
    }

    /// <summary>
    /// Two areas share the work: "Sense" is on from the start and notices who comes near, while
    /// "Strike" is on just while the spikes are up.
    /// </summary>
    public static GroundSpike AddSpikes(Node room, Vector2 at)
    {
        var node = room.AddChild("Spikes", at);
        node.Add(
            new SpriteRenderer(DungeonArt.SpikePlate) { SortingLayer = SortingLayer.Background, SortingOrder = 2 }
        );
        var spikes = node.AddChild(new Node("Up") { ActiveSelf = false })
            .Add(new SpriteRenderer(DungeonArt.Spikes))
            .Node;

        var sense = node.AddChild("Sense").OnLayer(Constants.LayerName.DAMAGE);
        sense.Add(new BoxCollider(1.6f, 1) { IsTrigger = true });
        var senseRelay = sense.Add(new ColliderEventSender());
        var strike = node.AddChild("Strike").OnLayer(Constants.LayerName.DAMAGE);
        // Slightly larger than the sensing area, so that whoever set off the trap at its very edge
        // is still within the strike. It starts disabled to match the hidden spikes.
        var strikeArea = strike.Add(new BoxCollider(1.7f, 1.1f) { IsTrigger = true, Enabled = false });
        var strikeRelay = strike.Add(new ColliderEventSender());

        // Switches picture and striking area together, so that the spikes cannot hurt while they
        // are unseen.
        void Raise(bool up)
        {
            spikes.SetActive(up);
            strikeArea.Enabled = up;
        }
        // As the default state it also lowers the spikes on entry, even if "On" was left before
        // its own lowering at 0.55.
        var idle = new Clip("Idle", 0.1f).At(0, () => Raise(false));
        // The spikes shoot up from 0.2 of their height to 1.1 in 0.08 seconds, settle at 1 and
        // drop at 0.55. The Hit event comes at 0.7, after the striking area is off again, so it
        // marks the end of a strike and not its start.
        var on = new Clip("On", 0.8f)
            .At(
                0,
                () =>
                {
                    Raise(true);
                    AudioManager.Instance.PlayOneShot(Sounds.Spikes, overlap: true);
                }
            )
            .Track(s => spikes.LocalScale = new Vector2(1, s), (0, 0.2f), (0.08f, 1.1f), (0.2f, 1))
            .At(0.55f, () => Raise(false))
            .Event(0.7f, EnemyEvents.Hit);
        var animator = node.Add(
            new Animator(
                new StateGraph { DefaultState = idle.Name }
                    .Add(idle)
                    .Add(on)
            )
        );
        var spike = node.Add(new GroundSpike { animator = node.Add(new AnimationStateController(animator)) });
        senseRelay.onTriggerEnter.Add(spike.Sense);
        senseRelay.onTriggerExit.Add(spike.Unsense);
        // Nothing listens for a stay here, so a body that remains among the raised spikes is not
        // reported again during that rise.
        strikeRelay.onTriggerEnter.Add(spike.Strike);
        return spike;
    }

    public static SimpleDestructableObject AddCrate(Node room, Vector2 at)
    {
        var node = room.AddChild("Crate", at).OnLayer(Constants.LayerName.DAMAGEABLE);
        // Takes the blows: a trigger raised to cover the picture, from 0.1 below the crate's place
        // to 1 above it. The solid that stops walkers is a separate outline in floor cells.
        node.Add(new BoxCollider(1.3f, 1.1f) { IsTrigger = true, Offset = new Vector2(0, 0.45f) });
        node.AddChild("Solid").Add(new PolygonCollider(StageTemplates.Outline(-0.7f, -0.7f, 1.4f, 1.4f)));
        var whole = node.AddChild("Whole").Add(new SpriteRenderer(DungeonArt.Crate(isBroken: false))).Node;
        var broken = node.AddChild("Broken").Add(new SpriteRenderer(DungeonArt.Crate(isBroken: true))).Node;
        return node.Add(
            new SimpleDestructableObject
            {
                id = "crate",
                hp = 6,
                destroyFx = BreakFx,
                activeGroup = whole,
                inactiveGroup = broken,
            }
        );
    }

    public static HealObject AddHealRing(Node room, Vector2 at)
    {
        var node = room.AddChild("Heal ring", at).OnLayer(Constants.LayerName.PLAYER_INTERACT_ONLY);
        var ring = node.Add(
            new SpriteRenderer(DungeonArt.HealRing) { SortingLayer = SortingLayer.Background, SortingOrder = 2 }
        );
        node.Add(new CircleCollider(HealRadius) { IsTrigger = true });
        var fill = node.AddChild("Fill");
        // Starts at nothing, so the ring looks empty until HealObject, which holds it as
        // circleTime, lets it grow.
        fill.LocalScale = Vector2.Zero;
        fill.Add(new SpriteRenderer(DungeonArt.HealFill) { SortingLayer = SortingLayer.Background, SortingOrder = 3 });
        var glow = node.AddChild("Glow").Add(new Particles(DropArt.Glow(Palette.Green)));
        var heal = node.Add(new HealObject { circleTime = fill, duration = 2 });
        // Marks the ring as spent: the plate stays but turns grey, and its fill and glow go. The
        // effect uses the node's position at that moment, as the place passed in is relative to
        // the room.
        heal.onCompleteHealing.Add(() =>
        {
            AudioManager.Instance.PlayOneShot(Sounds.Heal, overlap: true);
            Constants.ObjectFxName.fx_upgrade_NPC.Spawn(node.Position);
            ring.Color = Palette.Grey;
            fill.SetActive(false);
            glow.Node.SetActive(false);
        });
        return heal;
    }
}
