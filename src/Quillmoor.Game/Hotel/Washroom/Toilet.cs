namespace Quillmoor.Game.Hotel;

/// <summary>One toilet of a WC room, used by one guest at a time.</summary>
public class Toilet : BaseBuilding
{
    public bool CanUse = true;

    /// <summary>Where the guest sits down.</summary>
    public Node? activePoint;
    public Direction direction = Direction.L;

    /// <summary>The guest sits while it is used.</summary>
    public bool runAnim;

    /// <summary>The door, which opens for a guest that comes near.</summary>
    public Node? doorAnimation;

    public virtual void OnCustomerIn() { }

    /// <summary>A guest has finished with it.</summary>
    public virtual void OnUserDone() { }
}
