namespace Quillmoor.Game.Hotel;

/// <summary>A food counter, which hands its dish without end to the waiters and the player who stand at it.</summary>
public sealed class Servery : MapObject, IMessageHandle
{
    public const string RegistryKey = "servery";

    private const float StartDelaySeconds = 0.5f;
    private const float WantedCheckSeconds = 0.5f;

    public required ObjectGiveResourceContinously objectGiveResource;
    public List<CharacterType> charactersCanDeliver = [];

    /// <summary>The dish that it hands out.</summary>
    public string itemReturn = "";
    public ActiveData? harvestData;

    /// <summary>Where a waiter stands; it also lights up while a guest waits for this dish.</summary>
    public required Node activePoint;

    /// <summary>The light before the counter while a guest waits for its dish.</summary>
    public Node? highlight;

    /// <summary>The counter, shown once its zone has opened.</summary>
    public Node? look;

    private bool waitsForOpening;

    public void SetHarvestJob(IReadOnlyList<CharacterType> characters)
    {
        objectGiveResource.onGiveResource.Remove(GiveResource);
        objectGiveResource.onGiveResource.Add(GiveResource);
        harvestData = objectGiveResource.OfferWithoutEnd(itemReturn, characters);
    }

    public void GiveResource(Harvester harvester, int quantity) =>
        objectGiveResource.FlyTo(harvester, itemReturn, quantity);

    /// <summary>Lights up while a guest waits for its dish, and goes dark once the order is done.</summary>
    public void Handle(Message message)
    {
        switch (message.type)
        {
            case KeshMessageType.OnCompleteQuest:
                ShowWhenOpen();
                break;
            case KeshMessageType.OnCustomerOrder when message.Text() == itemReturn:
                highlight?.SetActive(true);
                Bus.Subscribe(this, KeshMessageType.OnCustomerOrderDone);
                Bus.Unsubscribe(this, KeshMessageType.OnCustomerOrder);
                break;
            case KeshMessageType.OnCustomerOrderDone:
                Bus.Unsubscribe(this, KeshMessageType.OnCustomerOrderDone);
                Bus.Subscribe(this, KeshMessageType.OnCustomerOrder);
                highlight?.SetActive(false);
                break;
        }
    }

    // Registered by its kind alone, where the waiters look.
    protected override void OnWake() => MapManager.Instance.SubscribeMapObject(RegistryKey, this);

    protected override void OnEnable() => StartRoutine(Init());

    protected override void OnDisable()
    {
        waitsForOpening = false;
        Bus.Unsubscribe(
            this,
            KeshMessageType.OnCustomerOrder,
            KeshMessageType.OnCustomerOrderDone,
            KeshMessageType.OnCompleteQuest
        );
    }

    private IEnumerator<Wait> Init()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        if (ConfigWrapperBuilding.GetBuildingData(id) is not null)
            SetHarvestJob(charactersCanDeliver);
        ShowWhenOpen();

        // A guest orders at its table without a word to the counters, so each counter looks at the tables itself.
        while (highlight is not null)
        {
            highlight.SetActive(IsWanted());
            yield return Wait.Seconds(WantedCheckSeconds);
        }
    }

    /// <summary>A guest at a table still waits for this counter's dish.</summary>
    private bool IsWanted() =>
        MapManager
            .Instance.GetObjectsById(Customer.Id)
            .OfType<Customer>()
            .Any(guest =>
                guest.Exists()
                && guest.customerState == Customer.State.WaittingFood
                && guest.itemOrderId.GetValueOrDefault(itemReturn) > 0
            );

    // The bus keeps every subscription it is given, so the counter listens for quests once, until it opens.
    private void ShowWhenOpen()
    {
        var isOpen =
            ConfigWrapperBuilding.GetBuildingData(id)?.unlockQuests.All(DataWrapperQuest.IsQuestCompletedInMap) ?? true;
        look?.SetActive(isOpen);
        if (isOpen == waitsForOpening)
        {
            waitsForOpening = !isOpen;
            if (isOpen)
                Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);
            else
                Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
        }
    }
}
