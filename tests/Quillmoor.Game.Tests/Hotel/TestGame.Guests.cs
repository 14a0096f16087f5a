namespace Quillmoor.Game.Tests;

public sealed partial class TestGame
{
    public BedRoom Room(string id) => MapManager.Instance.GetObjectById<BedRoom>(id)!;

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
