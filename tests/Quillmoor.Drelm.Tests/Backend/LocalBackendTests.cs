using System.Text;
using Quillmoor.LocalServices;

namespace Quillmoor.Drelm.Tests;

public sealed class LocalBackendTests
{
    [Theory]
    [InlineData("GET /api/analytic/log/sessiontime?duration=5&isFirstSessionTime=True", "", "")]
    [InlineData("GET /api/user/properties?fields=", "", "{\"data\":{}}")]
    [InlineData("GET /api/user/notification/claim/welcome", "", "{}")]
    [InlineData("POST /api/user/notification/claims", "[\"welcome\",\"come-back\"]", "[{},{}]")]
    [InlineData("POST /api/tester/check/appinfo", "{}", "")]
    [InlineData("GET /api/ads/config", "", "\"fileLimitCount\":60")]
    [InlineData("GET /api/ads/load?type=6", "", "\"type\":6,\"url\":\"https://")]
    [InlineData("POST /api/ads/interact", "{}", "")]
    [InlineData("POST /api/sdk/ranking/updatescore?rankingType=2", "{\"eventId\":\"e\",\"score\":3}", "")]
    [InlineData("GET /api/sdk/ranking/events?rankingType=2&triggerPoint=level7", "", "\"topRange\":\"4|10\"")]
    [InlineData("GET /api/sdk/ranking/events?rankingType=1&ratingPoint=20", "", "[{\"id\":")]
    [InlineData("GET /api/sdk/ranking/finishes?rankingType=1", "", "\"top\":6")]
    [InlineData("POST /api/sdk/ranking/leaderboard/e?score=6000&rankingType=1", "", "|You|0|6000|0\",\"rival-3")]
    public void A_guarded_path_answers_only_a_known_token(string route, string body, string expected)
    {
        using var app = new SdkApp().LogIn();

        Assert.Equal(401, Call(app, route, body, token: "unknown").Status);
        var reply = Call(app, route, body);
        Assert.Equal(200, reply.Status);
        Assert.Contains(expected, Encoding.UTF8.GetString(reply.Body));
    }

    [Fact]
    public void Properties_scores_and_claims_outlast_the_run()
    {
        const string Claim = "GET /api/sdk/ranking/claim/e?rankingType=2";
        using var app = new SdkApp().LogIn();
        Call(app, "POST /api/user/set", "{\"name\":\"Ada\"}");
        Call(app, "POST /api/leaderboard/update", "{\"score\":9999}");
        Assert.Equal("1"u8, Call(app, Claim).Body);
        Assert.Equal(400, Call(app, "POST /api/leaderboard/update", "{broken").Status);

        app.Restart(kill: true);
        app.LogIn();

        Assert.Equal("0"u8, Call(app, Claim).Body);
        Assert.Contains(
            $"[\"GB|United Kingdom|{app.Sdk.UserId}|Ada|0|9999|0\"",
            Encoding.UTF8.GetString(Call(app, "GET /api/leaderboard/global").Body)
        );
    }

    [Fact]
    public void The_record_stays_bounded()
    {
        using var app = new SdkApp().LogIn();
        var batch = JsonHelper.ToJson(new[] { new EventItem(new string('x', 100_000)) });

        for (var i = 0; i < 60; i++)
            Call(app, "POST /api/analytic/log/eventbatch", batch);

        Assert.InRange(app.FilesIn("backend").Sum(file => new FileInfo(file).Length), 1, 2_500_000);
    }

    private static BackendReply Call(SdkApp app, string route, string body = "", string? token = null)
    {
        var words = route.Split(' ');
        var headers = new Dictionary<string, string>
        {
            ["Authorization"] = $"Bearer {token ?? app.Sdk.GetAccessToken()}",
        };
        return app.Backend.Answer(
            new BackendRequest(
                words[0],
                new Uri(DomainHelper.domainDrelm + words[1]),
                headers,
                Encoding.UTF8.GetBytes(body)
            )
        )!;
    }
}
