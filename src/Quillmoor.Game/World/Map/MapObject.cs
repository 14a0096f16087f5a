namespace Quillmoor.Game.World;

/// <summary>Something in a hotel that others find by its id, through the <see cref="MapManager"/>.</summary>
public class MapObject : Component
{
    /// <summary>Many objects may share one, such as all guests.</summary>
    public string id = "";

    /// <summary>The id is a base, "_" and a variant, and the object is found by the base too.</summary>
    public bool isVariantId;

    /// <summary>What the camera aims at to show this object. Its animator, if it has one, plays "OnFocus" on arrival.</summary>
    public Node? focusAnchor;

    /// <summary>Whether it can be used now.</summary>
    public bool IsActive = true;

    /// <summary>Takes the node's name as the id.</summary>
    public void ResetId() => id = Node.Name;

    protected override void OnWake() => MapManager.Instance.SubscribeMapObject(this);
}
