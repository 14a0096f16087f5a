namespace Quillmoor.Game.World;

/// <summary>The reward objects that a plan places: the chest that refills, and the chest that pays once.</summary>
public static class RewardTemplates
{
    /// <summary>How near the player must come to open a chest, from its middle.</summary>
    private const float ChestReach = 1.5f;

    /// <summary>The painted chest is a little small beside the hotel's furniture.</summary>
    private const float ChestScale = 1.2f;

    private const float CountdownUnits = 2;

    /// <summary>
    /// The body is narrower than the floor that walkers keep clear of, so that a player who walks the road past a corner
    /// of the chest does not catch on it.
    /// </summary>
    private const float SolidInsetCells = 0.3f;

    /// <summary>The floor before a chest, in its own cells, where its drops land and the player stands.</summary>
    private static readonly Rect DropArea = new(-2.5f, 0, 2, 2);

    public static Node Chest(Place place)
    {
        var (root, look) = AddBody(place, "Chest");
        var shut = look.AddChild("Shut");
        shut.Add(new SpriteRenderer(ChestArt.Chest(ChestBand.Bronze, isOpen: false)));
        var open = look.AddChild("Open");
        open.Add(new SpriteRenderer(ChestArt.Chest(ChestBand.Bronze, isOpen: true)));

        var work = shut.AddChild("Work").OnLayer(Constants.LayerName.PLAYER_INTERACT_ONLY);
        work.Add(new CircleCollider(ChestReach / ChestScale) { IsTrigger = true });
        var source = work.Add(new ObjectGiveResource { propTargetPos = root });
        var corners = place.CreateCollider(DropArea).Paths[0];
        var dropArea = root.AddChild("DropArea")
            .Add(new PolygonCollider(corners) { IsTrigger = true, IsQueryOnly = true });

        var countdown = root.AddChild("Countdown", new Vector2(0, CountdownUnits));
        var text = countdown.Add(
            new WorldText("", 3.5f)
            {
                Color = Palette.Cream,
                Outline = new TextOutline(Palette.Ink),
                SortingLayer = SortingLayer.UI,
            }
        );
        countdown.Add<ClearOfHud>();
        root.Add(
            new Chest
            {
                id = place.Id,
                spriteActive = shut,
                spriteInactive = open,
                objectGiveResource = source,
                animator = AddShakes(root, look),
                cooldownText = text,
                dropBound = dropArea,
                focusAnchor = root,
            }
        );
        return root;
    }

    /// <summary>The chest that pays once, its metal told by what it holds: gold for gems, silver for tokens, else bronze.</summary>
    public static Node AdChest(Place place)
    {
        var (root, look) = AddBody(place, "AdChest");
        var kind = ConfigWrapperObject.GetObjectData(place.Id).rewards.FirstOrDefault()?.id switch
        {
            Constants.ID.GEM_ID => ChestAdsUI.ChestType.Gold,
            Constants.ID.ABILITY_RESOURCE => ChestAdsUI.ChestType.Silver,
            _ => ChestAdsUI.ChestType.Bronze,
        };
        look.Add(new SpriteRenderer(ChestArt.Chest((ChestBand)kind, isOpen: false)));
        look.AddChild("Sparkle", new Vector2(0, 0.7f))
            .Add(new Particles(EffectArt.SpecialItem) { SortingLayer = SortingLayer.Foreground });

        // The reach has no listener of its own, so its reports go to the chest.
        var reach = look.AddChild("Reach").OnLayer(Constants.LayerName.PLAYER_INTERACT_ONLY);
        reach.Add(new CircleCollider(ChestReach / ChestScale) { IsTrigger = true });
        root.Add(
            new AdChestObject
            {
                id = place.Id,
                uniqueId = $"ad_chest_{place.Id}",
                chestType = kind,
                focusAnchor = root,
            }
        );
        return root;
    }

    /// <summary>A node that stays awake, with the chest's solid body, and under it the look that waits for the zone.</summary>
    private static (Node Root, Node Look) AddBody(Place place, string name)
    {
        var root = place.CreateRoot();
        root.Name = $"{name} {place.Id}";
        // It meets a wall that it stands close to, which leaves no notch between them.
        var solid = Passage.ToWalls(place, place.Shape.Solids[0].Expand(-SolidInsetCells));
        root.AddChild("Solid").Add(place.CreateCollider(solid));
        var look = root.AddChild("Look");
        look.LocalScale = new Vector2(place.IsMirrored ? -ChestScale : ChestScale, ChestScale);
        root.Add(new ZoneGate { target = look });
        return (root, look);
    }

    /// <summary>The two shakes of a chest that has just opened.</summary>
    public static Animator AddShakes(Node root, Node look)
    {
        Clip Shake(string name, float degrees) =>
            new Clip(name, 0.5f).Track(
                turn => look.LocalRotation = turn,
                (0, 0),
                (0.1f, degrees),
                (0.2f, -degrees),
                (0.3f, degrees / 2),
                (0.5f, 0)
            );
        return root.Add(new Animator(Shake("ResourceShake1", 8), Shake("ResourceShake2", -10)));
    }
}
