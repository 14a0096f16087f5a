/*
 * Pins down how the puzzle's message bus delivers: the order of handlers, joining and leaving in
 * the middle of a delivery, and delayed sending. Each test adds a fresh MessageManager to a game
 * that has only its managers, and the listeners write their names to a shared list whose order is
 * then compared.
 */
using Quillmoor.Game.MiniGame;
using Message = Quillmoor.Game.MiniGame.Message;
using MessageManager = Quillmoor.Game.MiniGame.MessageManager;

namespace Quillmoor.Game.Tests.MiniGame;

public class MessageBusTests
{
    private static readonly Message Start = new(Game.MiniGame.KeshMessageType.OnGameStart);

    [Fact]
    public void The_last_to_join_hears_first_and_a_handler_joins_a_type_once()
    {
        using var game = TestGame.ManagersOnly();
        var bus = game.Root.AddChild("Bus").Add(new MessageManager());
        var heard = new List<string>();
        var (a, b, c) = (Listener("A", heard), Listener("B", heard), Listener("C", heard));
        bus.AddSubcriber(Game.MiniGame.KeshMessageType.OnGameStart, a);
        bus.AddSubcriber([Game.MiniGame.KeshMessageType.OnGameStart, Game.MiniGame.KeshMessageType.OnGamePlay], b);
        bus.AddSubcriber(Game.MiniGame.KeshMessageType.OnGameStart, c);
        // Joining again neither adds a second entry nor moves A to the front: it is still heard
        // once, and last.
        bus.AddSubcriber(Game.MiniGame.KeshMessageType.OnGameStart, a);

        bus.SendMessage(Start);
        Assert.Equal(["C", "B", "A"], heard);

        // Sending a type that nobody has joined must not create a list for it. A list that has
        // lost its last handler, though, stays, as the check after the removal shows.
        bus.SendMessage(new Message(Game.MiniGame.KeshMessageType.OnChapterFinish, [1]));
        Assert.False(bus.HasList(Game.MiniGame.KeshMessageType.OnChapterFinish));
        bus.RemoveSubcriber(Game.MiniGame.KeshMessageType.OnGamePlay, b);
        Assert.True(bus.HasList(Game.MiniGame.KeshMessageType.OnGamePlay));
    }

    [Fact]
    public void Handlers_that_leave_or_join_during_a_delivery_leave_the_others_heard_once()
    {
        using var game = TestGame.ManagersOnly();
        var bus = game.Root.AddChild("Bus").Add(new MessageManager());
        var heard = new List<string>();
        var first = Listener("first", heard);
        var late = Listener("late", heard);
        var second = new MessageSubcriber();
        var leaver = new MessageSubcriber();
        // Joined in the order first, second, leaver, they are called in reverse, so the leaver
        // acts before the other two.
        first.SubcribeMessages(Game.MiniGame.KeshMessageType.OnGameStart);
        second.SubcribeMessages(Game.MiniGame.KeshMessageType.OnGameStart);
        leaver.SubcribeMessages(Game.MiniGame.KeshMessageType.OnGameStart);
        // Called first: leaves, and sends the one that joined before it away too.
        leaver.MessageHandle = _ =>
        {
            heard.Add("leaver");
            leaver.UnsubcribeMessage(Game.MiniGame.KeshMessageType.OnGameStart);
            second.UnsubcribeAllMessages();
            late.SubcribeMessages(Game.MiniGame.KeshMessageType.OnGameStart);
        };
        second.MessageHandle = _ => heard.Add("second");

        bus.SendMessage(Start);
        // The second was removed before its turn and is skipped, first is still reached, and late
        // joined too late for this delivery. On the next one late is the newest, so it is heard
        // ahead of first.
        Assert.Equal(["leaver", "first"], heard);
        heard.Clear();
        bus.SendMessage(Start);
        Assert.Equal(["late", "first"], heard);
        // Leaving a single type takes the handler off the bus but keeps the type in its own list.
        Assert.Equal([Game.MiniGame.KeshMessageType.OnGameStart], leaver.messageTypes);
    }

    [Fact]
    public void A_delayed_message_waits_in_game_time_and_dies_with_the_bus()
    {
        using var game = TestGame.ManagersOnly();
        var bus = game.Root.AddChild("Bus").Add(new MessageManager());
        var heard = new List<string>();
        bus.AddSubcriber(Game.MiniGame.KeshMessageType.OnGameStart, Listener("A", heard));

        // Even a delay of 0 does not deliver within the call; the message comes in the frames that
        // follow.
        bus.SendMessageWithDelay(Start, 0);
        Assert.Empty(heard);
        game.Step(2);
        Assert.Equal(["A"], heard);

        Time.Scale = 0;
        bus.SendMessageWithDelay(Start, 0.5f);
        // Two seconds pass with time stopped, so none of the 0.5 delay is used up. It runs out
        // only in the 0.6 seconds after the scale is back at 1.
        game.Wait(2);
        Assert.Single(heard);
        Time.Scale = 1;
        game.Wait(0.6);
        Assert.Equal(2, heard.Count);

        bus.SendMessageWithDelay(Start, 0.5f);
        // Switching the node off drops the waiting message for good, and switching it on again
        // does not bring it back, so the count stays at 2.
        bus.Node.SetActive(false);
        bus.Node.SetActive(true);
        game.Wait(1);
        Assert.Equal(2, heard.Count);
    }

    private static MessageSubcriber Listener(string name, List<string> heard) =>
        new() { MessageHandle = _ => heard.Add(name) };
}
