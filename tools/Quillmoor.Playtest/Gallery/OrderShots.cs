/*
 * Plays a room order up to the moment to be pictured. BringOrder does the shared part: it starts
 * at the order quest, moves the player to the desk and waits for a guest to ask. Each shot then
 * matches a trolley or an item to that guest's order and teleports the player to where the scene
 * happens.
 */
namespace Quillmoor.Playtest;

/// <summary>Room orders: a guest waiting at its door with its bubble, the trolleys, and the reward for bringing it.</summary>
internal sealed class OrderShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("orders-guest-waits", ShowWaiting) { FirstScene = null },
            new("orders-reward", ShowReward) { FirstScene = null },
            new("orders-trolley-hands-full", ShowHandsFull) { FirstScene = null },
        ];

    private static void ShowWaiting(GameDriver game)
    {
        var guest = BringOrder(game);
        var cart = Carts().First(cart => cart.itemReturn == guest.itemOrderId.Keys.First());
        // Halfway between the two, so that the view around the player takes in both guest and
        // trolley.
        game.TeleportPlayer((guest.Node.Position + cart.Node.Position) / 2);
        game.Wait(1);
    }

    /// <summary>
    /// The player steps up to the guest's trolley holding another order: what they are told reads whole over the
    /// trolley's bubble.
    /// </summary>
    private static void ShowHandsFull(GameDriver game)
    {
        var guest = BringOrder(game);
        var wanted = guest.itemOrderId.Keys.First();
        var cart = Carts().First(cart => cart.itemReturn == wanted);
        // Needs a trolley with a different item; First throws if there is none.
        var other = Carts().First(cart => cart.itemReturn != wanted).itemReturn;
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, other, 1, "gallery", "");
        game.TeleportPlayer(cart.activePoint.Position);
        game.Wait(1.5);
    }

    private static void ShowReward(GameDriver game)
    {
        var guest = BringOrder(game);
        // Puts the ordered item straight into the player's hands, skipping the trolley, so that
        // arriving at the guest delivers it.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, guest.itemOrderId.Keys.First(), 1, "gallery", "");
        game.TeleportPlayer(guest.Node.Position);
        game.WaitUntil(() => OrderRewardPopup.Existing is { Node.IsActive: true }, 10);
        game.Wait(1);
    }

    private static Customer BringOrder(GameDriver game)
    {
        game.After(Customer.RoomOrderQuest);
        // Waits until the bottom region exists and holds no order, so that the guest found later
        // belongs to a new one.
        game.WaitUntil(() => BottomRegionController.Existing is { hasOrder: false }, 70);
        var desk = game.PlayerDesk;
        game.TeleportPlayer(desk.activePoint.Position);
        game.WaitUntil(() => Waiting(game) is not null, 40);
        return Waiting(game)!;
    }

    private static Customer? Waiting(GameDriver game) =>
        game.Guests.FirstOrDefault(guest => guest.customerState == Customer.State.WattingOrder);

    /// <summary>
    /// The query is lazy, so each call looks the trolleys up again on the current map.
    /// </summary>
    private static IEnumerable<CartOrder> Carts() =>
        ((ReadOnlySpan<string>)["ct_0_1", "ct_0_2", "ct_0_3"])
            .ToArray()
            .SelectMany(MapManager.Instance.GetObjectsById)
            .OfType<CartOrder>();
}
