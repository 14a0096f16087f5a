namespace Quillmoor.Game.World;

/// <summary>A pen that keeps as many animals as its level gives, counting those away in production.</summary>
public sealed class AnimalBuilding : BaseBuilding
{
    /// <summary>The kind of animal, which is also its pool's name and its item.</summary>
    public required string animalId;
    public required Node spawnPos;
    public readonly List<Animal> spawnedAnimal = [];

    public override void Init()
    {
        base.Init();
        if (Level <= 0)
            return;

        var producer = SceneTree.Find<AnimalProductBuilding>()?.Node.Find<MapObject>();
        var inProduction = producer is null ? 0 : DataWrapperItem.GetItem(producer.id, animalId);
        this.DelayInvoke(() => Stock(inProduction), 0);
    }

    public void OnOpenBuyPanel() => UpgradeUI.Instance.Show(id);

    public void OnCloseBuyPanel() => UpgradeUI.Existing?.OnClickClose();

    private void Stock(int inProduction)
    {
        var teleport = spawnedAnimal.Count == 0 && Level > 1;
        var count =
            MapManager.Instance.GetObjectsById(animalId).Count(animal => animal.Exists() && animal.Node.IsActive)
            + inProduction;
        for (; DataWrapperUpgrade.GetCurrentUpgradeStat(id) > count; count++)
        {
            if (NodePool.Spawn(animalId, spawnPos.Position)?.Find<Animal>() is not { } animal)
                return;
            animal.Init();
            animal.GoHome(teleport);
            spawnedAnimal.Add(animal);
        }
    }
}
