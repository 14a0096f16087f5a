namespace Quillmoor.Game.Player;

/// <summary>A creature that a <see cref="Collector"/> can catch and carry as an item.</summary>
public sealed class Collectible : Component
{
    /// <summary>The item that it becomes.</summary>
    public required string id;

    /// <summary>What is carried.</summary>
    public required Node sourceObject;
    public int maxTaken = 1;
    public readonly Signal onTaken = new();
    public readonly Signal onRelease = new();
    public readonly Signal onDeliver = new();

    public bool CanBeCollected { get; set; } = true;

    public void OnTaken(Node holder)
    {
        onTaken.Invoke();
        sourceObject.SetParent(holder);
        sourceObject.LocalPosition = Vector2.Zero;
        Bus.Send(KeshMessageType.OnMiningResource, id);
    }

    public void OnRelease()
    {
        sourceObject.SetParent(sourceObject.Scene?.Root, keepWorldPlacement: true);
        onRelease.Invoke();
    }

    public void OnDeliver() => onDeliver.Invoke();
}
