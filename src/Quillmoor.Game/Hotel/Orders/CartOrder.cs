namespace Quillmoor.Game.Hotel;

/// <summary>
/// A room-service trolley: once its quests are done it hands out its item without end, one every half second, to
/// whoever may take it and has room. The order widget points the camera at the trolley that holds the ordered item.
/// </summary>
public sealed class CartOrder : MapObject, IMessageHandle
{
    private const float StartDelay = 0.5f;

    public required ObjectGiveResourceContinously objectGiveResource;

    /// <summary>State 0 while locked, 1 once open.</summary>
    public required StateSwitcher levelHolder;
    public List<CharacterType> charactersCanDeliver = [CharacterType.Player, CharacterType.Waiter];

    /// <summary>The item it hands out.</summary>
    public string itemReturn = "";
    public ActiveData? harvestData;

    /// <summary>The spot where it is served, shown once the trolley is open.</summary>
    public required Node activePoint;

    protected override void OnEnable() => StartRoutine(Init());

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);

    public IEnumerator<Wait> Init()
    {
        yield return Wait.Seconds(StartDelay);
        if (ConfigWrapperBuilding.GetBuildingData(id) is null)
            yield break;
        if (CheckCompleteListQuestUnlock())
        {
            levelHolder.ChangeState(1);
            activePoint.SetActive(true);
            SetHarvestJob(charactersCanDeliver);
        }
        else
        {
            levelHolder.ChangeState(0);
            Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
        }
    }

    public void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnCompleteQuest && CheckCompleteListQuestUnlock())
            StartRoutine(Init());
    }

    /// <summary>Every quest of its building row is done, in any hotel.</summary>
    public bool CheckCompleteListQuestUnlock() =>
        ConfigWrapperBuilding.GetBuildingData(id)?.unlockQuests.All(DataWrapperQuest.IsQuestCompleted) ?? true;

    public void SetHarvestJob(IReadOnlyList<CharacterType> characters)
    {
        objectGiveResource.onGiveResource.AddListenerOnce(GiveResource);
        harvestData = new ActiveData
        {
            timeActive = 0,
            respawnTime = 0,
            reward = itemReturn,
        };
        objectGiveResource.SetupData(harvestData, characters, itemReturn);
    }

    public void GiveResource(Harvester harvester, int quantity) =>
        objectGiveResource.FlyTo(harvester, itemReturn, quantity);

    /// <summary>Tells the player why nothing more comes, for as long as the player stands at the trolley.</summary>
    public void ShowNotiThought()
    {
        var text =
            DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, itemReturn) <= 0
                ? GameUtils.GetTranslateText("text_noti_throw", "Throw in trash bin to get this")
                : GameUtils.GetTranslateText("text_noti_cant_carry", "Can't carry anymore!");
        PlayerController.Existing?.notiThought.Show(text, () => !objectGiveResource.CheckPlayerFill());
    }
}
