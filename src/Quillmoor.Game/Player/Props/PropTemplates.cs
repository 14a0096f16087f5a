namespace Quillmoor.Game.Player;

/// <summary>The templates of the pooled props.</summary>
public static class PropTemplates
{
    private const float ItemSize = 0.8f;
    private const float TouchRadius = 0.25f;
    private const float IconPixels = 104;

    // Before the templates below, which take them as they are built.
    public static readonly Color HitYellow = Color.Hex(0xffe14a);
    public static readonly Color CritOrange = Color.Hex(0xff8a24);

    /// <summary>How much larger a critical hit's number is than a plain one.</summary>
    public const float CritGrow = 1.3f;

    /// <summary>The dark rim of a number, wide enough to part its fill from any floor.</summary>
    private const float BlowRim = 0.14f;

    /// <summary>Above the world's health bars, whose canvases sort at 5 on the same layer.</summary>
    private const int PoppingOrder = 6;

    /// <summary>From the common tier up.</summary>
    private static readonly TierFx[] Glows =
    [
        .. new[] { Palette.White, Palette.Green, Palette.Blue, Palette.Violet, Palette.Gold, Palette.Red }.Select(
            (color, tier) => new TierFx((EquipmentTier)tier, GlowOf(color))
        ),
    ];

    public static Template<GroundProp> Ground { get; } = new(BuildGround);

    public static Template<NoninteractiveProp> Noninteractive { get; } = new(BuildFlying);

    public static Template<ItemProp> Item { get; } = new(BuildIcon);

    /// <summary>The number of a blow or a heal, which pops in white for its colour tag to tint.</summary>
    public static Template<TextProp> BlowText { get; } = TextIn(Color.White, 6, pops: true);

    /// <summary>The hero's blow on an enemy: a warm yellow that reads on stone, moss and the violet floors alike.</summary>
    public static Template<TextProp> HitText { get; } = TextIn(HitYellow, 6, pops: true);

    /// <summary>A critical hit: orange, and a size larger than a plain blow.</summary>
    public static Template<TextProp> CritText { get; } = TextIn(CritOrange, 6, pops: true, grow: CritGrow);

    /// <summary>A floating text of another colour or size. Keep the template: the pool tells copies apart by it.</summary>
    public static Template<TextProp> TextIn(Color color, float fontSize = 6) => TextIn(color, fontSize, pops: false);

    /// <summary>
    /// As <see cref="TextIn(Color, float)"/>; a text that <paramref name="pops"/> swells in with a heavier outline and
    /// stays whole for half its rise, so that a number can be read over a busy floor.
    /// </summary>
    public static Template<TextProp> TextIn(Color color, float fontSize, bool pops, float grow = 1) =>
        new(() =>
        {
            var root = new Node(nameof(TextProp));
            var text = new WorldText("", fontSize)
            {
                Color = color,
                Outline = pops ? new TextOutline(Palette.Ink, BlowRim) : new TextOutline(Palette.Ink),
                SortingLayer = SortingLayer.UI,
                // A blow's number is read over the health bars of the crowd it rises through.
                SortingOrder = pops ? PoppingOrder : 0,
            };
            return root.Add(
                new TextProp
                {
                    textMesh = root.Add(text),
                    pops = pops,
                    grow = grow,
                }
            );
        });

    private static GroundProp BuildGround()
    {
        var root = new Node(nameof(GroundProp));
        return root.Add(
            new GroundProp
            {
                picture = ItemHolder.AddTo(root, Vector2.Zero, ItemSize),
                col = root.Add(new CircleCollider(TouchRadius) { IsTrigger = true, Enabled = false }),
                fxCollection = Glows,
            }
        );
    }

    private static NoninteractiveProp BuildFlying()
    {
        var root = new Node(nameof(NoninteractiveProp));
        var picture = ItemHolder.AddTo(root, Vector2.Zero, ItemSize);
        picture.sprite.SortingLayer = SortingLayer.Foreground;
        var names = NoninteractiveProp.spawnAnim;
        var animator = new Animator(
            Toss(names[0], picture.Node, height: 0.55f, degrees: 0),
            Toss(names[1], picture.Node, height: 0.8f, degrees: 40),
            Toss(names[2], picture.Node, height: 0.35f, degrees: -40)
        );
        return root.Add(new NoninteractiveProp { picture = picture, animator = root.Add(animator) });
    }

    /// <summary>The picture pops up, arcs over the straight flight and comes down level.</summary>
    private static Clip Toss(string name, Node picture, float height, float degrees) =>
        new Clip(name, 0.38f)
            .Track(scale => picture.LocalScale = new Vector2(scale), (0, 0.5f), (0.12f, 1.15f), (0.38f, 1))
            .Track(lift => picture.LocalPosition = new Vector2(0, lift), (0, 0), (0.14f, height), (0.38f, 0))
            .Track(angle => picture.LocalRotation = angle, (0, 0), (0.14f, degrees), (0.38f, 0));

    private static ItemProp BuildIcon()
    {
        var root = new UiNode(nameof(ItemProp));
        return root.Add(new ItemProp { icon = root.AddImage().Sized(IconPixels).ClickThrough() });
    }

    private static Template<Particles> GlowOf(Color color)
    {
        var effect = DropArt.Glow(color);
        return new(() => new Node("Glow").Add(new Particles(effect) { SortingOrder = -1 }));
    }
}
