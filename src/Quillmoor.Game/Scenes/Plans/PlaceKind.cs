namespace Quillmoor.Game.Scenes;

/// <summary>What a placement is. <see cref="PlaceShape"/> has each kind's size and standing points.</summary>
public enum PlaceKind
{
    Bedroom,
    Washroom,
    Storehouse,
    Restaurant,
    Desk,

    /// <summary>Where the desks' cash piles up.</summary>
    Till,
    CleanerPost,
    WaiterPost,
    TableCleanerPost,
    Table,
    Servery,
    CarPark,
    Cart,
    Bin,
    Chest,
    AdChest,
    DungeonDoor,
    ToolShop,
    TradeShop,
    UpgradeShop,

    Vip,
    Doubler,

    /// <summary>Where guests walk to when they leave.</summary>
    Exit,

    /// <summary>A signpost that points the way to the dungeon's door; facing right, its arrow points right on screen.</summary>
    DungeonSign,
    CashSpawn,
    VehicleSpawn,

    /// <summary>Bakes by itself; the waiters take from it.</summary>
    PizzaMachine,

    /// <summary>Packs what is brought to it for the take-away cars.</summary>
    SealingMachine,

    /// <summary>A gym in its hall: desk, treadmills, towel shelf and benches.</summary>
    Gym,

    /// <summary>A tea room in its hall, laid out as a gym: counter, tea tables, tea cabinet and cushions.</summary>
    TeaRoom,

    /// <summary>A bar: counter, stools, the serving strip and the bottle shelf.</summary>
    Bar,

    /// <summary>The take-away counter: its sealing machines, with the drive where the cars queue along their backs.</summary>
    TakeAway,

    /// <summary>The post of the waiter who keeps the sealing machines fed.</summary>
    TakeAwayPost,

    /// <summary>Fenced grass that keeps its animals.</summary>
    Pen,

    /// <summary>A meadow with game, where the player hunts.</summary>
    HuntingGround,
}
