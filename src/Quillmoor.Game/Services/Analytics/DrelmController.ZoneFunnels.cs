/*
 * Reports the first zone's staff and room unlocks as two separate funnels, each step once per
 * install with missed earlier steps filled in.
 */
namespace Quillmoor.Game.Services;

public sealed partial class DrelmController
{
    public enum DrelmFunnelFTUEBOT
    {
        unlock_wc_spawn = 1,
        wc_unlock_done = 2,
        unlock_cleaner_2_spawn = 3,
        unlock_cleaner_2_done = 4,
        unlock_receptionist_1_spawn = 5,
        unlock_receptionist_1_done = 6,
        unlock_cleaner_3_spawn = 7,
        unlock_cleaner_3_done = 8,
    }

    /// <summary>
    /// All funnels share one set of Prefs flags keyed by bare step name, so a name must not recur
    /// in another funnel's enum.
    /// </summary>
    public enum DrelmFunnelFTUEROOM
    {
        spawn_rm_0_1_2 = 1,
        unlock_rm_0_1_2_done = 2,
        spawn_rm_0_2_2 = 3,
        unlock_rm_0_2_2_done = 4,
        spawn_rm_0_3_2 = 5,
        unlock_rm_0_3_2_done = 6,
        spawn_rm_0_1_3 = 7,
        unlock_rm_0_1_3_done = 8,
        spawn_rm_0_2_3 = 9,
        unlock_rm_0_2_3_done = 10,
        spawn_rm_0_3_3 = 11,
        unlock_rm_0_3_3_done = 12,
    }

    public void LogFtueFunnelBOTZONE1(DrelmFunnelFTUEBOT funnel) =>
        LogOnce("BOT_ZONE_1_" + KEY_FTUE, funnel, backFill: true);

    public void LogFtueFunnelROOMZONE1(DrelmFunnelFTUEROOM funnel) =>
        LogOnce("ROOM_ZONE_1_" + KEY_FTUE, funnel, backFill: true);
}
