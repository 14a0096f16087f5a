namespace Quillmoor.Drelm.Rankings;

/// <summary>Ranking events of type 1, found by a rating point. A score report answers with the event's standings.</summary>
public static class DrelmEventTimeline
{
    public static string GetEventDataUrl =>
        DomainHelper.domainGame + "/api/sdk/ranking/events?rankingType=1&ratingPoint={0}";

    public static string GetLeaderboardUrl =>
        DomainHelper.domainGame + "/api/sdk/ranking/leaderboard/{0}?score={1}&rankingType=1";

    public static string ClaimRewardUrl => DomainHelper.domainGame + "/api/sdk/ranking/claim/{0}?rankingType=1";

    public static string GetFinishEventsUrl => DomainHelper.domainGame + "/api/sdk/ranking/finishes?rankingType=1";

    /// <summary>The running events for a rating point, which is written as 2.5 in every culture.</summary>
    public static void GetActiveEventsData(
        float ratingPoint,
        Action<EventData[]>? onComplete,
        Action<long, string>? errorCallback
    )
    {
        if (DrelmBehaviour.GetInstance() is { } sdk)
            RankingLines.ExpectArray<EventRawData, EventData>(
                sdk,
                RequestInfo.Get(DomainHelper.FillUrl(GetEventDataUrl, ratingPoint)),
                raw => new EventData(raw),
                onComplete,
                errorCallback
            );
    }

    public static void GetFinishEvents(Action<EventFinishedData[]>? onComplete, Action<long, string>? errorCallback) =>
        RankingLines.FinishedEvents(GetFinishEventsUrl, onComplete, errorCallback);

    /// <summary>Not throttled.</summary>
    public static void UpdateScoreAndGetLeaderBoard(
        string eventId,
        int score,
        Action<UserData[]>? onComplete,
        Action<long, string>? errorCallback
    )
    {
        if (DrelmBehaviour.GetInstance() is { } sdk)
            RankingLines.ExpectArray<string, UserData>(
                sdk,
                RequestInfo.Post(DomainHelper.FillUrl(GetLeaderboardUrl, eventId, score)),
                UserData.Parse,
                onComplete,
                errorCallback
            );
    }

    public static void ClaimReward(string eventId, Action? onSuccess, Action<long, string>? errorCallback) =>
        RankingLines.Claim(ClaimRewardUrl, eventId, onSuccess, errorCallback);

    public sealed class EventRawData
    {
        public string id = "";
        public string scoreType = "";
        public int eventType;
        public long endTime;
        public long endClaimTime;
        public string milestones = "";
        public RewardTopRawData[] rewards = [];
    }

    public sealed class EventData
    {
        public string id = "";
        public string scoreType = "";
        public int eventType;
        public long endTime;
        public long endClaimTime;
        public string milestones = "";
        public RewardTopData[] rewards = [];

        public EventData() { }

        public EventData(EventRawData raw)
        {
            (id, scoreType, eventType) = (raw.id, raw.scoreType, raw.eventType);
            (endTime, endClaimTime, milestones) = (raw.endTime, raw.endClaimTime, raw.milestones);
            rewards = RewardTopData.From(raw.rewards);
        }
    }
}
