/*
 * Turns level starts, rewarded-video impressions and logins into milestone names, and looks each
 * up in the "p-tracking" table for the token to send. Repeatable milestones go through Send,
 * one-time ones through SendOnce, which keeps the sent tokens in Prefs across sessions. OnWake in
 * the other half of the class loads the table and the sent tokens before the handlers need them.
 */
using System.Globalization;
using Quillmoor.Drelm;

namespace Quillmoor.Game.Services;

// The milestones. One that "p-tracking" does not list sends nothing.
public sealed partial class DrelmAdjustInfo
{
    private const string SentKey = "drelm_adjust_send";
    private const string ImpressionCountKey = "drelm_show_ad_reward";
    private const string ImpressionDayKey = "drelm_show_ad_reward_last";

    /// <summary>The tokens that have had their one sending.</summary>
    private readonly List<string> eventOnlyOne = [];
    private Dictionary<string, PTrackingItem> dictPtracking = [];

    /// <summary>The JSON of the milestones; null when the resource is missing.</summary>
    public string? TrackingText { get; init; } = Resources.ReadText("p-tracking");

    private static DateTime ServerDate => DrelmCore.Instance.GetServerUtcTime().Date;

    /// <summary>
    /// All or nothing: a missing resource or one doubled name leaves the table empty, so no
    /// milestone is sent. The check also keeps ToDictionary from throwing on a doubled key.
    /// </summary>
    private void LoadTrackingTable()
    {
        if (TrackingText is null)
        {
            Log.Error("Cannot load tracking data: file not found.");
            return;
        }

        var rows = Data.JsonHelper.ArrayFromJson<PTrackingItem>(TrackingText);
        var doubled = rows.CountBy(row => row.eventName).Where(name => name.Value > 1).ToList();
        foreach (var (name, count) in doubled)
            Log.Error($"Duplicate eventName: {name} appears {count} times");
        if (doubled.Count > 0)
            return;

        Log.Info("✅ No duplicate eventName found.");
        dictPtracking = rows.ToDictionary(row => row.eventName);
    }

    private void OnMainLevelLog(string level, LevelTrackingStatus status)
    {
        if (status == LevelTrackingStatus.start)
            SendOnce($"Start_level_{level}");
    }

    private void OnAdimpressionLog(string targetLevel, string adFormat)
    {
        if (Drelm.Utilities.Utils.GetAdType(adFormat) != AdType.videoReward)
            return;
        Send("Reward_impression");

        // The count runs across sessions: with 4 stored, this impression looks up "Show_reward_5".
        var count = Prefs.GetInt(ImpressionCountKey) + 1;
        SendOnce($"Show_reward_{count}");
        Prefs.SetInt(ImpressionCountKey, count);

        // The server's day is kept as text and only compared for equality, so the first rewarded
        // impression on a different day sends again.
        var today = ServerDate.Ticks.ToString(CultureInfo.InvariantCulture);
        if (Prefs.GetString(ImpressionDayKey) == today)
            return;
        Send("Reward_Impression_day");
        Prefs.SetString(ImpressionDayKey, today);
    }

    private void OnLoginSuccess()
    {
        Attribution.AddGlobalParameter("userId", DrelmCore.Instance.UserId ?? "");
        // Both sides are cut to dates, so an install late one evening and a login early the next
        // morning give "Day1_retention".
        if (DrelmCore.Instance.GetInstallDate() is { } installed)
            SendOnce($"Day{(ServerDate - installed.Date).Days}_retention");
    }

    private void Send(string milestone) => SendAdjustEvent(dictPtracking.GetValueOrDefault(milestone)?.eventToken);

    /// <summary>
    /// The memory is by token, not by name: two milestones that share a token are sent once between
    /// them. The list is saved joined by commas, so a token must not contain one.
    /// </summary>
    private void SendOnce(string milestone)
    {
        if (!dictPtracking.TryGetValue(milestone, out var row) || eventOnlyOne.Contains(row.eventToken))
            return;
        SendAdjustEvent(row.eventToken);
        eventOnlyOne.Add(row.eventToken);
        Prefs.SetString(SentKey, string.Join(',', eventOnlyOne));
    }
}
