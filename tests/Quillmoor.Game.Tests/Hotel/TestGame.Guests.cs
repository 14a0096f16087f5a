namespace Quillmoor.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>The guests of the scene, in the order in which they came.</summary>
    public IReadOnlyList<Customer> Guests =>
        [.. MapManager.Instance.GetObjectsById(Customer.Id).OfType<Customer>().Where(guest => guest.Exists())];

    public BedRoom Room(string id) => MapManager.Instance.GetObjectById<BedRoom>(id)!;

    /// <summary>The player's own desk.</summary>
    public FrontDesk PlayerDesk =>
        MapManager.Instance.GetObjectsById(FrontDesk.Id).OfType<FrontDesk>().First(desk => desk.forPlayer);

    public FrontDeskController Desks => SceneTree.Find<FrontDeskController>()!;

    /// <summary>A new guest standing at a point, ready to walk at its usual speed, that no desk has seen.</summary>
    public Customer GuestAt(Vector2 position)
    {
        var guest = CustomerTemplate.Guest.Spawn(Root);
        guest.Node.Position = position;
        Step();
        guest.currentSpeed = guest.speed;
        return guest;
    }

    /// <summary>Walks the player onto a piece of the room and stands there until it is clean.</summary>
    public void Clean(Furniture piece)
    {
        Player.WalkTo(piece.activePoint.Position);
        WaitUntil(() => piece.isActiveDone, 10);
    }
}
