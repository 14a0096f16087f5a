/*
 * Checks the parts that guides are built from: the step machine, delayed and message-driven steps,
 * and the marker for objects of a guide. The steps are built under a node of a game that has only
 * its managers. One frame then passes before Next enters the first step, and messages go over the
 * shared Bus.
 */
namespace Quillmoor.Game.Tests;

public sealed class TutorialFrameworkTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees the nodes or listeners of
    /// another.
    /// </summary>
    private readonly TestGame game = TestGame.ManagersOnly();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Returns a machine that has not entered a step yet; the first Next enters the first name. The
    /// list records entries in order, repeats included.
    /// </summary>
    private (StepMachine Machine, List<string> Entered) Machine(params string[] names)
    {
        var entered = new List<string>();
        var steps = new TutorialSteps(game.Root.AddChild("Guide"));
        foreach (var name in names)
            steps.Add(name, () => entered.Add(name));
        game.Step();
        return (steps.Machine, entered);
    }

    [Fact]
    public void A_delayed_advance_keeps_whole_seconds_outlives_its_step_and_ignores_a_machine_that_is_gone()
    {
        var (machine, entered) = Machine("A", "B", "C", "D");
        machine.Next();
        // Fractions are cut off: 0.9 becomes 0, so the machine is in B straight away.
        machine.CurrentState!.Get<CommonState>().NextStateWithDelay(0.9f);
        Assert.Equal("B", machine.CurrentState!.Name);

        // 2.5 counts as 2 seconds. After 1.5 the machine is still in B, the tap takes it to C, and
        // one second later the old delay has run out and moves it from C to D.
        machine.CurrentState!.Get<CommonState>().NextStateWithDelay(2.5f);
        game.Wait(1.5);
        Assert.Equal("B", machine.CurrentState!.Name);
        // A tap moves on meanwhile, and the wait then moves on from where the tap left it.
        machine.Next();
        game.Wait(1);
        Assert.Equal(["A", "B", "C", "D"], entered);

        machine.CurrentState!.Get<CommonState>().NextStateWithDelay(1);
        // The machine goes while its one-second delay is pending; the delay must then run out
        // without logging an error.
        machine.Node.Parent!.Destroy();
        game.Wait(2);
        Assert.Empty(game.ErrorLog);
    }

    [Fact]
    public void A_timed_step_moves_on_next_frame_and_leaves_the_machine_from_its_last_step()
    {
        var steps = new TutorialSteps(game.Root.AddChild("Guide")).Add("First").Delay(0);
        game.Step();
        steps.Machine.Next();
        // The second Next enters the delay of 0, which still holds within this frame. It has no
        // step after it, so moving on leaves no current step.
        steps.Machine.Next();
        Assert.Equal("Delay", steps.Machine.CurrentState!.Name);
        game.Step(2);
        Assert.Null(steps.Machine.CurrentState);
    }

    [Theory]
    [InlineData("q_rm_0_3_1", "q_rm_0_3_2", false)]
    [InlineData("q_rm_0_3_1", "q_rm_0_3_1", true)]
    [InlineData("", "q_rm_0_3_2", true)]
    [InlineData("q_rm_0_3_1", null, true)]
    public void An_event_step_shows_its_content_again_only_for_messages_that_pass_its_filter(
        string parameter,
        string? questId,
        bool passes
    )
    {
        var steps = new TutorialSteps(game.Root.AddChild("Guide"));
        var state = steps.Machine.AddState("Wait");
        var content = state.AddChild("Content");
        state.Add(
            new EventTutorialElement
            {
                content = content,
                listenerType = KeshMessageType.OnCompleteQuest,
                eventParameter = parameter,
            }
        );
        game.Step();
        steps.Machine.Next();
        if (questId is null)
            Bus.Send(KeshMessageType.OnCompleteQuest);
        else
            Bus.Send(KeshMessageType.OnCompleteQuest, questId);
        // A message that passes hides the content at once, and within two frames it is back. An
        // empty filter lets every quest through, and a message without a quest passes even a set
        // filter.
        Assert.Equal(!passes, content.ActiveSelf);
        game.Step(2);
        Assert.True(content.ActiveSelf);
        Assert.Equal("Wait", steps.Machine.CurrentState!.Name);
    }

    [Fact]
    public void A_message_step_left_early_keeps_listening_and_its_message_then_only_ends_that()
    {
        var steps = new TutorialSteps(game.Root.AddChild("Guide"));
        steps
            .Machine.AddState("Wait")
            .Add(new DelayEventTutorialElement { listenerType = KeshMessageType.OnCleanRoomDone });
        steps.Add("Next").Add("Last");
        game.Step();
        // The three calls enter Wait, Next and Last, so the message arrives two steps late. It
        // uses up the old listener without moving the machine.
        steps.Machine.Next();
        steps.Machine.Next();
        steps.Machine.Next();
        Bus.Send(KeshMessageType.OnCleanRoomDone);
        game.Step(3);
        Assert.Equal("Last", steps.Machine.CurrentState!.Name);

        // Entered again, it listens afresh.
        steps.Machine.ChangeState(0);
        Bus.Send(KeshMessageType.OnCleanRoomDone);
        game.Step(3);
        Assert.Equal("Next", steps.Machine.CurrentState!.Name);
    }

    [Fact]
    public void Marked_objects_count_as_a_guide_on_screen_while_enabled()
    {
        var (first, second) = (game.Root.AddChild("A"), game.Root.AddChild("B"));
        first.Add<TutorialObject>();
        second.Add<TutorialObject>();
        game.Step();
        Assert.True(TutorialObject.IsAnyTutActive);
        first.SetActive(false);
        Assert.True(TutorialObject.IsAnyTutActive);
        // Switching off counts at once, while a destroyed object is checked after a frame has
        // passed.
        second.Destroy();
        game.Step();
        Assert.False(TutorialObject.IsAnyTutActive);
    }
}
