/*
 * Tests the order in which components get their callbacks, and how nodes are shown, destroyed,
 * pooled and moved between parents. Most of the tests spawn Probe components that write
 * "name.callback" into the shared calls list. AssertCalls compares the whole list and then empties
 * it, so each check covers just what happened since the one before. The app's steps bring the
 * starts and updates, while waking and enabling come as soon as a node is live in the tree.
 */
namespace Quillmoor.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_scene_wakes_single_instances_then_parents_then_children_before_anything_starts()
    {
        SceneTree.Create(
            "Scene",
            root =>
            {
                var parent = root.AddChild("Parent");
                // The child's probe is added before the parent's and the manager's last, so the
                // expected order can't come from the order of adding.
                parent.AddChild("Child").Add(new Probe("child", calls));
                parent.Add(new Probe("parent", calls));
                root.AddChild("Manager").Add(new Probe("manager", calls, wakeOrder: -1));
                root.AddChild(new Node { ActiveSelf = false }).Add(new Probe("hidden", calls));
            }
        );
        AssertCalls("manager.wake manager.enable parent.wake parent.enable child.wake child.enable");

        app.Step();
        AssertCalls("manager.start parent.start child.start manager.update parent.update child.update");
    }

    [Fact]
    public void A_component_wakes_and_starts_once_however_often_it_is_shown()
    {
        var probe = new Template<Probe>(() => new Node().Add(new Probe("p", calls))).Spawn();
        app.Step();
        probe.Node.SetActive(false);
        // The step while hidden leaves no trace: there is no update between disable and enable.
        app.Step();
        probe.Node.SetActive(true);
        app.Step();

        AssertCalls("p.wake p.enable p.start p.update p.disable p.enable p.update");
    }

    [Fact]
    public void A_component_that_hides_itself_while_waking_is_never_enabled()
    {
        var node = new Node();
        // The node is still outside the tree, so nothing wakes until AddChild. The first probe
        // then hides the node, which spares the second even its wake.
        node.Add(new Probe("first", calls) { On = ("wake", () => node.SetActive(false)) });
        node.Add(new Probe("second", calls));

        app.Root.AddChild(node);
        app.Step();

        AssertCalls("first.wake");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_leaves_the_fields_readable()
    {
        var probe = app.Spawn(new Probe("p", calls), new Vector2(3, 4));
        app.Step();
        calls.Clear();

        // Destroy only marks the node: it still exists and gets this frame's update before it is
        // disabled and destroyed.
        probe.Node.Destroy();
        Assert.True(probe.Exists());
        app.Step();

        AssertCalls("p.update p.disable p.destroy");
        Assert.Null(probe.OrNull());
        Assert.Empty(app.Root.Children);
        Assert.Equal(new Vector2(3, 4), probe.Node.Position);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        // The failing probe is spawned first, so the other's update shows that the frame went on
        // after the exception.
        app.Spawn(new Probe("bad", calls) { On = ("update", () => throw new InvalidOperationException("broken")) });
        app.Spawn(new Probe("good", calls));

        app.Step();

        app.ExpectError("broken");
        Assert.Contains("good.update", calls);
    }

    [Fact]
    public void Quitting_sends_one_pause_and_then_the_quit()
    {
        app.Spawn(new Probe("p", calls));
        calls.Clear();

        app.App.Pause();
        app.App.Resume();
        // The app has resumed, so quitting must pause it again first. The second Quit adds
        // nothing.
        app.App.Quit();
        app.App.Quit();

        AssertCalls("p.pause p.resume p.pause p.quit");
    }

    [Fact]
    public void A_kept_single_instance_outlives_its_scene_and_turns_later_copies_away()
    {
        SceneTree.Register("Scene", root => root.AddChild("Keeper").Add(new Keeper { KeepAlive = true }));
        SceneTree.LoadNow("Scene");
        var first = Keeper.Instance;

        // The builder runs again and adds a second Keeper, which has to give way to the one kept
        // from the first load.
        SceneTree.LoadNow("Scene", replaceOthers: true);

        Assert.Same(first, Assert.Single(SceneTree.FindAll<Keeper>(includeInactive: true)));
        first.Node.DestroyNow();
        Assert.Null(Keeper.Existing);
    }

    [Fact]
    public void A_pooled_copy_leaves_its_parent_and_is_handed_out_once_however_often_it_was_returned()
    {
        var template = new Template(() => new Node("Pile"));
        var slot = app.Root.AddChild("Slot", new Vector2(2, 0));
        var pile = NodePool.Spawn(template, slot);
        pile.LocalScale = Vector2.Zero;

        NodePool.Recycle(pile);
        // If the second return put the copy into the pool twice, the two spawns below would hand
        // out the same node.
        NodePool.Recycle(pile);

        Assert.Empty(slot.Children);
        Assert.Same(pile, NodePool.Spawn(template, new Vector2(5, 5), slot));
        // The position is a world position, unshifted by the slot at (2, 0), and the zero scale
        // left by the last user is back to one.
        Assert.Equal((new Vector2(5, 5), Vector2.One), (pile.Position, pile.LocalScale));
        Assert.NotSame(pile, NodePool.Spawn(template, slot));
    }

    [Fact]
    public void A_step_may_advance_its_machine_while_it_is_being_entered()
    {
        var machine = app.Spawn(new StepMachine());
        machine.AddState("Skipped").Add(new Probe("skipped", calls) { On = ("enable", () => machine.Next()) });
        var last = machine.AddState("Last");

        // Entering "Skipped" calls Next from within this Next, so the machine already ends up in
        // "Last". The next call has nowhere to go and stays there; only exitIfLast leaves the last
        // step, with null as the result.
        machine.Next();
        machine.Next();

        Assert.Same(last, Assert.Single(machine.Node.Children, step => step.IsActive));
        AssertCalls("skipped.wake skipped.enable skipped.disable");
        Assert.Null(machine.Next(exitIfLast: true));
        Assert.False(last.IsActive);
    }

    [Fact]
    public void A_node_follows_its_ancestors_and_can_change_parents_without_moving()
    {
        var arm = app.Root.AddChild("Arm", new Vector2(10, 0));
        var hand = arm.AddChild("Elbow").AddChild("Hand", new Vector2(1, 0));
        Assert.Equal(new Vector2(11, 0), hand.Position);

        arm.LocalRotation = 90;
        arm.LocalScale = new Vector2(2);
        hand.SetParent(null, keepWorldPlacement: true);

        // Turned by 90 degrees and doubled, the offset (1, 0) becomes (0, 2), which gives (10, 2).
        // Without a parent, the hand must carry the arm's rotation and scale itself.
        Assert.True(Vector2.Distance(new Vector2(10, 2), hand.Position) < 1e-4f);
        Assert.Equal((90, new Vector2(2)), (hand.LocalRotation, hand.LocalScale));
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }

    private sealed class Keeper : SingleInstance<Keeper>;
}
