using Quillmoor.Drelm.Rankings;
using Quillmoor.LocalServices;

namespace Quillmoor.Drelm.Tests;

public sealed class RankingTests
{
    private const string ScorePath = "/api/sdk/ranking/updatescore";

    [Fact]
    public void Progress_scores_leave_at_most_one_every_twenty_seconds_and_the_others_are_dropped()
    {
        using var app = new SdkApp().LogIn();
        app.Wait(20);

        foreach (var (score, after) in new[] { (700, 0.0), (701, 5.0), (702, 15.5), (703, 0.5) })
        {
            app.Wait(after);
            app.App.Run(() => DrelmEventProgress.UpdateScore("grand-opening", score));
        }
        app.Settle();

        Assert.Equal(
            ["{\"eventId\":\"grand-opening\",\"score\":700}", "{\"eventId\":\"grand-opening\",\"score\":702}"],
            app.RequestsTo(ScorePath).Select(request => request.Text)
        );
    }

    [Theory]
    [InlineData("u1|Ada|3|120", "u1 Ada 3 120 False")]
    [InlineData("u1|Ada|3|120|", "u1 Ada 3 120 True")]
    [InlineData("u1|Ada|3|lots", "u1 Ada 3 0 False")]
    [InlineData("u1||", "u1   0 False")]
    public void An_event_line_is_marked_as_the_players_own_by_any_fifth_part(string line, string read)
    {
        var user = UserData.Parse(line);
        Assert.Equal(read, $"{user.userId} {user.userName} {user.avatar} {user.score} {user.isSelf}");
    }

    [Theory]
    [InlineData("GB|United Kingdom|u1|Ada|3|5000|0", 5000, true)]
    [InlineData("GB|United Kingdom|u1|Ada|3|5000|1", 5000, false)]
    [InlineData("GB|United Kingdom|u1|Ada|3|5000", 5000, false)]
    [InlineData("GB|United Kingdom|u1|Ada|3|many|0", 0, true)]
    [InlineData("GB", 0, false)]
    public void A_leaderboard_line_is_the_players_own_only_with_a_seventh_part_zero(
        string line,
        long score,
        bool isSelf
    )
    {
        var item = LeaderboardItem.Parse(line);
        Assert.Equal((score, isSelf), (item.score, item.isSelf));
    }

    [Theory]
    [InlineData("4|10", 4, 10)]
    [InlineData("1|1", 1, 1)]
    [InlineData("7", 7, 0)]
    [InlineData("x|3", 0, 3)]
    public void A_top_range_names_its_first_and_last_place(string range, int from, int to)
    {
        var reward = new RewardTopData(new RewardTopRawData { topRange = range, reward = "gem:5" });
        Assert.Equal((from, to, "gem:5"), (reward.fromTop, reward.toTop, reward.reward));
    }

    [Fact]
    public void The_progress_event_of_a_trigger_point_comes_converted_and_an_unknown_point_calls_nothing()
    {
        using var app = new SdkApp().LogIn();
        List<DrelmEventProgress.EventData> heard = [];

        app.App.Run(() => DrelmEventProgress.GetEventData("level7", heard.Add, (_, _) => Assert.Fail()));
        app.App.Run(() => DrelmEventProgress.GetEventData("level8", heard.Add, (_, _) => Assert.Fail()));
        app.Settle();

        var found = Assert.Single(heard);
        Assert.Equal(
            (BackendSeed.ProgressEventId, "level7", "Grand opening"),
            (found.id, found.triggerPoint, found.eventName)
        );
        Assert.Equal([(1, 1), (2, 3), (4, 10)], found.rewards.Select(reward => (reward.fromTop, reward.toTop)));
    }

    [Theory]
    [InlineData(20, 1)]
    [InlineData(19.5f, 0)]
    public void Timeline_events_are_found_by_a_rating_point_written_with_a_point(float ratingPoint, int count)
    {
        using var app = new SdkApp().LogIn();
        List<DrelmEventTimeline.EventData[]> heard = [];

        app.App.Run(() => DrelmEventTimeline.GetActiveEventsData(ratingPoint, heard.Add, (_, _) => Assert.Fail()));
        app.Settle();

        Assert.Equal(count, Assert.Single(heard).Length);
        Assert.Equal(
            $"{ratingPoint:0.#}".Replace(',', '.'),
            app.RequestsTo("/api/sdk/ranking/events")[0].Query("ratingPoint")
        );
    }

    [Fact]
    public void A_timeline_score_answers_with_the_standings_under_an_id_that_is_sent_whole()
    {
        const string EventId = "summer/season?x=1#top";
        using var app = new SdkApp().LogIn();
        List<UserData[]> heard = [];

        app.App.Run(() =>
            DrelmEventTimeline.UpdateScoreAndGetLeaderBoard(EventId, 6000, heard.Add, (_, _) => Assert.Fail())
        );
        app.Settle();

        var sent = app.Traffic[^1].Request;
        Assert.Equal((EventId, 6000, 1), (sent.Id, sent.Number("score"), sent.Number("rankingType")));
        var standings = Assert.Single(heard);
        Assert.Equal(6, standings.Length);
        var own = Assert.Single(standings, user => user.isSelf);
        Assert.Equal((app.Sdk.UserId, 6000), (own.userId, own.score));
        Assert.Equal("Marisol", standings[0].userName);
    }

    [Fact]
    public void A_reward_is_claimed_once_a_second_claim_is_code_200_and_finished_events_list_their_players()
    {
        using var app = new SdkApp().LogIn();
        List<string> heard = [];

        app.App.Run(() =>
            DrelmEventProgress.GetFinishEvents(
                events => heard.AddRange(events.Select(ended => $"{ended.id} {ended.topPlayerDatas.Length}")),
                (_, _) => Assert.Fail()
            )
        );
        for (var i = 0; i < 2; i++)
            app.App.Run(() =>
                DrelmEventTimeline.ClaimReward(
                    "winter-season",
                    () => heard.Add("claimed"),
                    (code, text) => heard.Add($"{code} '{text}'")
                )
            );
        app.Settle();

        Assert.Equal(["spring-cleaning 6", "claimed", "200 ''"], heard);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("")]
    public void No_finished_events_give_an_empty_array(string reply)
    {
        using var app = new SdkApp().LogIn();
        app.Conditions.ForcedReply = BackendReply.Text(reply);
        List<EventFinishedData[]> heard = [];

        app.App.Run(() => DrelmEventTimeline.GetFinishEvents(heard.Add, (_, _) => Assert.Fail()));
        app.Settle();

        Assert.Empty(Assert.Single(heard));
    }

    [Fact]
    public void The_global_leaderboard_takes_a_score_and_shows_the_players_line_among_the_rivals()
    {
        using var app = new SdkApp().LogIn();
        List<string> heard = [];
        LeaderboardInfo? board = null;

        app.App.Run(() =>
            DrelmLeaderboard.UpdateScore(8000, () => heard.Add("taken"), (code, _) => heard.Add($"{code}"))
        );
        app.Settle();
        app.App.Run(() => DrelmLeaderboard.GetLeaderBoardGlobal(info => board = info, (_, _) => Assert.Fail()));
        app.Settle();

        Assert.Equal(["taken"], heard);
        Assert.NotNull(board);
        Assert.Equal((8000, 2, 100), (board.score, board.rank, board.limit));
        Assert.Equal(
            ["Marisol 9200 False", "You 8000 True", "Haruto 7450 False"],
            board.leaderboard.Take(3).Select(line => $"{line.userName} {line.score} {line.isSelf}")
        );
    }

    [Fact]
    public void Without_a_login_the_calls_report_code_403_and_send_nothing()
    {
        using var app = new SdkApp();
        List<long> codes = [];

        app.App.Run(() => DrelmLeaderboard.GetLeaderBoardGlobal(_ => Assert.Fail(), (code, _) => codes.Add(code)));
        app.App.Run(() => DrelmEventProgress.ClaimReward("e", () => Assert.Fail(), (code, _) => codes.Add(code)));
        app.Settle();

        Assert.Equal([403, 403], codes);
        Assert.Empty(app.Traffic);
    }
}
