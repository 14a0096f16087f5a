/*
 * Holds the fixed ids, file names and rivals that the ad, account and ranking services share, so
 * that what one route offers another can recognise.
 */
namespace Quillmoor.LocalServices;

/// <summary>What the backend holds from the start.</summary>
public static class BackendSeed
{
    public const string CampaignId = "quillmoor-house";
    public const string InstallLink = "https://quillmoor.example/play";

    public const string ProgressEventId = "grand-opening";
    public const string ProgressTrigger = "level7";
    public const string TimelineEventId = "summer-season";
    /// <summary>
    /// The bound is inclusive: a rating of 20 is offered the timeline event, 19.5 is not.
    /// </summary>
    public const int TimelineRatingPoint = 20;
    public const string FinishedProgressEventId = "spring-cleaning";
    public const string FinishedTimelineEventId = "winter-season";

    /// <summary>
    /// An id outside this list cannot be claimed.
    /// </summary>
    public static IReadOnlyList<string> NotificationIds { get; } =
    ["welcome", "daily-gift", "weekend-bonus", "come-back"];

    /// <summary>The campaign's files by ad type: the icon, the portrait video and the landscape video.</summary>
    public static IReadOnlyDictionary<long, string> Creatives { get; } =
        new Dictionary<long, string>
        {
            [1] = "house-icon.png",
            [6] = "house-portrait.frames",
            [7] = "house-landscape.frames",
        };

    /// <summary>
    /// The scores are the same on every board. A player with 2000 points ranks fourth, between
    /// Wanjiru and Odile.
    /// </summary>
    internal static IReadOnlyList<Contestant> Rivals { get; } =
    [
        new("PT", "Portugal", "rival-1", "Marisol", "1", 9200),
        new("JP", "Japan", "rival-2", "Haruto", "2", 7450),
        new("KE", "Kenya", "rival-3", "Wanjiru", "3", 5000),
        new("CA", "Canada", "rival-4", "Odile", "4", 1800),
        new("NO", "Norway", "rival-5", "Espen", "5", 120),
    ];
}
