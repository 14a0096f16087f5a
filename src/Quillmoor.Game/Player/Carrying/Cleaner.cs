namespace Quillmoor.Game.Player;

/// <summary>
/// A plainer taking side than <see cref="Harvester"/>, for a worker that is driven through its own calls and its
/// animation's stroke event: no work rate, no dish or order rules, and a bubble when its bag is full.
/// </summary>
public sealed class Cleaner : Component
{
    public required Node harvestPivot;
    public CharacterType characterType = CharacterType.Cleaner;
    public readonly StringArrayEvent onHarvesting = new();
    public readonly Signal onStartingHarvest = new();
    public string[] powerIds = [];
    public AnimationStateController? animator;
    public NotiThought? noti;

    /// <summary>The key of the bubble's text when the bag is full.</summary>
    public string fullStorageNotiText = "text_noti_cant_carry";

    /// <summary>Unless it is empty, all that it takes.</summary>
    public List<string> materialsToHarvest = [];
    public SoundClip? takeItemClip = Sounds.TakeItem;

    public ObjectInventory Inventory => field ??= Node.Get<ObjectInventory>();

    /// <summary>What it stands in, and the stroke that that asks for.</summary>
    public HarvestZones harvestData => field ??= new HarvestZones(onHarvesting);

    /// <summary>Of the sources that it stands in; its own position when there is none.</summary>
    public Vector2 NearestObjectPosition => harvestData.NearestTo(Node.Position);

    protected override void OnStart()
    {
        animator?.SubscribeEvent(OnTriggerHarvest, PersonEvents.Stroke);
        animator?.animator?.SetFloat("BoostHarvest", 1);
    }

    public void EnterHarvestZone(object source, HarvestActivationData data) => harvestData.Enter(source, data, noti);

    /// <summary>Leaves the source, and in any case stops the stroke.</summary>
    public void StopHarvest(object source)
    {
        harvestData.Leave(source);
        animator?.animator?.SetBool("IsHarvesting", false);
    }

    public void Harvest()
    {
        if (harvestData.Count == 0)
            return;
        animator?.animator?.SetBool("IsHarvesting", true);
        animator?.animator?.SetTrigger(harvestData.Animation);
        onStartingHarvest.Invoke();
    }

    public void OnTriggerHarvest() => onHarvesting.Invoke(powerIds);

    public int GetItem(string id) => Inventory.GetItem(id);

    public void AddItem(string id, int quantity, string source = "")
    {
        if (string.IsNullOrEmpty(id))
            return;
        AudioManager.Instance.PlayOneShot(takeItemClip, overlap: true);
        Inventory.AddItem(id, quantity, source);
    }

    public bool CanHarvest(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return false;
        if (id[0] == 'c')
            return characterType == CharacterType.Player;
        if (!Inventory.IsFullBag)
            return materialsToHarvest.Count == 0 || materialsToHarvest.Contains(id);

        noti?.Show(GameUtils.GetTranslateText(fullStorageNotiText), () => !Inventory.IsFullBag);
        return false;
    }

    public void SetMaterialHarvest(string id)
    {
        if (materialsToHarvest.Contains(id))
            return;
        materialsToHarvest.Clear();
        materialsToHarvest.Add(id);
    }

    /// <summary>Its strokes wear nothing by a rate of their own.</summary>
    public void SetHarvestSpeed() { }
}
