namespace Quillmoor.Game.Data;

/// <summary>The vehicles, the room orders and each hotel's dishes, with the random draws among them.</summary>
public sealed class ConfigWrapperElement : SingletonConfigWrapper<ConfigWrapperElement>
{
    private VehicleData[] vehicleDatas = [];
    private OrderData[] orderDatas = [];

    public override void Initialize()
    {
        base.Initialize();
        vehicleDatas = ReadRowsOfAllHotels<VehicleData>("ConfigVehicle");
        orderDatas = ReadRowsOfAllHotels<OrderData>("ConfigOrder");
    }

    public static string? GetRandomOrderUnlockedInMap() =>
        PickAny(
            Instance.orderDatas.Where(order => order.levelUnlock <= DataWrapperInfo.Level).Select(order => order.id)
        );

    /// <summary>A restaurant order of <paramref name="count"/> dishes, as amounts by dish.</summary>
    public static Dictionary<string, int> GetRandomFoodInMap(int count) =>
        DrawDishes(
            DataWrapperMap.CurrentMap.id switch
            {
                "Surface_1" => ["f_1", "f_2"],
                "Surface_2" => ["f_3", "f_4", "f_5"],
                "Surface_3" => ["f_9", "f_10", "f_11"],
                _ => [],
            },
            count
        );

    /// <summary>A take-away order of <paramref name="count"/> dishes, as amounts by dish.</summary>
    public static Dictionary<string, int> GetRandomFoodInMapTakeAway(int count) =>
        DrawDishes(
            DataWrapperMap.CurrentMap.id switch
            {
                "Surface_1" => ["f_6"],
                "Surface_2" => ["f_6", "f_7", "f_8"],
                _ => [],
            },
            count
        );

    /// <summary>An unlocked vehicle that is neither the last one taken nor the one being ridden.</summary>
    public static string? GetRandomVehicleUnlocked() => PickAny(GetOtherVehiclesUnlocked());

    /// <summary>The unlocked vehicles but the last one taken and the one being ridden.</summary>
    public static IEnumerable<string> GetOtherVehiclesUnlocked() =>
        Instance
            .vehicleDatas.Where(vehicle => vehicle.levelUnlock <= DataWrapperInfo.Level)
            .Select(vehicle => vehicle.id)
            .Where(id => id != PlayerPrefController.CurrentVehicle && id != PlayerController.Existing?.vehicleId);

    public static VehicleData? GetVehicleById(string id) =>
        Array.Find(Instance.vehicleDatas, vehicle => vehicle.id == id);

    private static Dictionary<string, int> DrawDishes(string[] menu, int count)
    {
        var order = new Dictionary<string, int>();
        for (var i = 0; i < count && PickAny(menu) is { } dish; i++)
            order[dish] = order.GetValueOrDefault(dish) + 1;
        return order;
    }

    private static string? PickAny(IEnumerable<string> ids) =>
        ids.ToList() is { Count: > 0 } list ? list.PickRandom() : null;
}
