/*
 * Builds the sheep, the hare and the spear as templates, and the pen and hunting ground that use
 * them. Register enters the templates in NodePool under string ids, and both places call it first,
 * because spawning goes by id. The ids also tie the parts together: the sheep's Animal finds the
 * pen's AnimalWalkZone by SheepId, and the hunting zone names its prey by HareId. The animators
 * hold no picture sequences; their clips call back with a progress value and set the sprite,
 * mostly through Pose.
 */
namespace Quillmoor.Game.World;

/// <summary>The pooled creatures and the spear, and the pen and the hunting ground that keep them.</summary>
public static class CreatureTemplates
{
    /// <summary>The sheep of a pen, which is also the item that a catcher carries.</summary>
    public const string SheepId = "a_1";
    /// <summary>
    /// Serves as pool name, as the id of the prey and as the hunting zone's preyId, so all three
    /// change together.
    /// </summary>
    public const string HareId = "hare";

    private const float BodyRadius = 0.4f;
    private const float SenseRadius = 2;
    /// <summary>
    /// Length of a whole walk cycle; the clips swap pictures at half of it, so each shows for 0.2
    /// seconds.
    /// </summary>
    private const float StepSeconds = 0.4f;
    private const float FencePitch = 1.5f;

    public static Template<Animal> Sheep { get; } =
        new(() =>
        {
            // The body and colliders sit on the root or beside the look, never under it, because
            // the look is mirrored and squashed by its scale and would carry them along.
            var root = new Node(SheepId).OnLayer(Constants.LayerName.CHARACTER);
            var body = root.Add(new Body(BodyKind.Character));
            root.Add(new CircleCollider(BodyRadius) { IsTrigger = true });
            // Five times as wide as the body's circle, 2 against 0.4, so it is touched well before
            // the body is.
            root.AddChild("Sense").Add(new CircleCollider(SenseRadius) { IsTrigger = true });
            var look = root.AddChild("Look");
            var sprite = look.Add(new SpriteRenderer(CreatureArt.Sheep(0)));
            // The clips take their names from Animal's constants, which are what it passes to
            // PlayAnimation. Idling varies the height from a base of 1 and eating from 0.92, which
            // holds the grazing sheep lower; walking keeps the height and swaps two pictures.
            var animator = look.Add(
                new Animator(
                    new Clip(Animal.IDLE, 2)
                        .Looping()
                        .Drive(p => Pose(look, sprite, CreatureArt.Sheep(0), 1 + 0.02f * Keys.Wave(p))),
                    new Clip(Animal.WALK, StepSeconds)
                        .Looping()
                        .Drive(p => Pose(look, sprite, CreatureArt.Sheep(p < 0.5f ? 0 : 1), 1)),
                    new Clip(Animal.EAT, 1)
                        .Looping()
                        .Drive(p => Pose(look, sprite, CreatureArt.Sheep(0), 0.92f + 0.04f * Keys.Wave(p)))
                )
            );
            var anim = look.Add(new AnimationStateController(animator));
            // The speeds replace Animal's defaults of 1 and 3. The collectible shares SheepId, so
            // the item that is carried and the animal that is spawned go by the same id.
            return root.Add(
                new Animal
                {
                    id = SheepId,
                    anim = anim,
                    rb = body,
                    look = sprite,
                    collectible = root.Add(new Collectible { id = SheepId, sourceObject = root }),
                    walkSpeed = 0.8f,
                    runSpeed = 2.6f,
                }
            );
        });

    public static Template<Prey> Hare { get; } =
        new(() =>
        {
            var root = new Node(HareId);
            var body = root.Add(new Body(BodyKind.Character));
            // The hunted circle has its own child because tag and layer belong to a node: this way
            // only that circle counts as prey, not the wider sense circle.
            var hunted = root.AddChild(
                new Node("Hunted") { Tag = Constants.Tag.PREY }.OnLayer(Constants.LayerName.PREY)
            );
            var huntCollider = hunted.Add(new CircleCollider(BodyRadius) { IsTrigger = true });
            root.AddChild("Sense").Add(new CircleCollider(SenseRadius) { IsTrigger = true });
            var look = root.AddChild("Look");
            var sprite = look.Add(new SpriteRenderer(CreatureArt.Hare(HarePose.Sit)));
            // "Die" is the only clip that does not loop: it runs once for 0.3 seconds on the lying
            // picture.
            var animator = look.Add(
                new Animator(
                    new Clip("Idle", 1).Looping().Drive(_ => sprite.Sprite = CreatureArt.Hare(HarePose.Sit)),
                    new Clip("Eat", 1)
                        .Looping()
                        .Drive(p => Pose(look, sprite, CreatureArt.Hare(HarePose.Sit), 0.94f + 0.04f * Keys.Wave(p))),
                    new Clip("Move", StepSeconds)
                        .Looping()
                        .Drive(p => Pose(look, sprite, CreatureArt.Hare(p < 0.5f ? HarePose.Run : HarePose.Sit), 1)),
                    new Clip("Die", 0.3f).Drive(p => Pose(look, sprite, CreatureArt.Hare(HarePose.Down), 1))
                )
            );
            // The aim point is a child of the root, 0.3 off its origin, so it moves with the hare
            // but not with the scaling of its look.
            return root.Add(
                new Prey
                {
                    id = HareId,
                    targetPos = root.AddChild("Aim", new Vector2(0, 0.3f)),
                    huntCollider = huntCollider,
                    animator = look.Add(new AnimationStateController(animator)),
                    rb = body,
                    look = look,
                }
            );
        });

    /// <summary>
    /// The node's name and the pool id are both Hunter.SpearProp, and the foreground layer holds
    /// its sprite.
    /// </summary>
    public static Template<ProjectileFollow> Spear { get; } =
        new(() =>
        {
            var root = new Node(Hunter.SpearProp);
            root.Add(new SpriteRenderer(CreatureArt.Spear) { SortingLayer = SortingLayer.Foreground });
            return root.Add(new ProjectileFollow());
        });

    /// <summary>
    /// Runs once for each pen or hunting ground built, so the same ids are registered again; the
    /// templates are static and made once, so a repeat hands in the same objects.
    /// </summary>
    public static void Register()
    {
        NodePool.Register(SheepId, Sheep);
        NodePool.Register(HareId, Hare);
        NodePool.Register(Hunter.SpearProp, Spear);
    }

    /// <summary>A pen: fenced grass that keeps its sheep, with a gate that they come home through.</summary>
    public static Node Pen(Place place)
    {
        Register();
        var frame = new BuildingFrame(place);
        var ground = frame.Root.AddChild("Ground");
        // Smaller than the fenced ground by 1 at the edges. Animals take their random points from
        // this collider and refuse steps out of it, which keeps them clear of the posts.
        var inside = new Rect(0, 0, place.Shape.Depth, place.Shape.Width).Expand(-1);
        ground.Add(place.CreateCollider(inside, isTrigger: true));
        AddFence(place, frame.Root, new Rect(0, 0, place.Shape.Depth, place.Shape.Width));
        var home = ground.AddChild("Home");
        // The order is the route: HomePath reads these children in turn, so a returning sheep is
        // placed at the gate and walks to "home". The place must define both points.
        foreach (var point in new[] { "gate", "home" })
            home.AddChild(point, place.Local(point));
        // Needs the collider added to the ground above, since it fetches it from there.
        ground.Add(
            new AnimalWalkZone
            {
                animalId = SheepId,
                col = ground.Get<PolygonCollider>(),
                pathHolder = home,
            }
        );
        // The first child is the gate, so bought sheep appear there before GoHome walks or places
        // them inside.
        var pen = new AnimalBuilding { animalId = SheepId, spawnPos = home.Children[0] };
        return frame.Attach(pen).Node;
    }

    /// <summary>A meadow that keeps its hares, and makes whoever walks in a hunter.</summary>
    public static Node HuntingGround(Place place)
    {
        Register();
        var root = place.CreateRoot();
        root.AddChild("Meadow")
            .Add(
                new SpriteRenderer(CreatureArt.Meadow(place.Theme, place.Shape.Depth, place.Shape.Width))
                {
                    SortingLayer = SortingLayer.Background,
                }
            );
        var zone = root.AddChild(new Node("Zone") { Tag = Constants.Tag.HUNTING_ZONE });
        // Covers the whole ground, without the margin that the pen leaves.
        zone.Add(place.CreateCollider(new Rect(0, 0, place.Shape.Depth, place.Shape.Width), isTrigger: true));
        // A lazy query: the spawn nodes are added only when it is enumerated, which the spread
        // below does once. Enumerating it a second time would add them all again.
        var spawns = place
            .Shape.Points.Keys.Where(key => key.Begins("spawn"))
            .Select(key => root.AddChild(key, place.Local(key)));
        root.Add(
            new HuntingZone
            {
                id = place.Id,
                preyId = HareId,
                preySpawnPos = [.. spawns],
                //bound = bound,
            }
        );
        return root;
    }

    private static void Pose(Node look, SpriteRenderer sprite, Sprite picture, float height)
    {
        sprite.Sprite = picture;
        // Keeps the sign of X, which holds the facing that Animal.Face set: a scale of -1 stays -1
        // while the height changes. Writing a plain 1 would turn the animal back on each frame of
        // a clip.
        look.LocalScale = new Vector2(look.LocalScale.X < 0 ? -1 : 1, height);
    }

    private static void AddFence(Place place, Node parent, Rect edge)
    {
        var fence = parent.AddChild("Fence");
        for (var x = edge.X; x <= edge.XMax; x += FencePitch)
        {
            fence
                .AddChild("Post", place.Local(x, edge.YMax))
                .Add(new SpriteRenderer(CreatureArt.FencePost(place.Theme)));
            // Leaves a gap at the start of this side: from an edge at 0, the posts at 0 and 1.5
            // are skipped and the first stands at 3. The opposite side, above, gets its full row.
            if (x > edge.X + 2)
                fence
                    .AddChild("Post", place.Local(x, edge.Y))
                    .Add(new SpriteRenderer(CreatureArt.FencePost(place.Theme)));
        }
        // Only the side at XMax is fenced here; the one at edge.X has no posts of its own. The
        // loop stops short of YMax, where the first loop has already set its row.
        for (var y = edge.Y; y < edge.YMax; y += FencePitch)
            fence
                .AddChild("Post", place.Local(edge.XMax, y))
                .Add(new SpriteRenderer(CreatureArt.FencePost(place.Theme)));
    }
}
