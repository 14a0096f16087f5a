namespace Quillmoor.Game.Player;

/// <summary>Builds the player.</summary>
public static class PlayerTemplate
{
    public const string UpgradeIconClip = "IconUpgradeOn";

    public const float BodyRadius = 0.22f;

    /// <summary>A push all but square into a wall goes to a way through it this near, in world units: two cells.</summary>
    private static float OpeningReach => 2 * PlanSpace.ToWorld(1, 0).Length();
    private const float AutoWalkRadius = 1.3f;
    private const float UpgradeIconHeight = 2.3f;

    /// <summary>The figure from its feet to the top of its head, which what stands in front fades from.</summary>
    public static readonly Rect FigureBox = new(new Vector2(-0.45f, 0), new Vector2(0.9f, 1.9f));

    /// <summary>
    /// Adds the player of a hotel, who walks up to nearby work when left alone, and whom what stands in front (a shelf,
    /// a sign, a crowd) lets be seen through it.
    /// </summary>
    public static PlayerController AddToHotel(Node parent, Vector2 position)
    {
        var player = Build(position, keepInSight: true);
        player.Node.Add(new AutoHarvestCheck { checkCollider = AddSearchArea(player, AutoWalkRadius) });
        parent.AddChild(player.Node);
        return player;
    }

    /// <summary>A detached player without an auto-check, for a scene that adds its own.</summary>
    public static PlayerController Build(Vector2 position, bool keepInSight = false)
    {
        var layer = PhysicsLayers.Get(Constants.LayerName.PLAYER);
        var root = new Node("Player")
        {
            Tag = Constants.Tag.PLAYER,
            Layer = layer,
            LocalPosition = position,
        };
        var body = root.Add(new Body(BodyKind.Character) { OpeningReach = OpeningReach });
        root.Add(new CircleCollider(BodyRadius));

        // Rider and vehicle sort as one, by the ground that they stand on.
        var look = root.AddChild("Look");
        look.Add(new SortingGroup { SightBox = keepInSight ? FigureBox : null });
        var figure = Figure.Player(look);
        var kit = CarryKit.AddTo(root, figure, CharacterType.Player, Constants.ID.PLAYER_ID);
        var magnet = root.AddChild(new Node("Collect radius") { Tag = GroundProp.CollectorTag, Layer = root.Layer });
        root.Add(new Collector { collectHolder = figure.Load, animator = figure.Body.Animator });

        var bubble = kit.Harvester.noti = root.AddThought(withGemButton: true, rank: SignRank.PlayerSpeech);
        var (upgradeIcon, upgradeImage) = AddUpgradeIcon(root);
        return root.Add(
            new PlayerController
            {
                rb = body,
                figure = figure,
                inventory = kit.Inventory,
                harvester = kit.Harvester,
                coliderActive = kit.WorkRadius,
                coliderCollectCash = magnet.Add(new CircleCollider { IsTrigger = true }),
                notiThought = bubble,
                vehicle = look.AddChild("Vehicle"),
                speedFx = figure.Skeleton.Node.Add(new AfterImage(figure.Skeleton)),
                runFx = root.AddChild(Constants.ObjectFxName.fx_walk.Build().Node),
                vehicleFx = root.AddChild(Constants.ObjectFxName.fx_vehicle.Build().Node),
                cashFx = AddEffect(
                    kit.Harvester.harvestPivot,
                    EffectArt.CashBurst(Palette.Green),
                    SortingLayer.Foreground
                ),
                upgradeFX = AddEffect(root, EffectArt.StaffUpgrade, SortingLayer.Foreground),
                upgradeIcon = upgradeIcon,
                upgradeIconImage = upgradeImage,
                radiusCleanFX = AddRing(root, Palette.Blue, growSeconds: 0.5f, lingerSeconds: 1.5f),
                radiusMagnetFX = AddRing(root, Palette.Gold, growSeconds: 1, lingerSeconds: 2),
            }
        );
    }

    /// <summary>An area round the player that only answers queries.</summary>
    public static Collider AddSearchArea(PlayerController player, float radius) =>
        player
            .Node.AddChild(new Node("Search area") { Layer = player.Node.Layer })
            .Add(new CircleCollider(radius) { IsTrigger = true, IsQueryOnly = true });

    private static Particles AddEffect(Node parent, ParticleEffect effect, SortingLayer layer) =>
        parent
            .AddChild(new Node("Effect") { ActiveSelf = false })
            .Add(new Particles(effect) { PlayOnEnable = false, SortingLayer = layer });

    private static RadiusRing AddRing(Node root, Color color, float growSeconds, float lingerSeconds)
    {
        var node = root.AddChild("Radius ring");
        var ring = AddEffect(node, EffectArt.RadiusRing, SortingLayer.Midground);
        (ring.Color, ring.SortingOrder) = (color, -1);
        return node.Add(new RadiusRing(ring, growSeconds, lingerSeconds));
    }

    private static (Animator, SpriteRenderer) AddUpgradeIcon(Node root)
    {
        var node = root.AddChild(new Node("Upgrade icon") { ActiveSelf = false });
        var image = node.Add(new SpriteRenderer { SortingLayer = SortingLayer.UI });
        var clip = new Clip(UpgradeIconClip, 1.8f)
            .Track(scale => node.LocalScale = new Vector2(scale), (0, 0), (0.2f, 1), (0.35f, 0.8f))
            .Track(rise => node.LocalPosition = new Vector2(0, UpgradeIconHeight + rise), (0, 0), (1.8f, 0.8f))
            .Track(alpha => image.Alpha = alpha, (0, 1), (1.4f, 1), (1.8f, 0))
            .OnEnd(() => node.SetActive(false));
        return (node.Add(new Animator(clip)), image);
    }
}
