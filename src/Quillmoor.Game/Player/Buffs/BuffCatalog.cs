namespace Quillmoor.Game.Player;

/// <summary>The game's buffs.</summary>
public static class BuffCatalog
{
    public const string VipWait = Constants.ID.BUFF_HARVEST;
    public const string CashDoubler = "buff_2";

    /// <summary>The ride that is given for a length without a definition.</summary>
    public const string UsualRide = "vehicle_3m";

    /// <summary>Rewards that are claimed together add their rides up, so every length up to this has a definition.</summary>
    private const int LongestRideMinutes = 180;

    public static BaseBuff[] Create() =>
        [
            new BuffSpeed(VipWait, VipWait, 300),
            new BuffCash(CashDoubler, CashDoubler, 300),
            new BuffGoldenGlove("buff_4", "buff_4", 60),
            new BuffInventory("buff_5", "buff_5", 60) { amount = 2 },
            new BuffSpeed("buff_6", "buff_6", 60),
            new BuffSpeed("buff_7", "buff_7", 60),
            Ride(Constants.ID.BUFF_SPEED, minutes: 3),
            .. Enumerable.Range(1, LongestRideMinutes).Select(minutes => Ride($"vehicle_{minutes}m", minutes)),
        ];

    private static BuffSpeed Ride(string name, int minutes) =>
        new(name, Constants.ID.BUFF_SPEED, minutes * Utils.SecondsPerMinute);
}
