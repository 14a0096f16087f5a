/*
 * Checks which trigger reports reach the logs, how often and in what order. The constructor lays a
 * walker's feet on a desk's mat, both at the origin, so the first step already brings an enter.
 * The logs sit on the owners, above the nodes that hold the colliders, and so name the child on
 * the other side. Tests often call Take once just to drop the first reports and then compare only
 * what their own change brings.
 */
namespace Quillmoor.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Node walker;
    private readonly ContactLog walkerLog;
    private readonly Collider trigger;
    private readonly ContactLog deskLog;

    public TriggerTests()
    {
        walker = app.Root.AddChild("Walker");
        walker.AddChild("Feet").Add(new CircleCollider(0.25f));
        walker.Add(new Body());
        walkerLog = walker.Add(new ContactLog());

        var desk = app.Root.AddChild("Desk");
        trigger = desk.AddChild("Active").AddChild("Mat").Add(new BoxCollider(2, 2) { IsTrigger = true });
        deskLog = desk.Add(new ContactLog());
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Owners_hear_enter_stay_and_exit_of_a_resting_and_then_tweened_body_with_the_child_named()
    {
        Step(2);
        // The step that brings the enter also brings a stay, so two steps give one enter and two
        // stays.
        Assert.Equal("enter Feet, stay Feet, stay Feet", deskLog.Take());
        Assert.Equal("enter Mat, stay Mat, stay Mat", walkerLog.Take());

        walker.MoveTo(new Vector2(9, 0), Time.FixedDelta);
        // More steps than the move needs, so that a repeated exit or a late stay would show in the
        // log.
        Step(5);
        Assert.Equal("stay Feet, exit Feet", deskLog.Take());
    }

    [Theory]
    [InlineData(BodyKind.Kinematic, "step")]
    [InlineData(BodyKind.Character, "step")]
    [InlineData(BodyKind.Character, "node")]
    [InlineData(BodyKind.Character, "body")]
    [InlineData(BodyKind.Kinematic, "trigger")]
    public void A_body_or_a_trigger_moved_away_by_code_reports_one_exit(BodyKind kind, string how)
    {
        var body = walker.Get<Body>();
        body.Kind = kind;
        Step();
        deskLog.Take();
        walkerLog.Take();

        var far = new Vector2(0, -20);
        switch (how)
        {
            case "step":
                body.MovePosition(far);
                break;
            case "node":
                walker.Position = far;
                break;
            case "body":
                body.Position = far;
                break;
            default:
                // Moves the mat by its parent and the other way, so that here the trigger leaves
                // and the body rests.
                trigger.Node.Parent!.Position = -far;
                break;
        }
        Step(3);

        Assert.Equal(("exit Feet", "exit Mat"), (deskLog.Take(), walkerLog.Take()));
    }

    [Theory]
    [InlineData("collider")]
    [InlineData("group")]
    [InlineData("owner")]
    [InlineData("walker")]
    public void Switching_off_reports_an_exit_at_once_and_switching_on_a_new_enter(string what)
    {
        Action<bool> set = what switch
        {
            "collider" => on => trigger.Enabled = on,
            "group" => trigger.Node.Parent!.SetActive,
            "owner" => deskLog.Node.SetActive,
            _ => walker.SetActive,
        };
        Step();
        deskLog.Take();

        set(false);
        // No step is run in between, so the exit has to come from the switching itself. In the
        // owner case the log hears it although its own node is the one going off.
        Assert.Equal("exit Feet", deskLog.Take());
        set(true);
        Step();
        Assert.Equal("enter Feet, stay Feet", deskLog.Take());
    }

    [Fact]
    public void A_pile_that_returns_to_its_pool_hears_nothing_more_even_if_it_is_reused_at_once()
    {
        var template = new Template<ContactLog>(() =>
            new Node("Pile").Add(new CircleCollider { IsTrigger = true }).Node.Add(new ContactLog())
        );
        // A second collider that touches the pile in the same step. Its enter would come after the
        // pile has gone back, so it must be dropped.
        walker.AddChild("Hands").Add(new CircleCollider { IsTrigger = true });
        var pile = NodePool.Spawn(template, Vector2.Zero);
        pile.OnEnter = () =>
        {
            NodePool.Recycle(pile.Node);
            // Takes from the same pool at once, far from the walker, so that a reused pile could
            // receive reports still meant for its former life.
            NodePool.Spawn(template, new Vector2(50, 0));
        };

        Step(3);

        Assert.Equal("enter Feet", pile.Take());
    }

    [Fact]
    public void A_destroyed_body_exits_but_an_unloading_scene_is_silent()
    {
        ContactLog? zone = null;
        var scene = SceneTree.Create(
            "Hotel",
            root => zone = root.AddChild("Zone").Add(new CircleCollider { IsTrigger = true }).Node.Add(new ContactLog())
        );
        Step();
        SceneTree.Unload(scene);
        app.WaitUntil(() => zone!.IsGone);
        // The zone may have logged enters and stays while it was loaded. Only an exit caused by
        // the unloading would be wrong.
        Assert.DoesNotContain("exit", zone!.Take());

        walker.Destroy();
        Step();
        Assert.EndsWith("exit Feet", deskLog.Take());
    }

    [Fact]
    public void Layers_other_worlds_bare_areas_and_pairs_without_a_body_report_nothing()
    {
        PhysicsLayers.Define(7, "Ghost");
        trigger.Node.Layer = PhysicsLayers.Get("Ghost");
        // Cuts the mat off from the walker's feet. The areas below each lack something else: one
        // is for queries only, one lies in another world, and the solid box shares the mat's layer
        // but neither of them has a body.
        PhysicsWorld.Main.Layers[7, PhysicsLayers.Default] = false;
        deskLog.Node.Add(new CircleCollider { IsTrigger = true, IsQueryOnly = true });
        app.Spawn(new PhysicsSpace()).Node.Add(new CircleCollider { IsTrigger = true });
        app.Spawn(new BoxCollider()).Node.Layer = 7;

        Step();

        Assert.Equal(("", ""), (deskLog.Take(), walkerLog.Take()));
    }

    [Fact]
    public void Reports_come_in_the_order_of_switching_on_wherever_the_colliders_lie()
    {
        // Each circle just reaches the walker at the origin, from the right, the left and all
        // round, so sorting by place would give another order than A, B, C.
        foreach (var (name, x) in new[] { ("A", 6f), ("B", -6f), ("C", 0f) })
            app.Root.AddChild(name, new Vector2(x, 0)).Add(new CircleCollider(6) { IsTrigger = true });
        Step();
        walkerLog.Take();
        Step();
        Assert.Equal("stay Mat, stay A, stay B, stay C", walkerLog.Take());
    }

    [Fact]
    public void A_busy_hotel_allocates_nothing()
    {
        (walkerLog.Enabled, deskLog.Enabled) = (false, false);
        foreach (var cell in new CellBounds(-12, -12, 24, 24))
        {
            // Every fourth column is solid and the others are triggers: 144 solid boxes and 432
            // triggers.
            var box = app.Spawn(new BoxCollider(2, 2) { IsTrigger = cell.X % 4 != 0 }, new Vector2(cell.X, cell.Y) * 3);
            box.Node.Add(new ContactLog { Enabled = false });
        }
        for (var i = 0; i < 60; i++)
        {
            var guest = app.Spawn(new Body(), new Vector2(i - 30, -20)).Node;
            guest.Add(new CircleCollider { IsTrigger = true });
            guest.FollowPathIn([new(30 - i, 20)], 4).WithLoop(LoopKind.PingPong);
        }
        var player = app.Spawn(new Body(BodyKind.Character), new Vector2(0, -28.5f));
        Tween.Value(player, -0.01f, 0.01f, 1, x => player.Move(new Vector2(x, 0.06f))).WithLoop(LoopKind.PingPong);
        player.Node.Add(new CircleCollider(0.4f));
        // Lets lists and pools grow to the size they need before measuring, as the tweens run back
        // and forth over the same ground.
        Step(800);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(400);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void Step(int count = 1)
    {
        // One fixed step per frame, so the number of stays in a log equals the number of steps
        // run.
        for (var i = 0; i < count; i++)
            app.App.Step(Time.FixedDelta);
    }
}
