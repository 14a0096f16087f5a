namespace Quillmoor.Game.Hotel;

/// <summary>A WC room: guests of its zone queue in it for its toilets.</summary>
public class WCRoom : BaseBuilding
{
    public const string RegistryKey = "wc";

    /// <summary>The way a waiting guest faces.</summary>
    public Direction direction = Direction.L;

    public virtual bool CanGoto() => false;

    public virtual void AddToQueueWaitting(Customer customer) { }

    public virtual void RemoveToQueueWaitting(Customer customer) { }

    /// <summary>The waiting spot of the guest that joined last.</summary>
    public virtual Vector2 GetPositionWait() => Node.Position;

    /// <summary>A free toilet for the guest at the head of the queue, or null.</summary>
    public virtual Toilet? GetToiletCanUse(Customer? head) => null;

    public virtual bool CheckIsFirst(Customer customer) => false;

    /// <summary>Every toilet has run out of its supply.</summary>
    public virtual bool IsNeedFillAll() => false;
}
