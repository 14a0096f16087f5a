/*
 * Maps quest ids to analytics steps through three fixed tables, one for each funnel.
 * LogFTUEWhenQuestSpawn looks the id up in all three and sends what it finds to the matching log
 * method, so an id that is in no table is ignored.
 */
using static Quillmoor.Game.Services.DrelmController;

namespace Quillmoor.Game.World;

/// <summary>Reports the appearance of the first hotel's early quests as steps of the analytics funnels.</summary>
internal static class QuestSpawnFunnel
{
    private static readonly Dictionary<string, DrelmFunnelFTUE> FirstSteps = new()
    {
        ["q_rm_0_2_1"] = DrelmFunnelFTUE.unlock_rm_0_2_1_spawn,
        ["q_rm_0_3_1"] = DrelmFunnelFTUE.unlock_rm_0_3_1_spawn,
        ["q_cl_0_1_1"] = DrelmFunnelFTUE.unlock_cleaner_spawn,
    };

    private static readonly Dictionary<string, DrelmFunnelFTUEBOT> StaffSteps = new()
    {
        ["q_wc_0_1_1"] = DrelmFunnelFTUEBOT.unlock_wc_spawn,
        ["q_cl_0_1_2"] = DrelmFunnelFTUEBOT.unlock_cleaner_2_spawn,
        ["q_rc_7_1_1"] = DrelmFunnelFTUEBOT.unlock_receptionist_1_spawn,
        ["q_cl_0_1_3"] = DrelmFunnelFTUEBOT.unlock_cleaner_3_spawn,
    };

    private static readonly Dictionary<string, DrelmFunnelFTUEROOM> RoomSteps = new()
    {
        ["q_rm_0_1_2"] = DrelmFunnelFTUEROOM.spawn_rm_0_1_2,
        ["q_rm_0_2_2"] = DrelmFunnelFTUEROOM.spawn_rm_0_2_2,
        ["q_rm_0_3_2"] = DrelmFunnelFTUEROOM.spawn_rm_0_3_2,
        ["q_rm_0_1_3"] = DrelmFunnelFTUEROOM.spawn_rm_0_1_3,
        ["q_rm_0_2_3"] = DrelmFunnelFTUEROOM.spawn_rm_0_2_3,
        ["q_rm_0_3_3"] = DrelmFunnelFTUEROOM.spawn_rm_0_3_3,
    };

    public static void LogFTUEWhenQuestSpawn(string questId)
    {
        // Without a live analytics controller the step is dropped, not queued for later.
        if (DrelmController.Existing is not { } analytics)
            return;
        // The lookups are independent, not else branches. The tables share no key, so an id logs
        // one step at most; q_cl_0_1_2, for example, reaches only the staff funnel. An id added to
        // two tables would log both.
        if (FirstSteps.TryGetValue(questId, out var firstStep))
            analytics.LogFtueFunnel(firstStep);
        if (StaffSteps.TryGetValue(questId, out var staffStep))
            analytics.LogFtueFunnelBOTZONE1(staffStep);
        if (RoomSteps.TryGetValue(questId, out var roomStep))
            analytics.LogFtueFunnelROOMZONE1(roomStep);
    }
}
