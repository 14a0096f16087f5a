namespace Quillmoor.Drelm.Rankings;

/// <summary>The one global leaderboard: the player's own line and the top lines.</summary>
public static class DrelmLeaderboard
{
    public static string GetLeaderboardGlobalUrl => DomainHelper.domainGame + "/api/leaderboard/global";

    public static string UpdateScoreUrl => DomainHelper.domainGame + "/api/leaderboard/update";

    /// <summary>A reply that cannot be read is code 200 with the reader's message.</summary>
    public static void GetLeaderBoardGlobal(Action<LeaderboardInfo>? onComplete, Action<long, string>? errorCallback)
    {
        if (DrelmBehaviour.GetInstance() is not { } sdk)
            return;

        sdk.StartRequest<LeaderboardInfoRaw>(
            RequestInfo.Get(GetLeaderboardGlobalUrl),
            raw =>
            {
                if (raw is null)
                    errorCallback?.Invoke(RequestStatus.UnusableReply, "The leaderboard could not be read");
                else
                    onComplete?.Invoke(new LeaderboardInfo(raw));
            },
            errorCallback,
            forceAuthen: true
        );
    }

    /// <summary>Not throttled. The backend answers "1" when it took the score.</summary>
    public static void UpdateScore(long score, Action? onComplete, Action<long, string>? errorCallback)
    {
        if (DrelmBehaviour.GetInstance() is { } sdk)
            RankingLines.ExpectOne(
                sdk,
                RequestInfo.Post(UpdateScoreUrl, new LeaderboardUpdateScoreRequest { score = score }),
                onComplete,
                errorCallback
            );
    }

    public sealed class LeaderboardUpdateScoreRequest
    {
        public long score;
    }
}

public sealed class LeaderboardInfoRaw
{
    public string username = "";
    public string avatar = "";
    public string countryCode = "";
    public string countryName = "";
    public long score;
    public int rank;
    public int limit;
    public List<string> leaderboard = [];
}

public sealed class LeaderboardInfo
{
    public string username = "";
    public string avatar = "";
    public string countryCode = "";
    public string countryName = "";
    public long score;
    public int rank;
    public int limit;
    public List<LeaderboardItem> leaderboard = [];

    public LeaderboardInfo() { }

    public LeaderboardInfo(LeaderboardInfoRaw raw)
    {
        (username, avatar, countryCode, countryName) = (raw.username, raw.avatar, raw.countryCode, raw.countryName);
        (score, rank, limit) = (raw.score, raw.rank, raw.limit);
        leaderboard = [.. (raw.leaderboard ?? []).Select(LeaderboardItem.Parse)];
    }
}

/// <summary>One line of the global leaderboard.</summary>
public sealed class LeaderboardItem
{
    public string countryCode = "";
    public string country = "";
    public string userId = "";
    public string userName = "";
    public string avatar = "";
    public long score;
    public bool isSelf;

    /// <summary>countryCode|country|userId|userName|avatar|score; a seventh part "0" marks the player's own line.</summary>
    public static LeaderboardItem Parse(string? line)
    {
        var parts = RankingLines.Parts(line);
        return new LeaderboardItem
        {
            countryCode = RankingLines.Text(parts, 0),
            country = RankingLines.Text(parts, 1),
            userId = RankingLines.Text(parts, 2),
            userName = RankingLines.Text(parts, 3),
            avatar = RankingLines.Text(parts, 4),
            score = RankingLines.Number(parts, 5),
            isSelf = parts.Length > 6 && parts[6] == "0",
        };
    }
}
