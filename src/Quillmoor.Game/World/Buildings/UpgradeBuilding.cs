namespace Quillmoor.Game.World;

/// <summary>A building raised level by level for a price, such as the post of a member of staff.</summary>
public class UpgradeBuilding : BaseBuilding
{
    /// <summary>The price of each level.</summary>
    public List<CountObject> costs = [];
}
