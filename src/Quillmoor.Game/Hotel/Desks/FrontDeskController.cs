namespace Quillmoor.Game.Hotel;

/// <summary>
/// Every second pairs the nearest usable bedroom with a free staff desk. It owns the cash slots that all desks pay onto
/// and the hidden store that takes their income when the slots are full.
/// </summary>
public sealed class FrontDeskController : Component, IMessageHandle
{
    private const int OverflowMargin = 1200;
    private const int CapPerLevelAtStart = 600;
    private const int CapPerLevelAfterLevelUp = 400;

    /// <summary>The staff desks; the first is the first one hired.</summary>
    public FrontDesk[] listFrontDesk = [];
    public List<MapObject> listCurrentRoom = [];

    /// <summary>The slots, in the order in which they fill.</summary>
    public required CashStack cash;

    /// <summary>The player's own desk, which goes once staff take over.</summary>
    public Node? forPlayerObject;
    public required ResourceHideInMap resourceHideInMap;
    public int count;

    /// <summary>False while no usable bedroom exists.</summary>
    public bool hasRoom = true;
    public int maxValueCurrency;

    public IReadOnlyList<Node> listOutputPos => cash.Slots;

    /// <summary>Where the first pile lies, for guides and arrows.</summary>
    public Node CashTransform => listOutputPos[0];

    protected override void OnStart()
    {
        count = 0;
        CheckQuestReceptionDone();
        StartRoutine(Pairing());
    }

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, KeshMessageType.OnCleanRoomDone, KeshMessageType.OnSpawnQuest, KeshMessageType.OnLevelUp);

    public void Handle(Message message)
    {
        switch (message.type)
        {
            case KeshMessageType.OnCleanRoomDone:
                hasRoom = true;
                Bus.Unsubscribe(this, KeshMessageType.OnCleanRoomDone);
                break;
            case KeshMessageType.OnSpawnQuest:
                CheckQuestReceptionDone();
                break;
            case KeshMessageType.OnLevelUp:
                maxValueCurrency = Cap(CapPerLevelAfterLevelUp);
                break;
        }
    }

    /// <summary>The hidden store counts as full.</summary>
    public bool MaxCash() =>
        resourceHideInMap.Value > 0 && resourceHideInMap.Value + OverflowMargin >= maxValueCurrency;

    public bool AddValueMax(int value)
    {
        if (maxValueCurrency < resourceHideInMap.Value + OverflowMargin)
            return false;
        resourceHideInMap.Value += value;
        return true;
    }

    /// <summary>Keeps an income that found no free slot, unless the store is full.</summary>
    public void StoreOverflow(int income) => AddValueMax(income);

    public List<Node> GetListTranformStack(int number) => [.. cash.FreeSlots.Take(number)];

    /// <summary>The last slots, last first.</summary>
    public List<Node> GetListDefaultTranformStack(int number) => [.. listOutputPos.Reverse().Take(number)];

    public BedRoom? GetRoomCanUse()
    {
        var room = listCurrentRoom.OfType<BedRoom>().FirstOrDefault(room => room.Exists() && room.IsFreeToOffer());
        if (room is null)
        {
            hasRoom = false;
            Bus.Subscribe(this, KeshMessageType.OnCleanRoomDone);
        }
        return room;
    }

    public FrontDesk? GetFrontDeskCanUse()
    {
        var free = listFrontDesk.Where(desk => desk.Exists() && desk.Node.IsActive && !desk.isChecking).ToList();
        return free.Count == 0 ? null : free[Rng.Range(0, free.Count)];
    }

    public void CheckQuestReceptionDone()
    {
        if (FrontDesk.IsReceptionHired || listFrontDesk is [{ Node.IsActive: true }, ..])
            forPlayerObject?.SetActive(false);
    }

    private IEnumerator<Wait> Pairing()
    {
        yield return Wait.NextFrame;
        listCurrentRoom = [.. MapManager.Instance.GetObjectsById(BedRoom.RegistryKey).OrderBy(Distance)];
        maxValueCurrency = Cap(CapPerLevelAtStart);
        Bus.Subscribe(this, KeshMessageType.OnSpawnQuest, KeshMessageType.OnLevelUp);
        while (true)
        {
            yield return Wait.Seconds(1);
            if (!hasRoom || GetRoomCanUse() is not { } room || GetFrontDeskCanUse() is not { } desk)
                continue;
            room.isChecking = true;
            desk.CheckinRoom(room);
        }
    }

    private static int Cap(int perLevel)
    {
        var hotel = DataWrapperMap.CurrentMap;
        var digit = hotel.id.Length > 0 && char.IsAsciiDigit(hotel.id[^1]) ? hotel.id[^1] - '0' : 1;
        return Math.Max(OverflowMargin, hotel.levelMap * (hotel.starmap + 1) * digit * perLevel);
    }

    private float Distance(MapObject other) => Vector2.Distance(other.Node.Position, Node.Position);
}
