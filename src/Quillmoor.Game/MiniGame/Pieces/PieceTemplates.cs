/*
 * Assembles the nodes, pictures, colliders and components of boards, holes, keys, bars, bolts and
 * bursts in code. Board, Hole, Key and Bar return a finished piece directly, while bolts and
 * release bursts are offered as templates to spawn from. Small helpers add the parts that pieces
 * share: tap shapes, pictures and particles. Layers and sorting orders come from Settings and
 * BoardOrder, and the tap handling and the free-hole probe depend on those layers.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Builds the single pieces of a wave.</summary>
public static class PieceTemplates
{
    /// <summary>Between the free-hole probe (0.165) and the inner radius of a bar's gap (0.283).</summary>
    private const float BoltRadius = 0.25f;

    /// <summary>The largest square that can still turn inside a gap, so a lifted bolt holds its bars.</summary>
    private const float LiftedBoltSide = 0.38f;
    /// <summary>
    /// Twice the bolt's own radius of 0.25, so a press slightly beside a bolt or hole still counts.
    /// </summary>
    private const float TapRadius = 0.5f;
    private const float KeyRadius = 0.45f;

    /// <summary>Low, so that a bar slips off a single bolt and hangs straight.</summary>
    private const float Friction = 0.12f;

    /// <summary>With these a swing dies away in two or three beats.</summary>
    private const float BarDrag = 0.9f;
    private const float BarAngularDrag = 2.4f;

    /// <summary>A bar of this size knocks at the clip's own pitch; a larger one lower.</summary>
    private const float PlainKnockSpan = 4;

    public static Template<Bolt> Bolt { get; } = new(BuildBolt);

    public static Template<Particles> Release { get; } = new(() => Burst(new Node("Release"), BoardEffects.Release));

    public static Template<Particles> HammerRelease { get; } =
        new(() => Burst(new Node("HammerRelease"), BoardEffects.Smash));

    public static Board Board()
    {
        var node = new Node("Board");
        node.Add(new SpriteRenderer(BoardArt.Board) { SortingOrder = BoardOrder.Board });
        return node.Add(new Board { sprBoardHard = BoardArt.HardBoard });
    }

    /// <summary>
    /// Both marks are built in either case and only shown when they apply, so that BoardHole can
    /// switch them later.
    /// </summary>
    public static BoardHole Hole(bool isLocked, bool isReward)
    {
        var node = new Node("Hole") { Layer = Settings.BoardHoleLayer };
        node.Add(new SpriteRenderer(BoardArt.Hole) { SortingOrder = BoardOrder.Hole });
        AddTapShape(node, Settings.BoardHoleSelectLayer);
        return node.Add(
            new BoardHole
            {
                Locked = isLocked,
                Reward = isReward,
                lockObject = AddPicture(node, "Lock", BoardArt.Lock, BoardOrder.HoleMark, isLocked).Node,
                reward = AddPicture(node, "Reward", BoardArt.RewardMark, BoardOrder.HoleMark, isReward).Node,
            }
        );
    }

    public static Key Key()
    {
        var node = new Node("Key") { Tag = Settings.KeyTag };
        AddPicture(node, "Picture", BoardArt.Key, BoardOrder.Key);
        node.Add(new Particles(BoardEffects.KeyGlint) { SortingOrder = BoardOrder.Effects });
        // A trigger reports a touching bar without blocking it.
        return node.Add(new Key { coll = node.Add(new CircleCollider(KeyRadius) { IsTrigger = true }) });
    }

    /// <summary>A bar in its place, with a screw hole for each of <paramref name="bolts"/> that stands in it.</summary>
    public static Block Bar(BarPlan plan, IEnumerable<Vector2> bolts)
    {
        var node = new Node("Bar") { LocalPosition = plan.Center, LocalRotation = plan.Degrees };
        // Keeps the bolts that stand in this bar and turns their positions into the bar's own
        // coordinates. The same array cuts the picture and places the ScrewHole nodes, so the
        // holes seen and the holes used for the collider agree.
        Vector2[] holes = [.. bolts.Where(plan.Covers).Select(plan.ToLocal)];
        var picture = AddPicture(node, "Picture", BarArt.Of(plan.Outline, holes), 0);
        var collider = node.Add(new PolygonCollider { Friction = Friction });
        node.Add(new SortingGroup());
        node.Add(new FixBlock { barLayerType = plan.Layer });
        node.Add(
                new FixPolygonCollider
                {
                    graphicType = plan.Shape,
                    holeTransforms = [.. holes.Select(hole => node.AddChild("ScrewHole", hole))],
                }
            )
            .Reset();
        // The pitch falls with the cube root of the size: a span of 4 gives 1, and a span of 32
        // gives the cube root of 1/8, which is 0.5. The span must be above zero.
        var pitch = MathF.Pow(PlainKnockSpan / plan.Span, 1 / 3f);
        return node.Add(
            new Block
            {
                spriteRenderer = picture,
                audioSource = node.Add(new SoundSource(Sounds.BarKnock) { Pitch = pitch }),
                coll = collider,
                rigid = node.Add(
                    new Body(BodyKind.Rigid)
                    {
                        Mass = plan.Span,
                        Drag = BarDrag,
                        AngularDrag = BarAngularDrag,
                    }
                ),
            }
        );
    }

    /// <summary>
    /// Builds a seated, unlocked bolt: the circle is enabled, the box is off, and the outline and
    /// lock are hidden. Bolt.SetColl swaps the two colliders when the bolt is lifted or dropped.
    /// </summary>
    private static Bolt BuildBolt()
    {
        var node = new Node("Bolt") { Layer = Settings.BoltLayer };
        var circle = node.Add(new CircleCollider(BoltRadius) { Friction = Friction });
        // Half the diagonal of this square is about 0.269: more than the circle's 0.25, yet still
        // under the gap's 0.283.
        var box = node.Add(new BoxCollider(LiftedBoltSide, LiftedBoltSide) { Friction = Friction, Enabled = false });
        AddTapShape(node, Settings.BoltSelectLayer).Add(new BoltCollision());

        var skin = BoltArt.Skins[0];
        // Slot and outline are children of the head and rise with it, while the shank and lock
        // hang on the bolt's node and stay at the hole. The equal sorting orders given here are
        // spread out by BoltEffect.OnWake.
        var head = AddPicture(node, "Head", skin.Face, BoardOrder.Bolt);
        var look = new BoltEffect
        {
            bolt = head,
            boltCover = AddPicture(head.Node, "Slot", skin.Cover, BoardOrder.Bolt),
            boltEffect = AddPicture(node, "Shank", skin.Full, BoardOrder.Bolt),
            effect = Burst(node.AddChild("Shavings"), BoardEffects.BoltTurn),
            boltProfile = BoltProfile.Shipped,
        };
        return node.Add(
            new Bolt
            {
                coll = circle,
                colliders = [circle, box],
                boltEffect = node.Add(look),
                outline = AddPicture(head.Node, "Outline", BoardArt.BoltOutline, BoardOrder.BoltOutline, false).Node,
                lockObject = AddPicture(node, "Lock", BoardArt.Lock, BoardOrder.BoltLock, false).Node,
            }
        );
    }

    /// <summary>
    /// The tap shape needs a child node because its layer differs from the piece's. That layer is
    /// outside Settings.SolidLayers, so the free-hole probe ignores it. It must be a direct child,
    /// since PlayerController looks for the piece on the parent of the node that was hit.
    /// </summary>
    private static Node AddTapShape(Node piece, int layer)
    {
        var tap = piece.AddChild(new Node("Tap") { Layer = layer });
        tap.Add(new CircleCollider(TapRadius) { IsQueryOnly = true });
        return tap;
    }

    private static SpriteRenderer AddPicture(Node parent, string name, Sprite sprite, int order, bool shown = true) =>
        parent.AddChild(new Node(name) { ActiveSelf = shown }).Add(new SpriteRenderer(sprite) { SortingOrder = order });

    /// <summary>
    /// The burst waits for its owner to call Play, and runs in real time like the bolt's own
    /// movement.
    /// </summary>
    private static Particles Burst(Node node, ParticleEffect effect) =>
        node.Add(
            new Particles(effect)
            {
                PlayOnEnable = false,
                RealTime = true,
                SortingOrder = BoardOrder.Effects,
            }
        );
}
