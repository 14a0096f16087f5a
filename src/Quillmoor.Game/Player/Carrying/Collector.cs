namespace Quillmoor.Game.Player;

/// <summary>Lets a character catch creatures of one kind. It drops them when it starts to work.</summary>
public sealed class Collector : Component
{
    public required Node collectHolder;
    public Animator? animator;

    /// <summary>In the order in which they were caught.</summary>
    public readonly List<Collectible> collectibles = [];

    private ObjectInventory Inventory => field ??= Node.Get<ObjectInventory>();

    protected override void OnStart()
    {
        Node.Find<Harvester>()?.onStartingHarvest.AddListenerOnce(AbortCollecting);
        Inventory.onRemoveItem.Add(OnRemoveItem);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<Collectible>() is { CanBeCollected: true } collectible)
            TakeCollectible(collectible);
    }

    public void TakeCollectible(Collectible collectible)
    {
        var isOtherKind = collectibles is [var first, ..] && first.id != collectible.id;
        // A creature enters each of the character's triggers, but is caught only once.
        if (isOtherKind || collectibles.Count >= collectible.maxTaken || collectibles.Contains(collectible))
            return;

        collectibles.Add(collectible);
        collectible.OnTaken(collectHolder);
        Inventory.AddItem(collectible.id, 1, $"collect_{collectible.id}");
        ShowCatch();
    }

    public void AbortCollecting()
    {
        if (collectibles.Count == 0)
            return;

        Inventory.SetItem(collectibles[0].id, 0);
        while (collectibles is [var first, ..])
        {
            first.OnRelease();
            collectibles.RemoveAt(0);
        }
        ShowCatch();
    }

    private void OnRemoveItem(string itemId, int quantity)
    {
        if (collectibles is not [.., var last] || last.id != itemId)
            return;
        last.OnDeliver();
        collectibles.Remove(last);
        ShowCatch();
    }

    private void ShowCatch() => animator?.SetBool("Catch", collectibles.Count > 0);
}
