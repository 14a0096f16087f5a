namespace Quillmoor.Game.Hotel;

/// <summary>
/// A front desk, worked down to check a guest in: it hands the head guest of a row a bedroom and stacks the room's
/// income on the desks' cash slots. The player's own desk finds its rooms itself; the staff desks are given theirs.
/// </summary>
public sealed class FrontDesk : ObjectCanActive
{
    public const string Id = "front_desk";

    /// <summary>The quests of each hotel that hire its first receptionist, after which only staff work the desk.</summary>
    public static readonly string[] ReceptionQuests = ["q_rc_7_1_1", "q_h2_rc_0_1_1", "q_h3_rc_0_1_1"];

    private const string IncomeSource = "gameplay";

    /// <summary>The rows that it takes guests from, in turn.</summary>
    public required RowCustomerController[] rows;
    public FrontDeskController? controller;

    /// <summary>All bedrooms, nearest first.</summary>
    public List<MapObject> listCurrentRoom = [];

    /// <summary>Shown while there is a check-in to work; the work trigger is inside it.</summary>
    public required Node interactiveZone;
    public int stepRow;
    public BedRoom? currentRoom;
    public bool isChecking;

    /// <summary>The player's own desk, rather than a receptionist's.</summary>
    public bool forPlayer;

    public static bool IsReceptionHired => ReceptionQuests.Any(DataWrapperQuest.IsQuestCompletedInMap);

    protected override void OnWake()
    {
        if (IsReceptionHired)
            charactersCanActive.Remove(CharacterType.Player);
        base.OnWake();
        interactiveZone.SetActive(false);
    }

    protected override void OnStart() => this.DelayInvoke(ListRooms, 0);

    protected override void OnDisable()
    {
        base.OnDisable();
        Bus.Unsubscribe(this, KeshMessageType.OnCleanRoomDone);
    }

    /// <summary>The coordinator pairs this staff desk with a room.</summary>
    public void CheckinRoom(BedRoom room)
    {
        if (isChecking)
            return;
        isChecking = true;
        interactiveZone.SetActive(true);
        currentRoom = room;
    }

    public override void CompleteActive(bool playSound)
    {
        interactiveZone.SetActive(false);
        if (forPlayer)
        {
            if (GetRoomCanUse() is { } room)
            {
                Vibration.Play(HapticType.ReceiverCustomerDone);
                ReceiverCustommer(room);
                currentRoom = null;
                if (GetRoomCanUse() is not null)
                {
                    interactiveZone.SetActive(true);
                    return;
                }
            }
        }
        else
        {
            isChecking = false;
            if (currentRoom is { } room)
            {
                ReceiverCustommer(room);
                currentRoom = null;
            }
            if (GetRoomCanUse() is not null)
                return;
        }
        Bus.Subscribe(this, KeshMessageType.OnCleanRoomDone);
    }

    public override void Handle(Message message)
    {
        if (message.type != KeshMessageType.OnCleanRoomDone)
            return;
        Bus.Unsubscribe(this, KeshMessageType.OnCleanRoomDone);
        if (forPlayer)
            interactiveZone.SetActive(true);
    }

    /// <summary>The nearest built bedroom that is clean and free, or null with a word to the player.</summary>
    public BedRoom? GetRoomCanUse()
    {
        var room = listCurrentRoom.OfType<BedRoom>().FirstOrDefault(room => room.Exists() && room.IsFreeToOffer());
        if (room is null)
            NotiThought();
        return room;
    }

    public override void NotiThought()
    {
        if (forPlayer)
            PlayerController.Existing?.notiThought.Show(
                GameUtils.GetTranslateText("text_noti_out_of_room_1", "Out of clean room!")
            );
    }

    /// <summary>Checks the head guest of the next row into the room and pays the room's income.</summary>
    public void ReceiverCustommer(BedRoom room)
    {
        base.CompleteActive(true);
        base.Respawn();

        var row = rows.Length == 0 ? null : rows[stepRow % rows.Length];
        if (row?.GetNextCustomer() is not { } guest)
        {
            // Nobody to check in: the room is offered again.
            room.isChecking = false;
            controller?.hasRoom = true;
            return;
        }
        stepRow++;
        guest.CheckinRoom(room);
        Bus.Send(KeshMessageType.OnReceiverCustomer, guest.Node.Name);
        if (room.Level <= 0 || controller is not { } desks)
            return;

        var income = Income(room.Level);
        var piles = Math.Max(1, income / CashStack.PileValue);
        if (desks.GetListTranformStack(piles).Count == 0)
        {
            desks.StoreOverflow(income);
            foreach (var slot in desks.GetListDefaultTranformStack(piles))
                NoninteractiveProp.Spawn(DataWrapperInfo.HotelCurrency, guest.HEAD.Position, slot.Position);
        }
        else
        {
            desks.cash.Pay(income, guest.HEAD.Position);
        }
    }

    /// <summary>What a room of the level pays at check-in, with the player's hotel bonus and the skins' bonus.</summary>
    public static int Income(int roomLevel)
    {
        if (ConfigWrapperMap.GetCurrentMapConfig() is not { } config || roomLevel > config.homeIncomes.Length)
            return 0;
        var bonus = ConfigWrapperCharacter.GetCharacterParamConfig(
            "hotelBonus",
            DataWrapperCharacter.GetCharacterParam(DataWrapperCharacter.PlayerId).LevelHotelBonus
        );
        var skins = DataWrapperSkin.GetAllBonusIncome();
        return (int)(
            DataWrapperMap.CurrentScaleCashInCome * config.homeIncomes[roomLevel - 1] * (bonus + 0.01f * skins)
        );
    }

    public void BaseRespawn() => base.Respawn();

    public void AddRoom(BedRoom room) => listCurrentRoom.Add(room);

    /// <summary>Its own first free slot.</summary>
    public Node? GetTranformStack() => controller?.cash.FreeSlots.FirstOrDefault();

    private void ListRooms()
    {
        listCurrentRoom = [.. MapManager.Instance.GetObjectsById(BedRoom.RegistryKey).OrderBy(Distance)];
        if (forPlayer)
            interactiveZone.SetActive(true);
    }

    private float Distance(MapObject other) => Vector2.Distance(other.Node.Position, Node.Position);
}
