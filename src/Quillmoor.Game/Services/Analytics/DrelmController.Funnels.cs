/*
 * Sends the steps of the first-session funnel in order and once per install, with flags kept in
 * Prefs. LogOnce is shared with the tutorial and zone funnels, which differ in funnel name and
 * back-fill.
 */
using Quillmoor.Drelm;

namespace Quillmoor.Game.Services;

public sealed partial class DrelmController
{
    /// <summary>
    /// The numbers must stay without gaps, because back-fill finds the earlier step by subtracting
    /// 1. The names are the Prefs keys, so renaming a step makes it count as not yet sent.
    /// </summary>
    public enum DrelmFunnelFTUE
    {
        boostrap_start = 1,
        boostrap_end = 2,
        splash_start = 3,
        splash_end = 4,
        loading_start = 5,
        loading_end = 6,
        first_move = 7,
        first_move_done = 8,
        receive_customer = 9,
        receive_customer_done = 10,
        go_sleep = 11,
        go_sleep_done = 12,
        clean_state_start = 13,
        clean_1_start = 14,
        clean_1_done = 15,
        clean_2_start = 16,
        clean_2_done = 17,
        clean_3_start = 18,
        clean_3_done = 19,
        unlock_rm_0_2_1_spawn = 20,
        unlock_rm_0_2_1_done = 21,
        unlock_rm_0_3_1_spawn = 22,
        unlock_rm_0_3_1_done = 23,
        unlock_cleaner_spawn = 24,
        unlock_cleaner_done = 25,
    }

    public const string KEY_FTUE = "Ver>=0.5.1";

    public void LogFtueFunnel(DrelmFunnelFTUE funnel) => LogOnce("FTUE_" + KEY_FTUE, funnel, backFill: true);

    /// <summary>Marks the quest as reached; nothing is sent.</summary>
    public void LogQuestFunnel(string questId)
    {
        if (Prefs.GetInt(questId) != 1)
            Prefs.SetInt(questId, 1);
    }

    /// <summary>
    /// Each step once per install, flagged by its bare name. With back-fill the earlier steps not yet flagged go out first,
    /// lowest first; the walk down stops at the first flagged step.
    /// </summary>
    private static void LogOnce<TStep>(string funnelName, TStep step, bool backFill)
        where TStep : struct, Enum
    {
        var name = step.ToString();
        if (Prefs.GetInt(name) == 1)
            return;
        // Flagged before sending, so a step whose report fails is not tried again.
        Prefs.SetInt(name, 1);
        try
        {
            var number = Convert.ToInt32(step, System.Globalization.CultureInfo.InvariantCulture);
            // With step 3 flagged, step 5 first calls for 4, which calls for 3 and stops there; 4
            // is then sent, and 5 after it.
            if (backFill && number > 1)
                LogOnce(funnelName, (TStep)Enum.ToObject(typeof(TStep), number - 1), backFill);
            Log.Info($"Log FTUE Funnel : {number} - {name}");
            DrelmAnalytics.FunnelLog(funnelName, number, name, "", "", "");
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Log.Warning($"A funnel step was not logged: {failure.Message}");
            App.Current.Find<IRemoteAnalytics>()?.LogEvent("Error log funnel");
        }
    }
}
