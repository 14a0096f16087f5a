/*
 * Runs two kinds of ranking event and a global leaderboard over one table of scores per user,
 * keyed by board name. Score writes to that table and saves the users; Standings reads it, adds
 * the fixed rivals and sorts, so each ranking is computed afresh for the player who asks. Event
 * ids serve as board names. Claims are kept separately in the user's set of claims.
 */
using System.Globalization;

namespace Quillmoor.LocalServices;

/// <summary>The ranking events and the global leaderboard, in which the player meets a few made-up rivals.</summary>
internal sealed class RankingService(LocalBackend backend)
{
    private const int TimelineType = 1;
    private const int ProgressType = 2;
    private const int LeaderboardLimit = 100;
    /// <summary>
    /// Both spans count from midnight of the current UTC date, not from the present moment: at
    /// 18:00 an event has 54 hours left. Claiming closes four days after the end.
    /// </summary>
    private const int DaysToEnd = 3;
    private const int DaysToClaim = 7;
    /// <summary>
    /// Shares the score table with the event ids, so no event may take this name.
    /// </summary>
    private const string GlobalBoard = "global";
    private const string Milestones = "100|500|2000";

    private static readonly object[] Rewards =
    [
        new { topRange = "1|1", reward = "gem:100" },
        new { topRange = "2|3", reward = "gem:50" },
        new { topRange = "4|10", reward = "gem:20" },
    ];

    public void Map(Routes routes)
    {
        routes.Guarded("POST /api/sdk/ranking/updatescore", UpdateProgress);
        routes.Guarded("GET /api/sdk/ranking/events", (request, _) => Events(request));
        routes.Guarded("GET /api/sdk/ranking/finishes", Finished);
        routes.Guarded("GET /api/sdk/ranking/claim/", Claim);
        routes.Guarded("POST /api/sdk/ranking/leaderboard/", UpdateTimeline);
        routes.Guarded("GET /api/leaderboard/global", (_, user) => Leaderboard(user));
        // The board is fixed here, whatever event id the body carries.
        routes.Guarded(
            "POST /api/leaderboard/update",
            (request, user) => Score(user, GlobalBoard, request.Json<ScoreReport>().score)
        );
    }

    /// <summary>
    /// Any number other than 1 counts as a progress event; a missing or malformed one throws and
    /// becomes a 400.
    /// </summary>
    private static bool IsTimeline(BackendRequest request) => request.Number("rankingType") == TimelineType;

    /// <summary>
    /// Builds the player's line from stored properties, with stand-by values for a missing name or
    /// avatar and 0 for a board without a score.
    /// </summary>
    private static List<Contestant> Standings(BackendUser user, string board)
    {
        var self = new Contestant(
            AppService.CountryCode,
            "United Kingdom",
            user.Id,
            user.Text("name") ?? "You",
            user.Text("avatar") ?? "0",
            user.Scores.GetValueOrDefault(board),
            IsSelf: true
        );
        // The sort is stable and the player is appended last, so a tie goes to the rival: 5000
        // points rank fourth, behind Wanjiru.
        return [.. BackendSeed.Rivals.Append(self).OrderByDescending(line => line.Score)];
    }

    /// <summary>
    /// Turns the zero-based index into a rank from 1. The player must be in the list; otherwise the
    /// result would be 0.
    /// </summary>
    private static int RankIn(List<Contestant> standings) => standings.FindIndex(line => line.IsSelf) + 1;

    private static BackendReply Leaderboard(BackendUser user)
    {
        var standings = Standings(user, GlobalBoard);
        var self = standings.First(line => line.IsSelf);
        return BackendReply.Json(
            new
            {
                username = self.Name,
                avatar = self.Avatar,
                countryCode = self.CountryCode,
                countryName = self.Country,
                score = self.Score,
                rank = RankIn(standings),
                limit = LeaderboardLimit,
                leaderboard = standings.Select(line => line.ToLeaderboardLine()),
            }
        );
    }

    /// <summary>
    /// Lists one finished event of the requested type, whether or not it was claimed. A player with
    /// no score on its board stands sixth, below the lowest rival's 120.
    /// </summary>
    private static BackendReply Finished(BackendRequest request, BackendUser user)
    {
        var id = IsTimeline(request) ? BackendSeed.FinishedTimelineEventId : BackendSeed.FinishedProgressEventId;
        var standings = Standings(user, id);
        var finished = new
        {
            id,
            top = RankIn(standings),
            reward = "gem:20",
            milestones = Milestones,
            topPlayerRawDatas = standings.Select(line => line.ToEventLine()),
        };
        return BackendReply.Json(new[] { finished });
    }

    private BackendReply Events(BackendRequest request)
    {
        if (IsTimeline(request))
        {
            // The rating may have a fraction and is read with a point as decimal separator,
            // whatever the machine's culture.
            var qualifies =
                double.Parse(request.Query("ratingPoint"), NumberStyles.Float, CultureInfo.InvariantCulture)
                >= BackendSeed.TimelineRatingPoint;
            // The timeline reply is an array, empty when the rating is too low, while the progress
            // reply below is a single object or an empty body.
            object[] events = qualifies ? [Event(BackendSeed.TimelineEventId, "Summer season", TimelineType, "")] : [];
            return BackendReply.Json(events);
        }

        return request.Query("triggerPoint") == BackendSeed.ProgressTrigger
            ? BackendReply.Json(
                Event(BackendSeed.ProgressEventId, "Grand opening", ProgressType, BackendSeed.ProgressTrigger)
            )
            : BackendReply.Empty;
    }

    /// <summary>The running events always end a few days from now. Their times are UTC ticks.</summary>
    private object Event(string id, string eventName, int eventType, string triggerPoint) =>
        new
        {
            id,
            scoreType = "points",
            triggerPoint,
            eventType,
            endTime = backend.Conditions.UtcNow.Date.AddDays(DaysToEnd).Ticks,
            endClaimTime = backend.Conditions.UtcNow.Date.AddDays(DaysToClaim).Ticks,
            milestones = Milestones,
            eventName,
            rewards = Rewards,
        };

    private BackendReply UpdateProgress(BackendRequest request, BackendUser user)
    {
        var report = request.Json<ScoreReport>();
        // A report without an event id goes to the board with the empty name, so null never
        // becomes a key.
        return Score(user, report.eventId ?? "", report.score);
    }

    private BackendReply UpdateTimeline(BackendRequest request, BackendUser user)
    {
        // The score must be stored before Standings runs, so that the returned lines already
        // include it. Score's own reply is dropped.
        Score(user, request.Id, request.Number("score"));
        return BackendReply.Json(Standings(user, request.Id).Select(line => line.ToEventLine()));
    }

    private BackendReply Score(BackendUser user, string board, long score)
    {
        // Keeps the best score: with 900 held, a report of 700 changes nothing. A first score
        // below zero is stored as 0.
        user.Scores[board] = Math.Max(score, user.Scores.GetValueOrDefault(board));
        backend.Users.Save();
        return BackendReply.Json(1);
    }

    private BackendReply Claim(BackendRequest request, BackendUser user)
    {
        // Add returns false for a key already held, so the first claim answers 1 and repeats
        // answer 0. The type is part of the key, as in "ranking1/winter-season", which keeps equal
        // ids of different types apart.
        var isFirst = user.Claims.Add($"ranking{request.Number("rankingType")}/{request.Id}");
        backend.Users.Save();
        return BackendReply.Json(isFirst ? 1 : 0);
    }

    private sealed record ScoreReport(string? eventId, long score);
}
