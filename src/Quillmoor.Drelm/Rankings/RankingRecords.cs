namespace Quillmoor.Drelm.Rankings;

/// <summary>The prize of a range of places, as the backend sends it: "4|10" and the reward's text.</summary>
public sealed class RewardTopRawData
{
    public string topRange = "";
    public string reward = "";
}

public sealed class RewardTopData
{
    public int fromTop;
    public int toTop;
    public string reward = "";

    public RewardTopData() { }

    public RewardTopData(RewardTopRawData raw)
    {
        var range = RankingLines.Parts(raw.topRange);
        (fromTop, toTop, reward) = (RankingLines.SmallNumber(range, 0), RankingLines.SmallNumber(range, 1), raw.reward);
    }

    public static RewardTopData[] From(RewardTopRawData[]? raw) =>
        [.. (raw ?? []).Select(item => new RewardTopData(item))];
}

/// <summary>An event that has ended, with the player's place and the top players' lines.</summary>
public sealed class EventFinishedRawData
{
    public string id = "";
    public int top;
    public string reward = "";
    public string milestones = "";
    public string[] topPlayerRawDatas = [];
}

public sealed class EventFinishedData
{
    public string id = "";
    public int top;
    public string reward = "";
    public string milestones = "";
    public UserData[] topPlayerDatas = [];

    public EventFinishedData() { }

    public EventFinishedData(EventFinishedRawData raw)
    {
        (id, top, reward, milestones) = (raw.id, raw.top, raw.reward, raw.milestones);
        topPlayerDatas = [.. (raw.topPlayerRawDatas ?? []).Select(UserData.Parse)];
    }
}

/// <summary>One player's line in an event ranking.</summary>
public sealed class UserData
{
    public string userId = "";
    public string userName = "";
    public string avatar = "";
    public int score;
    public bool isSelf;

    /// <summary>userId|userName|avatar|score; a fifth part marks the player's own line.</summary>
    public static UserData Parse(string? line)
    {
        var parts = RankingLines.Parts(line);
        return new UserData
        {
            userId = RankingLines.Text(parts, 0),
            userName = RankingLines.Text(parts, 1),
            avatar = RankingLines.Text(parts, 2),
            score = RankingLines.SmallNumber(parts, 3),
            isSelf = parts.Length > 4,
        };
    }
}
