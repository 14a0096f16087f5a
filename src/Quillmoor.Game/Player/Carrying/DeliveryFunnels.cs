/*
 * Turns a paid-for building into analytics funnel steps through a fixed table. Log picks the rows
 * for the building's id and runs those that fit its current upgrade level. Nothing here remembers
 * what was logged, so a repeated call sends the same steps again.
 */
using Bot = Quillmoor.Game.Services.DrelmController.DrelmFunnelFTUEBOT;
using Ftue = Quillmoor.Game.Services.DrelmController.DrelmFunnelFTUE;
using Room = Quillmoor.Game.Services.DrelmController.DrelmFunnelFTUEROOM;

namespace Quillmoor.Game.Player;

/// <summary>The funnel steps that paying for the first hotel's first buildings completes.</summary>
internal static class DeliveryFunnels
{
    /// <summary>
    /// As a row's level, 0 means that the level is not compared.
    /// </summary>
    private const int AnyLevel = 0;

    /// <summary>
    /// Each row receives the controller as an argument, so the table holds no reference to one.
    /// </summary>
    private static readonly (string Building, int Level, Action<DrelmController> Log)[] Steps =
    [
        ("rm_0_1", 2, log => log.LogFtueFunnelROOMZONE1(Room.unlock_rm_0_1_2_done)),
        ("rm_0_1", 3, log => log.LogFtueFunnelROOMZONE1(Room.unlock_rm_0_1_3_done)),
        ("rm_0_2", 1, log => log.LogFtueFunnel(Ftue.unlock_rm_0_2_1_done)),
        ("rm_0_2", 2, log => log.LogFtueFunnelROOMZONE1(Room.unlock_rm_0_2_2_done)),
        ("rm_0_2", 3, log => log.LogFtueFunnelROOMZONE1(Room.unlock_rm_0_2_3_done)),
        ("rm_0_3", 1, log => log.LogFtueFunnel(Ftue.unlock_rm_0_3_1_done)),
        ("rm_0_3", 2, log => log.LogFtueFunnelROOMZONE1(Room.unlock_rm_0_3_2_done)),
        ("rm_0_3", 3, log => log.LogFtueFunnelROOMZONE1(Room.unlock_rm_0_3_3_done)),
        ("cl_0_1", AnyLevel, log => log.LogFtueFunnel(Ftue.unlock_cleaner_done)),
        ("cl_0_1", 2, log => log.LogFtueFunnelBOTZONE1(Bot.unlock_cleaner_2_done)),
        ("cl_0_1", 3, log => log.LogFtueFunnelBOTZONE1(Bot.unlock_cleaner_3_done)),
        ("wc_0_1", AnyLevel, log => log.LogFtueFunnelBOTZONE1(Bot.wc_unlock_done)),
        ("rc_7_1", AnyLevel, log => log.LogFtueFunnelBOTZONE1(Bot.unlock_receptionist_1_done)),
    ];

    /// <summary>Call it once the building has risen to the level that was paid for.</summary>
    public static void Log(string buildingId)
    {
        if (DrelmController.Existing is not { } analytics || !DataWrapperInfo.HotelLevel.StartsWith('1'))
            return;
        foreach (var step in Steps.Where(step => step.Building == buildingId))
        {
            // The level is read now, not passed in: called before rm_0_2 rises from 1 to 2, this
            // would match the level 1 row. Rows don't exclude each other, so cl_0_1 at level 2
            // logs two steps.
            if (step.Level == AnyLevel || step.Level == DataWrapperUpgrade.GetUpgradeLevel(buildingId))
                step.Log(analytics);
        }
    }
}
