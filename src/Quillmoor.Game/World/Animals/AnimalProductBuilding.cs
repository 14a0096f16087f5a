namespace Quillmoor.Game.World;

/// <summary>Lets each animal that a machine on its node has used come out again and walk home.</summary>
public sealed class AnimalProductBuilding : Component
{
    protected override void OnWake() =>
        Node.Find<ProductionManualBuilding>()?.onProduceOneProduct.AddListenerOnce(OnProduce);

    private void OnProduce(string ingredient, string product)
    {
        if (NodePool.Spawn(ingredient, Node.Position)?.Find<Animal>() is { } animal)
            animal.OnRespawn();
    }
}
