namespace Quillmoor.Game.Player;

/// <summary>Where buffs are taken. They run on the device's clock, and so also while the game is closed.</summary>
public sealed class BuffManager : GameManager
{
    public readonly IReadOnlyList<BaseBuff> buffsSO = BuffCatalog.Create();

    private readonly string[] vehicleBuffIds;

    public BuffManager() =>
        vehicleBuffIds = [.. buffsSO.Where(buff => IsVehicle(buff.name)).Select(buff => buff.id).Distinct()];

    public static BuffManager Instance => ManagerContainer.Require<BuffManager>();

    public override void Initialize() { }

    public BaseBuff? GetBuffData(string buffName) => buffsSO.FirstOrDefault(buff => buff.name == buffName);

    /// <param name="cumulative">Adds to the time left. Otherwise that is replaced, even by a shorter one.</param>
    public void TakeBuff(string buffName, float duration, string source, bool cumulative = false)
    {
        if (GetBuffData(buffName) is not { } buff)
        {
            Log.Error($"There is no buff \"{buffName}\".");
            return;
        }

        var now = TimeManager.TimeLocalDevice;
        buff.ActivateOnTaken(duration, cumulative);
        var start = cumulative ? Math.Max(now, DataWrapperTimestamp.GetTimestamp(buff.id, now)) : now;
        DataWrapperTimestamp.SetTimestamp(buff.id, start + (int)duration);
        if (IsVehicle(buffName))
            BuffDurationUI.buffVehicleId = buffName;
        Bus.Send(KeshMessageType.OnTakeBuff, buff.id, source);
    }

    public bool HasBuff(string buffId)
    {
        var now = TimeManager.TimeLocalDevice;
        return DataWrapperTimestamp.GetTimestamp(buffId, now) > now;
    }

    /// <summary>What a running cash doubler multiplies the hotel's income by: 1 while none runs.</summary>
    public static float IncomeMultiplier =>
        ManagerContainer.GetManager<BuffManager>() is { } buffs
        && buffs.GetBuffData(BuffCatalog.CashDoubler) is BuffCash doubler
        && buffs.HasBuff(doubler.id)
            ? doubler.value
            : 1;

    public bool HasPlayerBuffVehicle()
    {
        foreach (var id in vehicleBuffIds)
        {
            if (HasBuff(id))
                return true;
        }
        return false;
    }

    private static bool IsVehicle(string buffName) =>
        buffName.Contains(Constants.ID.BUFF_SPEED, StringComparison.Ordinal);
}
