namespace Quillmoor.Drelm.Rankings;

/// <summary>
/// Ranking events of type 2, found by a trigger point. Scores are throttled: at most one leaves every
/// <see cref="Constants.DelayTimeSendScore"/> seconds, and those offered in between are dropped.
/// </summary>
public static class DrelmEventProgress
{
    public static string GetEventDataUrl =>
        DomainHelper.domainGame + "/api/sdk/ranking/events?rankingType=2&triggerPoint={0}";

    public static string SendScoreUrl => DomainHelper.domainGame + "/api/sdk/ranking/updatescore?rankingType=2";

    public static string ClaimRewardUrl => DomainHelper.domainGame + "/api/sdk/ranking/claim/{0}?rankingType=2";

    public static string GetFinishEventsUrl => DomainHelper.domainGame + "/api/sdk/ranking/finishes?rankingType=2";

    /// <summary>Sends the score unless one left less than the score gap ago; nothing is called back.</summary>
    public static void UpdateScore(string eventId, int score)
    {
        if (DrelmBehaviour.GetInstance() is not { } sdk || !sdk.IsAllowSendScore())
            return;

        var body = new EventScoreUpdateData { eventId = eventId, score = score };
        sdk.StartRequest<string>(RequestInfo.Post(SendScoreUrl, body), forceAuthen: true);
        sdk.ResetTimeSendScore();
    }

    /// <summary>The running event of a trigger point. When there is none, neither callback runs.</summary>
    public static void GetEventData(
        string triggerPoint,
        Action<EventData>? onEventExist,
        Action<long, string>? errorCallback
    )
    {
        if (DrelmBehaviour.GetInstance() is not { } sdk)
            return;

        sdk.StartRequest<EventRawData>(
            RequestInfo.Get(DomainHelper.FillUrl(GetEventDataUrl, triggerPoint)),
            raw =>
            {
                if (raw is not null)
                    onEventExist?.Invoke(new EventData(raw));
            },
            errorCallback,
            forceAuthen: true
        );
    }

    public static void GetFinishEvents(Action<EventFinishedData[]>? onComplete, Action<long, string>? errorCallback) =>
        RankingLines.FinishedEvents(GetFinishEventsUrl, onComplete, errorCallback);

    public static void ClaimReward(string eventId, Action? onSuccess, Action<long, string>? errorCallback) =>
        RankingLines.Claim(ClaimRewardUrl, eventId, onSuccess, errorCallback);

    public sealed class EventScoreUpdateData
    {
        public string eventId = "";
        public int score;
    }

    public sealed class EventRawData
    {
        public string id = "";
        public string scoreType = "";
        public string triggerPoint = "";
        public int eventType;
        public long endTime;
        public long endClaimTime;
        public string milestones = "";
        public string eventName = "";
        public RewardTopRawData[] rewards = [];
    }

    public sealed class EventData
    {
        public string id = "";
        public string scoreType = "";
        public string triggerPoint = "";
        public int eventType;
        public long endTime;
        public long endClaimTime;
        public string milestones = "";
        public string eventName = "";
        public RewardTopData[] rewards = [];

        public EventData() { }

        public EventData(EventRawData raw)
        {
            (id, scoreType, triggerPoint, eventType) = (raw.id, raw.scoreType, raw.triggerPoint, raw.eventType);
            (endTime, endClaimTime, milestones, eventName) = (
                raw.endTime,
                raw.endClaimTime,
                raw.milestones,
                raw.eventName
            );
            rewards = RewardTopData.From(raw.rewards);
        }
    }
}
