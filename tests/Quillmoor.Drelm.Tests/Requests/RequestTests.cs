/*
 * Checks how requests end when they are refused, time out, meet an error status or carry an old
 * token, and what the run-time log shows of them. Most go through SdkApp.Ask, which steps the app
 * until one outcome is heard and returns it as "ok text" or "code text". The forced conditions
 * stay in force until a test changes them, so they also shape later requests in the same test.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Drelm.Tests;

public sealed class RequestTests
{
    private const string TimePath = "/api/time/utctime";

    [Fact]
    public void Refusals_made_on_this_side_come_before_the_call_returns()
    {
        using var app = new SdkApp();
        List<long> announced = [];
        DrelmBehaviour.OnApiError.Add((_, code, _) => announced.Add(code));

        // The SDK is never initialised here, yet the second call gives 504 instead of 403, so the
        // network is checked before the login state.
        Assert.Equal("403 Drelm is not Init", app.Ask(TimePath, needsToken: true));
        app.Conditions.Reachability = NetworkReachability.None;
        Assert.Equal("504 Network is not available", app.Ask(TimePath, needsToken: true));

        Assert.Equal([403, 504], announced);
        // Ask steps only while it has no outcome. Frame 0 therefore proves that both refusals were
        // made inside the call itself.
        Assert.Equal(0, Time.Frame);
    }

    [Fact]
    public void A_silent_backend_is_given_up_after_the_settings_time_out()
    {
        using var app = new SdkApp();
        // With an endless delay only the SDK's own time-out can end the request, here after two
        // seconds of real time.
        app.Conditions.Delay = double.PositiveInfinity;

        Assert.Equal("502 Connection Error", app.Ask(TimePath));
        Assert.Equal(2, Time.RealNow, 0.05);
    }

    /// <summary>
    /// Status 600 means maintenance: its text also goes to OnMaintain and the login is dropped.
    /// Unreadable JSON under 600 gives an empty text, while an empty 503 body falls back to the
    /// HTTP status line.
    /// </summary>
    [Theory]
    [InlineData(600, "{\"Message\":\"Back soon\"}", "600 Back soon")]
    [InlineData(600, "<html>", "600 ")]
    [InlineData(503, "{\"Message\":\"Busy\"}", "503 Busy")]
    [InlineData(503, "", "503 HTTP 503 Service Unavailable")]
    public void An_error_status_reaches_the_caller_with_its_text(int status, string body, string outcome)
    {
        using var app = new SdkApp().LogIn();
        string? maintenance = null;
        DrelmBehaviour.OnMaintain.Add(text => maintenance = text);
        app.Conditions.ForcedReply = BackendReply.Text(body) with { Status = status };

        Assert.Equal(outcome, app.Ask(TimePath));
        app.Wait(15);

        // The slice drops the code and its space, so "600 Back soon" leaves "Back soon".
        Assert.Equal(status == 600 ? outcome[4..] : null, maintenance);
        Assert.Equal(status != 600, app.Sdk.IsLoggedIn);
        if (status != 600)
            app.ExpectError(outcome[4..]);
    }

    [Fact]
    public void A_refused_token_is_reported_and_replaced()
    {
        using var app = new SdkApp().LogIn();
        app.Backend.Users.RevokeTokens();

        Assert.Equal("401 Unauthorized", app.Ask("/api/ads/getAdSource"));
        // The refused call itself is not repeated. The short wait gives the SDK time to fetch a
        // new token, with which the next call succeeds.
        app.Wait(0.2);
        Assert.Equal("ok 0", app.Ask("/api/ads/getAdSource"));
    }

    [Fact]
    public void A_form_upload_logs_in_again_without_telling_its_caller()
    {
        using var app = new SdkApp().LogIn();
        app.Backend.Users.RevokeTokens();
        var form = new MultipartFormDataContent { { new StringContent("towel"), "item" } };

        // Unlike a plain request, the upload does not run its error callback on a refused token,
        // or Assert.Fail would end the test.
        app.Sdk.StartRoutine(
            app.Sdk.SendMultiPartFormData<string>(
                form,
                RequestInfo.Post(DomainHelper.domainDrelm + "/api/user/set"),
                true,
                null,
                (_, text) => Assert.Fail(text)
            )
        );
        app.Wait(0.3);

        Assert.Contains("towel", app.RequestsTo("/api/user/set").Single().Text);
        // The first login is from LogIn and the second follows the refusal. Single above shows
        // that the form was not sent again.
        Assert.Equal(2, app.RequestsTo(SdkApp.LoginPath).Count);
    }

    [Fact]
    public void A_time_that_is_no_number_is_a_failure()
    {
        using var app = new SdkApp();
        app.Conditions.ForcedReply = BackendReply.Rubbish;
        var failures = 0;

        // The reply arrives as a success, so the failure has to come from reading its text as a
        // number.
        DrelmTime.GetUTCTime(_ => Assert.Fail("There was no time."), _ => failures++);
        app.Wait(0.2);

        Assert.Equal(1, failures);
    }

    [Fact]
    public void Run_time_logging_leaves_keys_and_tokens_out()
    {
        using var app = new SdkApp(settings => settings.logRuntime = true);
        app.Conditions.IsTest = true;
        app.Sdk.SetFacebookInfo(new FacebookInfo("1", "hush"), "9.9");
        app.LogIn();
        DrelmUser.SetUserProperties(new Property(PropertyPreset.fcmToken, "hush"));
        app.Wait(0.2);

        // "hush" must have travelled twice, as the Facebook client token and as the fcmToken
        // property. Without this count, the log could lack it merely because nothing was sent.
        Assert.Equal(2, app.Traffic.Count(sent => sent.Request.Text.Contains("hush")));
        var log = string.Join('\n', app.Log);
        // The harmless field shows that the report was logged at all, so its secrets were left out
        // of a line that exists.
        Assert.Contains("\"facebookSdk\":\"9.9\"", log);
        Assert.DoesNotContain("hush", log);
        Assert.DoesNotContain(app.Sdk.GetAccessToken(), log);
    }
}
