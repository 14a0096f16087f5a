/*
 * Checks what the SDK tells its caller and the backend about updates, its own version and test
 * devices. Each test starts an SdkApp, sets the backend's Conditions, makes the call and lets time
 * pass, then compares the callbacks heard with the requests that arrived. Conditions must be set
 * before the call they are meant to shape, because replies come only while the app is stepped.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Drelm.Tests;

public sealed class ReportTests
{
    private const string UpdatePath = "/api/app/getUpdate";
    private const string VersionPath = "/api/app/setSDKVersion";

    /// <summary>
    /// With a null Update the "nothing" callback runs. A reply that cannot be read keeps its HTTP
    /// status, hence 200, while an outage is told as 502.
    /// </summary>
    [Theory]
    [InlineData("none", "nothing")]
    [InlineData("optional", "update 0 2.0 https://quillmoor.example/play")]
    [InlineData("rubbish", "error 200")]
    [InlineData("down", "error 502")]
    public void The_update_check_calls_exactly_one_back_and_needs_no_login(string backend, string outcome)
    {
        using var app = new SdkApp();
        app.Conditions.Update =
            backend == "optional"
                ? new UpdateInfo
                {
                    forceUpdate = 0,
                    version = "2.0",
                    link = BackendSeed.InstallLink,
                }
                : null;
        app.Conditions.ForcedReply = backend == "rubbish" ? BackendReply.Rubbish : null;
        (app.Conditions.IsDown, app.Conditions.OnlyPath) = (backend == "down", UpdatePath);
        // The outage is limited to the update path, so this call is not hit by it in the "down"
        // case.
        app.Sdk.GetConfig(null);
        List<string> heard = [];

        DrelmApp.GetUpdate(
            "en",
            update => heard.Add($"update {update.forceUpdate} {update.version} {update.link}"),
            () => heard.Add("nothing"),
            (code, _) => heard.Add($"error {code}")
        );
        app.Wait(0.5);

        // Comparing the whole list also catches a second callback, not only a wrong one.
        Assert.Equal([outcome], heard);
        var sent = Assert.Single(app.RequestsTo(UpdatePath));
        Assert.False(sent.Headers.ContainsKey("Authorization"));
        Assert.Equal(
            $"{{\"appId\":\"quillmoor-local\",\"os\":1,\"version\":\"{DeviceInfo.Current.AppVersion}\",\"lang\":\"en\",\"sdkVersion\":\"1.2.3.8\"}}",
            sent.Text
        );
    }

    [Fact]
    public void Without_a_login_record_the_reports_are_not_sent()
    {
        using var app = new SdkApp();
        DrelmApp.GetUpdate("en", _ => Assert.Fail(), () => Assert.Fail(), (_, _) => Assert.Fail());
        DrelmApp.SetSDKVersion(new SDKVersion(), () => Assert.Fail(), (_, _) => Assert.Fail());
        app.Wait(0.5);

        // One logged error for each of the two calls is the only sign of the refusal, since
        // neither runs a callback.
        Assert.Equal(2, app.ExpectError("LoginInfo is null"));
        Assert.Empty(app.Traffic);
    }

    /// <summary>
    /// A reply of "0" or an empty one has status 200 but still counts as an error. The text handed
    /// over is empty, which leaves the trailing space in "error 200 ".
    /// </summary>
    [Theory]
    [InlineData("1", "done")]
    [InlineData("0", "error 200 ")]
    [InlineData("", "error 200 ")]
    public void The_version_report_counts_only_a_one_as_taken(string reply, string outcome)
    {
        using var app = new SdkApp().LogIn();
        app.Conditions.ForcedReply = BackendReply.Text(reply);
        List<string> heard = [];

        DrelmApp.SetSDKVersion(
            new SDKVersion(),
            () => heard.Add("done"),
            (code, text) => heard.Add($"error {code} {text}")
        );
        app.Wait(0.5);

        Assert.Equal([outcome], heard);
    }

    [Fact]
    public void A_test_device_reports_its_services_with_an_empty_keyhash()
    {
        using var app = new SdkApp();
        app.Conditions.IsTest = true;
        // The Facebook details go in before the login because the report is sent in its course.
        // LogIn returns only when no request is under way, so the report has arrived by then.
        app.Sdk.SetFacebookInfo(new FacebookInfo("fb-app", "fb-token"), "9.9");
        app.LogIn();

        var report = Assert.Single(app.RequestsTo("/api/tester/check/appinfo"));
        Assert.Equal(app.Sdk.GetAccessToken(), report.Token);
        var info = report.Json<AppInfo>();
        Assert.Equal(
            ("org.example.test", "", "fb-token"),
            (info.packageName, info.keyhash, info.facebookInfo?.clientToken)
        );
    }
}
