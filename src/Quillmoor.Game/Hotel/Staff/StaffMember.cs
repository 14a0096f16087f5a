using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Hotel;

/// <summary>
/// A member of staff as <see cref="StaffTemplate"/> makes one: a figure whose body and hands walk and turn together,
/// the load in its hands, and the carry kit with which it takes, holds and hands over goods.
/// </summary>
public abstract class StaffMember : MapObject
{
    public required AnimationStateController animator;
    public required AnimationStateController animatorHand;

    /// <summary>What it carries, which it raises a little while it faces away.</summary>
    public required Node handObject;
    public required ObjectInventory inventory;
    public required Harvester harvester;

    [SetsRequiredMembers]
    protected StaffMember(StaffTemplate.Parts person)
    {
        animator = person.Figure.Body;
        animatorHand = person.Figure.Hands;
        handObject = person.Figure.Load;
        inventory = person.Kit.Inventory;
        harvester = person.Kit.Harvester;
        focusAnchor = person.Root;
    }
}
