using Quillmoor.LocalServices;

namespace Quillmoor.Drelm.Tests;

public sealed class LoginTests
{
    [Fact]
    public void With_the_backend_down_there_are_ten_attempts_ten_seconds_apart()
    {
        using var app = new SdkApp();
        app.Conditions.IsDown = true;

        app.Sdk.Init();
        app.Wait(150);

        Assert.Equal(Enumerable.Repeat(10.0, 9), app.SecondsBetween(SdkApp.LoginPath));
        Assert.Equal(10, app.ExpectError("GetCountryCode Error"));
    }

    [Theory]
    [InlineData("PT", 1)]
    [InlineData("", 2)]
    public void A_server_error_ends_the_attempts_only_once_the_country_is_stored(string country, int attempts)
    {
        using var app = new SdkApp();
        Prefs.SetString("CountryCode", country);
        (app.Conditions.OnlyPath, app.Conditions.ForcedReply) = (SdkApp.LoginPath, BackendReply.Error(500, "Broken"));

        app.Sdk.Init();
        app.Wait(45);

        Assert.Equal(attempts, app.RequestsTo(SdkApp.LoginPath).Count);
        app.ExpectError("Broken");
    }

    [Fact]
    public void A_reply_that_cannot_be_read_is_tried_again()
    {
        using var app = new SdkApp();
        Prefs.SetString("CountryCode", "PT");
        app.Conditions.ForcedReply = BackendReply.Rubbish;
        app.Sdk.Init();
        app.Wait(5);
        app.ExpectError("Failed to DrelmSerializer Deserialize");

        app.Conditions.Recover();
        app.Wait(6);

        Assert.True(app.Sdk.IsLoggedIn);
    }

    [Fact]
    public void The_reply_sets_the_clock_and_the_positive_limits_despite_a_failing_listener()
    {
        using var app = new SdkApp();
        DrelmBehaviour.OnLoginSuccess.Add(() => throw new InvalidOperationException());
        app.Sdk.GetLoginInfo();

        app.Sdk.ProcessLoginInfo(
            new LoginResponse
            {
                accessToken = " a b ",
                utcTime = Time.UtcNow.AddSeconds(90.5).Ticks,
                logBatchSize = 0,
                delayTimeSendScore = 7,
            }
        );

        Assert.Equal("ab", app.Sdk.GetAccessToken());
        Assert.Equal(Time.UtcNow.AddSeconds(90.5), app.Sdk.GetServerUtcTime());
        Assert.Equal((10, 7), (Constants.LogBatchSize, Constants.DelayTimeSendScore));
        Assert.Single(app.RequestsTo("/api/app/setSDKVersion"));
    }

    [Fact]
    public void An_attribution_id_is_looked_up_six_times_at_most()
    {
        using var app = new SdkApp().LogIn();
        var lookups = 0;
        app.Sdk.SetFunctionGetAdjustId(() => ++lookups > 6 ? "late" : "");
        app.Wait(250);
        Assert.Equal(6, lookups);

        app.Sdk.InvokeGetAdjustId();
        app.Sdk.SetInstallChannel("a&b");

        var user = app.Backend.Users.All.Single();
        Assert.Equal(("late", "a&b"), (user.Text("drelmid"), user.Text("installChannel")));
    }
}
